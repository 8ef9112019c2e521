/*
 * Checks ElfSymbols.FindFunctions on a real Linux raylib library, if one lies beside the tests,
 * and on files that are missing or no usable ELF. Both tests ask for the same three names.
 */
using HollowWard.Desktop.Input;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

public sealed class ElfSymbolsTests : IDisposable
{
    private static readonly HashSet<string> Wanted = new(StringComparer.Ordinal) { "GetWindowHandle", "glfwSetMouseButtonCallback", "noSuchFunction" };
    private readonly TestContent _temp = new();

    public void Dispose() => _temp.Dispose();

    [SkippableFact]
    public void TheRaylibShippedForLinuxNamesTheButtonCallbackSetter()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes/linux-x64/native/libraylib.so");
        Skip.IfNot(File.Exists(library), "no Linux raylib beside the tests");
        var found = ElfSymbols.FindFunctions(library, Wanted);
        // The name noSuchFunction is simply absent from the result; sorting the keys keeps their
        // order from mattering.
        Assert.Equal(["GetWindowHandle", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        // Differing values show that each name was given its own symbol.
        Assert.NotEqual(found["GetWindowHandle"], found["glfwSetMouseButtonCallback"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an ELF file at all, just some text that is long enough to have a header's worth of bytes")]
    [InlineData("\u007fELF\u0002\u0001 cut short")]
    public void AnythingButAnElfFileGivesNothing(string content)
    {
        // The third sample starts with the ELF magic but ends before a whole header, so the magic
        // alone must not be enough.
        var path = Path.Combine(_temp.Root, "lib.so");
        File.WriteAllText(path, content);
        Assert.Empty(ElfSymbols.FindFunctions(path, Wanted));
        Assert.Empty(ElfSymbols.FindFunctions(Path.Combine(_temp.Root, "missing.so"), Wanted));
    }
}
