/*
 * Runs the audio manager frame by frame and reads what it sent out: sounds and music as voices in
 * the recorder, haptics from DesktopHaptics. NewManager builds the manager and steps one frame so
 * that Start applies the saved settings; a test that needs a certain saved volume therefore sets
 * it before that call. Sounds are found again by clip name. Cooldown tests then step the host by a
 * known number of frames, so that each call falls inside or past a window.
 */
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Audio;

/// <summary>The audio manager on the manual clock, with a recorder in place of the sound card and the haptics stand-in.</summary>
[Collection(WorldCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    // Tiny clips named by id: these tests are about what plays when, not how it sounds.
    static readonly AudioClip[] Table = MakeTable();
    static readonly AudioClip Music = AudioClip.Create("music", new float[4410]);

    readonly GameFixture fx = new();
    readonly RecordingAudioBackend recorder = new();

    /// <summary>
    /// Field initialisers run first, so the fixture exists by the time the backend is replaced.
    /// </summary>
    public AudioManagerTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fx.Dispose();

    /// <summary>Calls its action in every frame's update, as the tools do while held.</summary>
    public sealed class EveryFrame : Behaviour
    {
        public Action? action;

        protected override void Update() => action?.Invoke();
    }

    [Theory]
    [InlineData(1f / 60f, 1f)]
    [InlineData(1f / 30f, 1f)]
    [InlineData(0.05f, 1f)]
    // Cooldowns run on real time: a time stop does not hold the shower in cooldown.
    [InlineData(1f / 60f, 0f)]
    public void SoundDelayCalledEveryFramePlaysAtTheStartOfEachWindow(float dt, float timeScale)
    {
        var manager = NewManager();
        Time.timeScale = timeScale;
        new GameObject("shower").AddComponent<EveryFrame>().action = () => manager.SoundDelay(SoundId.Shower, 0.5f);
        // Taken after the frame that NewManager stepped; the first play is expected one frame
        // later.
        var start = Time.unscaledTime;

        // 1.2 s make 72, 36 or 24 frames and hold the starts of three 0.5 s windows, near 0, 0.5
        // and 1.0 s.
        fx.Host.StepFrames((int)Math.Round(1.2f / dt), dt);

        var played = recorder.Played(ClipName(SoundId.Shower));
        Assert.Equal(3, played.Count);
        Assert.Equal(start + dt, played[0].Time, 1e-4f);
        // A window can end between frames, so the next play waits for a frame after it; two frames
        // of slack also cover rounding.
        for (var i = 1; i < played.Count; i++)
            Assert.InRange(played[i].Time - played[i - 1].Time, 0.5f, 0.5f + 2f * dt + 1e-4f);
    }

    [Fact]
    public void SoundAndHapticCooldownsAreKeptApartAndPerKey()
    {
        var manager = NewManager();
        var haptics = DesktopHaptics.Instance;

        // The first call of each pair opens a cooldown and the repeat in the same frame is
        // dropped. A new id or preset has its own cooldown, so LaserAir and RigidImpact play at
        // once.
        manager.SoundDelay(SoundId.LaserBurn, 0.5f);
        manager.HapticDelay(HapticPreset.Selection, 0.5f);
        manager.SoundDelay(SoundId.LaserBurn, 0.5f);
        manager.HapticDelay(HapticPreset.Selection, 0.5f);
        manager.SoundDelay(SoundId.LaserAir, 0.1f);
        manager.HapticDelay(HapticPreset.RigidImpact, 0.5f);

        Assert.Single(recorder.Played(ClipName(SoundId.LaserBurn)));
        Assert.Single(recorder.Played(ClipName(SoundId.LaserAir)));
        Assert.Equal([HapticPreset.Selection, HapticPreset.RigidImpact], haptics.Played.Select(r => r.Preset));

        // The short cooldown ends on its own; the long ones still hold.
        fx.Host.StepFrames(9, 1f / 60f);
        // Nine frames are 0.15 s: past the 0.1 s cooldown, well inside the 0.5 s ones.
        manager.SoundDelay(SoundId.LaserAir, 0.1f);
        manager.SoundDelay(SoundId.LaserBurn, 0.5f);
        manager.HapticDelay(HapticPreset.Selection, 0.5f);
        Assert.Equal(2, recorder.Played(ClipName(SoundId.LaserAir)).Count);
        Assert.Single(recorder.Played(ClipName(SoundId.LaserBurn)));
        Assert.Equal(2, haptics.Played.Count);

        // 34 frames in all, 0.57 s, so the 0.5 s cooldowns have ended too.
        fx.Host.StepFrames(25, 1f / 60f);
        manager.SoundDelay(SoundId.LaserBurn, 0.5f);
        manager.HapticDelay(HapticPreset.Selection, 0.5f);
        Assert.Equal(2, recorder.Played(ClipName(SoundId.LaserBurn)).Count);
        Assert.Equal(3, haptics.Played.Count);
        Assert.Equal(Time.unscaledTimeAsDouble, haptics.Played[2].Time);
        Assert.Equal(1, fx.Log.Count("[Haptics] Selection played"));
    }

    // Steps: "duck" = SoundChangeBG(true), "restore" = SoundChangeBG(false), "pause" / "unpause" = PauseBGMusic.
    [Theory]
    [InlineData(1f, "duck", 0.6f, false)]
    [InlineData(1f, "duck restore", 1f, false)]
    [InlineData(0f, "duck", 0f, false)]
    [InlineData(0f, "duck restore", 0f, false)]
    [InlineData(1f, "pause restore", 1f, true)]
    [InlineData(1f, "pause restore unpause", 1f, false)]
    [InlineData(1f, "duck pause", 0.6f, true)]
    [InlineData(1f, "pause duck unpause restore", 1f, false)]
    public void MusicDucksAndMutesAsTheSettingsAllow(float savedMusic, string steps, float volume, bool muted)
    {
        PrefsSave.Music = savedMusic;
        var manager = NewManager();

        // With music saved at 1, ducking plays it at 0.6 and restoring returns it to 1; saved at 0
        // it stays at 0. Pausing is a separate mute: restore does not lift it, and a duck followed
        // by a pause leaves 0.6 under the mute.
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "duck": manager.SoundChangeBG(true); break;
                case "restore": manager.SoundChangeBG(false); break;
                case "pause": manager.PauseBGMusic(true); break;
                case "unpause": manager.PauseBGMusic(false); break;
                default: throw new ArgumentException(step);
            }
        }

        // What the sound card was told, not only the source's fields.
        var music = Assert.Single(recorder.Played("music"));
        Assert.True(music.Loop);
        // Ducking and muting act on the one running voice, which is neither stopped nor started
        // again.
        Assert.False(music.Stopped);
        Assert.Equal(volume, music.CurrentVolume, 1e-6f);
        Assert.Equal(muted, music.CurrentMute);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    // The source's volume is "Sound" and each one-shot is scaled by "Sound" again.
    [InlineData(0.5f, 0.25f)]
    public void SoundsPlayAtTheSavedSoundVolume(float sound, float heard)
    {
        var manager = NewManager();

        manager.OnChangeVolumeSound(sound);
        manager.PlaySound(SoundId.Click);
        manager.PlaySound(SoundId.Click);

        Assert.Equal(sound, PrefsSave.Sound);
        var clicks = recorder.Played(ClipName(SoundId.Click));
        Assert.Equal(2, clicks.Count);
        Assert.All(clicks, c => Assert.True(c.OneShot && !c.Stopped, "one-shots overlap"));
        Assert.All(clicks, c => Assert.Equal(heard, c.Volume, 1e-6f));
    }

    [Fact]
    public void StartAppliesTheSavedVolumesAndAMusicChangeIsSavedAndHeard()
    {
        PrefsSave.Music = 0f;
        PrefsSave.Sound = 0f;
        var manager = NewManager();

        Assert.Equal(0f, manager.sourceMusic!.volume);
        Assert.Equal(0f, manager.sourceSound!.volume);
        manager.PlaySound(SoundId.Click);
        // A volume of 0 still starts a voice, a silent one.
        Assert.Equal(0f, Assert.Single(recorder.Played(ClipName(SoundId.Click))).Volume);

        manager.OnChangeVolumeMusic(1f);
        Assert.Equal(1f, PrefsSave.Music);
        Assert.Equal(1f, Assert.Single(recorder.Played("music")).CurrentVolume);
    }

    /// <summary>
    /// Status 2 shows that the number is saved as given while only 1 switches haptics on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnOffHapticSavesTheStatusAndSwitchesHapticsOnOnlyAtOne(int status, bool on)
    {
        var manager = NewManager();
        var haptics = DesktopHaptics.Instance;
        // Starts from the opposite state, so that the expected one can come only from OnOffHaptic.
        haptics.HapticsEnabled = !on;

        manager.OnOffHaptic(status);
        manager.Haptic(HapticPreset.RigidImpact);

        Assert.Equal(status, PrefsSave.Vibration);
        Assert.Equal(on, haptics.HapticsEnabled);
        Assert.Equal(on ? 1 : 0, haptics.Played.Count);
    }

    [Fact]
    public void VibrationTurnedOffStaysOffAfterARestart()
    {
        var manager = NewManager();
        Assert.True(DesktopHaptics.Instance.HapticsEnabled);
        manager.OnOffHaptic(0);
        fx.Host.Step();
        fx.Host.Dispose();

        // A second host on the same data directory, so the vibration status must come back from
        // what the first one saved.
        using var restarted = new HeadlessHost(new HostOptions { DataDirectory = fx.DataDirectory, LogToStderr = false, LogToFile = false });
        AudioOutput.SetBackend(recorder);
        var haptics = DesktopHaptics.Instance;
        // Haptics begin switched on after the restart; the off state arrives only when the new
        // manager's Start runs.
        Assert.True(haptics.HapticsEnabled);

        var again = NewManager(restarted);
        again.Haptic(HapticPreset.Selection);
        again.HapticDelay(HapticPreset.Selection, 0.5f);

        Assert.Equal(0f, PrefsSave.Vibration);
        Assert.False(haptics.HapticsEnabled);
        Assert.Empty(haptics.Played);
    }

    [Fact]
    public void AnimationEventsPlayTheThumpWhateverTheirIdAndABodyFallPlaysItsOwnSound()
    {
        var manager = NewManager();
        var events = new GameObject("guest model").AddComponent<AnimationEventSound>();

        events.PlaySound(5);
        events.PlaySound(SoundId.Thump);
        manager.BodyFallingToGround();

        // One for each event: the id 5 is ignored and gives the thump too.
        Assert.Equal(2, recorder.Played(ClipName(SoundId.Thump)).Count);
        Assert.Single(recorder.Played(ClipName(SoundId.BodyFall)));
        Assert.Equal(3, recorder.Voices.Count(v => v.OneShot));
    }

    [Fact]
    public void PlayRandomSoundDrawsEveryEntryOfTheListAndNothingElse()
    {
        var manager = NewManager();
        List<int> screams = [SoundId.Scream1, SoundId.Scream2, SoundId.Scream3, SoundId.Scream4, SoundId.Scream5, SoundId.Scream6];

        for (var i = 0; i < 600; i++) manager.PlayRandomSound(screams);

        var oneShots = recorder.Voices.Where(v => v.OneShot).ToList();
        Assert.Equal(600, oneShots.Count);
        // 600 draws over six ids average 100 each, with a standard deviation of about 9. The range
        // of 60 to 140 leaves over four deviations either way, so a failure by chance is very
        // unlikely.
        foreach (var id in screams) Assert.InRange(recorder.Played(ClipName(id)).Count, 60, 140);
    }

    [Fact]
    public void AnUnknownSoundOrAnEmptyListIsLoggedAndPlaysNothing()
    {
        var manager = NewManager();

        // Ids run from 0 to Count - 1, so Count, here 79, is the first one past the end.
        manager.PlaySound(SoundId.Count);
        manager.PlaySound(-1);
        manager.PlayRandomSound([]);
        manager.SoundDelay(SoundId.Count, 0.5f);

        Assert.DoesNotContain(recorder.Voices, v => v.OneShot);
        Assert.Contains("[Sample][AudioManager]no clip for sound 79", fx.Log.Messages(LogLevel.Error));
        Assert.Contains("[Sample][AudioManager]no clip for sound -1", fx.Log.Messages(LogLevel.Error));
        Assert.Contains("[Sample][AudioManager]PlayRandomSound was given no sounds", fx.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void AManagerMadeOnDemandSaysOnceWhatItLacksThenStaysSilent()
    {
        // No manager has been authored, so Instance makes one that has neither sources nor clips.
        var manager = AudioManager.Instance;
        fx.Host.Step();

        manager.PlaySound(SoundId.Click);
        manager.SoundDelay(SoundId.Shower, 0.5f);
        manager.SoundChangeBG(true);
        manager.OnChangeVolumeSound(0.5f);

        Assert.Empty(recorder.Voices);
        Assert.Equal(0.5f, PrefsSave.Sound);
        // A missing clip logs no error here, unlike an id outside a filled table.
        Assert.Empty(fx.Log.Messages(LogLevel.Error));
        var warning = Assert.Single(fx.Log.Messages(LogLevel.Warning));
        Assert.Equal("[Sample][AudioManager]incomplete: sourceMusic missing, sourceSound missing, 0 of 79 clips; what is missing stays silent", warning);
    }

    [Fact]
    public void CallsInCooldownAllocateNothing()
    {
        var manager = NewManager();
        manager.SoundDelay(SoundId.Shower, 0.5f);
        manager.HapticDelay(HapticPreset.Selection, 0.5f);

        // Does not step the host, so unscaled time stands still and each call falls inside the
        // cooldowns opened above.
        void CallEveryFrame(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                manager.SoundDelay(SoundId.Shower, 0.5f);
                manager.HapticDelay(HapticPreset.Selection, 0.5f);
            }
        }
        // Warms up first, so that compiling the methods and other first-call costs stay out of the
        // measured loop.
        CallEveryFrame(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        CallEveryFrame(1000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Builds a manager from the tiny clips and runs one frame. Pass the host when a test has
    /// restarted it, since the fixture's own is disposed by then; null uses the fixture's.
    /// </summary>
    AudioManager NewManager(HeadlessHost? host = null)
    {
        var manager = AudioAuthoring.Create(new GameObject("Managers").transform, Table, Music);
        // Start applies the saved settings.
        (host ?? fx.Host).Step();
        return manager;
    }

    /// <summary>
    /// The one source of the names: MakeTable gives them to the clips and the tests search the
    /// recorder by them.
    /// </summary>
    static string ClipName(int id) => "sound " + id;

    static AudioClip[] MakeTable()
    {
        var table = new AudioClip[SoundId.Count];
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create(ClipName(id), new float[441]);
        return table;
    }
}
