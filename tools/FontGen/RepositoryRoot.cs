namespace HollowWard.FontGen;

internal static class RepositoryRoot
{
    /// <summary>The nearest folder holding HollowWard.slnx, from the current folder upwards.</summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "HollowWard.slnx")))
            {
                return folder.FullName;
            }
        }

        return null;
    }
}
