namespace Orvane.Game.Tests;

/// <summary>Tests that run the ambient engine or touch process-wide game state run one at a time.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;
