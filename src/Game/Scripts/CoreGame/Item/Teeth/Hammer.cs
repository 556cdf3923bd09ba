using System.Numerics;
using Nightdoor.Services;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The hammer, a tap tool: a tap on bad teeth swings the head through them (at most once per cooldown); a tap anywhere
    /// else swings at the empty spot. The tool jumps to the tapped point and goes back to where it started.
    /// </summary>
    public class Hammer : BaseItemAction
    {
        const float SwingSeconds = 0.2f;
        const float BackSeconds = 0.1f;
        const float SwingFrom = -50f;
        const float SwingTo = 50f;

        public LayerMask mask;
        /// <summary>The swinging part; its head carries the collider tagged "hammer".</summary>
        public Transform? hammer;
        public Collider? hammerCollider;
        public float timeClick = 0.3f;
        [NonSerialized] public Vector3 originPosHammer;
        [NonSerialized] public float timeTemp;

        Coroutine? goBack;

        protected override void Awake()
        {
            hammerCollider ??= hammer?.GetComponentInChildren<Collider>();
            if (hammerCollider is not null) hammerCollider.enabled = false;
        }

        protected override void Start() => originPosHammer = transform.position;

        protected override void Update()
        {
            timeTemp -= Time.deltaTime;
            if (!Input.GetMouseButtonDown(0) || UIExtend.IsUI()) return;
            if (!HitFollowMousePosition(mask, out var hit)) return;
            var teeth = hit.collider?.GetComponent<ToothInvalidSetUp>();
            if (teeth is null) Strike(hit.point, false);
            else if (teeth.statusTeeth == StatusTeeth.BadTeeth && timeTemp < 0f) Strike(hit.point, true);
        }

        void Strike(Vector3 at, bool onTeeth)
        {
            if (hammerCollider is not null) hammerCollider.enabled = onTeeth;
            if (hammer is not null)
            {
                var head = hammer;
                Tweens.Kill(head);
                CameraManager.getInstance?.ShakeCamera(TypeShakeCam.normalPunch);
                head.localRotation = Rotation.Euler(0f, 0f, SwingFrom);
                head.TweenLocalRotate(new Vector3(0f, 0f, SwingTo), SwingSeconds).SetEase(Ease.Linear).OnComplete(() =>
                    head.TweenLocalRotate(Vector3.Zero, BackSeconds).SetEase(Ease.Linear).OnComplete(() =>
                    {
                        if (hammerCollider is not null) hammerCollider.enabled = false;
                        GuestQueueLink.characterCurrentChecking()?.ChangeTriggerAnim(CharacterManager.Trigger_AttackTeeth);
                    }));
            }
            transform.position = at;
            timeTemp = timeClick;
            // Each swing restarts the way back, so the tool returns timeClick after the last swing.
            if (goBack is not null) StopCoroutine(goBack);
            goBack = StartCoroutine(ReturnAfter(timeClick));
            AudioManager.getInstance?.PlaySound(SoundId.Hammer);
            if (onTeeth) AudioManager.getInstance?.Haptic(HapticPreset.Selection);
        }

        System.Collections.IEnumerator ReturnAfter(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            goBack = null;
            transform.position = originPosHammer;
        }
    }
}
