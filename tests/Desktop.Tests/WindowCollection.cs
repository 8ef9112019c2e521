namespace HollowWard.Desktop.Tests;

/// <summary>
/// Tests that open the game's window on the one virtual display run one after another: a second window
/// would lie over the first and take its clicks and key presses.
/// </summary>
[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection;
