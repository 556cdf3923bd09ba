namespace Nightdoor.Engine;

/// <summary>A backend for tests: records every voice it is asked to play and every change to it, and plays nothing.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    readonly List<RecordedVoice> voices = [];

    /// <summary>Every voice played, in order.</summary>
    public IReadOnlyList<RecordedVoice> Voices => voices;

    /// <summary><see cref="AudioListener.volume"/> and <see cref="AudioListener.pause"/> as of the last <see cref="Update"/>.</summary>
    public float ListenerVolume { get; private set; } = 1f;
    public bool ListenerPaused { get; private set; }
    public int UpdateCount { get; private set; }

    public RecordedVoice? Find(int voice)
    {
        foreach (var v in voices)
            if (v.Voice == voice) return v;
        return null;
    }

    /// <summary>Voices of the named clip, in the order they were played.</summary>
    public List<RecordedVoice> Played(string clipName) => voices.FindAll(v => v.ClipName == clipName);

    public void Clear() => voices.Clear();

    public void Play(int voice, in AudioVoiceRequest request) =>
        voices.Add(new RecordedVoice(voice, request, Time.unscaledTime, Time.frameCount));

    public void Stop(int voice)
    {
        if (Find(voice) is { Stopped: false } v) MarkStopped(v);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (Find(voice) is { } v) v.Paused = paused;
    }

    public void SetVolume(int voice, float volume, bool mute)
    {
        if (Find(voice) is not { } v) return;
        v.CurrentVolume = volume;
        v.CurrentMute = mute;
    }

    public void SetPitch(int voice, float pitch)
    {
        if (Find(voice) is { } v) v.CurrentPitch = pitch;
    }

    public void Update()
    {
        ListenerVolume = AudioListener.volume;
        ListenerPaused = AudioListener.pause;
        UpdateCount++;
    }

    public void StopAll()
    {
        foreach (var v in voices)
            if (!v.Stopped) MarkStopped(v);
    }

    static void MarkStopped(RecordedVoice v)
    {
        v.Stopped = true;
        v.StoppedAt = Time.unscaledTime;
    }
}
