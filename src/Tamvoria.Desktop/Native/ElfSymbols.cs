using System.Buffers.Binary;
using System.Text;

namespace Tamvoria.Desktop.Native;

/// <summary>
/// Reads the full symbol table (.symtab) of a 64-bit little-endian ELF file, which, unlike the dynamic
/// table, also names the functions a shared library keeps to itself. Returns what it finds of the
/// names asked for: each symbol's value (its offset from the library's load address) and size.
/// </summary>
public static class ElfSymbols
{
    private const int SectionTypeSymbolTable = 2;
    private const int SymbolEntrySize = 24;

    public static Dictionary<string, (ulong Value, ulong Size)> Find(string path, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(names);
        var found = new Dictionary<string, (ulong Value, ulong Size)>(StringComparer.Ordinal);
        using var file = File.OpenHandle(path);
        Span<byte> header = stackalloc byte[64];
        if (RandomAccess.Read(file, header, 0) < 64 || !header[..4].SequenceEqual("\u007FELF"u8) || header[4] != 2 || header[5] != 1)
        {
            return found;
        }

        long sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);
        if (entrySize < 64 || count == 0)
        {
            return found;
        }

        byte[] sections = Read(file, sectionTable, entrySize * count);
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> section = sections.AsSpan(i * entrySize, entrySize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SectionTypeSymbolTable)
            {
                continue;
            }

            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            if (link >= count)
            {
                continue;
            }

            ReadOnlySpan<byte> strings = sections.AsSpan(link * entrySize, entrySize);
            byte[] names8 = Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
            byte[] symbols = Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));
            for (int s = 0; s + SymbolEntrySize <= symbols.Length; s += SymbolEntrySize)
            {
                ReadOnlySpan<byte> symbol = symbols.AsSpan(s, SymbolEntrySize);
                int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (nameAt <= 0 || nameAt >= names8.Length || value == 0)
                {
                    continue;
                }

                int length = names8.AsSpan(nameAt).IndexOf((byte)0);
                string name = Encoding.ASCII.GetString(names8, nameAt, length < 0 ? names8.Length - nameAt : length);
                if (wanted.Contains(name))
                {
                    found[name] = (value, BinaryPrimitives.ReadUInt64LittleEndian(symbol[16..]));
                }
            }
        }

        return found;
    }

    private static byte[] Read(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int length)
    {
        if (offset < 0 || length < 0 || offset + length > RandomAccess.GetLength(file))
        {
            throw new InvalidDataException("a section lies outside the file");
        }

        byte[] bytes = new byte[length];
        int done = 0;
        while (done < length)
        {
            int n = RandomAccess.Read(file, bytes.AsSpan(done), offset + done);
            if (n <= 0)
            {
                throw new EndOfStreamException();
            }

            done += n;
        }

        return bytes;
    }
}
