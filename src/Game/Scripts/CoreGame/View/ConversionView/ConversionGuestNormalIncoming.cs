using System.Collections;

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
            StartCoroutine(ButtonsAfter(timeShow + 1f));
            StartCoroutine(HandAfter(10f));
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

        IEnumerator TalkAgainAndAgain()
        {
            var every = Random.Range(15, 20);
            yield return new WaitForSeconds(0.2f);
            while (true)
            {
                GuestUnderCheck.Talk();
                yield return new WaitForSeconds(every);
            }
        }

        IEnumerator ButtonsAfter(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            SetButtons(true);
        }

        // A player who has not decided after a while is shown where to tap.
        IEnumerator HandAfter(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            if (btnApprove is not null) GameViewManager.Instance.GetView<TutorialView>()?.ShowHand(btnApprove.transform, "click");
        }
    }
}
