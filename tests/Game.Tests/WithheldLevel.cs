using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The game's content with one level's folder left out, laid under a running host in place of the
/// content folder (every other entry is linked, not copied): for tests of how the game treats a level
/// that has not been made, once every level has been.
/// </summary>
public sealed class WithheldLevel : IDisposable
{
    public WithheldLevel(HeadlessHost host, int level)
    {
        Root = Path.Combine(Path.GetTempPath(), "hw-withheld-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        var withheld = "game" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var entry in Directory.EnumerateFileSystemEntries(GameHost.GameContent))
        {
            var name = Path.GetFileName(entry);
            if (name == withheld)
            {
                continue;
            }
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(Path.Combine(Root, name), entry);
            }
            else
            {
                File.CreateSymbolicLink(Path.Combine(Root, name), entry);
            }
        }
        var roots = host.World.Resources.Roots.Select(r => Path.GetFullPath(r) == Path.GetFullPath(GameHost.GameContent) ? Root : r).ToList();
        host.World.Resources = new ResourceStore(roots, host.Log);
    }

    public string Root { get; }

    public void Dispose()
    {
        if (Directory.Exists(Root))
        {
            // Only the links go; what they point at stays.
            foreach (var link in Directory.EnumerateFileSystemEntries(Root))
            {
                if (Directory.Exists(link))
                {
                    Directory.Delete(link);
                }
                else
                {
                    File.Delete(link);
                }
            }
            Directory.Delete(Root);
        }
    }
}
