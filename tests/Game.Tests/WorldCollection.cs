namespace Nightdoor.Game.Tests;

/// <summary>Tests that run the engine's one world (hosts, static time, prefs, the game's singletons) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}
