namespace HollowWard.Desktop.Hosting;

/// <summary>The window could not be opened: no display could be reached or it offers no OpenGL 3.3.</summary>
public sealed class WindowUnavailableException(string missing) : Exception(missing)
{
}
