namespace Nightdoor.Engine;

/// <summary>Scaled time stops with the time scale; real time goes on.</summary>
public enum TimeKind { Scaled, Real }
