using System.Buffers.Binary;

namespace HollowWard.Tools.Tests.Release;

/// <summary>Small made-up executable headers: just the fields the release check reads.</summary>
internal static class ExecutableHeaders
{
    public const uint MachOX64 = 0x01000007;
    public const uint MachOArm64 = 0x0100000C;

    public static byte[] Elf(ushort machine, byte bits = 2)
    {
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
        System.Text.Encoding.ASCII.GetBytes(section).CopyTo(h.AsSpan(sectionTable));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(sectionTable + 20), resources);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(resources + 14), (ushort)resourceTypes.Length);
        for (var i = 0; i < resourceTypes.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(resources + 16 + (8 * i)), resourceTypes[i]);
        }
        return h;
    }

    public static byte[] MachO(uint cpu)
    {
        var h = new byte[32];
        BinaryPrimitives.WriteUInt32LittleEndian(h, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), cpu);
        return h;
    }

    public static byte[] Universal(params uint[] cpus)
    {
        var h = new byte[8 + (20 * cpus.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(h, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(4), (uint)cpus.Length);
        for (var i = 0; i < cpus.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(8 + (20 * i)), cpus[i]);
        }
        return h;
    }
}
