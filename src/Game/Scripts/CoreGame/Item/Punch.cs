using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The boxing gloves in hand: each tap throws the next glove, left and right in turn, at the tapped point and brings it
    /// back. A glove still out is not thrown again; the tap waits for it.
    /// </summary>
    public class Punch : BaseItemAction
    {
        const float AtRest = 1e-10f;

        /// <summary>Seconds of the throw, and again of the return.</summary>
        public float timePunch = 0.2f;
        public Transform? punchLeft;
        public Transform? punchRight;
        /// <summary>A tap whose pointer ray meets these layers throws nothing.</summary>
        public LayerMask layerIgnore;
        public LayerMask layerBody;
        [NonSerialized] public Vector3 posOriginPunchLeft;
        [NonSerialized] public Vector3 posOriginPunchRight;
        [NonSerialized] public bool isLeft = true;

        protected override void Start()
        {
            if (punchLeft is not null) posOriginPunchLeft = punchLeft.position;
            if (punchRight is not null) posOriginPunchRight = punchRight.position;
        }

        // After every update of the frame, so the tool controller has recorded this tap's point.
        protected override void LateUpdate()
        {
            if (!Input.GetMouseButtonDown(0) || UIExtend.IsUI() || HitFollowMousePosition(layerIgnore, out _)) return;
            var glove = isLeft ? punchLeft : punchRight;
            if (glove is null) return;
            var origin = isLeft ? posOriginPunchLeft : posOriginPunchRight;
            if (Vector3.DistanceSquared(glove.position, origin) >= AtRest) return;
            isLeft = !isLeft;
            var target = ActionController.getInstance?.posClick ?? origin;
            glove.TweenMove(target, timePunch).SetEase(Ease.Linear)
                .OnComplete(() => glove.TweenMove(origin, timePunch).SetEase(Ease.Linear));
        }

        protected override void OnDestroy()
        {
            if (punchLeft is not null) Tweens.Kill(punchLeft);
            if (punchRight is not null) Tweens.Kill(punchRight);
        }
    }
}
