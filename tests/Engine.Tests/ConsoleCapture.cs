/*
 * Swaps the process-wide console writers for in-memory ones until Dispose puts the earlier ones
 * back, so tests using it must not overlap.
 */
namespace HollowWard.Engine.Tests;

/// <summary>Redirects standard output and error into strings until disposed.</summary>
public sealed class ConsoleCapture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the writers that were in
    /// place before the swap.
    /// </summary>
    private readonly TextWriter _out = Console.Out;
    private readonly TextWriter _error = Console.Error;
    private readonly StringWriter _capturedOut = new();
    private readonly StringWriter _capturedError = new();

    public ConsoleCapture()
    {
        Console.SetOut(_capturedOut);
        Console.SetError(_capturedError);
    }

    public string Out => _capturedOut.ToString();

    public string Error => _capturedError.ToString();

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_error);
    }
}
