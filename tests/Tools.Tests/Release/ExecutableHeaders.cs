/*
 * Builds the smallest byte arrays that pass for ELF, PE, Mach-O and universal files, for the
 * format and release-check tests. Each method allocates a zeroed array and writes a few fields at
 * fixed offsets, so whatever is not written reads as zero. Universal wraps the output of MachO;
 * the others stand alone.
 */
using System.Buffers.Binary;

namespace HollowWard.Tools.Tests.Release;

/// <summary>Small made-up executable headers: just the fields the release check reads.</summary>
internal static class ExecutableHeaders
{
    public const uint MachOX64 = 0x01000007;
    public const uint MachOArm64 = 0x0100000C;

    public static byte[] Elf(ushort machine, byte bits = 2)
    {
        // 64 bytes is the full length of a 64-bit ELF header, and it stays that long when bits is
        // 1.
        var h = new byte[64];
        "\u007fELF"u8.CopyTo(h);
        h[4] = bits;
        h[5] = 1;
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(18), machine);
        return h;
    }

    /// <summary>A PE file with one section; a ".rsrc" section's root directory lists the given resource type ids.</summary>
    public static byte[] Pe(ushort machine, ushort subsystem = 2, string section = ".rsrc", params uint[] resourceTypes)
    {
        // The section table follows the 4-byte signature, the 20-byte file header and the optional
        // header: 128 + 24 + 240 = 392. Its single 40-byte entry ends at 432, below the resource
        // directory at 512, so the parts do not overlap.
        const int pe = 0x80;
        const int optionalSize = 240;
        const int sectionTable = pe + 24 + optionalSize;
        const int resources = 0x200;
        var h = new byte[resources + 16 + (8 * resourceTypes.Length)];
        h[0] = (byte)'M';
        h[1] = (byte)'Z';
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(60), pe);
        "PE\0\0"u8.CopyTo(h.AsSpan(pe));
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(pe + 4), machine);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(pe + 6), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(pe + 20), optionalSize);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(pe + 24 + 68), subsystem);
        // The name field is 8 bytes wide, and a longer section name would run into the fields
        // after it.
        System.Text.Encoding.ASCII.GetBytes(section).CopyTo(h.AsSpan(sectionTable));
        // This is the section's raw data pointer, a file offset, which leads a reader from the
        // section table to the directory.
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(sectionTable + 20), resources);
        // The directory header is 16 bytes and its last two hold the number of id entries. The
        // entries follow at 8 bytes each, and only their id half is filled in.
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(resources + 14), (ushort)resourceTypes.Length);
        for (var i = 0; i < resourceTypes.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(resources + 16 + (8 * i)), resourceTypes[i]);
        }
        return h;
    }

    /// <summary>A 64-bit Mach-O header with one load command: a code signature, or a segment when unsigned.</summary>
    public static byte[] MachO(uint cpu, bool signed = true)
    {
        // A 32-byte header plus one 16-byte load command, matching the count of 1 and the command
        // size of 16 written below.
        var h = new byte[48];
        BinaryPrimitives.WriteUInt32LittleEndian(h, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), cpu);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(32), signed ? 0x1Du : 0x19u);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(36), 16);
        return h;
    }

    /// <summary>A universal file whose slices are signed thin files of the given CPUs.</summary>
    public static byte[] Universal(params uint[] cpus)
    {
        // An 8-byte header and one 20-byte record per CPU. Two CPUs give 48 bytes, slices at 48
        // and 96, and 144 bytes in all.
        var header = 8 + (20 * cpus.Length);
        var slices = cpus.Select(static cpu => MachO(cpu)).ToList();
        var h = new byte[header + slices.Sum(static s => s.Length)];
        // The universal header and its records are big-endian, while the slices inside are
        // little-endian.
        BinaryPrimitives.WriteUInt32BigEndian(h, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(4), (uint)cpus.Length);
        var offset = header;
        for (var i = 0; i < cpus.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(8 + (20 * i)), cpus[i]);
            BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(8 + (20 * i) + 8), (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(8 + (20 * i) + 12), (uint)slices[i].Length);
            slices[i].CopyTo(h.AsSpan(offset));
            offset += slices[i].Length;
        }
        return h;
    }
}
