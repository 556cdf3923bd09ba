namespace vatoro.quay.brivane
{
    /// <summary>
    /// A normal guest's arrival line with approve, decline and pass. The buttons come up once the line is typed; the in-game
    /// state adds its handlers after each show, and they are dropped again when the popup closes.
    /// </summary>
    public class ConversionGuestNormalIncoming : PopupConversion
    {
        public Button? btnApprove;
        public Button? btnDecline;
        public Button? btnPass;

        public override void ShowPopup(string message, float timeShow)
        {
            SetButtons(false);
            base.ShowPopup(message, timeShow);
            btnApprove?.onClick.AddListener(CloseAction);
            btnDecline?.onClick.AddListener(CloseAction);
            StartCoroutine(TalkAgainAndAgain());
            StartCoroutine(After(timeShow + 1f, () => SetButtons(true)));
            StartCoroutine(HandAfter(10f, btnApprove));
        }

        protected override void OnDisable()
        {
            btnApprove?.onClick.RemoveAllListeners();
            btnDecline?.onClick.RemoveAllListeners();
            btnPass?.onClick.RemoveAllListeners();
        }

        void SetButtons(bool isOn)
        {
            btnApprove?.gameObject.SetActive(isOn);
            btnDecline?.gameObject.SetActive(isOn);
            btnPass?.gameObject.SetActive(isOn);
        }
    }
}
