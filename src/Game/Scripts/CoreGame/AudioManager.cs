using Nightdoor.Services;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The one place that plays sound and haptics: one-shots by sound id, random picks, rate-limited sounds and pulses,
    /// the music's ducking and muting, and the music, sound and vibration settings.
    /// </summary>
    public class AudioManager : SingletonComponent<AudioManager>
    {
        const string Tag = "AudioManager";
        const float VolumeMusicDucked = 0.6f;

        public AudioSource? sourceMusic;
        public AudioSource? sourceSound;
        /// <summary>The sound table: sound id = index (<see cref="SoundId"/>).</summary>
        public AudioClip[] audioClips = [];
        public AudioClip[] audioClipsBG = [];

        // The keys in cooldown; the value is the cooldown's length and is never read.
        readonly Dictionary<int, float> dicsSoundDelay = new();
        readonly Dictionary<HapticPreset, float> dicsHapticDelay = new();
        // Ends the cooldown timers with the manager: a timer never fires on a destroyed one.
        readonly CancellationTokenSource lifetime = new();

        /// <summary>Plays the clip of <paramref name="id"/> once over whatever is playing, at the saved "Sound" volume.</summary>
        public void PlaySound(int id)
        {
            if ((uint)id >= (uint)audioClips.Length)
            {
                // A manager without its table said so when it woke; a bad id on a full table is the caller's fault.
                if (audioClips.Length > 0) DebugBrivane.Error(Tag, "no clip for sound " + id);
                return;
            }
            if (sourceSound is null) return;
            sourceSound.PlayOneShot(audioClips[id], PrefsSave.Sound);
        }

        /// <summary>Plays one entry of the list, drawn uniformly.</summary>
        public void PlayRandomSound(List<int> listRdSound)
        {
            if (listRdSound is null || listRdSound.Count == 0)
            {
                DebugBrivane.Error(Tag, "PlayRandomSound was given no sounds");
                return;
            }
            PlaySound(listRdSound[Random.Range(0, listRdSound.Count)]);
        }

        /// <summary>Plays the sound unless it played less than its cooldown ago; a dropped call is not queued.</summary>
        public void SoundDelay(int idSound, float timeDelay)
        {
            if (dicsSoundDelay.ContainsKey(idSound)) return;
            dicsSoundDelay.Add(idSound, timeDelay);
            PlaySound(idSound);
            Observable.Timer(Cooldown(timeDelay), ReactiveClock.Real, lifetime.Token)
                .Subscribe((dicsSoundDelay, idSound), static (_, s) => s.dicsSoundDelay.Remove(s.idSound));
        }

        /// <summary>The same cooldown for a haptic preset, kept apart from the sounds'.</summary>
        public void HapticDelay(HapticPreset preset, float timeDelay)
        {
            if (dicsHapticDelay.ContainsKey(preset)) return;
            dicsHapticDelay.Add(preset, timeDelay);
            Haptic(preset);
            Observable.Timer(Cooldown(timeDelay), ReactiveClock.Real, lifetime.Token)
                .Subscribe((dicsHapticDelay, preset), static (_, s) => s.dicsHapticDelay.Remove(s.preset));
        }

        /// <summary>Plays the preset at once; whether it is felt is the haptics switch's business.</summary>
        public void Haptic(HapticPreset preset) => Haptics.Instance.PlayPreset(preset);

        /// <summary>Mutes or unmutes the music; its volume stays as it is.</summary>
        public void PauseBGMusic(bool isPause)
        {
            if (sourceMusic is null) return;
            sourceMusic.mute = isPause;
        }

        /// <summary>Lowers the music to 0.6 or brings it back to the saved volume; with the music off, nothing changes.</summary>
        public void SoundChangeBG(bool isSmaller)
        {
            if (sourceMusic is null || PrefsSave.Music == 0f) return;
            sourceMusic.volume = isSmaller ? VolumeMusicDucked : PrefsSave.Music;
        }

        public void OnChangeVolumeMusic(float value)
        {
            PrefsSave.Music = value;
            if (sourceMusic is not null) sourceMusic.volume = PrefsSave.Music;
        }

        public void OnChangeVolumeSound(float value)
        {
            PrefsSave.Sound = value;
            if (sourceSound is not null) sourceSound.volume = PrefsSave.Sound;
        }

        /// <summary>Saves "Vibration" and switches haptics on exactly when it is 1.</summary>
        public void OnOffHaptic(int status)
        {
            PrefsSave.Vibration = status;
            ApplyVibration();
        }

        /// <summary>Called by animation events on the scene's models.</summary>
        public void BodyFallingToGround() => PlaySound(SoundId.BodyFall);

        /// <summary>Does nothing, like <see cref="ContinueAllSound"/>; neither has a caller.</summary>
        public void PauseAllSound()
        {
        }

        public void ContinueAllSound()
        {
        }

        protected override void Awake()
        {
            base.Awake();
            // A second manager is on its way out.
            if (!ReferenceEquals(getInstance, this)) return;
            // One made on demand, with no manager in the scene, has nothing authored: say so once, then stay silent.
            if (sourceMusic is null || sourceSound is null || audioClips.Length < SoundId.Count)
                DebugBrivane.Warning(Tag, $"incomplete: sourceMusic {SetOrMissing(sourceMusic)}, sourceSound {SetOrMissing(sourceSound)}, "
                    + $"{audioClips.Length} of {SoundId.Count} clips; what is missing stays silent");
        }

        protected override void Start()
        {
            OnChangeVolumeMusic(PrefsSave.Music);
            OnChangeVolumeSound(PrefsSave.Sound);
            // The haptics service starts switched on; a player who turned vibration off keeps it off after a restart.
            ApplyVibration();
        }

        protected override void OnDestroy()
        {
            lifetime.Cancel();
            base.OnDestroy();
        }

        static string SetOrMissing(AudioSource? source) => source is null ? "missing" : "set";

        void ApplyVibration() => Haptics.Instance.HapticsEnabled = PrefsSave.Vibration == 1f;

        // Cooldowns run on real time, as the sounds do, so a time stop does not hold a sound in cooldown.
        // A length that cannot be timed must not leave its key stuck: NaN and negatives end at the next tick.
        static TimeSpan Cooldown(float timeDelay) =>
            TimeSpan.FromSeconds(float.IsNaN(timeDelay) ? 0f : Math.Clamp(timeDelay, 0f, 1e6f));
    }
}
