namespace HollowWard.Release;

/// <summary>A release step that could not be done; the message says which and why.</summary>
public sealed class ReleaseException(string message) : Exception(message);
