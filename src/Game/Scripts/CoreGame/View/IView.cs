namespace vatoro.quay.brivane
{
    /// <summary>A screen: initialised once, then shown and hidden with its own cancellation.</summary>
    public interface IView
    {
        void Initialize(CancellationToken propagateCancellationToken);
        CancellationTokenSource CreateLinkedTokenSource();
        void PropagateCancellationToken(CancellationToken token);
        void Show();
        void Hide();
    }
}
