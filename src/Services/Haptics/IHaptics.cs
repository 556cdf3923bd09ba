namespace Nightdoor.Services;

/// <summary>The haptics service as the game calls it: preset patterns behind one on/off switch.</summary>
public interface IHaptics
{
    /// <summary>While off, presets are dropped. On by default, as the platform's service starts.</summary>
    bool HapticsEnabled { get; set; }

    /// <summary>Plays the preset at once, if the switch is on.</summary>
    void PlayPreset(HapticPreset preset);
}
