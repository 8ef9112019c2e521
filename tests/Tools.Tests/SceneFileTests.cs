/*
 * Runs the Python script scene_places.py on edited copies of a real scene file and checks the
 * places it prints or the error it gives. Edit parses the scene and applies one change, Write
 * stores it in a private folder, and Places or Python.Run hands it to the script. The file in the
 * repository is only read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace HollowWard.Tools.Tests;

/// <summary>A scene file is the one source of its places: moving a prop moves its tap areas and the
/// sprites that lie on it, and a broken file is refused naming the prop it is about.</summary>
public sealed class SceneFileTests : IDisposable
{
    private static readonly string Room7 = Path.Combine(RepoRoot.Path, "tools", "art", "level1", "scene1.json");

    /// <summary>
    /// A fresh name per instance, and xUnit makes one instance per test case, so parallel or
    /// earlier runs cannot mix their files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "hollowward-scene-" + Guid.NewGuid().ToString("N"));

    public SceneFileTests() => Directory.CreateDirectory(_dir);

    [Fact]
    public void MovingAPropMovesItsPlacesAndWhatLiesOnIt()
    {
        var before = Places(Room7);
        // Only the cabinet's x pair is changed, to the right; the places are then worked out anew
        // by the script.
        var moved = Places(Write(Edit(scene => Prop(scene, "cabinet")["x"] = new JsonArray(-0.82, -0.25))));

        // The places expected to follow the cabinet. Every other node must keep its exact
        // rectangle, so a new place tied to the cabinet has to be listed here.
        string[] onTheCabinet = ["btn_1 bedside cabinet", "getItemRoot/L1_1_ruyuanZM", "opening/anim"];
        Assert.Equal(before.Keys, moved.Keys);
        foreach (string node in before.Keys)
        {
            if (onTheCabinet.Contains(node))
            {
                // The first number of a rectangle is x and the second y. The place must move right
                // by more than 20 while y stays the same to two decimals.
                Assert.True(moved[node][0] > before[node][0] + 20, $"{node} stayed at x {before[node][0]}");
                Assert.Equal(before[node][1], moved[node][1], 2);
            }
            else
            {
                Assert.Equal(before[node], moved[node]);
            }
        }
    }

    [Theory]
    [InlineData("unknown kind", "scene1: unknown prop kind \"wardrobe\"")]
    [InlineData("missing parameter", "scene1: prop \"cabinet\" (cabinet) needs the parameter 'top'")]
    [InlineData("missing prop", "scene1: no prop with id \"cabinett\"")]
    [InlineData("misspelt parameter", "scene1: prop \"cabinet\" (cabinet) has no parameter \"materail\"")]
    public void BrokenSceneFileIsRefusedNamingWhatIsWrong(string fault, string message)
    {
        string file = Write(Edit(scene =>
        {
            switch (fault)
            {
                case "unknown kind":
                    Prop(scene, "cabinet")["prop"] = "wardrobe";
                    break;
                case "missing parameter":
                    Prop(scene, "cabinet").Remove("top");
                    break;
                case "misspelt parameter":
                    Prop(scene, "cabinet")["materail"] = "oak";
                    break;
                default:
                    // This fault is in a place rather than a prop: the first place refers to an id
                    // that no prop has.
                    scene["places"]![0]!["of"] = "cabinett";
                    break;
            }
        }));

        var run = Python.Run("scene_places.py", file);

        Assert.NotEqual(0, run.ExitCode);
        // The error output must be this one line and nothing else, so an unhandled Python
        // exception with its traceback would fail.
        Assert.Equal(message, run.Errors.Trim());
    }

    /// <summary>
    /// Parses the file anew on each call, so a change never carries over into another scene.
    /// </summary>
    private static JsonObject Edit(Action<JsonObject> change)
    {
        var scene = JsonNode.Parse(File.ReadAllText(Room7))!.AsObject();
        change(scene);
        return scene;
    }

    /// <summary>
    /// Returns the node inside the scene, not a copy, so changing it changes the scene. Single
    /// throws when the id is missing or occurs twice.
    /// </summary>
    private static JsonObject Prop(JsonObject scene, string id) =>
        scene["background"]!["props"]!.AsArray().Select(p => p!.AsObject()).Single(p => (string?)p["id"] == id);

    /// <summary>
    /// Always writes to the same name, so a second call in one test replaces the first file.
    /// </summary>
    private string Write(JsonObject scene)
    {
        string file = Path.Combine(_dir, "scene1.json");
        File.WriteAllText(file, scene.ToJsonString());
        return file;
    }

    /// <summary>
    /// The script prints one JSON object per line with a node name and its rectangle. A failed run
    /// stops here with the script's error text, and a node printed twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, double[]> Places(string file)
    {
        var run = Python.Run("scene_places.py", file);
        Assert.True(run.ExitCode == 0, run.Errors);
        return run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .ToDictionary(e => e.GetProperty("node").GetString()!,
                          e => e.GetProperty("rect").EnumerateArray().Select(v => v.GetDouble()).ToArray());
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
