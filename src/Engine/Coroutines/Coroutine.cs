using System.Collections;

namespace HollowWard.Engine;

/// <summary>A running timed sequence. Yield null for the next frame, an <see cref="IWait"/>, another sequence, or an enumerator to run inside.</summary>
public sealed class Coroutine : IWait
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal object? Waiting { get; set; }

    internal long LastFrame { get; set; } = -1;

    public bool KeepWaiting(World world) => !IsDone;
}
