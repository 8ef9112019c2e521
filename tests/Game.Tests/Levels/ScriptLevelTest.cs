using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

/// <summary>A test class that plays in a fresh level-script fixture level per test.</summary>
public abstract class ScriptLevelTest : IDisposable
{
    protected ScriptLevel Level { get; } = new();

    protected HeadlessHost Host => Level.Host;

    public void Dispose()
    {
        Level.Dispose();
        GC.SuppressFinalize(this);
    }
}
