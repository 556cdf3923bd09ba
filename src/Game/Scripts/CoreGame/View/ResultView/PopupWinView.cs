using System.Globalization;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The win popup: a pointer sweeps over the multiplier bar; the rewarded ad freezes it and pays the reward times the
    /// multiplier, no thanks pays the plain reward. Pays once.
    /// </summary>
    public class PopupWinView : PopupBaseResultView
    {
        const float SweepSeconds = 2f;

        public Button? btnReward;
        public Button? btnNothank;
        public RectTransform? arrow;
        public float originXArrow;
        public float endXArrow;
        public Text? txtMoneyBarReward;
        public float tempMoneyReward;
        public float mutiplier = 1f;

        bool listenersAdded;
        Tween? sweep;

        /// <summary>The multiplier of the bar at a pointer position; null outside the bar (the multiplier stays).</summary>
        public static float? MultiplierAt(float x)
        {
            if (x >= -282f && x < -190f) return 2f;
            if (x >= -190f && x < -63f) return 3f;
            if (x >= -63f && x < 60f) return 5f;
            if (x >= 60f && x < 180f) return 3f;
            if (x >= 180f && x < 282f) return 2f;
            return null;
        }

        public override void InitInfoPopup(int level, float reward, float percent)
        {
            SetInteractable(true);
            base.InitInfoPopup(level, reward, percent);
            StopSweep();
            if (arrow is null) return;
            arrow.anchoredPosition = arrow.anchoredPosition with { X = originXArrow };
            sweep = arrow.TweenAnchorPosX(endXArrow, SweepSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnUpdate(OnSweep);
        }

        protected override void Awake()
        {
            if (arrow is null) return;
            originXArrow = arrow.anchoredPosition.X;
            endXArrow = -originXArrow;
        }

        protected override void OnEnable()
        {
            if (listenersAdded) return;
            listenersAdded = true;
            eventReward.AddListener(PayMultiplied);
            eventNotReward.AddListener(PayPlain);
        }

        protected override void OnDisable() => StopSweep();

        void OnSweep()
        {
            if (arrow is null) return;
            if (MultiplierAt(arrow.anchoredPosition.X) is { } band) mutiplier = band;
            var amount = reward * mutiplier;
            // The text changes only at a band's edge; no new string every frame.
            if (amount == tempMoneyReward && txtMoneyBarReward?.text.Length > 0) return;
            tempMoneyReward = amount;
            if (txtMoneyBarReward is not null) txtMoneyBarReward.text = tempMoneyReward.ToString("0", CultureInfo.InvariantCulture);
        }

        // Money is credited here, once; the state's flying icons only show it.
        void PayMultiplied()
        {
            SetInteractable(false);
            StopSweep();
            DataManager.Instance.ChangeMoney(tempMoneyReward);
        }

        void PayPlain()
        {
            SetInteractable(false);
            DataManager.Instance.ChangeMoney(reward);
        }

        void StopSweep()
        {
            sweep?.Kill();
            sweep = null;
        }

        void SetInteractable(bool interactable)
        {
            if (btnReward is not null) btnReward.interactable = interactable;
            if (btnNothank is not null) btnNothank.interactable = interactable;
        }
    }
}
