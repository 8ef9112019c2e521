namespace HollowWard.Engine.Tests;

/// <summary>Engine tests share the process-wide current world, so they run one at a time.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;
