/*
 * Table-driven tests of how ExecutableFormat reads raw file headers: the kinds of executable
 * found, the windowed and icon traits of a Windows file, and whether the code for one Mac CPU is
 * signed. The input bytes come from ExecutableHeaders, so no real binaries are needed. The leading
 * string in a data row only labels the case and is shown when the assertion fails.
 */
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class ExecutableFormatTests
{
    /// <summary>
    /// The two-CPU universal header is 8 + 2 * 20 = 48 bytes. Cut to 30 it still holds the first
    /// record (bytes 8 to 27) but not the second, so one kind remains. The MZ row is 72 bytes long
    /// and points its PE header at 65535, which must give no kinds instead of an exception.
    /// </summary>
    public static TheoryData<string, byte[], ExecutableKind[]> Files() => new()
    {
        { "ELF x86-64", ExecutableHeaders.Elf(62), [ExecutableKind.ElfX64] },
        { "ELF arm64", ExecutableHeaders.Elf(183), [] },
        { "ELF 32-bit", ExecutableHeaders.Elf(62, bits: 1), [] },
        { "PE x86-64", ExecutableHeaders.Pe(0x8664), [ExecutableKind.PeX64] },
        { "PE i386", ExecutableHeaders.Pe(0x14C), [] },
        { "Mach-O arm64", ExecutableHeaders.MachO(ExecutableHeaders.MachOArm64), [ExecutableKind.MachOArm64] },
        { "Mach-O x86-64", ExecutableHeaders.MachO(ExecutableHeaders.MachOX64), [ExecutableKind.MachOX64] },
        { "universal", ExecutableHeaders.Universal(ExecutableHeaders.MachOX64, ExecutableHeaders.MachOArm64), [ExecutableKind.MachOX64, ExecutableKind.MachOArm64] },
        { "universal, cut short", ExecutableHeaders.Universal(ExecutableHeaders.MachOX64, ExecutableHeaders.MachOArm64)[..30], [ExecutableKind.MachOX64] },
        { "a script", "#!/bin/sh\necho hello\n"u8.ToArray(), [] },
        { "MZ with a PE offset past the end", [(byte)'M', (byte)'Z', .. new byte[58], 0xFF, 0xFF, 0, 0, .. new byte[8]], [] },
        { "empty", [], [] },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void TheKindIsReadFromTheHeader(string what, byte[] header, ExecutableKind[] kinds) =>
        Assert.True(kinds.SequenceEqual(ExecutableFormat.Kinds(header)), what);

    /// <summary>
    /// Subsystem 2 counts as windowed and 3 does not. The icon trait follows resource type 14
    /// wherever it stands in the list: 16 and 24 alone, or an empty directory, give none.
    /// </summary>
    [Theory]
    [InlineData(2, new uint[] { 16, 14, 24 }, true, true)]
    [InlineData(3, new uint[] { 14 }, false, true)]
    [InlineData(2, new uint[] { 16, 24 }, true, false)]
    [InlineData(2, new uint[0], true, false)]
    public void AWindowsExecutableSaysWhetherItIsWindowedAndCarriesAnIcon(ushort subsystem, uint[] resources, bool windowed, bool icon) =>
        Assert.Equal((windowed, icon), ExecutableFormat.WindowsTraits(ExecutableHeaders.Pe(0x8664, subsystem, ".rsrc", resources)));

    /// <summary>
    /// The question is asked for one CPU, so a signed x64 file still answers false for arm64. Cut
    /// to 60 bytes, the universal file keeps its 48-byte table, but the arm64 slice it points at
    /// starts at 96, past the end.
    /// </summary>
    public static TheoryData<string, byte[], ExecutableKind, bool> Signatures() => new()
    {
        { "signed arm64", ExecutableHeaders.MachO(ExecutableHeaders.MachOArm64), ExecutableKind.MachOArm64, true },
        { "unsigned arm64", ExecutableHeaders.MachO(ExecutableHeaders.MachOArm64, signed: false), ExecutableKind.MachOArm64, false },
        { "signed x64 asked for arm64", ExecutableHeaders.MachO(ExecutableHeaders.MachOX64), ExecutableKind.MachOArm64, false },
        { "universal, the arm64 slice", ExecutableHeaders.Universal(ExecutableHeaders.MachOX64, ExecutableHeaders.MachOArm64), ExecutableKind.MachOArm64, true },
        { "universal without arm64", ExecutableHeaders.Universal(ExecutableHeaders.MachOX64), ExecutableKind.MachOArm64, false },
        { "universal, slices cut off", ExecutableHeaders.Universal(ExecutableHeaders.MachOX64, ExecutableHeaders.MachOArm64)[..60], ExecutableKind.MachOArm64, false },
        { "ELF", ExecutableHeaders.Elf(62), ExecutableKind.MachOArm64, false },
    };

    [Theory]
    [MemberData(nameof(Signatures))]
    public void AMacOSFileSaysWhetherItsCodeIsSigned(string what, byte[] image, ExecutableKind kind, bool signed) =>
        Assert.True(signed == ExecutableFormat.MachOSigned(image, kind), what);

    [Fact]
    public void WithoutAResourceSectionThereIsNoIconAndOtherFilesHaveNoWindowsTraits()
    {
        // Type 14 is listed here too, but under a section named .text, so the icon must be looked
        // for by section name.
        Assert.Equal((true, false), ExecutableFormat.WindowsTraits(ExecutableHeaders.Pe(0x8664, 2, ".text", 14)));
        Assert.Null(ExecutableFormat.WindowsTraits(ExecutableHeaders.Elf(62)));
    }
}
