namespace Nightdoor.Engine;

/// <summary>One voice a <see cref="RecordingAudioBackend"/> was asked to play: how it started, and what it is now.</summary>
public sealed class RecordedVoice
{
    internal RecordedVoice(int voice, in AudioVoiceRequest request, float time, int frame)
    {
        Voice = voice;
        Clip = request.Clip;
        Volume = CurrentVolume = request.Volume;
        Pitch = CurrentPitch = request.Pitch;
        Mute = CurrentMute = request.Mute;
        Loop = request.Loop;
        OneShot = request.OneShot;
        Time = time;
        Frame = frame;
    }

    public int Voice { get; }
    public AudioClip Clip { get; }
    public string ClipName => Clip.name;

    // As it was asked to start.
    public float Volume { get; }
    public float Pitch { get; }
    public bool Mute { get; }
    public bool Loop { get; }
    public bool OneShot { get; }
    /// <summary><see cref="Engine.Time.unscaledTime"/> when it started.</summary>
    public float Time { get; }
    public int Frame { get; }

    // As it is now.
    public float CurrentVolume { get; internal set; }
    public float CurrentPitch { get; internal set; }
    public bool CurrentMute { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Stopped { get; internal set; }
    /// <summary>Unscaled time of the stop; null while not stopped (a voice that ran out by itself is never stopped).</summary>
    public float? StoppedAt { get; internal set; }

    public override string ToString() =>
        $"{ClipName} (voice {Voice}, volume {Volume}, pitch {Pitch}{(Loop ? ", loop" : "")}{(OneShot ? ", one-shot" : "")}{(Mute ? ", muted" : "")}, at {Time} s, frame {Frame})";
}
