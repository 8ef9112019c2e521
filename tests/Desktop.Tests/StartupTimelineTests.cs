/*
 * Records phases on a timeline, closes it, and reads the result back by parsing the text lines it
 * gives out.
 */
using HollowWard.Desktop.Hosting;

namespace HollowWard.Desktop.Tests;

/// <summary>The start-up phases the start-up benchmark reads.</summary>
public sealed class StartupTimelineTests
{
    [Fact]
    public void APhaseEndedMoreThanOnceKeepsItsFirstStartAndLastEndAndNothingIsRecordedAfterClosing()
    {
        var timeline = new StartupTimeline();
        timeline.Add("runtime", 0);
        // Ending a phase that never began must leave no line behind.
        timeline.End("never begun");
        timeline.Begin("sprites");
        timeline.End("sprites");
        var firstEnd = Phase(timeline, "sprites").End;
        timeline.Begin("sprites");
        timeline.End("sprites");
        timeline.Close();
        // Both calls come after Close, and the new name must not appear among the lines.
        timeline.Add("after", 0);
        timeline.End("sprites");

        // Sorted here because the order of the lines is not what is being tested.
        Assert.Equal(["runtime", "sprites"], timeline.Lines().Select(static l => Phase(l).Name).Order(StringComparer.Ordinal));
        var sprites = Phase(timeline, "sprites");
        // Equality is allowed because both ends can fall on the same clock reading.
        Assert.True(sprites.End >= firstEnd);
        Assert.True(sprites.Start <= firstEnd);
        Assert.Equal(0, Phase(timeline, "runtime").Start);
    }

    /// <summary>
    /// Single also fails the test if a phase has two lines, so a repeated phase must be merged into
    /// one.
    /// </summary>
    private static (string Name, double Start, double End) Phase(StartupTimeline timeline, string name) =>
        timeline.Lines().Select(Phase).Single(p => p.Name == name);

    private static (string Name, double Start, double End) Phase(string line)
    {
        // The last two parts are the start and end; whatever precedes them is joined again, so a
        // phase name may contain spaces.
        var parts = line[StartupTimeline.PhasePrefix.Length..].Split(' ');
        return (string.Join(' ', parts[..^2]), double.Parse(parts[^2], System.Globalization.CultureInfo.InvariantCulture),
            double.Parse(parts[^1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
