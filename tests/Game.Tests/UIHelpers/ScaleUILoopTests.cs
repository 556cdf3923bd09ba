/*
 * Checks the two ways ScaleUILoop can pulse a badge: an endless back and forth after a single
 * delay, or one pulse per period when isScaleWait is set. The constructor prepares an inactive
 * badge with a target scale of 2, and each test picks the mode and enables it. Disabling must in
 * both modes end the motion and leave the scale at one.
 */
using System.Numerics;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class ScaleUILoopTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly ScaleUILoop loop;

    public ScaleUILoopTests()
    {
        var go = new GameObject("Badge");
        // Adding the component to an inactive object keeps the loop from starting before a test
        // has set its fields.
        go.SetActive(false);
        loop = go.AddComponent<ScaleUILoop>();
        loop.targetScale = new Vector3(2f, 2f, 2f);
    }

    public void Dispose() => fx.Dispose();

    float Scale => loop.transform.localScale.X;

    [Fact]
    public void WithoutWaitingItGoesBackAndForthForeverAfterOneDelay()
    {
        loop.delayLoop = 0.5f;
        loop.gameObject.SetActive(true);

        // Samples every 0.5 s. The first falls at the end of the delay, then each leg between 1
        // and 2 takes 1 s, and no further delay appears at the turning points.
        float[] expected = [1f, 1.5f, 2f, 1.5f, 1f, 1.5f, 2f, 1.5f, 1f];
        foreach (var scale in expected)
        {
            fx.Host.Step(0.5f);
            Assert.Equal(scale, Scale, 3);
        }

        loop.gameObject.SetActive(false);
        Assert.False(Tweens.IsTweening(loop.transform));
        Assert.Equal(Vector3.One, loop.transform.localScale);
    }

    [Fact]
    public void WaitingItPulsesOncePerPeriodAndSettlesBackAtOne()
    {
        loop.isScaleWait = true;
        loop.timeScaleWait = 2f;
        loop.timeScale = 0.5f;
        loop.gameObject.SetActive(true);

        // The first pulse is due at 2 s, so at 1.75 s no tween may exist yet.
        fx.Host.Step(1.75f);
        Assert.False(Tweens.IsTweening(loop.transform));
        var peaks = 0;
        // Takes 24 samples over 6 s, ending at 7.75 s. The 0.5 s outward leg is a whole number of
        // steps, so a sample falls on each peak and counts it once.
        for (var i = 0; i < 24; i++)
        {
            fx.Host.Step(0.25f);
            if (Math.Abs(Scale - 2f) < 1e-3f) peaks++;
        }
        Assert.Equal(3, peaks);
        // 7.75 s: the third pulse (from 6 s) is out and back, the fourth is still to come.
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void DisabledBeforeTheFirstTickItNeverPulses()
    {
        loop.isScaleWait = true;
        loop.timeScaleWait = 2f;
        loop.gameObject.SetActive(true);
        fx.Host.Step(1f);
        loop.gameObject.SetActive(false);

        // These 10 s would hold several periods of 2 s, so a wait left running after the disable
        // would show up as a tween.
        for (var i = 0; i < 20; i++)
        {
            fx.Host.Step(0.5f);
            Assert.False(Tweens.IsTweening(loop.transform));
        }
        Assert.Equal(Vector3.One, loop.transform.localScale);
    }

    [Fact]
    public void DisabledMidPulseItRestsAtOne()
    {
        loop.isScaleWait = true;
        loop.timeScaleWait = 2f;
        loop.gameObject.SetActive(true);
        // Small steps: a pulse begun in a frame plays that whole frame.
        fx.Host.StepFrames(10, 0.25f);
        Assert.True(Scale > 1f && Scale < 2f);

        loop.gameObject.SetActive(false);
        Assert.Equal(Vector3.One, loop.transform.localScale);
        // Runs from 2.5 s to 5.5 s, past the 4 s mark where the next pulse would have begun.
        fx.Host.Step(3f);
        Assert.Equal(Vector3.One, loop.transform.localScale);
    }
}
