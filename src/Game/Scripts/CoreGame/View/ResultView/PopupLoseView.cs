namespace vatoro.quay.brivane
{
    /// <summary>The lose popup: skip the level after a rewarded ad, or replay it. Pays its reward once, on either event.</summary>
    public class PopupLoseView : PopupBaseResultView
    {
        public Button? btnSkipLevel;
        public Button? btnReplay;

        bool listenersAdded;

        public override void InitInfoPopup(int level, float reward, float percent)
        {
            SetInteractable(true);
            base.InitInfoPopup(level, reward, percent);
        }

        protected override void OnEnable()
        {
            if (listenersAdded) return;
            listenersAdded = true;
            eventReward.AddListener(PayOut);
            eventNotReward.AddListener(PayOut);
        }

        // Money is credited here, once; the state's flying icons only show it.
        void PayOut()
        {
            SetInteractable(false);
            DataManager.Instance.ChangeMoney(reward);
        }

        void SetInteractable(bool interactable)
        {
            if (btnSkipLevel is not null) btnSkipLevel.interactable = interactable;
            if (btnReplay is not null) btnReplay.interactable = interactable;
        }
    }
}
