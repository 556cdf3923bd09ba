namespace Nightdoor.Services;

/// <summary>The preset patterns of the haptics service that the game plays.</summary>
public enum HapticPreset
{
    /// <summary>A light tick.</summary>
    Selection,
    /// <summary>A short, hard knock.</summary>
    RigidImpact,
}
