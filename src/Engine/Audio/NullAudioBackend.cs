namespace Nightdoor.Engine;

/// <summary>The default backend: plays nothing. Sources still keep time, so game logic runs the same without sound.</summary>
internal sealed class NullAudioBackend : IAudioBackend
{
    public void Play(int voice, in AudioVoiceRequest request) { }
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume, bool mute) { }
    public void SetPitch(int voice, float pitch) { }
    public void Update() { }
    public void StopAll() { }
}
