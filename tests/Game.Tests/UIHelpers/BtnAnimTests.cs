/*
 * Checks BtnAnim's scale and slide tweens when a button is shown, pressed, released and disabled.
 * NewButton sets the target scale and delay before the test activates the object, since activation
 * starts the appear tweens. With no delay the scale grows from zero to the target in half a
 * second, and the tests step to points within and after that time.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class BtnAnimTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly Canvas canvas = UIScene.NewCanvas();
    readonly Vector3 target = new(1.2f, 1.2f, 1f);

    public void Dispose() => fx.Dispose();

    BtnAnim NewButton(float delay = 0f)
    {
        var go = UIScene.Element(canvas, "Play", Vector2.Zero);
        var anim = go.AddComponent<BtnAnim>();
        anim.targetScaleValue = target;
        anim.delay = delay;
        return anim;
    }

    [Fact]
    public void ShowingSlidesInFromTheStartAndScalesUpAfterTheDelay()
    {
        var start = UIScene.Element(canvas, "Start", new Vector2(300f, 400f), image: false);
        start.SetActive(true);
        var anim = NewButton(delay: 0.25f);
        anim.isSetPos = true;
        anim.StartPos = start.transform;
        anim.EndPos = new Vector2(-100f, 0f);
        var rect = (RectTransform)anim.transform;

        anim.gameObject.SetActive(true);
        Assert.Equal(Vector3.Zero, rect.localScale);
        UIScene.AssertClose(new Vector2(300f, 400f), rect.anchoredPosition);

        // The scale waits out its 0.25 delay while the slide is already under way. At 0.5 the
        // slide has arrived and the scale is still growing; at 0.75 the scale arrives too.
        fx.Host.Step(0.25f);
        Assert.Equal(Vector3.Zero, rect.localScale);
        Assert.NotEqual(new Vector2(-100f, 0f), rect.anchoredPosition);
        fx.Host.Step(0.25f);
        UIScene.AssertClose(new Vector2(-100f, 0f), rect.anchoredPosition);
        Assert.NotEqual(target, rect.localScale);
        fx.Host.Step(0.25f);
        Assert.Equal(target, rect.localScale);
    }

    [Fact]
    public void AppearTweensIgnoreAStoppedClockWhenSetToUnscaled()
    {
        var anim = NewButton();
        anim.setUpdate = true;
        // With game time stopped, only a tween on unscaled time can reach the target in the step
        // below.
        Time.timeScale = 0f;
        anim.gameObject.SetActive(true);
        fx.Host.Step(0.5f);
        Assert.Equal(target, anim.transform.localScale);
    }

    [Fact]
    public void APressDuringTheAppearStopsItAndReleaseSettlesOnTheTargetInATenthOfASecond()
    {
        var anim = NewButton();
        var rect = (RectTransform)anim.transform;
        anim.gameObject.SetActive(true);
        // Half of the appear time, so the press lands on a running tween.
        fx.Host.Step(0.25f);
        var halfway = rect.localScale;
        Assert.True(halfway.X > 0f && halfway.X < target.X);

        var centre = UIHitTest.ScreenCenter(anim.gameObject);
        fx.Host.Input.PointerDown(centre);
        fx.Host.Step(0.05f);
        fx.Host.Step(0.05f);
        // Pressed size is 0.8 of the target, 1.2 × 0.8 = 0.96 in x and y, reached after two steps
        // of 0.05.
        UIScene.AssertClose(target * 0.8f, rect.localScale);
        // The appear tween is gone: holding longer changes nothing.
        fx.Host.Step(0.25f);
        UIScene.AssertClose(target * 0.8f, rect.localScale);

        fx.Host.Input.PointerUp(centre);
        fx.Host.Step(0.05f);
        Assert.True(rect.localScale.X > target.X * 0.8f && rect.localScale.X < target.X);
        fx.Host.Step(0.05f);
        Assert.Equal(target, rect.localScale);
        // Runs well past the release; a leftover tween would move the scale off the target.
        fx.Host.Step(0.5f);
        Assert.Equal(target, rect.localScale);
    }

    [Fact]
    public void DisablingStopsTheTweensAndPutsBackTheScaleRecordedAtStart()
    {
        var anim = NewButton();
        anim.gameObject.SetActive(true);
        fx.Host.Step(0.25f);
        anim.gameObject.SetActive(false);

        Assert.False(Tweens.IsTweening(anim.transform));
        // Disabling returns to originScale, not to the target or to the size reached so far.
        Assert.Equal(anim.originScale, anim.transform.localScale);

        // Showing again replays the appear from zero, so the restored scale does not carry over.
        anim.gameObject.SetActive(true);
        Assert.Equal(Vector3.Zero, anim.transform.localScale);
        fx.Host.Step(0.5f);
        Assert.Equal(target, anim.transform.localScale);
    }
}
