namespace vatoro.quay.brivane
{
    /// <summary>Every screen of the scene: initialises them at start-up and hands one out by type.</summary>
    public class GameViewManager : SingletonComponent<GameViewManager>
    {
        public List<BaseView> views = [];
        CancellationToken cancellationToken;
        public Button? btnHideAllUI;

        /// <summary>Initialises every view (each ends hidden), waits a frame, then arms the tester's hide-all button.</summary>
        public async Task Initialize(CancellationToken token)
        {
            cancellationToken = token;
            foreach (var view in views) view.Initialize(token);
            DebugBrivane.Log(nameof(GameViewManager), string.Format("Initialize() {0} views", views.Count));
            await GameTask.NextFrame(token);
            if (btnHideAllUI is null) return;
            var cheat = PrefsSave.CheatGame == 1;
            btnHideAllUI.gameObject.SetActive(cheat);
            if (cheat) btnHideAllUI.onClick.AddListener(ToggleAllUI);
        }

        /// <summary>The first view of type T in list order, or null.</summary>
        public T? GetView<T>() where T : class
        {
            foreach (var view in views)
                if (view is T match) return match;
            return null;
        }

        void ToggleAllUI()
        {
            var group = GetComponent<CanvasGroup>();
            if (group is null) return;
            group.alpha = group.alpha == 0f ? 1f : 0f;
        }
    }
}
