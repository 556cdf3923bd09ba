namespace Nightdoor.Engine;

/// <summary>
/// Where voices go: the sound card in the window, a recorder in tests, nothing by default. Voice ids come from the
/// engine and are never reused within a world; a backend ignores an id it does not know (a voice that already
/// finished, or one started on another backend).
/// </summary>
public interface IAudioBackend
{
    void Play(int voice, in AudioVoiceRequest request);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume, bool mute);
    void SetPitch(int voice, float pitch);

    /// <summary>Once a frame: refill streams, reclaim finished voices, follow <see cref="AudioListener.volume"/> and <see cref="AudioListener.pause"/>.</summary>
    void Update();

    void StopAll();
}
