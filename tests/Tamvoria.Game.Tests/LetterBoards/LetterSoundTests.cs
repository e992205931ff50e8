using System.Buffers.Binary;
using System.Text;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class LetterSoundTests : GameTest
{
    public static TheoryData<string> LetterNames => [.. HijaiyahAlphabet.Letters.Select(l => l.Name)];

    [Fact]
    public void TheGameCarriesOneSoundForEachLetterAndNoOther()
    {
        Assert.Equal(HijaiyahAlphabet.Letters.Select(l => l.Name).Order(StringComparer.Ordinal), LetterSounds.Available().Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(LetterNames))]
    public void EachSoundIsAShortCompactMonoClipWhoseLengthComesFromTheFile(string letter)
    {
        AudioClip clip = LetterSounds.Load(letter)!;
        (int rate, int channels, double seconds) = OggVorbis.Read(clip.EncodedData);

        Assert.Equal(letter, clip.Name);
        Assert.Equal(".ogg", clip.EncodedType);
        Assert.Equal(1, channels);
        Assert.InRange(rate, 8000, 22050);
        Assert.InRange(seconds, 0.3, 1.5);
        Assert.InRange(clip.Length, seconds - 0.001, seconds + 0.001);
        Assert.InRange(clip.EncodedData!.Length, 1000, 10_000);
    }

    [Fact]
    public void ALetterWithoutASoundLoadsNone() => Assert.Null(LetterSounds.Load("33_none"));

    [Fact]
    public void EveryLoadOfTheBoardSharesTheSameClips()
    {
        AudioClip?[] first = Clips(LetterBoardWorld.Load(LetterBoardScene.Name).Frame());
        AudioClip?[] again = Clips(LetterBoardWorld.Load(LetterBoardScene.Name).Frame());

        Assert.Equal(30, first.Length);
        Assert.All(first, Assert.NotNull);
        Assert.Equal(first, again, ReferenceEqualityComparer.Instance);
    }

    private static AudioClip?[] Clips(GameHarness h) =>
        [.. h.Get(LetterBoardScene.BoardObject).GetComponent<ButtonHijaiyah>()!.audioList.Select(e => e.audioName)];

    [Theory]
    [InlineData(16000, new long[] { 0, 8000, 12000 }, 0.75)]
    [InlineData(22050, new long[] { 0, 11025, -1 }, 0.5)]
    [InlineData(11025, new long[] { 0, -1, 22050 }, 2.0)]
    public void TheLengthIsTheLastGranulePositionOverTheSampleRate(int rate, long[] granules, double seconds)
    {
        byte[] file = Stream(rate, granules);

        (int readRate, int channels, double readSeconds) = OggVorbis.Read(file);

        Assert.Equal((rate, 1), (readRate, channels));
        Assert.Equal(seconds, readSeconds, 6);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in the header")]
    [InlineData("cut in the body")]
    [InlineData("no capture pattern")]
    [InlineData("not vorbis")]
    [InlineData("no rate")]
    [InlineData("no positions")]
    public void AFileThatIsNotWholeOggVorbisIsRefused(string fault)
    {
        byte[] good = Stream(16000, [0, 8000]);
        byte[] file = fault switch
        {
            "empty" => [],
            "cut in the header" => good[..20],
            "cut in the body" => good[..^3],
            "no capture pattern" => [.. "Oggs"u8, .. good[4..]],
            "not vorbis" => Stream(16000, [0, 8000], codec: "theora"),
            "no rate" => Stream(0, [0, 8000]),
            _ => Stream(16000, [-1, -1]),
        };

        Assert.Throws<FormatException>(() => OggVorbis.Read(file));
    }

    /// <summary>
    /// A stream of pages: the first carries a Vorbis identification header, the others a few bytes
    /// of audio; each page has the given granule position. Checksums are left at zero.
    /// </summary>
    private static byte[] Stream(int rate, long[] granules, string codec = "vorbis")
    {
        var bytes = new List<byte>();
        for (int i = 0; i < granules.Length; i++)
        {
            byte[] body = i == 0 ? Identification(rate, codec) : [1, 2, 3, 4, 5];
            var header = new byte[27];
            "OggS"u8.CopyTo(header);
            header[5] = (byte)(i == 0 ? 2 : i == granules.Length - 1 ? 4 : 0);
            BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granules[i]);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), 7);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), i);
            header[26] = 1;
            bytes.AddRange(header);
            bytes.Add((byte)body.Length);
            bytes.AddRange(body);
        }

        return [.. bytes];
    }

    private static byte[] Identification(int rate, string codec)
    {
        var packet = new byte[30];
        packet[0] = 1;
        Encoding.ASCII.GetBytes(codec).CopyTo(packet, 1);
        packet[11] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), rate);
        return packet;
    }
}
