namespace Nightdoor.Engine;

/// <summary>Progress of a scene load; done from the frame after the load was asked for.</summary>
public sealed class AsyncOperation
{
    public bool isDone { get; private set; }
    public float progress { get; private set; }
    public event Action<AsyncOperation>? completed;

    internal void Finish()
    {
        isDone = true;
        progress = 1f;
        try { completed?.Invoke(this); }
        catch (Exception e) { Debug.LogException(e, "scene load completed"); }
    }
}
