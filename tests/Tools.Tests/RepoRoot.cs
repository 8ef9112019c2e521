namespace HollowWard.Tools.Tests;

/// <summary>Finds the checkout by walking up from the test binaries to the folder holding the solution.</summary>
internal static class RepoRoot
{
    public static string Path { get; } = Find();

    public static string Music(string name) => System.IO.Path.Combine(Path, "content", "music", name + ".wav");

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "HollowWard.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"no folder above {AppContext.BaseDirectory} holds HollowWard.slnx");
    }
}
