/*
 * Checks how a level's solution text becomes a LevelSolution: the steps, doors and exit it yields,
 * the faults it reports and the next step it picks during play. Most parsing tests wrap Step in
 * Solution and change one fragment, so each fault has a single cause. Parse throws a
 * FormatException that names the place, while Load logs the problem and returns null.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LevelSolutionTests
{
    /// <summary>
    /// Parse only puts this name in front of its fault messages; the text itself is passed in. The
    /// constant hides System.IO.Path inside this class, which is why that type is written out in
    /// full below.
    /// </summary>
    private const string Path = "game7/solution";

    /// <summary>
    /// The step text goes in raw, so several steps can be passed joined by a comma. "*" stands for
    /// any room in the doors.
    /// </summary>
    private static string Solution(string step) =>
        "{ \"level\": 7, \"doors\": { \"scene1\": { \"scene3\": 2, \"*\": 5 }, \"*\": { \"*\": 9 } }, \"exit\": { \"room\": \"scene1\", \"place\": 21 }, \"steps\": [ " + step + " ] }";

    /// <summary>
    /// A valid step. The fault rows search for pieces of it and of Solution character by character,
    /// so a change of spacing or key order here must be repeated in them.
    /// </summary>
    private const string Step = "{ \"step\": \"key\", \"done\": { \"taken\": \"k\" }, \"room\": \"scene1\", \"place\": 3, \"actions\": [ { \"tap\": \"a/click\" } ] }";

    [Fact]
    public void Level1sSolutionReadsAsTheWalkthroughOfDocsStory()
    {
        var solution = Level1Walkthrough.Solution;

        Assert.Equal(1, solution.Level);
        Assert.Equal(24, solution.Steps.Count);
        Assert.Equal(["airing card", "roster"], solution.Steps.Where(static s => s.IsClue).Select(static s => s.Name));
        var mend = solution.Steps.Single(static s => s.Name == "mended certificate");
        // A step played in a close-up has scene number 0 and names the item and the panel instead.
        Assert.Equal((0, Level1Walkthrough.Certificate, "Event_ruyuanZM"), (mend.Scene, mend.CloseUpItem, mend.Panel));
        var bells = solution.Steps.Single(static s => s.Name == "call bells").Actions.Single();
        Assert.Equal(("InOrder", string.Join(",", Level1Walkthrough.NightRound)), (bells.Solver, bells.Answer));
        var wheels = solution.Steps.Single(static s => s.Name == "matches").Actions[0];
        Assert.Equal(("DigitWheels", Level1Walkthrough.AdmissionDate), (wheels.Solver, wheels.Answer));
        Assert.Equal(("scene2", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    /// <summary>
    /// From scene1, scene3 has its own entry, 2, and scene4 falls back to scene1's "*", 5. Scene4
    /// has no entry as a starting room, so the outer "*" answers with 9.
    /// </summary>
    [Theory]
    [InlineData("scene1", "scene3", 2)]
    [InlineData("scene1", "scene4", 5)]
    [InlineData("scene4", "scene1", 9)]
    public void ADoorIsTheRoomsOwnForTheTargetThenItsAnyThenAnyRooms(string from, string to, int slot) =>
        Assert.Equal(slot, LevelSolution.Parse(Solution(Step), Path).Door(from, to));

    /// <summary>
    /// Each row holds the fragment to find, its replacement and part of the expected message. The
    /// misspelt "wiat" shows that unknown keys are faults and not ignored. The last row also
    /// removes the comma after "exit", so the text stays valid JSON and only the missing key is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("{ \"level\": 7", "{ \"level\": 7,,", "not valid JSON")]
    [InlineData("\"done\": { \"taken\": \"k\" }", "\"done\": { \"gone\": \"k\" }", "steps[0].done must say \"taken\"")]
    [InlineData("\"done\": { \"taken\": \"k\" }", "\"done\": { \"slot\": [ 1 ] }", "steps[0].done.slot must be [scene, slot]")]
    [InlineData("\"place\": 3", "\"place\": 0", "steps[0].place must be a slot number above 0")]
    [InlineData("\"room\": \"scene1\", \"place\": 3", "\"closeUp\": \"k\"", "steps[0] a step happens either in a room")]
    [InlineData("{ \"tap\": \"a/click\" }", "{ \"solve\": \"grid\", \"by\": \"Guess\" }", "steps[0].actions[0].by \"Guess\" is not a solver")]
    [InlineData("{ \"tap\": \"a/click\" }", "{ \"tap\": \"a/click\", \"wiat\": 1 }", "steps[0].actions[0].wiat is not a known key")]
    [InlineData("{ \"tap\": \"a/click\" }", "{ \"answer\": 5 }", "steps[0].actions[0].answer must be 1 to 4")]
    [InlineData("{ \"tap\": \"a/click\" }", "{ \"tap\": [] }", "steps[0].actions[0].tap must be a text or a list of texts")]
    [InlineData("\"exit\": { \"room\": \"scene1\", \"place\": 21 }, ", "", "the top has no \"exit\"")]
    public void AFaultNamesTheFileAndThePlaceInIt(string find, string replace, string expected)
    {
        var text = Solution(Step);
        // Without this check, a fragment that no longer occurs would leave the text valid, and the
        // test would fail with a misleading "no exception".
        Assert.Contains(find, text);

        var fault = Assert.Throws<FormatException>(() => LevelSolution.Parse(text.Replace(find, replace, StringComparison.Ordinal), Path));

        Assert.StartsWith(Path + ": ", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void TwoStepsOfOneNameAreAFault() =>
        Assert.Contains("the step name \"key\" is used twice", Assert.Throws<FormatException>(() => LevelSolution.Parse(Solution(Step + ", " + Step), Path)).Message);

    [Fact]
    public void LoadingABrokenOrMissingSolutionIsAnErrorLineAndNothing()
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hw-solution-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(System.IO.Path.Combine(folder, "game7"));
        try
        {
            // Level 7 gets valid JSON without an exit, and level 6 gets no file at all, so both
            // ways of failing are covered.
            File.WriteAllText(System.IO.Path.Combine(folder, "game7", "solution.jsonc"), "{ \"level\": 7 }");
            using var log = new Log();
            var resources = new ResourceStore(folder, log);

            Assert.Null(LevelSolution.Load(resources, 7, log));
            Assert.Null(LevelSolution.Load(resources, 6, log));

            // The message must match exactly: the resource name without its extension, then the
            // same wording that Parse uses. For the missing file only the name is required.
            Assert.Contains(log.Entries, static e => e.Level == LogLevel.Error && e.Message == "game7/solution: the top has no \"exit\"");
            Assert.Contains(log.Entries, static e => e.Message.Contains("game6/solution", StringComparison.Ordinal));
        }
        finally
        {
            // The log is declared inside the try block, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheNextStepIsTheFirstTheSavedGameDoesNotShowDone()
    {
        using var p = Level1Walkthrough.NewPlayer();
        var walk = new Level1Walkthrough(p);
        p.EnterLevel();
        Assert.Equal("certificate", Level1Walkthrough.Solution.NextStep()!.Name);

        // Nothing is passed to NextStep, so its answer can only move on through what these first
        // moves changed in the game.
        p.Play(walk.FirstHalf.Take(3));

        Assert.Equal("Room 7 door", Level1Walkthrough.Solution.NextStep()!.Name);
    }
}
