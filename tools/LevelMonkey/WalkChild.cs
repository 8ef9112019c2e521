using HollowWard.Game.Tests;

namespace HollowWard.LevelMonkey;

/// <summary>
/// The child of the walkthrough kill test: plays level 1's walkthrough on the saved game in a folder
/// from wherever it stands and reports each finished step, until it is killed or the level is left.
/// </summary>
internal static class WalkChild
{
    public static int Run(string dataFolder)
    {
        var output = Console.Out;
        using var p = new LevelPlayer(Level1Walkthrough.Level, Level1Walkthrough.NextDoor, dataFolder);
        output.WriteLine("ready");
        output.Flush();
        if (p.Host.World.Prefs.GetInt("curLevel", 1) != Level1Walkthrough.Level)
        {
            // Killed after leaving through the gate, before saying so.
            output.WriteLine("done");
            return 0;
        }
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        foreach (var step in walk.FirstHalf.Concat(walk.SecondHalf))
        {
            p.Play([step]);
            output.WriteLine("step " + step.Name);
            output.Flush();
        }
        walk.LeaveThroughGate();
        output.WriteLine("done");
        output.Flush();
        return 0;
    }
}
