namespace vatoro.quay.brivane
{
    /// <summary>The quit confirmation over the settings panel: quit closes the game, cancel goes back to the settings.</summary>
    public class QuitGameView : BaseView
    {
        public Button? btnQuit;
        public Button? btnCancel;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            btnQuit?.onClick.AddListener(OnQuit);
            btnCancel?.onClick.AddListener(OnCancel);
        }

        public override void Show()
        {
            base.Show();
            AudioManager.Instance.PlaySound(SoundId.PanelOpen);
        }

        public override void Hide()
        {
            base.Hide();
            AudioManager.Instance.PlaySound(SoundId.PanelClose);
        }

        void OnQuit()
        {
            Application.Quit();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        // The settings panel never closed; showing it again refreshes its marks.
        void OnCancel()
        {
            Hide();
            var settings = GameViewManager.Instance.GetView<SettingView>();
            if (settings is null) DebugBrivane.Error(nameof(QuitGameView), "No SettingView among the views");
            else settings.Show();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }
    }
}
