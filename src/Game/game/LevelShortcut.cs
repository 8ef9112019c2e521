using System.Text.RegularExpressions;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Enters a level without the menus and the loading screen, optionally straight into one of its
/// panels and through a few taps, to look at the level's content as it stands in the saved game (the
/// desktop host's --level, --panel and --tap). Play goes on normally from there.
/// </summary>
public static partial class LevelShortcut
{
    public const string GameScene = "gameScene";

    /// <summary>
    /// Starts level <paramref name="level"/> in the game scene and, when <paramref name="panel"/> is given,
    /// opens that panel of the level as a slot would: a container "s3_guizi2" over its own scene panel
    /// "scene3", anything else over the first scene panel. Then lets a second of game time pass, so the
    /// panel has popped in. Returns false (with a warning line) when the panel cannot be opened. A
    /// level that has not been made is not entered either: the home menu comes up and says so.
    /// </summary>
    public static bool Enter(World world, int level, string? panel)
    {
        if (LevelContent.IsMissing(level))
        {
            world.Log.Warning($"level {level} has not been made yet (there is no game{level}/scene/scene1); the home menu says so instead");
            world.Scenes.LoadScene("home");
            world.Step(0);
            LevelContent.ShowToBeContinued();
            Settle(world);
            return false;
        }
        GameManager.cur_level = level;
        world.Scenes.LoadScene(GameScene);
        world.Step(0);
        var opened = true;
        foreach (var name in PanelsToOpen(panel))
        {
            if (gameSceneManager.instance?.showPanel(name, true) is null)
            {
                world.Log.Warning($"level {level} has no panel \"{name}\" to open");
                opened = false;
                break;
            }
            world.Step(0);
        }
        Settle(world);
        return opened;
    }

    /// <summary>The panels to open over scene 1 to reach <paramref name="panel"/>: its own scene panel first for a container of another scene.</summary>
    public static IEnumerable<string> PanelsToOpen(string? panel)
    {
        if (panel is null or "scene1")
        {
            yield break;
        }
        if (ContainerScene().Match(panel) is { Success: true } m && m.Groups[1].Value != "1")
        {
            yield return "scene" + m.Groups[1].Value;
        }
        yield return panel;
    }

    /// <summary>
    /// Taps the node at <paramref name="path"/> (from the top) through the hit test, as a player would,
    /// and lets a second of game time pass. Returns false (with a warning line) when the node is not
    /// there or something else would take the tap; the second passes then too, so a script of taps
    /// waits for what is still on its way (a dialogue line being typed) as a player would.
    /// </summary>
    public static bool Tap(World world, string path)
    {
        var node = world.Find(path);
        var hit = node is null ? null : HitTester.Raycast(world, node.WorldCenter);
        if (node is null || hit is null || (hit != node && !hit.IsDescendantOf(node)))
        {
            world.Log.Warning($"cannot tap \"{path}\": {(node is null ? "no such node is shown" : "it is covered by " + (hit?.Path ?? "nothing"))}");
            Settle(world);
            return false;
        }
        var at = node.WorldCenter;
        world.Input.Move(at);
        world.Input.Down(at);
        world.Step(FrameSeconds);
        world.Input.Up(at);
        Settle(world);
        return true;
    }

    /// <summary>Whether <paramref name="key"/> names a key <see cref="Press"/> knows.</summary>
    public static bool IsKey(string key) => key is "tab" or "shift-tab" or "enter" or "escape" or "left" or "right" || (key.Length == 1 && key[0] is >= '1' and <= '9');

    /// <summary>Presses a key as a player would (tab, shift-tab, enter, escape, left, right, 1 to 9) and lets a second of game time pass.</summary>
    public static void Press(World world, string key)
    {
        switch (key)
        {
            case "tab":
                world.Focus.Press(NavKey.Next);
                break;
            case "shift-tab":
                world.Focus.Press(NavKey.Previous);
                break;
            case "enter":
                world.Focus.Press(NavKey.Press);
                break;
            case "escape":
                world.Focus.Press(NavKey.Back);
                break;
            case "left":
                world.Focus.Press(NavKey.Decrease);
                break;
            case "right":
                world.Focus.Press(NavKey.Increase);
                break;
            default:
                if (IsKey(key))
                {
                    world.Focus.PressSlot(key[0] - '0');
                }
                else
                {
                    world.Log.Warning($"cannot press \"{key}\": not a key");
                }
                break;
        }
        Settle(world);
    }

    private const float FrameSeconds = 1f / 60;

    private static void Settle(World world)
    {
        for (var t = 0f; t < 1f; t += FrameSeconds)
        {
            world.Step(FrameSeconds);
        }
    }

    [GeneratedRegex("^s([0-9]+)_guizi[0-9]+$")]
    private static partial Regex ContainerScene();
}
