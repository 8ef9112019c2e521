namespace HollowWard.Release;

/// <summary>The Windows folder: the published game with HollowWard.exe at its top and the icon beside it.</summary>
public static class WindowsLayout
{
    public const string IconFile = "HollowWard.ico";

    public static void Lay(string published, string folder, IconImages icons)
    {
        FolderCopy.Copy(published, folder);
        File.WriteAllBytes(Path.Combine(folder, IconFile), IconFiles.Ico(icons.Png));
    }
}
