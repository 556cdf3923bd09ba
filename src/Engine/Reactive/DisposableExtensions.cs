namespace Nightdoor.Engine;

/// <summary>Ties a subscription (or any disposable) to a component's life.</summary>
public static class DisposableExtensions
{
    /// <summary>Disposes when the component or its object is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component component) where T : IDisposable
    {
        component.AddDisposeOnDestroy(disposable);
        return disposable;
    }

    /// <summary>Disposes when the behaviour is next switched off (or destroyed).</summary>
    public static T AddToDisable<T>(this T disposable, Behaviour behaviour) where T : IDisposable
    {
        behaviour.AddDisposeOnDisable(disposable);
        return disposable;
    }
}
