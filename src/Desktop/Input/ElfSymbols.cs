/*
 * Finds where functions sit inside a library, even ones it does not export, by parsing the file's
 * bytes directly. FindFunctions checks the file header, walks the section headers and, for each
 * symbol table, has TrySection slice out the symbols and their linked name table; ReadName then
 * turns a function entry's name offset into text. MouseButtonHook takes the difference between two
 * returned values and applies it to the live address of an exported function to reach one that is
 * not exported.
 */
using System.Buffers.Binary;
using System.Text;

namespace HollowWard.Desktop.Input;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian ELF
/// file (the table a library keeps unless it was stripped), relative to the library's load base.
/// </summary>
public static class ElfSymbols
{
    private const int SymbolTableSection = 2;
    private const int FunctionSymbol = 2;
    private const int SymbolSize = 24;

    private static ReadOnlySpan<byte> Magic => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>The value of each named function symbol found; names not found are left out. Empty for anything but an ELF64 LE file.</summary>
    public static IReadOnlyDictionary<string, ulong> FindFunctions(string path, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return found;
        }
        var span = file.AsSpan();
        // The ELF64 header is 64 bytes, which covers the fixed-offset reads below; byte 4 must be
        // 2 (64-bit) and byte 5 must be 1 (little-endian), or those offsets and reads would not
        // fit.
        if (span.Length < 64 || !span[..4].SequenceEqual(Magic) || span[4] != 2 || span[5] != 1)
        {
            return found;
        }
        var sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        if (sectionSize < 64 || sectionTable <= 0 || sectionTable + ((long)sectionSize * sectionCount) > span.Length)
        {
            return found;
        }
        for (var i = 0; i < sectionCount; i++)
        {
            var header = span.Slice((int)(sectionTable + (i * sectionSize)), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }
            // For a symbol table this link field is the index of the section holding its names.
            var strings = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (strings >= sectionCount)
            {
                return found;
            }
            var stringHeader = span.Slice((int)(sectionTable + (strings * sectionSize)), sectionSize);
            if (!TrySection(span, header, out var symbols) || !TrySection(span, stringHeader, out var nameTable))
            {
                return found;
            }
            // A trailing partial entry is ignored: 50 bytes give entries at 0 and 24, and the last
            // 2 bytes are skipped.
            for (var s = 0; s + SymbolSize <= symbols.Length; s += SymbolSize)
            {
                var symbol = symbols.Slice(s, SymbolSize);
                // The low four bits are the type and the high four the binding, so 0x12 (global)
                // and 0x02 (local) both count as functions.
                if ((symbol[4] & 0xF) != FunctionSymbol)
                {
                    continue;
                }
                var name = ReadName(nameTable, BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (name is not null && names.Contains(name))
                {
                    // When a name occurs more than once, the last entry wins.
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }
        return found;
    }

    private static bool TrySection(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header, out ReadOnlySpan<byte> section)
    {
        var offset = BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        var size = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        if (offset + size > (ulong)file.Length)
        {
            section = default;
            return false;
        }
        section = file.Slice((int)offset, (int)size);
        return true;
    }

    private static string? ReadName(ReadOnlySpan<byte> strings, uint at)
    {
        // A name that starts past the table or has no terminating zero gives null, and the caller
        // skips that symbol.
        if (at >= strings.Length)
        {
            return null;
        }
        var rest = strings[(int)at..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? null : Encoding.ASCII.GetString(rest[..end]);
    }
}
