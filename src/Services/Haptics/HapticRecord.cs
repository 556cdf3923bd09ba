namespace Nightdoor.Services;

/// <summary>One preset the desktop stand-in played: which, at what unscaled engine time, in which frame.</summary>
public readonly record struct HapticRecord(HapticPreset Preset, double Time, int Frame);
