using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// A content overlay in which the given levels have been made: each gets a plain first scene panel,
/// so that the game enters it. Levels left out have no content and are never entered.
/// </summary>
public sealed class MadeLevels : IDisposable
{
    private const string Scene = """
        // The first scene panel of a made test level: nothing in it but its slots' holders.
        {
          "name": "scene1", "anchor": "stretch", "size": [0, 0],
          "components": [ { "type": "Image", "Color": "#1c1f26" }, { "type": "scenePanel_common", "Cur_scene": 1 } ],
          "children": [ { "name": "openGuiziRoot" }, { "name": "getItemRoot" }, { "name": "showOBJ" } ]
        }
        """;

    public MadeLevels(params int[] levels)
    {
        Root = Path.Combine(Path.GetTempPath(), "hw-levels-" + Guid.NewGuid().ToString("N"));
        foreach (var level in levels)
        {
            var folder = Path.Combine(Root, $"game{level}/scene");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "scene1.jsonc"), Scene);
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
