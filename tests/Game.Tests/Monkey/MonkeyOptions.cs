namespace HollowWard.Game.Tests.Monkey;

/// <summary>How a monkey plays: how often it taps anywhere instead of on a tappable place, and how long it waits.</summary>
public sealed class MonkeyOptions
{
    /// <summary>Share of actions that type a few characters or an edit key while a text field is selected.</summary>
    public double TypeShare { get; init; } = 0.3;

    /// <summary>Share of actions that tap a random point of the screen instead of a tappable place.</summary>
    public double PointShare { get; init; } = 0.1;

    /// <summary>Share of actions played with keys (focus moves and Enter, Escape, number keys, slider keys) instead of taps; 0 plays with taps only.</summary>
    public double KeyShare { get; init; }

    /// <summary>Share of actions that only wait a long while (timers, tweens, delayed closes run out).</summary>
    public double LongWaitShare { get; init; } = 0.03;

    /// <summary>The longest pause after a tap; each pause is random up to this.</summary>
    public double MaxPauseSeconds { get; init; } = 0.4;

    /// <summary>The shortest and longest long wait.</summary>
    public (double Min, double Max) LongWaitSeconds { get; init; } = (2, 8);

    /// <summary>After this many actions in a row with nothing tappable (an end screen), the monkey enters the level again.</summary>
    public int UntappableActions { get; init; } = 25;

    /// <summary>Game time let run after the last action, so what it started settles (0 leaves it in flight).</summary>
    public double SettleSeconds { get; init; } = 2;

    /// <summary>How many of the last actions a failure lists.</summary>
    public int LoggedActions { get; init; } = 60;
}
