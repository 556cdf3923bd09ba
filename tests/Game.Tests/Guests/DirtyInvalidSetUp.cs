namespace Nightdoor.Game.Tests.Guests;

/// <summary>Stands in for the dirt set-up: the guest finds set-ups by their type name.</summary>
public sealed class DirtyInvalidSetUp : RecordingSetUp;
