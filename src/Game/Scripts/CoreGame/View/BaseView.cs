namespace vatoro.quay.brivane
{
    /// <summary>Base of every screen: shown by switching its object on, with a cancellation source that lives exactly while it is shown.</summary>
    public class BaseView : Behaviour, IView
    {
        protected CancellationTokenSource? ViewCancellationTokenSource;
        protected CancellationToken ViewCancellationToken;
        protected CancellationToken ViewManagerCancellationToken;

        public virtual void Initialize(CancellationToken propagateCancellationToken)
        {
            ViewManagerCancellationToken = propagateCancellationToken;
            gameObject.SetActive(false);
        }

        public virtual void Show() => gameObject.SetActive(true);

        public virtual void Hide() => gameObject.SetActive(false);

        public virtual void ChangeAlpha(float valueAlpha)
        {
            var group = GetComponent<CanvasGroup>();
            if (group is null)
            {
                DebugBrivane.Error(GetType().Name, "Not exist canvas group");
                return;
            }
            group.alpha = valueAlpha;
        }

        /// <summary>Cancelled when the view hides or the game-wide token is cancelled; the caller disposes it.</summary>
        public CancellationTokenSource CreateLinkedTokenSource() =>
            CancellationTokenSource.CreateLinkedTokenSource(ViewCancellationToken, ViewManagerCancellationToken);

        public void PropagateCancellationToken(CancellationToken token) => ViewManagerCancellationToken = token;

        /// <summary>The token of the current showing.</summary>
        public CancellationToken GetViewCancellationToken() => ViewCancellationToken;

        protected override void OnEnable()
        {
            ViewCancellationTokenSource = new CancellationTokenSource();
            ViewCancellationToken = ViewCancellationTokenSource.Token;
        }

        protected override void OnDisable()
        {
            var source = ViewCancellationTokenSource;
            if (source is null) return;
            if (!source.IsCancellationRequested) source.Cancel();
            source.Dispose();
        }

        protected override void OnDestroy() { }
    }
}
