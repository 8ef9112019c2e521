using System.Globalization;

namespace HollowWard.Game.Tests.Monkey;

/// <summary>
/// A monkey that quits now and then: it plays seeded random taps in stretches of random length and,
/// after each stretch, ends the program at once (whatever the last tap started is still in flight)
/// and enters the level again from the home menu on the same saved data.
/// </summary>
public sealed class RestartingMonkey
{
    private RestartingMonkey(int seed) => Seed = seed;

    public int Seed { get; }

    public int Taps { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Plays <paramref name="taps"/> taps on the player's level with restarts mixed in; throws <see cref="MonkeyFailure"/> at the first error.</summary>
    public static RestartingMonkey Play(LevelPlayer p, int seed, int taps, int longestStretch = 1500)
    {
        var run = new RestartingMonkey(seed);
        var random = new Random(seed);
        var options = new MonkeyOptions { SettleSeconds = 0 };
        for (var stretch = 0; run.Taps < taps; stretch++)
        {
            var count = Math.Min(taps - run.Taps, random.Next(20, longestStretch));
            try
            {
                new Monkey(p.Host, (seed * 7919) + stretch, options).Run(count);
            }
            catch (MonkeyFailure failure)
            {
                throw new MonkeyFailure(
                    $"Restarting monkey with seed {seed.ToString(CultureInfo.InvariantCulture)}, stretch {stretch.ToString(CultureInfo.InvariantCulture)} after {run.Restarts.ToString(CultureInfo.InvariantCulture)} restarts: {failure.Message}", failure);
            }
            run.Taps += count;
            if (run.Taps < taps)
            {
                p.Restart();
                // The monkey may have left through the exit; the player comes back to this level.
                p.Host.World.Prefs.SetInt("curLevel", p.Level);
                p.EnterLevel();
                run.Restarts++;
            }
        }
        p.Host.Advance(2);
        return run;
    }
}
