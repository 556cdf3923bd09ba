namespace Nightdoor.Engine;

/// <summary>The one type a preference key holds.</summary>
enum PrefsValueKind { Int, Float, String }
