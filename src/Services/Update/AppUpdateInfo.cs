namespace Nightdoor.Services;

/// <summary>What the store knows about an update of the game.</summary>
public sealed record AppUpdateInfo(UpdateAvailability UpdateAvailability, int AvailableVersionCode);
