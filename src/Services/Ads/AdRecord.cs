namespace Nightdoor.Services;

/// <summary>
/// One step of the simulated network, kept for tests and the debugger: "load", "loaded", "load_failed", "show",
/// "displayed", "display_failed", "impression", "reward", "clicked", "hidden". Time is the engine's real time.
/// </summary>
public sealed record AdRecord(AdKind Kind, string AdUnitId, string What, string? Placement, bool Personalised, double Time);
