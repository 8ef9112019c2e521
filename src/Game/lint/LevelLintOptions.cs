using System.Reflection;

namespace HollowWard.Game;

/// <summary>How <see cref="LevelLinter"/> plays a level: the scene it runs in and how long each opened panel runs.</summary>
public sealed class LevelLintOptions
{
    public const string GameScene = "gameScene";

    /// <summary>The top-level scene in which the level is played.</summary>
    public string Scene { get; init; } = GameScene;

    /// <summary>Assemblies with components besides the game's own (a test level's helper components).</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    /// <summary>Game time each opened panel runs before the next one opens, so timers and tweens started on opening get to run.</summary>
    public double SettleSeconds { get; init; } = 2;
}
