/*
 * Writes one mutated panel per seed into a temporary overlay folder, which the host searches
 * before all other content, then instantiates it under the HUD, runs it, destroys it and deletes
 * the file. An exception at any of these host steps fails the test with the seed and the panel's
 * name.
 */
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Game.Tests;

/// <summary>
/// Seeded mutations of the game's shared panels (mostly edits that keep them JSON), instantiated with their components over a game
/// scene and run for a few frames: a broken template gives diagnostics and a partial panel, never an
/// exception out of the frame loop.
/// </summary>
[Trait("Category", FuzzInputs.Category)]
public sealed class TemplateInstantiationFuzzTests : IDisposable
{
    private static readonly TextMutator Mutator = new(
        "{", "}", "[", "]", ",", "\"name\": \"root\"", "\"children\": [", "{ \"type\": \"Image\" }", "{ \"type\": \"Text\", \"FontSize\": -3 }",
        "\"size\": [0, 0]", "\"scale\": 0", "\"pos\": [99999, -99999]", "\"active\": false", "\"template\": \"Prefabs/public/tipPanel\"",
        "{ \"type\": \"Button\" }", "\"Sprite\": \"no/such\"", "\"type\": \"messageBox\"", "\"type\": \"NoSuchComponent\"");

    private readonly string _overlay = Path.Combine(Path.GetTempPath(), "hw-fuzz-templates-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_overlay, recursive: true);

    [Fact]
    public void Mutated_panels_instantiate_and_run_without_an_exception()
    {
        var folder = Path.Combine(GameHost.GameContent, "Prefabs", "public");
        // Sorted because the seed picks the panel by position; directory order may differ between
        // machines.
        var panels = Directory.GetFiles(folder, "*.jsonc").Order(StringComparer.Ordinal).ToArray();
        var originals = panels.Select(File.ReadAllText).ToArray();
        Directory.CreateDirectory(Path.Combine(_overlay, "Prefabs", "fuzz"));
        var inputs = FuzzInputs.Count(2000);
        var built = 0;
        var host = StartHost();
        for (var seed = 0; seed < inputs; seed++)
        {
            // A new host every 250 seeds limits how long anything left by earlier panels can pile
            // up; 2000 inputs use eight hosts.
            if (seed % 250 == 0 && seed > 0)
            {
                host.Dispose();
                host = StartHost();
            }
            var random = new Random(seed);
            // A path of its own for each seed, so no earlier template can be met under the same
            // name.
            var path = $"Prefabs/fuzz/p{seed}";
            var file = Path.Combine(_overlay, path + ".jsonc");
            // Lone surrogates become U+FFFD, as in any file read back.
            var original = originals[seed % originals.Length];
            // About one input in five is cut as plain text and may no longer parse; the others
            // stay JSON.
            File.WriteAllText(file, random.Next(5) == 0 ? Mutator.Mutate(original, random) : JsonMutator.Mutate(original, random), new System.Text.UTF8Encoding(false));
            try
            {
                var panel = host.World.Instantiate(path, host.Find(GameManager.HudRoot));
                host.Advance(0.5);
                panel?.Destroy();
                // This frame keeps the work that follows Destroy inside the try as well.
                host.Step();
                built += panel is null ? 0 : 1;
            }
            catch (Exception ex)
            {
                Assert.Fail($"seed {seed} ({Path.GetFileName(panels[seed % panels.Length])}): {ex}");
            }
            File.Delete(file);
        }
        host.Dispose();
        // Broken text may give no panel, but at least half must be built, or a loader that refuses
        // everything would pass.
        Assert.InRange(built, inputs / 2, inputs);
    }

    private HeadlessHost StartHost()
    {
        var host = GameHost.Start(overlay: _overlay);
        // Set after Start, which resets the game's static state, and before the scene loads.
        GameManager.cur_level = GameManager.HomeLevel;
        host.World.Scenes.LoadScene("gameScene");
        host.Step();
        return host;
    }
}
