namespace HollowWard.Game.Tests.Monkey;

/// <summary>A monkey run found an error: the message names the seed, the action and the last actions before it.</summary>
public sealed class MonkeyFailure(string message, Exception? inner = null) : Exception(message, inner);
