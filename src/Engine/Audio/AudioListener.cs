namespace Nightdoor.Engine;

/// <summary>The ears of the scene, and the game-wide sound settings: a master volume and a pause of every source.</summary>
public sealed class AudioListener : Behaviour
{
    static float volumeValue = 1f;

    /// <summary>Master volume in [0, 1], applied over every source's own volume.</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Holds every voice where it is; sources' playback time stands still until it is lifted.</summary>
    public static bool pause
    {
        get => AudioClock.IsPaused;
        set => AudioClock.SetPaused(value);
    }

    internal static void Reset()
    {
        volumeValue = 1f;
        AudioClock.Reset();
    }
}
