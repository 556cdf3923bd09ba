namespace vatoro.quay.brivane
{
    /// <summary>
    /// A popup with a reward button and a countdown fill: when the fill runs out the caller's time-out action runs and the
    /// popup closes; a reward earned first ends it without the time-out. A kind in danger mode also mutes the music, raises
    /// the danger overlay and beeps while it counts down.
    /// </summary>
    public abstract class PopupConversionCountdown : PopupConversion
    {
        const float BeepSpacing = 0.5f;

        public Button? btnReward;
        public Text? txtContentBtnReward;
        public Image? imgFillTimeOut;

        Tween? fillTimeOut;
        Action? actionOutofTime;
        bool dangerOn;
        Action? beep;
        Action? timeOut;

        /// <summary>Whether this showing counts down in danger mode.</summary>
        protected virtual bool UseDangerMode => false;

        /// <summary>Types the message and counts <paramref name="timeOff"/> s down; at zero runs <paramref name="actionOutofTime"/> and closes.</summary>
        public void ShowPopupAction(string message, float timeShow, float timeOff, Action? actionOutofTime)
        {
            EndCountdown();
            this.actionOutofTime = actionOutofTime;
            if (imgFillTimeOut is null)
            {
                DebugBrivane.Error(GetType().Name, "Not exist countdown fill");
                return;
            }
            imgFillTimeOut.fillAmount = 1f;
            dangerOn = UseDangerMode;
            if (dangerOn)
            {
                AudioManager.Instance.PauseBGMusic(true);
                Notification()?.ShowDangerous();
            }
            beep ??= Beep;
            timeOut ??= TimeOut;
            fillTimeOut = imgFillTimeOut.TweenFillAmount(0f, timeOff).SetEase(Ease.Linear).OnUpdate(beep).OnComplete(timeOut);
            // The countdown closes it, not a timer of its own: a countdown held while an ad is up must not be cut short.
            base.ShowPopup(message, timeShow);
        }

        /// <summary>The reward was earned: the countdown stops, danger mode ends and the popup closes; the time-out never runs.</summary>
        public void ActionShowReward()
        {
            actionOutofTime = null;
            EndCountdown();
            gameObject.SetActive(false);
        }

        /// <summary>Holds the countdown (while a rewarded ad is up) or lets it run on.</summary>
        public void PauseCountdown(bool isPause)
        {
            if (isPause) fillTimeOut?.Pause();
            else fillTimeOut?.Play();
        }

        // Closed some other way (the caller, the view): the countdown must not run on and time out into whatever comes next.
        protected override void OnDisable()
        {
            btnReward?.onClick.RemoveAllListeners();
            actionOutofTime = null;
            EndCountdown();
        }

        void Beep()
        {
            if (dangerOn) AudioManager.Instance.SoundDelay(SoundId.DangerBeep, BeepSpacing);
        }

        void TimeOut()
        {
            var action = actionOutofTime;
            actionOutofTime = null;
            action?.Invoke();
            EndCountdown();
            gameObject.SetActive(false);
        }

        void EndCountdown()
        {
            fillTimeOut?.Kill();
            fillTimeOut = null;
            if (!dangerOn) return;
            dangerOn = false;
            AudioManager.Instance.PauseBGMusic(false);
            Notification()?.StopDangerous();
        }

        static NotificationView? Notification() => GameViewManager.Instance.GetView<NotificationView>();
    }
}
