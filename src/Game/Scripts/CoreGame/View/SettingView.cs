namespace vatoro.quay.brivane
{
    /// <summary>
    /// The settings panel: sound, music and vibration switches, close, quit, and a hidden button whose taps turn tester
    /// mode on for good.
    /// </summary>
    public class SettingView : BaseView
    {
        /// <summary>Taps on the hidden button that turn tester mode on.</summary>
        public const int TapsForCheat = 5;

        public Button? btnQuitGame;
        public Button? btnClose;
        public Button? btnSound;
        public Button? btnMusic;
        public Button? btnVibration;
        public Button? btnCheat;
        /// <summary>Element 0 is the "on" mark, element 1 the "off" mark; the same for the two below.</summary>
        public GameObject[] goSfxStatus = [];
        public GameObject[] goBGMStatus = [];
        public GameObject[] goVibrationtatus = [];
        public GameObject? objCheat;
        /// <summary>Read by the in-game state for the tester's level jump; this view wires nothing to it.</summary>
        public InputField? inputFieldLevel;
        /// <summary>Taps so far this run; never reset and never saved.</summary>
        public int cheat;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            btnClose?.onClick.AddListener(OnClose);
            btnMusic?.onClick.AddListener(OnMusic);
            btnSound?.onClick.AddListener(OnSound);
            btnVibration?.onClick.AddListener(OnVibration);
            btnQuitGame?.onClick.AddListener(OnQuitGame);
            btnCheat?.onClick.AddListener(OnCheat);
            // Otherwise the tester panel stays as the layout has it.
            if (PrefsSave.CheatGame == 1) objCheat?.SetActive(true);
        }

        public override void Show()
        {
            base.Show();
            CheckToggleOnStart();
            AudioManager.Instance.PlaySound(SoundId.PanelOpen);
        }

        public override void Hide()
        {
            base.Hide();
            AudioManager.Instance.PlaySound(SoundId.PanelClose);
        }

        void CheckToggleOnStart()
        {
            ShowMarks(goSfxStatus, PrefsSave.Sound);
            ShowMarks(goBGMStatus, PrefsSave.Music);
            ShowMarks(goVibrationtatus, PrefsSave.Vibration);
        }

        static void ShowMarks(GameObject[] marks, float saved)
        {
            if (marks.Length > 0) marks[0]?.SetActive(saved > 0f);
            if (marks.Length > 1) marks[1]?.SetActive(saved == 0f);
        }

        void OnClose()
        {
            Hide();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnMusic()
        {
            AudioManager.Instance.OnChangeVolumeMusic(PrefsSave.Music == 0f ? 1f : 0f);
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckToggleOnStart();
        }

        // The click follows the change, so turning sound effects off is silent and turning them on is heard.
        void OnSound()
        {
            AudioManager.Instance.OnChangeVolumeSound(PrefsSave.Sound == 0f ? 1f : 0f);
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckToggleOnStart();
        }

        void OnVibration()
        {
            AudioManager.Instance.OnOffHaptic(PrefsSave.Vibration == 0f ? 1 : 0);
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckToggleOnStart();
        }

        // The dialog opens over this panel, which stays shown.
        void OnQuitGame()
        {
            var quit = GameViewManager.Instance.GetView<QuitGameView>();
            if (quit is null) DebugBrivane.Error(nameof(SettingView), "No QuitGameView among the views");
            else quit.Show();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnCheat()
        {
            cheat++;
            if (cheat < TapsForCheat) return;
            var wasOn = PrefsSave.CheatGame == 1;
            PrefsSave.CheatGame = 1;
            AdManager.Instance.HideBanner();
            objCheat?.SetActive(true);
            var hideAll = GameViewManager.Instance.btnHideAllUI;
            if (hideAll is null) return;
            hideAll.gameObject.SetActive(true);
            // The view manager gives the button its toggle only when tester mode was on at start; without this the
            // button would show and do nothing until the next start.
            if (!wasOn) hideAll.onClick.AddListener(ToggleAllUI);
        }

        static void ToggleAllUI()
        {
            var group = GameViewManager.Instance.GetComponent<CanvasGroup>();
            if (group is null) return;
            group.alpha = group.alpha == 0f ? 1f : 0f;
        }
    }
}
