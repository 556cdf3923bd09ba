namespace vatoro.quay.brivane
{
    /// <summary>
    /// One boxing glove: landing on the body of the guest under check hurts it (voice, cry, effect, a shake of the camera,
    /// its hit reaction) and pays 1 to 3 money in as many icons, at most once per 0.2 s. Anything else it touches is ignored.
    /// </summary>
    public class BoxingGloves : Behaviour
    {
        const float EffectSeconds = 3f;
        static readonly List<int> VoiceFemale = [SoundId.VoicePunchedFemale1, SoundId.VoicePunchedFemale2];
        static readonly List<int> VoiceMale = [SoundId.VoicePunchedMale1, SoundId.VoicePunchedMale2];
        static readonly List<int> Screams = [SoundId.Scream1, SoundId.Scream2, SoundId.Scream3, SoundId.Scream4, SoundId.Scream5, SoundId.Scream6];

        /// <summary>Least game time between two counted hits of this glove.</summary>
        public float timeDelay = 0.2f;
        /// <summary>The layers of the guest's body colliders.</summary>
        public LayerMask layerBody;
        [NonSerialized] public float timeTemp;

        protected override void Start() => timeTemp = Time.time;

        protected override void OnCollisionEnter(Collision collision)
        {
            var guest = CharacterManager.getInstance?.characterCurrentChecking;
            var other = collision.collider;
            if (guest is null || !guest.IsAlive || ((1 << other.gameObject.layer) & layerBody.value) == 0 || !other.transform.IsChildOf(guest.transform)) return;
            if (Time.time - timeTemp < timeDelay) return;
            timeTemp = Time.time;

            var audio = AudioManager.getInstance;
            audio?.PlayRandomSound(guest.gender == Gender.Male ? VoiceMale : VoiceFemale);
            var point = collision.contactCount > 0 ? collision.GetContact(0).point : transform.position;
            EffectManager.getInstance?.SpawnFx(FxId.Punch, point, EffectSeconds);
            audio?.PlayRandomSound(Screams);
            CameraManager.getInstance?.ShakeCamera(TypeShakeCam.normalPunch);
            guest.ChangeTriggerAnim(CharacterManager.Trigger_TakeDamage);

            var money = Random.Range(1, 4);
            var icon = GameViewManager.getInstance?.GetView<InGameView>()?.tfIcon;
            EffectManager.Instance.FlyingIcon(money, transform, icon, true, icon, 0, money, false, true);
        }
    }
}
