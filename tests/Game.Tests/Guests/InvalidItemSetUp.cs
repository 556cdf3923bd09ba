namespace Nightdoor.Game.Tests.Guests;

/// <summary>Stands in for the contraband set-up: the guest finds set-ups by their type name.</summary>
public sealed class InvalidItemSetUp : RecordingSetUp;
