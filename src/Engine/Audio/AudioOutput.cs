namespace Nightdoor.Engine;

/// <summary>The engine's one audio backend and the voice ids handed to it. Sources talk to the backend only through here.</summary>
public static class AudioOutput
{
    static readonly NullAudioBackend silent = new();
    static IAudioBackend backend = silent;
    static int lastVoice;

    public static IAudioBackend Backend => backend;

    /// <summary>Installs the backend voices go to from now on (null: silence). Voices on the old one are stopped.</summary>
    public static void SetBackend(IAudioBackend? value)
    {
        value ??= silent;
        if (ReferenceEquals(value, backend)) return;
        backend.StopAll();
        backend = value;
    }

    internal static int StartVoice(in AudioVoiceRequest request)
    {
        var voice = ++lastVoice;
        backend.Play(voice, request);
        return voice;
    }

    internal static void StopVoice(int voice) => backend.Stop(voice);
    internal static void SetVoicePaused(int voice, bool paused) => backend.SetPaused(voice, paused);
    internal static void SetVoiceVolume(int voice, float volume, bool mute) => backend.SetVolume(voice, volume, mute);
    internal static void SetVoicePitch(int voice, float pitch) => backend.SetPitch(voice, pitch);

    /// <summary>Called by the host once a frame, before the draw step.</summary>
    internal static void Update() => backend.Update();

    /// <summary>A new world: everything stops, the backend is silence again until a host installs its own.</summary>
    internal static void Reset()
    {
        backend.StopAll();
        backend = silent;
        lastVoice = 0;
        AudioListener.Reset();
    }
}
