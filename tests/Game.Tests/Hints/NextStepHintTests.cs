/*
 * Walks whole levels by their solution data and checks the hint viewer's answers before each step
 * that is not yet done. The main test first builds the save a player would bring with
 * PlayThroughLevelsBefore; WalkAsking then alternates AskThrice with playing the step, so each
 * question is put in the state the earlier steps left. HintDataIsComplete runs ahead of the walk,
 * so a missing room name or text fails with the step's name instead of as a puzzling hint. Two
 * smaller tests cover when the button shows and how that data failure reads. The text table in
 * otherInfo is static and must be loaded before these checks read it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The hint viewer's "what now?" for every level with a solution file: before each step of the
/// walkthrough a player asks three times and hears the step's room, then its place (outlined in the
/// room), then its action; the same hint reads in Chinese and Japanese from the same data.
/// </summary>
public sealed partial class NextStepHintTests
{
    private const string Help = GameManager.HudRoot + "/helpPanel";
    private const string WhatNow = Help + "/root/whatNow";

    /// <summary>
    /// Levels 1 to 8 that have a solution file; a level joins the theory as soon as its file
    /// exists, with no change here.
    /// </summary>
    public static TheoryData<int> Levels
    {
        get
        {
            var levels = new TheoryData<int>();
            foreach (var level in Enumerable.Range(1, 8).Where(HasSolution))
            {
                levels.Add(level);
            }
            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NextStepHint_names_the_room_then_the_place_then_the_action_before_every_step(int level)
    {
        var solution = SolutionWalk.Read(level);
        var data = Path.Combine(Path.GetTempPath(), "hw-hints-" + Guid.NewGuid().ToString("N"));
        try
        {
            PlayThroughLevelsBefore(level, data);
            // The player takes scene numbers while the solution names rooms, so scene 3 is looked
            // up as "scene3" to get the door's button number. The using ends with the try block,
            // so the player is disposed before the finally deletes its data directory.
            using var p = new LevelPlayer(level, (from, scene) => solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture)), data);
            WalkAsking(p, solution);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Before each step the player asks three times; at the end the hint says the level is done.</summary>
    private static void WalkAsking(LevelPlayer p, LevelSolution solution)
    {
        var level = solution.Level;
        // Needs the text table, so it comes after the LevelPlayer was made, and before the walk so
        // that data gaps are reported first.
        HintDataIsComplete(solution);
        var walk = new SolutionWalk(p, solution);
        p.EnterLevel();
        var asked = 0;
        // Pairs each step's data with its playable counterpart by position, so walk.Steps must
        // keep the order of solution.Steps.
        foreach (var (step, play) in solution.Steps.Zip(walk.Steps))
        {
            p.ClearOverlays();
            // A step may already be fulfilled by earlier play; the hint would then speak of a
            // later step, so it is neither asked about nor played.
            if (play.IsDone())
            {
                continue;
            }
            AskThrice(p, solution, step);
            asked++;
            p.Play([play]);
        }
        // Guards against a walk that skips nearly everything and so proves little: at least two
        // thirds of the steps must have been asked about. Multiplying instead of dividing avoids
        // rounding; of 10 steps, 7 pass (21 >= 20) and 6 fail (18 < 20).
        Assert.True(asked * 3 >= solution.Steps.Count * 2, $"level {level}: hints asked before only {asked} of {solution.Steps.Count} steps");
        p.ClearOverlays();
        OpenViewer(p);
        p.Tap(WhatNow);
        Assert.Equal(Table(156), Shown(p));
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>
    /// The rows are the home level, where the button stays away without an error; level 1 with its
    /// own solution, where it shows; and level 1 with JSON cut off in the middle, where it stays
    /// away and the parse error is logged.
    /// </summary>
    [Theory]
    [InlineData(GameManager.HomeLevel, null, false)]
    [InlineData(1, null, true)]
    [InlineData(1, "{ \"level\": 1, \"steps\": [", false)]
    public void The_what_now_button_shows_where_the_level_has_a_readable_solution(int level, string? solutionText, bool shown)
    {
        var overlay = Path.Combine(Path.GetTempPath(), "hw-solution-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(overlay, "game1"));
        // With null the overlay folder stays empty, so level 1 is read from the game's own
        // content; otherwise the text here takes the place of its solution.
        if (solutionText is not null)
        {
            File.WriteAllText(Path.Combine(overlay, "game1", "solution.jsonc"), solutionText);
        }
        try
        {
            using var host = GameHost.Start(withFixtures: false, overlay: overlay);
            GameManager.cur_level = level;
            host.World.Scenes.LoadScene("gameScene");
            host.Step();
            GameManager.GetInstance().reqHelp();
            host.Advance(0.6);

            Assert.Equal(shown, host.IsTappable(WhatNow));
            var errors = host.Errors.Select(static e => e.Message).ToList();
            if (solutionText is null)
            {
                Assert.Empty(errors);
            }
            else
            {
                Assert.Contains(errors, static e => e.StartsWith("game1/solution: not valid JSON", StringComparison.Ordinal));
            }
        }
        finally
        {
            Directory.Delete(overlay, recursive: true);
        }
    }

    [Fact]
    public void A_level_without_room_names_fails_with_the_step_and_the_key_it_misses()
    {
        // The with expression changes a copy whose room table is empty, so the check stops at the
        // first step that needs a room name. ThrowsAny is used because the assertion throws a type
        // derived from Exception.
        var solution = SolutionWalk.Read(1) with { Rooms = new Dictionary<string, int>() };
        using var host = GameHost.Start(withFixtures: false);
        otherInfo.Load();
        var e = Assert.ThrowsAny<Exception>(() => HintDataIsComplete(solution));
        Assert.Contains("step \"certificate\"", e.Message);
        Assert.Contains("\"rooms\"", e.Message);
        Assert.Contains("scene1", e.Message);
    }

    /// <summary>Every room of a step is named, and every text the hints of the level use has all three languages.</summary>
    private static void HintDataIsComplete(LevelSolution solution)
    {
        var file = LevelSolution.PathOf(solution.Level) + ".jsonc";
        foreach (var step in solution.Steps)
        {
            var texts = new List<int>();
            // A close-up step is introduced by its item's name, so only the other steps need a
            // room name.
            if (step.CloseUpItem.Length == 0)
            {
                Assert.True(solution.Rooms.TryGetValue(step.Room, out var room),
                    $"level {solution.Level}: step \"{step.Name}\" happens in {step.Room}, which has no name in \"rooms\" of {file} (docs/SOLUTIONS.md)");
                texts.Add(room);
            }
            // Zero means the step has no sentence of its own; its hint is then worded from its
            // actions, as in ActionTexts.
            if (step.HintText > 0)
            {
                texts.Add(step.HintText);
            }
            foreach (var text in texts)
            {
                Assert.True(otherInfo.langhuageDire.TryGetValue(text.ToString(CultureInfo.InvariantCulture), out var rows) && rows.Count >= 3,
                    $"level {solution.Level}: step \"{step.Name}\" names UI text {text}, which is not in Data/OtherInfo in English, Chinese and Japanese");
            }
        }
    }

    /// <summary>
    /// Opens the viewer and taps the button once for each grade of hint, checking text, outline and
    /// button label after each tap, then closes it and checks that the outline stays on the live
    /// node. The viewer must be closed at the start, and the player may be in any room.
    /// </summary>
    private static void AskThrice(LevelPlayer p, LevelSolution solution, SolutionStep step)
    {
        var why = $"level {solution.Level} step \"{step.Name}\"";
        OpenViewer(p);
        // A close-up step is named and placed by its item in the bar, any other by its room and
        // slot: place 4 in scene2 gives a path ending in /scene2/btn_4.
        var closeUp = step.CloseUpItem.Length > 0;
        var where = closeUp ? readItemData.getInfo(step.CloseUpItem) : NextStepHint.RoomName(solution, step.Room);
        var place = closeUp
            ? LevelPlayer.Bar + "/" + step.CloseUpItem
            : GameManager.ScenePanelRoot + "/" + step.Room + "/btn_" + step.Place.ToString(CultureInfo.InvariantCulture);

        p.Tap(WhatNow);
        Assert.True(Shown(p).Contains(where, StringComparison.Ordinal), $"{why}: the first hint \"{Shown(p)}\" does not name {where}");
        // The first hint only speaks; an empty path means nothing is outlined yet.
        Assert.Equal("", p.Host.World.Highlight.Path);
        Assert.Equal(Table(157), p.Host.Find(WhatNow + "/Text")!.GetComponent<Text>()!.Content);

        p.Tap(WhatNow);
        // From another room the outline is on that room's door one room closer, then on the place
        // (a close-up that names its room is walked to as well; its place is the item's slot in the bar).
        var way = step.Room.Length == 0 || p.Top == step.Room
            ? place
            : LevelPlayer.Panels + "/" + p.Top + "/btn_" + solution.Door(p.Top, step.Room).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(way, p.Host.World.Highlight.Path);
        if (!closeUp)
        {
            Assert.True(Shown(p).Contains(where, StringComparison.Ordinal), $"{why}: the second hint \"{Shown(p)}\" does not say the place is in {where}");
        }

        p.Tap(WhatNow);
        var action = Shown(p);
        Assert.True(ActionTexts(step).Contains(action), $"{why}: the third hint \"{action}\" says none of the step's actions ({string.Join(" | ", ActionTexts(step))})");
        Assert.Equal(Table(145), p.Host.Find(WhatNow + "/Text")!.GetComponent<Text>()!.Content);
        // Runs while the viewer still shows the third hint, but asks NextStepHint directly, so it
        // does not tap the button again.
        InTheOtherLanguages(p, solution, step, why);

        p.Tap(Help + "/root/close");
        p.Host.Advance(0.6);
        if (!closeUp)
        {
            // Same compares the node objects, so the outline must hold the very node found in the
            // scene, not merely a matching path. After GoTo it must have moved from the door to
            // the place.
            Assert.Same(p.Host.Find(way), p.Host.World.Highlight.Place);
            p.GoTo(step.Scene);
            Assert.Same(p.Host.Find(place), p.Host.World.Highlight.Place);
        }
    }

    /// <summary>The sentences that say one of the step's actions, as the table words them.</summary>
    private static HashSet<string> ActionTexts(SolutionStep step)
    {
        if (step.HintText > 0)
        {
            return [Table(step.HintText)];
        }
        // Waits are dropped since the player does nothing in them, and the set folds repeats: Tap,
        // Tap, Use allows two sentences. A step with nothing but waits and no HintText gives an
        // empty set, which fails the caller's check.
        return [.. step.Actions.Where(static a => a.Kind != SolutionActionKind.Wait).Select(static a => a.Kind switch
        {
            SolutionActionKind.Use => Table(150).Replace("{0}", readItemData.getInfo(a.Item), StringComparison.Ordinal),
            SolutionActionKind.Tap => Table(151),
            SolutionActionKind.Solve => Table(152),
            SolutionActionKind.Listen => Table(153),
            SolutionActionKind.Answer => Table(154),
            _ => Table(155),
        })];
    }

    private static void InTheOtherLanguages(LevelPlayer p, LevelSolution solution, SolutionStep step, string why)
    {
        var device = p.Host.Device;
        // The clues before this step were told in full in the viewer, as the walk asked about each.
        var told = solution.Steps.TakeWhile(s => s != step).Where(static s => s.IsClue).Select(static s => s.Name).ToHashSet();
        try
        {
            // The hints are put into a list while the language is set, since a lazy query would be
            // evaluated later. A brace left in a text is an unfilled placeholder such as {0}.
            foreach (var language in new[] { "zh-Hans", "ja" })
            {
                device.SystemLanguage = language;
                var room = step.CloseUpItem.Length > 0 ? readItemData.getInfo(step.CloseUpItem) : NextStepHint.RoomName(solution, step.Room);
                var hints = Enumerable.Range(1, NextStepHint.Grades).Select(g => NextStepHint.Ask(solution, g, told)).ToList();
                Assert.All(hints, h => Assert.Equal(step.Name, h.Step));
                Assert.Contains(room, hints[0].Text, StringComparison.Ordinal);
                Assert.All(hints, h => Assert.True(h.Text.Length > 0 && !h.Text.Contains('{') && !Latin().IsMatch(h.Text), $"{why}: \"{h.Text}\" in {language}"));
            }
        }
        finally
        {
            // The walk goes on with the same device and compares with English texts, so the
            // language is put back even when an assertion fails.
            device.SystemLanguage = "en";
        }
    }

    private static void OpenViewer(LevelPlayer p)
    {
        p.Tap(LevelPlayer.Hud + "/Button_help");
        // The button becomes tappable only some frames after the tap, so waiting for it comes
        // before the extra time that lets the viewer settle.
        p.Host.RunUntil(() => p.Host.IsTappable(WhatNow), 3);
        p.Host.Advance(0.3);
    }

    private static string Shown(LevelPlayer p) => p.Host.Find(Help + "/root/infoText")!.GetComponent<Text>()!.Content;

    private static string Table(int number) => otherInfo.getInfo(number);

    /// <summary>The levels before <paramref name="level"/> played through by their solutions into <paramref name="data"/>, as a player comes to it.</summary>
    private static void PlayThroughLevelsBefore(int level, string data)
    {
        // For level 1 the loop below does not run and the directory stays empty, as for a new
        // player.
        Directory.CreateDirectory(data);
        for (var before = 1; before < level; before++)
        {
            if (!HasSolution(before))
            {
                // A level made alongside this one, without its solution yet: taken as passed, with the next one to play.
                using var skip = new LevelPlayer(before, static (_, _) => 9, data);
                GameManager.SetPassLevel(before);
                skip.Host.World.Prefs.SetInt("curLevel", before + 1);
                continue;
            }
            // Each player is disposed at the end of its turn of the loop, before the next one
            // opens the same directory, so progress passes on through the saved data alone.
            var solution = SolutionWalk.Read(before);
            using var p = new LevelPlayer(before, (from, scene) => solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture)), data);
            var walk = new SolutionWalk(p, solution);
            p.EnterLevel();
            p.Play(walk.Steps);
            walk.Leave();
        }
    }

    private static bool HasSolution(int level) => File.Exists(Path.Combine(GameHost.GameContent, LevelSolution.PathOf(level) + ".jsonc"));

    /// <summary>
    /// Four Latin letters in a row betray an untranslated word: "door" is caught, while a short run
    /// such as "L1" passes.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{4,}")]
    private static partial Regex Latin();
}
