/*
 * Measures how many bytes running tweens allocate per frame and expects zero. The test gives each
 * of twenty objects ten looping tweens, steps the host until they are under way, then compares the
 * thread's allocation counter before and after 300 more frames. Each top-level tween loops
 * forever, so none can end inside the measured stretch and change the count.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>Running tweens of every kind cost no allocation per frame once they have started.</summary>
[Collection(WorldCollection.Name)]
public sealed class TweenAllocationTests : IDisposable
{
    readonly TweenWorld world = new(seed: 5);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Stepping_running_tweens_allocates_nothing()
    {
        var sink = 0f;
        var updates = 0;
        for (var i = 0; i < 20; i++)
        {
            var t = new GameObject($"thing {i}").transform;
            t.TweenMove(new Vector3(i, 1f, 0f), 0.7f).SetLoops(-1, LoopType.Yoyo);
            t.TweenRotate(new Vector3(0f, 270f, 0f), 0.9f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental);
            t.TweenLocalRotate(new Vector3(10f, 20f, 0f), 0.5f, RotateMode.LocalAxisAdd).SetLoops(-1);
            t.TweenScale(2f, 0.4f).SetLoops(-1, LoopType.Yoyo).SetUpdate(UpdatePhase.Late).OnUpdate(() => updates++);
            t.TweenPath([new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 1f), new Vector3(0f, 1f, 1f)], 1.3f, PathType.CatmullRom)
                .SetLookAt(0.05f).SetLoops(-1, LoopType.Yoyo);
            t.TweenShakeScale(0.6f, 0.3f).SetLoops(-1);
            t.TweenPunchRotation(new Vector3(0f, 0f, 15f), 0.8f).SetLoops(-1).SetUpdate(true);
            t.TweenJump(new Vector3(0f, 0f, 3f), 1f, 2, 1.1f).SetLoops(-1, LoopType.Yoyo);
            Tween.Float(0f, 1f, 0.3f, v => sink += v).SetEase(Ease.OutElastic).SetLoops(-1);
            // The tweens nested here belong to the outer sequence, which counts as one active
            // tween. That gives 20 objects × 10 top-level tweens = 200 below.
            Tween.Sequence()
                .Append(t.TweenLocalMoveX(2f, 0.3f))
                .Join(Tween.Sequence().Append(t.TweenLocalMoveY(1f, 0.2f)).AppendInterval(0.1f))
                .AppendCallback(() => updates++)
                .Append(Tween.To(() => Vector4.Zero, _ => { }, Vector4.One, 0.25f).SetLoops(2, LoopType.Yoyo))
                .SetLoops(-1, LoopType.Restart);
        }
        // Starting a tween may allocate, so the starts have to happen before the first counter
        // reading.
        world.Host.StepFrames(120);
        var running = Tweens.ActiveCount;

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.StepFrames(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(200, running);
        Assert.Equal(running, Tweens.ActiveCount);
        // The late scale tween alone adds 20 updates per frame, about 8400 over 120 + 300 frames.
        // Without this check, tweens that stood still would pass as free of allocation.
        Assert.True(updates > 300 * 20, $"only {updates} updates: the tweens did not run");
        Assert.Equal(0, allocated);
    }
}
