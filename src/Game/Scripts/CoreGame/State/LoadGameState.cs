namespace vatoro.quay.brivane
{
    /// <summary>
    /// The first state: waits once for analytics (at most 5 s from the install), starts the ads and the update check,
    /// fills the loading bar, then goes to player select on the first run or to the main menu afterwards.
    /// </summary>
    public class LoadGameState : BaseState
    {
        const string Tag = nameof(LoadGameState);
        const float AnalyticsWaitSeconds = 5f;
        const float FirstLoadSeconds = 4f;

        bool isFirstLoading;
        // Made with the state and armed at Initialize, so the 5 s count from the install, not from this state's start.
        readonly CancellationTokenSource cts = new();
        Action? onLoadComplete;

        public override void Initialize()
        {
            base.Initialize();
            GameTask.CancelAfter(cts, AnalyticsWaitSeconds, TimeKind.Scaled);
        }

        public override async Task Start()
        {
            await base.Start();
            var loading = GameViewManager.Instance.GetView<LoadGameView>();
            if (loading is null) DebugBrivane.Error(Tag, "No LoadGameView among the views");
            else loading.Show();
            // The toast is shown once here and stays on for the rest of the run.
            var notification = GameViewManager.Instance.GetView<NotificationView>();
            if (notification is null) DebugBrivane.Error(Tag, "No NotificationView among the views");
            else notification.Show();
            DataManager.Instance.SetColorDayOrNight(true);

            if (!isFirstLoading) await FirstLoad();

            onLoadComplete ??= OnLoadComplete;
            if (loading is null) onLoadComplete();
            else await loading.UpdateProgress(100, onLoadComplete, FirstLoadSeconds);

            RequestStateChange(PrefsSave.MainPlayerGender == -1 ? 1 : 2);
        }

        public override int Update()
        {
            var result = base.Update();
            RequestStateChange(result);
            return result;
        }

        async Task FirstLoad()
        {
            try
            {
                await GameTask.WaitUntil(static () => AnalyticsManager.Instance.IsReady, cts.Token);
            }
            catch (OperationCanceledException)
            {
                // Ads start anyway: an analytics SDK that never answers costs at most the rest of the 5 s.
                if (cts.IsCancellationRequested) DebugBrivane.Log(Tag, "Timeout");
            }
            AdManager.Instance.Init();
            if (!Application.isDevelopmentRun) InAppUpdate.getInstance();
        }

        void OnLoadComplete()
        {
            if (isFirstLoading) return;
            isFirstLoading = true;
            if (!Application.isDevelopmentRun) AdManager.Instance.ShowOpen();
            AdManager.Instance.ShowBanner();
        }
    }
}
