namespace Nightdoor.Engine.Tests;

/// <summary>Tests that touch the engine's one world (hosts, static time, prefs) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}
