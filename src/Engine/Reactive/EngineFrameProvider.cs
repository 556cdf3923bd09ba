using R3;

namespace Nightdoor.Engine;

/// <summary>R3's frame source: work items run once a frame in the reactive phase of the loop.</summary>
public sealed class EngineFrameProvider : FrameProvider
{
    readonly List<IFrameRunnerWorkItem> items = new(32);
    readonly List<IFrameRunnerWorkItem> running = new(32);
    long frame;

    public override long GetFrameCount() => frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

    internal int Count => items.Count;

    /// <summary>Runs every work item registered before this pass; an item that returns false or throws is dropped.</summary>
    internal void Run(long frameCount)
    {
        frame = frameCount;
        if (items.Count == 0) return;
        running.AddRange(items);
        items.Clear();
        foreach (var item in running)
        {
            bool keep;
            try { keep = item.MoveNext(frameCount); }
            catch (Exception e)
            {
                Debug.LogException(e, "reactive frame item");
                keep = false;
            }
            if (keep) items.Add(item);
        }
        running.Clear();
    }
}
