namespace HollowWard.Game.Tests.Saves;

/// <summary>
/// Writes the saves under tests/Game.Tests/Saves from today's walkthrough, only when asked:
/// <c>HOLLOWWARD_CAPTURE_SAVES=1 dotnet test tests/Game.Tests --filter SaveCapture</c>. A normal run
/// leaves the committed saves alone; they are old saves on purpose.
/// </summary>
public sealed class SaveCapture
{
    public static string SourceFolder(int level) =>
        Path.Combine(Path.GetDirectoryName(GameHost.GameContent)!, "tests", "Game.Tests", "Saves", "level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void Captures_level1_at_the_start_midway_and_before_the_gate_when_asked()
    {
        if (Environment.GetEnvironmentVariable("HOLLOWWARD_CAPTURE_SAVES") != "1")
        {
            return;
        }
        var folder = SourceFolder(Level1Walkthrough.Level);
        Directory.CreateDirectory(folder);
        using var p = Level1Walkthrough.NewPlayer();
        var walk = new Level1Walkthrough(p);
        p.EnterLevel();
        p.ReadDialogue();
        p.Host.Advance(1);
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "start.json"));
        p.Play(walk.FirstHalf);
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "midway.json"));
        p.Play(walk.SecondHalf.SkipLast(1));
        p.ClearOverlays();
        SavedGame.Capture(p.DataFolder).Write(Path.Combine(folder, "before-gate.json"));
    }
}
