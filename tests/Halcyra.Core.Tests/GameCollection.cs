namespace Halcyra.Tests;

/// <summary>Tests that touch the game's shared state run one after another.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
