/*
 * Maps the engine's numbered voices onto raylib sounds and music streams. Play binds a reusable
 * RaylibVoice to a clip through StartSound or StartLoop and adds it to the voices list, where
 * later calls find it by id. ReleaseAt is the only way out of that list and gives back the alias
 * or stream. Update has to be called regularly: it refills the streams, follows the listener's
 * volume and pause, and retires finished sounds. What is prepared for a clip stays cached until
 * Dispose.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// Plays the engine's voices on the sound card. Each clip is uploaded once, on first play; one-shots and other
/// non-looping voices play through a per-clip pool of sound aliases so they overlap; looping voices stream their
/// clip so the loop has no gap. With no device it plays nothing, says so once, and never fails.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const string SilentMessage = "audio device unavailable: running silent";

    /// <summary>
    /// Refused clips are kept too, so each is uploaded and warned about only once.
    /// </summary>
    readonly Dictionary<AudioClip, RaylibClipSound> sounds = [];
    readonly Dictionary<AudioClip, RaylibLoopSource> loops = [];
    /// <summary>
    /// Kept in starting order, which OldestSoundOf depends on; add at the end and remove without
    /// reordering.
    /// </summary>
    readonly List<RaylibVoice> voices = new(32);
    /// <summary>
    /// Cleared voices waiting for reuse; a voice is never here and in the voices list at once.
    /// </summary>
    readonly Stack<RaylibVoice> spare = new();
    /// <summary>
    /// False when the device was already open, so Dispose leaves it open for its other user.
    /// </summary>
    readonly bool ownsDevice;
    bool ready;
    /// <summary>
    /// Starts outside the normal range, so the first Update sends the master volume even when it is
    /// 0.
    /// </summary>
    float appliedMasterVolume = -1f;
    bool listenerPaused;

    RaylibAudioBackend(bool ready, bool ownsDevice)
    {
        this.ready = ready;
        this.ownsDevice = ownsDevice;
    }

    /// <summary>True while sound reaches a device: false with no device, and after <see cref="Dispose"/>.</summary>
    public bool IsDeviceReady => ready;

    /// <summary>Opens the default audio device. Always returns a backend: a silent one when no device could be opened.</summary>
    public static RaylibAudioBackend TryCreate()
    {
        // Must precede InitAudioDevice, which is where ALSA would print its complaints.
        AlsaMessages.Install();
        try
        {
            var alreadyOpen = IsAudioDeviceReady();
            if (!alreadyOpen) InitAudioDevice();
            // InitAudioDevice returns nothing, so asking again is how a failed opening is noticed.
            if (IsAudioDeviceReady()) return new RaylibAudioBackend(ready: true, ownsDevice: !alreadyOpen);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning("audio: " + e.Message);
        }
        Debug.LogWarning(SilentMessage);
        return new RaylibAudioBackend(ready: false, ownsDevice: false);
    }

    public void Play(int voice, in AudioVoiceRequest request)
    {
        // An empty clip gets no voice, so later calls with its id find nothing and do nothing.
        if (!ready || request.Clip.samples == 0) return;
        var v = spare.Count > 0 ? spare.Pop() : new RaylibVoice();
        v.Id = voice;
        v.Volume = request.Volume;
        v.Mute = request.Mute;
        var started = request.Loop ? StartLoop(v, request.Clip) : StartSound(v, request.Clip);
        if (!started)
        {
            v.Clear();
            spare.Push(v);
            return;
        }
        voices.Add(v);
        // Volume and pitch are set before playback starts, because a reused alias may still carry
        // its last voice's settings.
        ApplyVolume(v);
        ApplyPitch(v, request.Pitch);
        if (v.Looping) PlayMusicStream(v.Music);
        else PlaySound(v.Sounds![v.Alias]);
        // A voice begun while the listener is paused is started and then held at once, so that
        // lifting the pause resumes it.
        if (listenerPaused) ApplyPause(v);
    }

    public void Stop(int voice)
    {
        // The id may belong to a sound that Update has already retired; that is normal and
        // ignored.
        var index = IndexOf(voice);
        if (index >= 0) ReleaseAt(index);
    }

    public void SetPaused(int voice, bool paused)
    {
        var index = IndexOf(voice);
        if (index < 0) return;
        // Stored apart from the listener's pause, so lifting one doesn't resume a voice the other
        // still holds.
        voices[index].PausedBySource = paused;
        ApplyPause(voices[index]);
    }

    public void SetVolume(int voice, float volume, bool mute)
    {
        var index = IndexOf(voice);
        if (index < 0) return;
        var v = voices[index];
        v.Volume = volume;
        v.Mute = mute;
        ApplyVolume(v);
    }

    public void SetPitch(int voice, float pitch)
    {
        var index = IndexOf(voice);
        if (index >= 0) ApplyPitch(voices[index], pitch);
    }

    public void Update()
    {
        if (!ready) return;
        var master = AudioListener.volume;
        if (master != appliedMasterVolume)
        {
            SetMasterVolume(master);
            appliedMasterVolume = master;
        }
        if (AudioListener.pause != listenerPaused)
        {
            listenerPaused = AudioListener.pause;
            foreach (var v in voices) ApplyPause(v);
        }
        // Runs backwards because ReleaseAt removes entries: dropping index 2 of 5 shifts only 3
        // and 4, which have been visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            // raylib reports a paused sound as not playing, so without the IsHeld test a held
            // voice would be released as finished.
            if (v.Looping) UpdateMusicStream(v.Music);
            else if (!IsHeld(v) && !IsSoundPlaying(v.Sounds![v.Alias])) ReleaseAt(i);
        }
    }

    public void StopAll()
    {
        for (var i = voices.Count - 1; i >= 0; i--) ReleaseAt(i);
    }

    /// <summary>Stops and unloads everything, then closes the device if this backend opened it. Call before the window closes.</summary>
    public void Dispose()
    {
        if (!ready) return;
        // Voices go first, since their aliases and streams use the clip data that is unloaded and
        // freed next; the device closes last.
        StopAll();
        foreach (var clip in sounds.Values) clip.Unload();
        sounds.Clear();
        foreach (var loop in loops.Values) loop.Free();
        loops.Clear();
        if (ownsDevice) CloseAudioDevice();
        ready = false;
    }

    bool StartSound(RaylibVoice v, AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var clipSound))
        {
            clipSound = RaylibClipSound.Upload(clip);
            sounds.Add(clip, clipSound);
            if (!clipSound.Valid) Debug.LogWarning($"audio: the device refused clip '{clip.name}'; it stays silent");
        }
        if (!clipSound.Valid) return false;
        // A negative result means that no alias is free.
        var alias = clipSound.Acquire(v.Id);
        if (alias < 0)
        {
            // Every alias of this clip is sounding: the oldest gives way to the newest.
            var oldest = OldestSoundOf(clipSound);
            // The new voice isn't in the list yet, so it can't be picked as its own victim.
            if (oldest < 0) return false;
            ReleaseAt(oldest);
            alias = clipSound.Acquire(v.Id);
            if (alias < 0) return false;
        }
        v.Looping = false;
        v.Sounds = clipSound;
        v.Alias = alias;
        return true;
    }

    bool StartLoop(RaylibVoice v, AudioClip clip)
    {
        if (!loops.TryGetValue(clip, out var source))
        {
            source = RaylibLoopSource.From(clip);
            loops.Add(clip, source);
        }
        if (source.Failed) return false;
        var music = source.Open();
        if (!IsMusicValid(music))
        {
            // Remembered on the cached source, so later plays of this clip return early without a
            // second warning.
            source.Failed = true;
            Debug.LogWarning($"audio: could not stream clip '{clip.name}'; it stays silent");
            return false;
        }
        v.Looping = true;
        v.Music = music;
        return true;
    }

    /// <summary>
    /// The raylib handles are used before Clear, and the voice becomes spare only after it has left
    /// the list. Later indexes move down by one.
    /// </summary>
    void ReleaseAt(int index)
    {
        var v = voices[index];
        if (v.Looping)
        {
            StopMusicStream(v.Music);
            UnloadMusicStream(v.Music);
        }
        else
        {
            v.Sounds!.Release(v.Alias);
        }
        voices.RemoveAt(index);
        v.Clear();
        spare.Push(v);
    }

    int IndexOf(int voice)
    {
        // Id 0 counts as no voice. The ready test makes the calls that look up a voice do nothing
        // on a silent or disposed backend.
        if (!ready || voice == 0) return -1;
        for (var i = 0; i < voices.Count; i++)
            if (voices[i].Id == voice) return i;
        return -1;
    }

    /// <summary>
    /// Returns an index into voices, not an id or alias. With a loop first and two sounds of this
    /// clip after it, the result is 1.
    /// </summary>
    int OldestSoundOf(RaylibClipSound clipSound)
    {
        // Voices are kept in the order they started.
        for (var i = 0; i < voices.Count; i++)
            if (!voices[i].Looping && ReferenceEquals(voices[i].Sounds, clipSound)) return i;
        return -1;
    }

    bool IsHeld(RaylibVoice v) => v.PausedBySource || listenerPaused;

    void ApplyVolume(RaylibVoice v)
    {
        // Muting plays at zero volume instead of pausing, so a muted sound still runs on and ends
        // by itself.
        var volume = v.Mute ? 0f : v.Volume;
        if (v.Looping) SetMusicVolume(v.Music, volume);
        else SetSoundVolume(v.Sounds![v.Alias], volume);
    }

    static void ApplyPitch(RaylibVoice v, float pitch)
    {
        if (v.Looping) SetMusicPitch(v.Music, pitch);
        else SetSoundPitch(v.Sounds![v.Alias], pitch);
    }

    /// <summary>
    /// Works from both pause flags each time, so it can be called after either changes; the voice
    /// resumes only when neither holds it.
    /// </summary>
    void ApplyPause(RaylibVoice v)
    {
        var held = IsHeld(v);
        if (v.Looping)
        {
            if (held) PauseMusicStream(v.Music);
            else ResumeMusicStream(v.Music);
        }
        else
        {
            if (held) PauseSound(v.Sounds![v.Alias]);
            else ResumeSound(v.Sounds![v.Alias]);
        }
    }
}
