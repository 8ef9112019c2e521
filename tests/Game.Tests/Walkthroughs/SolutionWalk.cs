/*
 * Turns a level's written solution into walk steps that a test plays through a LevelPlayer. Steps
 * and Through pair a step's check against the saved game with an action that calls Play; nothing
 * is tapped until that action runs. Play opens the step's place with Open, passes over actions
 * whose conditions do not hold and hands the others to Do, which gives puzzles to Solve. The
 * player and its host carry the state from step to step, so steps have to be played in order.
 * Leave belongs after the last one, since it takes the game on to the next level.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Plays a level's solution as its content holds it (game&lt;N&gt;/solution, docs/SOLUTIONS.md): each
/// step opens its place, does its actions as a player would, and is done when the saved game says so.
/// Puzzles are worked by the named solvers of <see cref="PuzzleSolvers"/> from what the view shows.
/// </summary>
public sealed class SolutionWalk(LevelPlayer p, LevelSolution solution)
{
    public LevelSolution Solution => solution;

    /// <summary>The solution of a level of the game's content.</summary>
    public static LevelSolution Read(int level)
    {
        // PathOf gives the path without an extension, so ".jsonc" is added only to read the file,
        // while Parse is told the bare path.
        var file = Path.Combine(GameHost.GameContent, LevelSolution.PathOf(level) + ".jsonc");
        return LevelSolution.Parse(File.ReadAllText(file), LevelSolution.PathOf(level));
    }

    /// <summary>A player of the solution's level from the home menu on, walking by its doors, on <paramref name="save"/> when given.</summary>
    public static LevelPlayer NewPlayer(LevelSolution solution, Saves.SavedGame? save = null) =>
        new(solution.Level, (from, scene) => solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture)), save: save);

    /// <summary>Every step of the solution, in order.</summary>
    public IReadOnlyList<WalkStep> Steps => [.. solution.Steps.Select(Step)];

    /// <summary>The steps from the first to the one named <paramref name="last"/>, or those after it.</summary>
    public IReadOnlyList<WalkStep> Through(string last, bool after = false)
    {
        var index = solution.Steps.ToList().FindIndex(s => s.Name == last);
        // FindIndex gives -1 for an unknown name. Unchecked, that would turn into no steps at all,
        // or all of them with after, and a misspelt name would go unnoticed.
        Assert.True(index >= 0, $"the solution of level {solution.Level} has no step \"{last}\"");
        // With five steps and the named one at index 2, this gives the first three, or the last
        // two with after; the named step itself belongs to the first part.
        return after ? Steps.Skip(index + 1).ToList() : Steps.Take(index + 1).ToList();
    }

    /// <summary>Through the exit to the next level, which then loads.</summary>
    public void Leave()
    {
        p.GoTo(Scene(solution.ExitRoom));
        // The button's path is put together from room and place: room "scene3" and place 2 give
        // "scene3/btn_2" under the panels.
        p.Tap(LevelPlayer.Panels + "/" + solution.ExitRoom + "/btn_" + solution.ExitPlace.ToString(CultureInfo.InvariantCulture));
        // Checked before any loading has run, so the tap itself must have stored the next level's
        // number. A missing entry reads as 0 and fails.
        Assert.Equal(solution.Level + 1, p.Host.World.Prefs.GetInt("curLevel", 0));
        if (!LevelContent.Exists(solution.Level + 1))
        {
            // The next level has not been made: the exit says so and leads home; that level stays the one to resume.
            p.Host.Advance(0.5);
            p.Tap(GameManager.HudRoot + "/toBeContinuedPanel/root/return");
            Assert.Equal("home", p.Host.RunThroughLoading());
            return;
        }
        // The tap only brings up the loading scene; the level counts as entered once loading has
        // run through, so cur_level is checked after that.
        Assert.Equal("loading", p.Host.World.Scenes.CurrentScene);
        p.Host.RunThroughLoading();
        Assert.Equal(solution.Level + 1, GameManager.cur_level);
    }

    /// <summary>
    /// Both lambdas read the game when they are called, not when the step is built, so the same
    /// step can be asked whether it is done before and after it is played.
    /// </summary>
    private WalkStep Step(SolutionStep step) => new(step.Name, () => step.Done.IsMet(solution.Level), () => Play(step), step.IsClue);

    private void Play(SolutionStep step)
    {
        // The name is taken once and holds for all the step's actions, even when one of them
        // brings another panel to the top.
        var panel = Open(step);
        foreach (var action in step.Actions)
        {
            // An action is passed over when its Unless is already met or one of its Shown names
            // does not hold. Shown of "a" and "!b" lets it run only while a is shown and b is not;
            // an empty Shown holds. This is judged just before the action, so what earlier actions
            // changed counts, and a skipped action spends none of its Wait.
            if (action.Unless?.IsMet(solution.Level) == true || !action.Shown.All(n => n.StartsWith('!') ? !p.Shown(panel, Inside(panel, n[1..])) : p.Shown(panel, Inside(panel, n))))
            {
                continue;
            }
            Do(step, panel, action);
            // A solved puzzle holds its picture for a moment before its completion runs.
            p.Host.Advance(action.Wait + (action.Kind == SolutionActionKind.Solve ? baseGuizi.SolvedHoldSeconds : 0));
        }
    }

    /// <summary>Opens the step's place and returns the name of the panel it opened.</summary>
    private string Open(SolutionStep step)
    {
        // Without a close-up item, place 0 means the scene itself and any other place a slot in
        // it. The panel's name is then whatever is on top afterwards; only the close-up case below
        // checks it against the solution.
        if (step.CloseUpItem.Length == 0 && step.Place == 0)
        {
            p.GoTo(step.Scene);
            return p.Top;
        }
        if (step.CloseUpItem.Length == 0)
        {
            p.OpenSlot(step.Scene, step.Place);
            return p.Top;
        }
        // A close-up step may leave the scene at 0; the item is then looked at from wherever the
        // player stands.
        if (step.Scene > 0)
        {
            p.GoTo(step.Scene);
        }
        p.ClearOverlays();
        p.Select(step.CloseUpItem);
        if (step.CloseUpItem.Contains("LookItem", StringComparison.Ordinal))
        {
            // Such an item shows the bar's look button; its close-up opens from there.
            p.Host.Advance(0.3);
            p.Tap(LevelPlayer.Hud + "/look");
        }
        p.Host.Advance(0.8);
        // A wrong item, or a close-up that did not open, fails here and not at some later tap
        // inside the panel.
        Assert.Equal(step.Panel, p.Top);
        return step.Panel;
    }

    private void Do(SolutionStep step, string panel, SolutionAction action)
    {
        switch (action.Kind)
        {
            case SolutionActionKind.Tap:
                // The first path that is shown wins: of a and b with only b shown, b is tapped.
                // When none is shown the first path is tried all the same.
                p.TapIn(Inside(panel, action.Paths.FirstOrDefault(t => p.Shown(panel, Inside(panel, t))) ?? action.Paths[0]));
                break;
            case SolutionActionKind.Use:
                p.Select(action.Item);
                if (p.Top != panel)
                {
                    // A carried item shows its own close-up when selected; back from it, it is still held.
                    p.Host.Advance(0.8);
                    p.Return();
                    p.Host.Advance(0.4);
                }
                p.TapIn(Inside(panel, action.Paths[0]));
                break;
            case SolutionActionKind.Listen:
                // The dialogue may already be running when the action begins; then the tap that
                // would start it is left out.
                if (!p.Talking)
                {
                    p.TapIn(Inside(panel, action.Paths[0]));
                }
                Assert.True(p.ReadDialogue() > 0, "no dialogue line was shown");
                p.Host.Advance(0.3);
                break;
            case SolutionActionKind.Answer:
                if (!p.Asking)
                {
                    // A question asked while its panel was built is hidden by a panel brought back over it;
                    // it is asked again when the level is entered anew.
                    p.LeaveAndComeBack();
                    // Coming back into the level leaves the step's place closed, so it is opened
                    // again. Its name is not needed, as answering uses no path.
                    Open(step);
                }
                // Looked at a second time because coming back need not have brought the question.
                // Without one nothing is answered here, and only the step's own check can tell.
                if (p.Asking)
                {
                    p.Answer(action.Choice);
                    p.ReadDialogue();
                }
                break;
            case SolutionActionKind.Return:
                p.Return();
                break;
            case SolutionActionKind.Solve:
                Solve(panel, action);
                break;
            case SolutionActionKind.Wait:
                // Nothing to do here: Play advances the clock by the action's Wait after each
                // action it does.
                break;
        }
    }

    /// <summary>
    /// Works a puzzle from its present state: every solver but InOrder reads the node before or
    /// between its taps. Node needs the full path with the panel's name, while TapIn takes the path
    /// inside the panel, so "at" is kept without that name. Numbered children count from 1, loop
    /// indexes mostly from 0, hence the + 1 in the taps.
    /// </summary>
    private void Solve(string panel, SolutionAction action)
    {
        var at = action.Paths[0];
        at = Inside(panel, at);
        var node = p.Node(LevelPlayer.Panels + "/" + panel + "/" + at)!;
        switch (action.Solver)
        {
            case "LightGrid":
                var lit = node.FindChild("dianLiangRoot")!;
                // A light counts as lit when its numbered child is active; the button to tap has
                // the same number under btnRoot.
                foreach (var k in PuzzleSolvers.LightGridTaps(k => lit.FindChild(Number(k))!.ActiveSelf))
                {
                    p.TapIn(at + "/btnRoot/" + Number(k));
                }
                break;
            case "DigitWheels":
                // The answer's length sets how many wheels are read: "407" reads wheels 1 to 3. A
                // text that is not a whole number throws.
                var shown = Enumerable.Range(1, action.Answer.Length)
                    .Select(w => int.Parse(node.FindChild(Number(w))!.FindChild("Text")!.GetComponent<Text>()!.Content, CultureInfo.InvariantCulture))
                    .ToList();
                var turns = PuzzleSolvers.WheelTurns(shown, action.Answer);
                for (var w = 0; w < turns.Length; w++)
                {
                    for (var t = 0; t < turns[w]; t++)
                    {
                        p.TapIn(at + "/" + Number(w + 1));
                    }
                }
                break;
            case "NeighbourSwaps":
                // A piece left selected is tapped first, so that the taps below fall into pairs of
                // from and to.
                if (node.GetComponent<pingtuOP_1>()!.seleOBJ is { } selected)
                {
                    p.Tap(selected);
                }
                foreach (var (from, to) in PuzzleSolvers.NeighbourSwaps(PuzzleSolvers.PiecesShown(node)))
                {
                    p.TapIn(at + "/" + Number(from));
                    p.TapIn(at + "/" + Number(to));
                }
                break;
            case "Swaps":
                if (node.GetComponent<pingtuOP>()!.seleOBJ is { } held)
                {
                    p.Tap(held);
                }
                // The tiles are read once, before the first swap, so the pairs have to be tapped
                // in the order the solver gives them.
                foreach (var (from, to) in PuzzleSolvers.Swaps(PuzzleSolvers.TilesShown(node)))
                {
                    p.TapIn(at + "/" + Number(from));
                    p.TapIn(at + "/" + Number(to));
                }
                break;
            case "Discs":
                var steps = action.Answer.Split(',').Select(static a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();
                for (var d = 0; d < steps.Count; d++)
                {
                    var disc = node.FindChild(Number(d + 1))!;
                    // The angle is read before the disc's first tap, so the count stays fixed
                    // while the taps turn the disc.
                    for (var t = PuzzleSolvers.DiscTurns(disc.LocalEulerAngles.Z, steps[d]); t > 0; t--)
                    {
                        p.TapIn(at + "/" + Number(d + 1));
                        p.Host.Advance(0.4);
                    }
                }
                break;
            case "Fields":
                var typed = action.Answer.Split(',');
                for (var f = 0; f < typed.Length; f++)
                {
                    var field = at + "/" + Number(f + 1);
                    p.TapIn(field);
                    // One Backspace goes out for each character found at the start: a field
                    // holding "ab1" gets three, an empty one none. The length is taken before
                    // deleting because the content shrinks with every key.
                    for (var c = node.FindChild(Number(f + 1))!.GetComponent<TextInput>()!.Content.Length; c > 0; c--)
                    {
                        p.Host.Key(EditKey.Backspace);
                    }
                    p.Host.Type(typed[f]);
                    p.Host.Key(EditKey.Submit);
                }
                break;
            case "Plates":
                var wanted = action.Answer.Split(',');
                var laid = node.FindChild("itemRoot")!;
                // Wrong items are tapped away in a first pass over all positions, because an item
                // wanted at one may still lie at another. With b, a laid and a, b wanted, both are
                // tapped here, and the second pass lays a at 1 and b at 2.
                for (var k = 1; k <= wanted.Length; k++)
                {
                    var position = laid.FindChild(Number(k))!;
                    if (position.ActiveSelf && position.Children.FirstOrDefault(static c => c.ActiveSelf)?.Name != wanted[k - 1])
                    {
                        p.TapIn(at + "/btn/" + Number(k));
                        p.Host.Advance(0.6);
                    }
                }
                for (var k = 1; k <= wanted.Length; k++)
                {
                    // Read anew after the first pass: positions that were right from the start are
                    // still active and are left alone.
                    if (!laid.FindChild(Number(k))!.ActiveSelf)
                    {
                        p.Select(wanted[k - 1]);
                        p.TapIn(at + "/btn/" + Number(k));
                        p.Host.Advance(0.6);
                    }
                }
                break;
            case "SlidingBlocks":
                foreach (var block in PuzzleSolvers.SlidingBlockTaps(PuzzleSolvers.BlocksShown(node)))
                {
                    p.TapIn(at + "/btnRoot/" + Number(block));
                    p.Host.Advance(0.35);
                }
                break;
            case "PictureWheels":
                var pictures = action.Answer.Split(',').Select(static a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();
                for (var w = 0; w < pictures.Count; w++)
                {
                    var wheel = node.FindChild(Number(w + 1))!;
                    // Exactly one picture of a wheel must be active; Single throws on none or
                    // several.
                    var now = int.Parse(wheel.Children.Single(static c => c.ActiveSelf).Name, CultureInfo.InvariantCulture);
                    // Counts forward only, as a tap goes one picture on and wraps after the last.
                    // With 5 pictures, 4 shown and 2 wanted it is (2 - 4 + 5) % 5 = 3 taps; adding
                    // the count keeps the remainder from going negative, and a wheel already right
                    // gets none.
                    for (var t = (pictures[w] - now + wheel.ChildCount) % wheel.ChildCount; t > 0; t--)
                    {
                        p.TapIn(at + "/" + Number(w + 1));
                    }
                }
                break;
            case "Sliders":
                var notches = action.Answer.Split(',').Select(static a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();
                var sliders = node.GetComponent<SliderPuzzle>()!;
                for (var s = 0; s < notches.Count; s++)
                {
                    // Worked out when this slider's turn comes, so it sees the puzzle as the
                    // earlier sliders' taps have left it.
                    for (var t = PuzzleSolvers.SliderTaps(sliders, s + 1, notches[s]); t > 0; t--)
                    {
                        p.TapIn(at + "/op/" + Number(s + 1));
                    }
                }
                break;
            case "InOrder":
                // The parts are names of children, not numbers, and may have spaces after the
                // commas. No state is read, so the whole sequence is tapped from its start.
                foreach (var key in action.Answer.Split(','))
                {
                    p.TapIn(at + "/" + key.Trim());
                }
                break;
            default:
                // A solver name in the content that has no case stops the walk and is named, so
                // the puzzle is not passed over in silence.
                throw new InvalidOperationException($"no solver \"{action.Solver}\"");
        }
    }

    /// <summary>A path of the solution inside a panel: below its "root" when it has one, as containers do.</summary>
    private string Inside(string panel, string path) =>
        (p.Node(LevelPlayer.Panels + "/" + panel + "/root") is null ? "" : "root/") + path;

    /// <summary>
    /// Skips the five letters of "scene": "scene12" gives 12. A room whose name does not go on with
    /// a number throws.
    /// </summary>
    private static int Scene(string room) => int.Parse(room.AsSpan(5), CultureInfo.InvariantCulture);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
