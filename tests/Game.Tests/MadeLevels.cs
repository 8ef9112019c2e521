using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// A content overlay in which the given levels have been made: each gets the fixture level's plain
/// first scene panel, so that the game enters it. Levels left out have no content and are never entered.
/// </summary>
public sealed class MadeLevels : IDisposable
{
    public MadeLevels(params int[] levels)
    {
        Root = Path.Combine(Path.GetTempPath(), "hw-levels-" + Guid.NewGuid().ToString("N"));
        var scene = File.ReadAllText(Path.Combine(GameHost.FixtureContent, "game2/scene/scene1.jsonc"));
        foreach (var level in levels)
        {
            var folder = Path.Combine(Root, $"game{level}/scene");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "scene1.jsonc"), scene);
        }
    }

    public string Root { get; }

    /// <summary>Lays the made levels over the content of a running host.</summary>
    public void AddTo(HeadlessHost host) => host.World.Resources = new ResourceStore([Root, .. host.World.Resources.Roots], host.Log);

    public void Dispose()
    {
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }
}
