using System.Buffers.Binary;

namespace Tamvoria.Game.LetterBoards;

/// <summary>
/// Reads what the game needs of an OGG Vorbis file without decoding it: its sample rate and channels
/// from the identification header, and its length from the granule position of its last page, which
/// for Vorbis counts the samples of one channel from the start of the stream.
/// </summary>
public static class OggVorbis
{
    private const int PageHeaderSize = 27;

    public static (int SampleRate, int Channels, double Seconds) Read(ReadOnlySpan<byte> file)
    {
        int rate = 0;
        int channels = 0;
        long lastGranule = -1;
        int at = 0;
        while (at < file.Length)
        {
            ReadOnlySpan<byte> page = file[at..];
            if (page.Length < PageHeaderSize || !page[..4].SequenceEqual("OggS"u8))
            {
                throw new FormatException($"no OGG page at byte {at}");
            }

            int segments = page[26];
            int bodyAt = PageHeaderSize + segments;
            if (page.Length < bodyAt)
            {
                throw new FormatException($"the OGG page at byte {at} is cut short");
            }

            int bodySize = 0;
            foreach (byte lacing in page[PageHeaderSize..bodyAt])
            {
                bodySize += lacing;
            }

            if (page.Length < bodyAt + bodySize)
            {
                throw new FormatException($"the OGG page at byte {at} is cut short");
            }

            if (at == 0)
            {
                (rate, channels) = Identification(page.Slice(bodyAt, bodySize));
            }

            // -1 marks a page on which no packet ends; it carries no position.
            long granule = BinaryPrimitives.ReadInt64LittleEndian(page[6..14]);
            if (granule >= 0)
            {
                lastGranule = granule;
            }

            at += bodyAt + bodySize;
        }

        if (rate == 0 || lastGranule < 0)
        {
            throw new FormatException("not an OGG Vorbis stream with audio");
        }

        return (rate, channels, (double)lastGranule / rate);
    }

    private static (int Rate, int Channels) Identification(ReadOnlySpan<byte> packet)
    {
        // Packet type 1, "vorbis", a 4-byte version, the channel count, then the sample rate.
        if (packet.Length < 16 || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
        {
            throw new FormatException("the first OGG packet is not a Vorbis identification header");
        }

        int channels = packet[11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..16]);
        if (channels == 0 || rate <= 0)
        {
            throw new FormatException("the Vorbis identification header has no channels or no sample rate");
        }

        return (rate, channels);
    }
}
