namespace Nightdoor.Engine;

/// <summary>
/// Plays clips on an object: one main voice (<see cref="Play"/>, looping, pause) and any number of overlapping
/// one-shots. Playback is timed on the audio clock (real time, held by <see cref="AudioListener.pause"/>), so a
/// clip that does not loop stops playing after its length whether or not a sound card is there.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MinPitch = 0.01f;
    public const float MaxPitch = 3f;

    AudioClip? clipValue;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool muteValue;
    bool playOnAwakeValue = true;

    [NonSerialized] int voice;
    [NonSerialized] AudioClip? voiceClip;
    [NonSerialized] bool voiceLoop;
    [NonSerialized] bool voicePaused;
    [NonSerialized] Playhead head;
    [NonSerialized] readonly List<OneShotVoice> oneShots = new(4);

    /// <summary>The clip <see cref="Play"/> plays; a change takes effect at the next Play.</summary>
    public AudioClip? clip
    {
        get => clipValue;
        set => clipValue = value;
    }

    /// <summary>In [0, 1]; applies at once to everything the source is playing.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            if (clamped == volumeValue) return;
            volumeValue = clamped;
            PushVolume();
        }
    }

    /// <summary>Playback speed (2 is an octave up and twice as fast), in [<see cref="MinPitch"/>, <see cref="MaxPitch"/>]; applies at once.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            var clamped = float.IsNaN(value) ? 1f : Math.Clamp(value, MinPitch, MaxPitch);
            if (clamped == pitchValue) return;
            var now = AudioClock.Now;
            Refresh(now);
            pitchValue = clamped;
            if (voice != 0)
            {
                head.SetRate(now, clamped);
                AudioOutput.SetVoicePitch(voice, clamped);
            }
            for (var i = 0; i < oneShots.Count; i++)
            {
                var shot = oneShots[i];
                shot.head.SetRate(now, clamped);
                oneShots[i] = shot;
                AudioOutput.SetVoicePitch(shot.voice, clamped);
            }
        }
    }

    /// <summary>Whether <see cref="Play"/> loops; read when Play is called.</summary>
    public bool loop
    {
        get => loopValue;
        set => loopValue = value;
    }

    /// <summary>Silences the source without stopping it: time runs on, and unmuting picks up where the sound is.</summary>
    public bool mute
    {
        get => muteValue;
        set
        {
            if (value == muteValue) return;
            muteValue = value;
            PushVolume();
        }
    }

    /// <summary>Play the clip whenever the source is switched on.</summary>
    public bool playOnAwake
    {
        get => playOnAwakeValue;
        set => playOnAwakeValue = value;
    }

    /// <summary>True while the main voice or a one-shot is sounding; false while paused.</summary>
    public bool isPlaying
    {
        get
        {
            Refresh(AudioClock.Now);
            if (voice != 0 && !voicePaused) return true;
            foreach (var shot in oneShots)
                if (!shot.paused) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main voice's clip (within the current loop); 0 when it is not playing.</summary>
    public float time
    {
        get
        {
            var now = AudioClock.Now;
            Refresh(now);
            if (voice == 0) return 0f;
            var position = head.Position(now);
            return (float)(voiceLoop ? position % voiceClip!.length : position);
        }
    }

    /// <summary>Plays <see cref="clip"/> from its start on the main voice, replacing what the main voice was playing.</summary>
    public void Play()
    {
        var toPlay = clipValue;
        if (toPlay is null)
        {
            Debug.LogWarning($"AudioSource on '{name}' has no clip to play");
            return;
        }
        if (!CanPlay()) return;
        StopMain();
        if (toPlay.samples == 0) return;
        voiceClip = toPlay;
        voiceLoop = loopValue;
        voicePaused = false;
        head.Start(AudioClock.Now, pitchValue);
        voice = AudioOutput.StartVoice(new AudioVoiceRequest(toPlay, volumeValue, pitchValue, loopValue, OneShot: false, muteValue));
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Debug.LogWarning($"PlayOneShot on '{name}' was given no clip");
            return;
        }
        if (!CanPlay() || clip.samples == 0) return;
        var now = AudioClock.Now;
        Refresh(now);
        var scale = float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale);
        var shot = new OneShotVoice
        {
            voice = AudioOutput.StartVoice(new AudioVoiceRequest(clip, Mathf.Clamp01(volumeValue * scale), pitchValue, Loop: false, OneShot: true, muteValue)),
            volumeScale = scale,
            length = clip.length,
        };
        shot.head.Start(now, pitchValue);
        oneShots.Add(shot);
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        Refresh(AudioClock.Now);
        StopMain();
        foreach (var shot in oneShots) AudioOutput.StopVoice(shot.voice);
        oneShots.Clear();
    }

    /// <summary>Holds everything the source is playing where it is, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        var now = AudioClock.Now;
        Refresh(now);
        if (voice != 0 && !voicePaused)
        {
            head.Pause(now);
            voicePaused = true;
            AudioOutput.SetVoicePaused(voice, true);
        }
        for (var i = 0; i < oneShots.Count; i++)
        {
            var shot = oneShots[i];
            if (shot.paused) continue;
            shot.head.Pause(now);
            shot.paused = true;
            oneShots[i] = shot;
            AudioOutput.SetVoicePaused(shot.voice, true);
        }
    }

    public void UnPause()
    {
        var now = AudioClock.Now;
        if (voice != 0 && voicePaused)
        {
            head.Resume(now);
            voicePaused = false;
            AudioOutput.SetVoicePaused(voice, false);
        }
        for (var i = 0; i < oneShots.Count; i++)
        {
            var shot = oneShots[i];
            if (!shot.paused) continue;
            shot.head.Resume(now);
            shot.paused = false;
            oneShots[i] = shot;
            AudioOutput.SetVoicePaused(shot.voice, false);
        }
    }

    protected override void OnEnable()
    {
        if (playOnAwakeValue && clipValue is not null) Play();
    }

    protected override void OnDisable() => Stop();

    bool CanPlay()
    {
        if (!destroyed && enabled && gameObject.activeInHierarchy) return true;
        Debug.LogWarning($"cannot play a disabled AudioSource on '{name}'");
        return false;
    }

    /// <summary>Forgets voices whose clip has run out by the audio clock; the backend lets them end by themselves.</summary>
    void Refresh(double now)
    {
        if (voice != 0 && !voiceLoop && head.Position(now) >= voiceClip!.length)
        {
            voice = 0;
            voiceClip = null;
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
            if (oneShots[i].head.Position(now) >= oneShots[i].length) oneShots.RemoveAt(i);
    }

    void StopMain()
    {
        if (voice != 0) AudioOutput.StopVoice(voice);
        voice = 0;
        voiceClip = null;
        voicePaused = false;
    }

    void PushVolume()
    {
        Refresh(AudioClock.Now);
        if (voice != 0) AudioOutput.SetVoiceVolume(voice, volumeValue, muteValue);
        foreach (var shot in oneShots) AudioOutput.SetVoiceVolume(shot.voice, Mathf.Clamp01(volumeValue * shot.volumeScale), muteValue);
    }
}
