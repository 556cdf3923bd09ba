namespace vatoro.quay.brivane
{
    /// <summary>
    /// The main menu: shows the money and the next level a second after the switch; play leaves for the level. It hides
    /// no view when it ends, since play hides the menu itself.
    /// </summary>
    public class MainMenuState : BaseState
    {
        const string Tag = nameof(MainMenuState);
        const float ShowMenuDelaySeconds = 1f;
        const float PlayLoadSeconds = 2f;

        // Receives the camera's distance; nothing reads it.
        float notUse;

        /// <summary>The buttons are wired once for the life of the scene, so a click runs its handler once however often the menu is entered.</summary>
        public override void Initialize()
        {
            var menu = GameViewManager.Instance.GetView<MainMenuView>();
            if (menu is null)
            {
                DebugBrivane.Error(Tag, "No MainMenuView among the views");
            }
            else
            {
                menu.btnPlay?.onClick.AddListener(OnPlay);
                menu.btnSetting?.onClick.AddListener(OnSetting);
                menu.btnShop?.onClick.AddListener(OnShop);
            }
            base.Initialize();
        }

        public override async Task Start()
        {
            await base.Start();
            DataManager.Instance.SetColorDayOrNight(true);
            var menu = GameViewManager.Instance.GetView<MainMenuView>();
            if (menu?.txtLevel is { } txtLevel) txtLevel.text = "Level " + (DataManager.Instance.GetIndexLevelCurrent + 1);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraMainMenu, ref notUse);
            // A state ended during the wait leaves the screens as they are.
            await GameTask.Delay(ShowMenuDelaySeconds, TimeKind.Scaled, GetCancellationTokenInState());
            GameViewManager.Instance.GetView<LoadGameView>()?.Hide();
            menu?.Show();
        }

        public override int Update()
        {
            RequestStateChange(base.Update());
            return 0;
        }

        void OnPlay()
        {
            GameViewManager.Instance.GetView<MainMenuView>()?.Hide();
            AudioManager.Instance.PlaySound(SoundId.Click);
            var loading = GameViewManager.Instance.GetView<LoadGameView>();
            if (loading is null)
            {
                DebugBrivane.Error(Tag, "No LoadGameView among the views");
            }
            else
            {
                loading.Show();
                // Not awaited: the level starts on the next frame while the bar is still filling.
                loading.UpdateProgress(100, null, PlayLoadSeconds).Forget();
            }
            RequestStateChange(1);
        }

        void OnSetting()
        {
            var settings = GameViewManager.Instance.GetView<SettingView>();
            if (settings is null) DebugBrivane.Error(Tag, "No SettingView among the views");
            else settings.Show();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnShop()
        {
            GameViewManager.Instance.GetView<ShopMainView>()?.Show();
        }
    }
}
