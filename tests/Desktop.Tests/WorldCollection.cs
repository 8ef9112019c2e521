namespace HollowWard.Desktop.Tests;

/// <summary>Tests that build a world share the process-wide current world, so they run one at a time.</summary>
[CollectionDefinition("world", DisableParallelization = true)]
public sealed class WorldCollection;
