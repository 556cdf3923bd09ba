namespace vatoro.quay.brivane
{
    /// <summary>
    /// A special guest's arrival line with yes and no. The buttons come up once the line is typed; the in-game state adds its
    /// handlers after each show, and they are dropped again when the popup closes.
    /// </summary>
    public class ConversionGuestSpecialIncoming : PopupConversion
    {
        public Button? btnYes;
        public Button? btnNo;

        public override void ShowPopup(string message, float timeShow)
        {
            SetButtons(false);
            base.ShowPopup(message, timeShow);
            btnYes?.onClick.AddListener(CloseAction);
            btnNo?.onClick.AddListener(CloseAction);
            StartCoroutine(TalkAgainAndAgain());
            StartCoroutine(After(timeShow + 1f, () => SetButtons(true)));
            StartCoroutine(HandAfter(10f, btnYes));
        }

        protected override void OnDisable()
        {
            btnYes?.onClick.RemoveAllListeners();
            btnNo?.onClick.RemoveAllListeners();
        }

        void SetButtons(bool isOn)
        {
            btnYes?.gameObject.SetActive(isOn);
            btnNo?.gameObject.SetActive(isOn);
        }
    }
}
