namespace HollowWard.Release;

/// <summary>The Windows folder: the published game with HollowWard.exe (windowed, the icon built in) at its top and the icon beside it, for shortcuts.</summary>
public static class WindowsLayout
{
    public const string IconFile = "HollowWard.ico";

    public static void Lay(string published, string folder, string icon)
    {
        FolderCopy.Copy(published, folder);
        File.Copy(icon, Path.Combine(folder, IconFile), overwrite: true);
    }
}
