/*
 * Checks AudioSource, AudioListener and AudioOutput by what reaches a recording backend and by how
 * the sources keep time. A test starts voices, steps the host by 0.1 s frames and compares
 * isPlaying and time with sums of clip length, pitch and pauses. Recorder voices are listed in the
 * order they started; each keeps its starting values beside its current ones. The output, listener
 * and clock are static, so the collection keeps these tests from running in parallel with others
 * that share them.
 */
using Nightdoor.Engine.Hosting;

namespace Nightdoor.Engine.Tests.Audio;

/// <summary>Sources on the headless host's manual clock, with a recording backend in place of the sound card.</summary>
[Collection(WorldCollection.Name)]
public sealed class AudioSourceTests : IDisposable
{
    const float Frame = 0.1f;

    readonly HostFixture fixture = new();
    readonly RecordingAudioBackend recorder = new();
    // Exactly a quarter of a second.
    readonly AudioClip beep = AudioClip.Create("beep", new float[AudioClip.DefaultSampleRate / 4]);
    /// <summary>
    /// One second of silence. Only lengths and recorded calls matter here, so the samples can stay
    /// zero.
    /// </summary>
    readonly AudioClip chime = AudioClip.Create("chime", new float[AudioClip.DefaultSampleRate]);

    /// <summary>
    /// Must run after the fixture is made, because a new HostFixture replaces the backend. Field
    /// initializers run before the constructor body, which gives that order.
    /// </summary>
    public AudioSourceTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fixture.Dispose();

    HeadlessHost Host => fixture.Host;

    AudioSource NewSource(AudioClip? clip = null, bool loop = false)
    {
        // The source is added to an active object while it has no clip, so play on awake starts
        // nothing and the recorder holds only the voices a test starts itself.
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip ?? beep;
        source.loop = loop;
        return source;
    }

    [Fact]
    public void A_one_shot_is_recorded_with_its_scaled_volume_and_the_time_and_frame_it_started()
    {
        var source = NewSource();
        source.volume = 0.8f;
        Host.StepFrames(3, Frame);

        source.PlayOneShot(chime, 0.5f);

        var played = Assert.Single(recorder.Voices);
        Assert.Equal("chime", played.ClipName);
        // Source volume times the one-shot's scale: 0.8 * 0.5.
        Assert.Equal(0.4f, played.Volume, 1e-6f);
        Assert.Equal(1f, played.Pitch);
        Assert.True(played.OneShot);
        Assert.False(played.Loop);
        Assert.False(played.Mute);
        Assert.Equal(0.3f, played.Time, 1e-5f);
        Assert.Equal(Time.frameCount, played.Frame);
        Assert.True(source.isPlaying);
    }

    [Theory]
    [InlineData(1f, 2)]   // 0.25 s: still playing at 0.2, done by 0.3
    [InlineData(2f, 1)]   // 0.125 s
    [InlineData(0.8f, 3)] // 0.3125 s
    public void A_clip_that_does_not_loop_stops_playing_after_its_length_at_its_pitch(float pitch, int framesPlaying)
    {
        var source = NewSource();
        source.pitch = pitch;
        source.Play();

        // The source must be playing after each of these frames and finished one frame later. At
        // pitch 0.8 the clip lasts 0.25 / 0.8 = 0.3125 s, so it plays at 0.3 and is done at 0.4.
        for (var frame = 1; frame <= framesPlaying; frame++)
        {
            Host.Step(Frame);
            Assert.True(source.isPlaying, $"stopped early, at {Time.unscaledTime} s");
        }
        Host.Step(Frame);

        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        // Running out and being stopped both end isPlaying; only a stop marks the recorded voice.
        Assert.False(recorder.Voices[0].Stopped, "it ran out; nobody stopped it");
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_its_time_wraps()
    {
        var source = NewSource(loop: true);
        source.Play();

        Host.StepFrames(30, Frame);

        Assert.True(source.isPlaying);
        Assert.Equal(3.0 % 0.25, source.time, 1e-4);
        Assert.True(recorder.Voices[0].Loop);
        Host.StepFrames(3, Frame);
        // 3.3 s is thirteen loops of 0.25 s, 3.25 in all, and 0.05 more.
        Assert.Equal(0.05f, source.time, 1e-4f);
    }

    [Fact]
    public void Sound_runs_on_real_time_not_game_time()
    {
        var source = NewSource();
        // Game time stands still, yet the 0.3 s of real time below outlasts the 0.25 s clip.
        Time.timeScale = 0f;
        source.Play();

        Host.StepFrames(3, Frame);

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Volume_and_mute_are_recorded_at_the_start_and_as_they_change()
    {
        var source = NewSource(loop: true);
        source.volume = 0.5f;
        source.mute = true;
        source.Play();
        source.PlayOneShot(chime, 0.5f);
        var main = recorder.Voices[0];
        var shot = recorder.Voices[1];
        Assert.Equal((0.5f, true), (main.Volume, main.Mute));
        Assert.Equal((0.25f, true), (shot.Volume, shot.Mute));

        Host.Step(Frame);
        source.mute = false;
        source.volume = 0.2f;

        Assert.Equal((0.2f, false), (main.CurrentVolume, main.CurrentMute));
        // A playing one-shot keeps its own scale and follows the source's volume: 0.2 * 0.5.
        Assert.Equal(0.1f, shot.CurrentVolume, 1e-6f);
        Assert.False(shot.CurrentMute);
        // The starting values stay as recorded, whatever changes later.
        Assert.Equal((0.5f, true), (main.Volume, main.Mute));
        Assert.True(source.isPlaying, "a muted source still plays");
    }

    /// <summary>
    /// NaN needs its own row: it fails every ordered comparison, so a plain clamp could let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_in_range(float set, float expected)
    {
        var source = NewSource();
        source.volume = set;
        Assert.Equal(expected, source.volume);
    }

    [Fact]
    public void A_one_shot_louder_than_full_scale_plays_at_full_scale()
    {
        var source = NewSource();
        source.volume = 0.8f;
        // 0.8 * 2 = 1.6, cut to 1 after the two are multiplied.
        source.PlayOneShot(beep, 2f);
        Assert.Equal(1f, recorder.Voices[0].Volume);
    }

    [Fact]
    public void One_shots_overlap_and_the_source_plays_until_the_last_ends()
    {
        var source = NewSource();
        // The beeps run from 0 to 0.25 and from 0.1 to 0.35, the chime from 0.1 to 1.1. After 0.4
        // s only the chime keeps the source playing.
        source.PlayOneShot(beep);
        Host.Step(Frame);
        source.PlayOneShot(beep);
        source.PlayOneShot(chime, 0.3f);

        Assert.Equal(3, recorder.Played("beep").Count + recorder.Played("chime").Count);
        Host.StepFrames(3, Frame);  // 0.4 s: both beeps are over
        Assert.True(source.isPlaying);
        Host.StepFrames(8, Frame);  // 1.2 s: the chime is over too
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Stop_ends_the_main_voice_and_every_one_shot()
    {
        var source = NewSource(chime, loop: true);
        source.Play();
        source.PlayOneShot(chime);
        Host.Step(Frame);

        source.Stop();

        Assert.False(source.isPlaying);
        Assert.All(recorder.Voices, v => Assert.True(v.Stopped));
        Assert.All(recorder.Voices, v => Assert.Equal(0.1f, v.StoppedAt!.Value, 1e-5f));
        // Two more seconds, twice the chime's length, show that the loop does not start again.
        Host.StepFrames(20, Frame);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Pause_holds_the_sound_where_it_is_and_UnPause_goes_on_from_there()
    {
        var source = NewSource();
        source.Play();
        source.PlayOneShot(beep);
        Host.Step(Frame);

        source.Pause();
        // A whole second passes, four times the beep's length, and the position stays at 0.1.
        // After UnPause the remaining 0.15 s takes two frames.
        Host.StepFrames(10, Frame);

        Assert.False(source.isPlaying);
        Assert.Equal(0.1f, source.time, 1e-5f);
        Assert.All(recorder.Voices, v => Assert.True(v.Paused));

        source.UnPause();
        Assert.True(source.isPlaying);
        Assert.All(recorder.Voices, v => Assert.False(v.Paused));
        Host.Step(Frame);
        Assert.True(source.isPlaying);
        Assert.Equal(0.2f, source.time, 1e-5f);
        Host.Step(Frame);
        Assert.False(source.isPlaying);
        // Both voices ran out by themselves; pausing must not count as a stop.
        Assert.All(recorder.Voices, v => Assert.False(v.Stopped));
    }

    [Fact]
    public void Changing_pitch_while_playing_changes_how_soon_the_clip_ends()
    {
        var source = NewSource(chime);
        source.Play();
        Host.StepFrames(5, Frame);  // half of the one-second chime

        // The position reached so far is kept and only the rate from here on changes: a 0.1 s
        // frame now covers 0.25 s of the clip.
        source.pitch = 2.5f;

        Assert.Equal(2.5f, recorder.Voices[0].CurrentPitch);
        Host.Step(Frame);            // 0.5 + 0.25
        Assert.True(source.isPlaying);
        Assert.Equal(0.75f, source.time, 1e-4f);
        Host.Step(Frame);            // 1.0: the end
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void The_listener_pause_stops_every_source_clock_and_its_volume_reaches_the_backend()
    {
        var source = NewSource();
        source.Play();
        Host.Step(Frame);

        AudioListener.pause = true;
        AudioListener.volume = 0.3f;
        // Ten frames would finish the beep four times over, but its position holds at 0.1. Once
        // the pause is lifted it plays on at 0.2 and is over by 0.3.
        Host.StepFrames(10, Frame);

        Assert.True(recorder.ListenerPaused);
        Assert.Equal(0.3f, recorder.ListenerVolume);
        Assert.Equal(0.1f, source.time, 1e-5f);
        AudioListener.pause = false;
        Host.Step(Frame);
        Assert.True(source.isPlaying);
        Host.Step(Frame);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void The_backend_is_updated_once_a_frame()
    {
        // No source exists, so the updates come from the host's frames and not from playing
        // sounds.
        Host.StepFrames(7, Frame);
        Assert.Equal(7, recorder.UpdateCount);
    }

    [Fact]
    public void Play_on_awake_plays_when_the_source_is_switched_on_and_switching_off_stops_it()
    {
        var speaker = new GameObject("speaker");
        // Switched off first, so the clip is in place before the source wakes; playOnAwake is left
        // at its default, which is on.
        speaker.SetActive(false);
        var source = speaker.AddComponent<AudioSource>();
        source.clip = chime;
        Assert.Empty(recorder.Voices);

        speaker.SetActive(true);
        Assert.True(source.isPlaying);
        Assert.Single(recorder.Voices);

        speaker.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.True(recorder.Voices[0].Stopped);
    }

    [Fact]
    public void A_copy_gets_the_authored_settings_but_not_what_the_original_is_playing()
    {
        var source = NewSource(chime, loop: true);
        // The copy is active and has a clip, so with playOnAwake left on it would start a voice of
        // its own.
        source.playOnAwake = false;
        source.volume = 0.6f;
        source.pitch = 1.5f;
        source.Play();
        source.PlayOneShot(beep);

        var copy = Object.Instantiate(source);

        Assert.Same(chime, copy.clip);
        Assert.Equal((0.6f, 1.5f, true, false), (copy.volume, copy.pitch, copy.loop, copy.playOnAwake));
        Assert.False(copy.isPlaying);
        // Stopping the copy must not reach the voices the original started.
        copy.Stop();
        Assert.DoesNotContain(recorder.Voices, v => v.Stopped);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_source_with_nothing_to_play_or_switched_off_plays_nothing_and_says_why()
    {
        var empty = NewSource();
        empty.clip = null;
        empty.Play();
        empty.PlayOneShot(null);
        var off = NewSource();
        off.enabled = false;
        off.Play();
        off.PlayOneShot(beep);

        Assert.Empty(recorder.Voices);
        Assert.True(fixture.Log.Contains("has no clip to play"));
        Assert.True(fixture.Log.Contains("was given no clip"));
        // One message from Play and one from PlayOneShot. Refused calls log and return without
        // throwing.
        Assert.Equal(2, fixture.Log.Count("cannot play a disabled AudioSource"));
    }

    [Fact]
    public void A_new_world_is_silent_again_and_stops_what_the_old_one_played()
    {
        var source = NewSource(loop: true);
        source.Play();
        AudioListener.volume = 0.2f;
        AudioListener.pause = true;

        // Made while the first world is still up: creating it silences the old voices, drops the
        // recorder and resets the static listener settings.
        using var next = new HostFixture();

        Assert.IsNotType<RecordingAudioBackend>(AudioOutput.Backend);
        Assert.True(recorder.Voices[0].Stopped);
        Assert.Equal(1f, AudioListener.volume);
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void A_new_backend_takes_over_and_the_old_one_is_stopped()
    {
        var source = NewSource(loop: true);
        source.Play();
        var next = new RecordingAudioBackend();

        AudioOutput.SetBackend(next);
        // The looping voice is not carried over to the new backend, which sees only this later
        // one-shot.
        source.PlayOneShot(beep);

        Assert.True(recorder.Voices[0].Stopped);
        Assert.Single(recorder.Voices);
        Assert.Equal("beep", Assert.Single(next.Voices).ClipName);
    }

    [Fact]
    public void Playing_and_reading_a_source_allocates_nothing_in_steady_state()
    {
        // The recorder keeps an entry for each voice, which would itself count as allocation.
        AudioOutput.SetBackend(null);
        var source = NewSource(chime);
        void Cycle()
        {
            source.Play();
            source.PlayOneShot(beep, 0.5f);
            source.PlayOneShot(beep, 0.5f);
            // Volume and pitch flip between two values, so each cycle makes a real change instead
            // of setting what is already there.
            source.volume = source.volume == 1f ? 0.9f : 1f;
            source.pitch = source.pitch == 1f ? 1.1f : 1f;
            _ = source.isPlaying;
            _ = source.time;
            source.Pause();
            source.UnPause();
            // Called directly because no host frame runs inside the cycle.
            AudioOutput.Update();
            source.Stop();
        }
        // One unmeasured cycle lets first-use costs happen before the count begins.
        Cycle();

        Assert.Equal(0, AllocationProbe.LeastOf(3, () =>
        {
            for (var i = 0; i < 1000; i++) Cycle();
        }));
    }
}
