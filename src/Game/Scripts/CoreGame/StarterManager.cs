namespace vatoro.quay.brivane
{
    /// <summary>Start-up of the game scene: tunes the device and installs the states and the screens.</summary>
    public class StarterManager : SingletonComponent<StarterManager>
    {
        const int HighMemoryMb = 4096;

        public GameStateManager? stateManager;
        public GameViewManager? viewManager;
        CancellationTokenSource? cancellationTokenSource;
        public GameObject[] ObForOptimize = [];

        protected override void Start()
        {
            Optimize();
            Install().Forget();
            Application.runInBackground = true;
        }

        /// <summary>More than 4096 MB gets 60 fps and quality 1; otherwise 30 fps, quality 0 and no decorations.</summary>
        public void Optimize()
        {
            if (SystemInfo.systemMemorySize > HighMemoryMb)
            {
                Application.targetFrameRate = 60;
                QualitySettings.SetQualityLevel(1);
                return;
            }
            Application.targetFrameRate = 30;
            QualitySettings.SetQualityLevel(0);
            foreach (var decoration in ObForOptimize) decoration?.SetActive(false);
        }

        async Task Install()
        {
            cancellationTokenSource = new CancellationTokenSource();
            var token = cancellationTokenSource.Token;
            await stateManager!.Install(token);
            await viewManager!.Initialize(token);
        }
    }
}
