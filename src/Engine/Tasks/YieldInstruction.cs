namespace Nightdoor.Engine;

/// <summary>Something a coroutine can yield to wait on. Yielding null waits one frame.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when the coroutine yields this instruction.</summary>
    internal virtual void Begin() { }

    /// <summary>True while the coroutine must keep waiting.</summary>
    internal abstract bool KeepWaiting { get; }
}
