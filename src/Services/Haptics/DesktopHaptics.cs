namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the haptics service: nothing vibrates, so each preset played while the switch is on is recorded
/// with the engine time. The log says when the switch changes and the first time each preset plays; the callers pulse
/// every half second while a tool is held, so later pulses are only recorded.
/// </summary>
public sealed class DesktopHaptics : Behaviour, IHaptics
{
    const string Service = "Haptics";

    [NonSerialized] readonly List<HapticRecord> played = [];
    [NonSerialized] readonly HashSet<HapticPreset> logged = [];
    [NonSerialized] bool enabledSwitch = true;

    public static DesktopHaptics Instance => ServiceObject.Get<DesktopHaptics>();

    public bool HapticsEnabled
    {
        get => enabledSwitch;
        set
        {
            if (value == enabledSwitch) return;
            enabledSwitch = value;
            ServiceLog.Info(Service, value ? "switched on" : "switched off");
        }
    }

    /// <summary>Every preset played, in order; presets dropped while switched off are not here.</summary>
    public IReadOnlyList<HapticRecord> Played => played;

    public void PlayPreset(HapticPreset preset)
    {
        if (!enabledSwitch) return;
        played.Add(new HapticRecord(preset, Time.unscaledTimeAsDouble, Time.frameCount));
        if (logged.Add(preset)) ServiceLog.Info(Service, $"{preset} played (later {preset} pulses are recorded, not logged)");
    }

    /// <summary>Forgets what was played; the switch stays as it is.</summary>
    public void ClearRecords() => played.Clear();
}
