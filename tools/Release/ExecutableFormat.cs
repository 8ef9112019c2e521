using System.Buffers.Binary;

namespace HollowWard.Release;

public enum ExecutableKind
{
    Unknown,
    ElfX64,
    PeX64,
    MachOArm64,
    MachOX64,
}

/// <summary>Reads what kind of executable (or native library) a file is from its header, so a cross-built folder can be checked here.</summary>
public static class ExecutableFormat
{
    private const ushort ElfMachineX64 = 62;
    private const ushort PeMachineX64 = 0x8664;
    private const ushort WindowsGuiSubsystem = 2;
    private const uint ResourceIconGroup = 14;
    private const uint MachOCodeSignature = 0x1D;
    private const uint MachOMagic64 = 0xFEEDFACF;
    private const uint MachOFatMagic = 0xCAFEBABE;
    private const uint MachOCpuX64 = 0x01000007;
    private const uint MachOCpuArm64 = 0x0100000C;

    /// <summary>Whether the file is of the kind, or is a universal Mach-O with a slice of it.</summary>
    public static bool Carries(string file, ExecutableKind kind) => Kinds(ReadHeader(file)).Contains(kind);

    /// <summary>The kinds a file starting with <paramref name="header"/> is: one for a plain executable, each slice's for a universal Mach-O, none when unknown.</summary>
    public static IReadOnlyList<ExecutableKind> Kinds(ReadOnlySpan<byte> header)
    {
        if (header.Length >= 20 && header[..4].SequenceEqual("\u007fELF"u8))
        {
            // 64-bit, little-endian, x86-64.
            return header[4] == 2 && header[5] == 1 && BinaryPrimitives.ReadUInt16LittleEndian(header[18..]) == ElfMachineX64 ? [ExecutableKind.ElfX64] : [];
        }
        if (header.Length >= 64 && header[0] == 'M' && header[1] == 'Z')
        {
            var pe = BinaryPrimitives.ReadInt32LittleEndian(header[60..]);
            return pe > 0 && pe + 6 <= header.Length && header[pe..(pe + 4)].SequenceEqual("PE\0\0"u8)
                && BinaryPrimitives.ReadUInt16LittleEndian(header[(pe + 4)..]) == PeMachineX64
                ? [ExecutableKind.PeX64]
                : [];
        }
        if (header.Length >= 8 && BinaryPrimitives.ReadUInt32LittleEndian(header) == MachOMagic64)
        {
            return MachOCpu(BinaryPrimitives.ReadUInt32LittleEndian(header[4..])) is var thin and not ExecutableKind.Unknown ? [thin] : [];
        }
        var kinds = new List<ExecutableKind>();
        if (header.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(header) == MachOFatMagic)
        {
            var slices = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
            // Each slice record is 20 bytes and starts with its CPU type.
            for (var i = 0; i < slices && 8 + (i * 20) + 4 <= header.Length; i++)
            {
                if (MachOCpu(BinaryPrimitives.ReadUInt32BigEndian(header[(8 + (i * 20))..])) is var slice and not ExecutableKind.Unknown)
                {
                    kinds.Add(slice);
                }
            }
        }
        return kinds;
    }

    /// <summary>
    /// Of a Windows executable (the whole file): whether it starts without a console (the GUI subsystem)
    /// and whether its resources hold an icon group. Null for anything else.
    /// </summary>
    public static (bool Windowed, bool HasIcon)? WindowsTraits(ReadOnlySpan<byte> image)
    {
        if (!Kinds(image).Contains(ExecutableKind.PeX64))
        {
            return null;
        }
        var pe = BinaryPrimitives.ReadInt32LittleEndian(image[60..]);
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(image[(pe + 6)..]);
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(image[(pe + 20)..]);
        var optional = pe + 24;
        if (optional + 70 > image.Length)
        {
            return null;
        }
        var windowed = BinaryPrimitives.ReadUInt16LittleEndian(image[(optional + 68)..]) == WindowsGuiSubsystem;
        var icon = false;
        for (var i = 0; i < sections; i++)
        {
            var at = optional + optionalSize + (i * 40);
            if (at + 40 > image.Length || !image[at..(at + 8)].SequenceEqual(".rsrc\0\0\0"u8))
            {
                continue;
            }
            // The resource root directory: 16 bytes, then named entries and id entries of 8 bytes each.
            var root = (int)BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 20)..]);
            if (root < 0 || root + 16 > image.Length)
            {
                continue;
            }
            var named = BinaryPrimitives.ReadUInt16LittleEndian(image[(root + 12)..]);
            var ids = BinaryPrimitives.ReadUInt16LittleEndian(image[(root + 14)..]);
            for (var e = named; e < named + ids && root + 16 + (e * 8) + 4 <= image.Length; e++)
            {
                icon |= BinaryPrimitives.ReadUInt32LittleEndian(image[(root + 16 + (e * 8))..]) == ResourceIconGroup;
            }
        }
        return (windowed, icon);
    }

    public static (bool Windowed, bool HasIcon)? WindowsTraits(string file) => WindowsTraits(File.ReadAllBytes(file));

    /// <summary>
    /// Whether the Mach-O code of the given kind (the file itself, or its slice of a universal file)
    /// carries a code signature: Apple silicon refuses to run arm64 code without one, ad hoc or not.
    /// </summary>
    public static bool MachOSigned(ReadOnlySpan<byte> image, ExecutableKind kind)
    {
        if (image.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(image) == MachOFatMagic)
        {
            var slices = BinaryPrimitives.ReadUInt32BigEndian(image[4..]);
            for (var i = 0; i < slices && 8 + (i * 20) + 12 <= image.Length; i++)
            {
                var record = image[(8 + (i * 20))..];
                if (MachOCpu(BinaryPrimitives.ReadUInt32BigEndian(record)) == kind)
                {
                    var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                    return offset < image.Length && ThinSigned(image[(int)offset..], kind);
                }
            }
            return false;
        }
        return ThinSigned(image, kind);
    }

    public static bool MachOSigned(string file, ExecutableKind kind) => MachOSigned(File.ReadAllBytes(file), kind);

    private static bool ThinSigned(ReadOnlySpan<byte> image, ExecutableKind kind)
    {
        if (image.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(image) != MachOMagic64
            || MachOCpu(BinaryPrimitives.ReadUInt32LittleEndian(image[4..])) != kind)
        {
            return false;
        }
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        var at = 32;
        for (var i = 0; i < commands && at + 8 <= image.Length; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[at..]) == MachOCodeSignature)
            {
                return true;
            }
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 4)..]);
            if (size < 8)
            {
                return false;
            }
            at += size;
        }
        return false;
    }

    /// <summary>
    /// Whether a single-file executable carries the .NET runtime: its core library is named in the bundle
    /// (and by the runtime linked into the host), which a framework-dependent build never has.
    /// </summary>
    public static bool CarriesRuntime(ReadOnlySpan<byte> image) => image.IndexOf("System.Private.CoreLib.dll"u8) >= 0;

    public static bool CarriesRuntime(string file) => CarriesRuntime(File.ReadAllBytes(file));

    private static byte[] ReadHeader(string file)
    {
        using var stream = File.OpenRead(file);
        var header = new byte[4096];
        return header[..stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false)];
    }

    private static ExecutableKind MachOCpu(uint cpu) => cpu switch
    {
        MachOCpuArm64 => ExecutableKind.MachOArm64,
        MachOCpuX64 => ExecutableKind.MachOX64,
        _ => ExecutableKind.Unknown,
    };
}
