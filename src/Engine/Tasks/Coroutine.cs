using System.Collections;

namespace Nightdoor.Engine;

/// <summary>A running coroutine. Yield it from another coroutine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    readonly Stack<IEnumerator> stack = new();
    internal readonly Behaviour owner;
    internal YieldInstruction? waiting;
    internal int resumeFrame;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public bool IsRunning { get; private set; } = true;

    internal override bool KeepWaiting => IsRunning;

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Runs the routine up to its next yield. A thrown exception ends the coroutine and is logged.</summary>
    internal void Step()
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogException(e, owner.Source("coroutine"));
                Stop();
                return;
            }
            // The step may have switched its own object off, which stops the coroutine and empties its stack.
            if (!IsRunning) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case YieldInstruction instruction:
                    instruction.Begin();
                    waiting = instruction;
                    return;
                default:
                    // null, or any other value: next frame
                    waiting = null;
                    resumeFrame = World.NextFrame;
                    return;
            }
        }
        Stop();
    }

    internal bool ReadyToResume => waiting is null ? Time.frameCount >= resumeFrame : !waiting.KeepWaiting;
}
