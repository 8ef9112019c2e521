using System.Globalization;

namespace HollowWard.Game.Tests.Saves;

/// <summary>
/// Writes saves of a level from today's content into tests/Game.Tests/Saves/level&lt;N&gt;, only when
/// asked (see the README there):
/// <c>HOLLOWWARD_CAPTURE_SAVES=&lt;level&gt; dotnet test tests/Game.Tests --filter SaveCapture</c>.
/// The level is entered from the level select (or resumed from the home menu where the level select has no window for it), its solution is played and the save is taken after the opening ("start"), after the
/// middle step ("midway") and before the last step ("before-exit"). A normal run writes nothing: the
/// committed saves are old on purpose.
/// </summary>
public sealed class SaveCapture
{
    [Fact]
    public void Captures_a_levels_saves_when_asked()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("HOLLOWWARD_CAPTURE_SAVES"), CultureInfo.InvariantCulture, out var level))
        {
            return;
        }
        var folder = Path.Combine(Path.GetDirectoryName(GameHost.GameContent)!, "tests", "Game.Tests", "Saves", "level" + level.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        var solution = SolutionWalk.Read(level);
        using var p = SolutionWalk.NewPlayer(solution);
        var steps = new SolutionWalk(p, solution).Steps;
        p.EnterFromHome();
        p.ClearOverlays();
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "start.json"));
        p.Play(steps.Take(steps.Count / 2));
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "midway.json"));
        p.Play(steps.Skip(steps.Count / 2).SkipLast(1));
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "before-exit.json"));
    }
}
