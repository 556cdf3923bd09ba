/*
 * Follows money rewards from the call to FlyingIcon until the last icon has landed, on a clock
 * that moves only through StepFor. Icons, their amounts and their start positions are read
 * straight after the call, before any frame runs. Landings are then seen through the scene's
 * record of OnChangeMoney posts, the saved money, the recorded sounds and the scale of the panel.
 * Each test starts from a saved balance of 50, so the expected totals are 50 plus the reward.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Effects;

/// <summary>The money reward on a manual clock: icons leave 0.1 s apart, fly 0.5 s, and each pays its share as it lands.</summary>
[Collection(WorldCollection.Name)]
public sealed class FlyingIconTests : IDisposable
{
    // Exact in binary, so the clock does not drift over two seconds of frames.
    const float Frame = 1f / 64f;

    readonly GameFixture fx = new();
    readonly EffectScene scene;

    public FlyingIconTests() => scene = new EffectScene();

    public void Dispose()
    {
        // The pool is static, so it is emptied before the fixture goes and nothing pooled here
        // reaches the next test.
        SCR_Pool.Flush();
        fx.Dispose();
    }

    EffectManager Effects => scene.Effects;

    /// <summary>Steps to <paramref name="seconds"/> after now, noting the largest scale the panel reached.</summary>
    float StepFor(float seconds)
    {
        // Starts from the present scale, so the result is never below it even when no frame is
        // run.
        var largest = scene.Panel.localScale.X;
        // Rounds up so that at least the requested time passes: 2.2 s is 140.8 frames and runs
        // 141.
        var frames = (int)MathF.Ceiling(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            fx.Host.Step(Frame);
            largest = MathF.Max(largest, scene.Panel.localScale.X);
        }
        return largest;
    }

    [Fact]
    public void FiveHundredInFifteenIconsLandsOneByOneAndPaysExactlyFiveHundred()
    {
        Assert.Equal(50f, PrefsSave.Money);
        var start = Time.time;

        Effects.FlyingIcon(500, null, scene.Icon, false, scene.Icon, 0, 15, false, true);

        var icons = EffectScene.FlyingIcons();
        Assert.Equal(15, icons.Length);
        Assert.All(icons, icon => Assert.Same(scene.Icon, icon.transform.parent));
        // Whole shares, the remainder on the last icon to leave.
        Assert.Equal([.. Enumerable.Repeat("33", 14), "38"], icons.Select(i => i.value!.text));
        // No frame has run yet, so all the icons exist and all the start sounds have played at the
        // call, though the icons leave one after another.
        Assert.Equal(15, scene.Played(SoundId.MoneyIconStart));
        Assert.Equal(0, scene.Played(SoundId.MoneyIconLand));

        // The last icon leaves at 14 * 0.1 = 1.4 s and lands at 1.9 s. The remaining 0.3 s lets
        // the panel finish its pulse, so its scale can be compared with exactly one.
        var largest = StepFor(2.2f);

        Assert.Equal(15, scene.Posts.Count);
        // A landing is noticed on the first frame at or after its due time, so it may come up to
        // one frame late. Icon 3, for example, is due at 0.8 s and may post until about 0.816 s;
        // 1e-4 absorbs float error.
        for (var k = 0; k < 15; k++)
            Assert.InRange(scene.Posts[k].time - start, 0.1f * k + 0.5f - 1e-4f, 0.1f * k + 0.5f + Frame + 1e-4f);
        Assert.InRange(scene.Posts[14].time - start, 1.9f - 1e-4f, 1.9f + Frame + 1e-4f);
        Assert.Equal([.. Enumerable.Repeat(33f, 14), 38f], scene.Posts.Select(p => p.amount));
        // Whole units add up exactly in the saved float, so rewards never drift it.
        Assert.Equal(550f, PrefsSave.Money);
        Assert.Empty(EffectScene.FlyingIcons());
        Assert.Equal(15, scene.Played(SoundId.MoneyIconLand));
        Assert.True(largest > 1.05f, $"the panel never pulsed (largest scale {largest})");
        Assert.Equal(Vector3.One, scene.Panel.localScale);
    }

    /// <summary>
    /// Each share is the value divided by the count and rounded down, and the last icon takes the
    /// rest: 15 over 10 gives nine of 1 and a last of 15 - 9 = 6. When the value is smaller than
    /// the count, the early shares are 0 and are still posted, so 2 over 5 makes five posts.
    /// </summary>
    [Theory]
    [InlineData(500, 15, "33*14 38")]
    [InlineData(1000, 5, "200*5")]
    [InlineData(100, 3, "33*2 34")]
    [InlineData(2, 5, "0*4 2")]
    [InlineData(3, 3, "1*3")]
    [InlineData(3, 5, "0*4 3")]
    [InlineData(15, 10, "1*9 6")]
    public void TheSharesAreWholeAndAddUpToTheValue(double value, int num, string shares)
    {
        Effects.FlyingIcon(value, null, scene.Icon, false, scene.Icon, 0, num, false, true);
        // The last landing is due at 0.1 * (num - 1) + 0.5 s, so this leaves 0.2 s to spare for
        // any count.
        StepFor(0.1f * num + 0.6f);

        Assert.Equal(Expand(shares), scene.Posts.Select(p => p.amount));
        Assert.Equal(50f + (float)value, PrefsSave.Money);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void NoIconsMeansNoIconNoSoundAndNoMoney(int num)
    {
        // With a count of zero or less the reward is dropped, not paid at once as it is when the
        // target is missing.
        Effects.FlyingIcon(500, null, scene.Icon, false, scene.Icon, 0, num, false, true);
        StepFor(1f);

        Assert.Empty(EffectScene.FlyingIcons());
        Assert.Empty(scene.Recorder.Voices);
        Assert.Empty(scene.Posts);
        Assert.Equal(50f, PrefsSave.Money);
    }

    [Fact]
    public void WithoutTheMoneyChangeTheIconsStillFlyAndPulseTheTarget()
    {
        // The last argument turns off the payment only. Landing sounds and the pulse do not depend
        // on it.
        Effects.FlyingIcon(300, null, scene.Icon, false, scene.Icon, 0, 3, false, false);
        var largest = StepFor(1.2f);

        Assert.Empty(EffectScene.FlyingIcons());
        Assert.Equal(3, scene.Played(SoundId.MoneyIconLand));
        Assert.True(largest > 1.05f, $"the panel never pulsed (largest scale {largest})");
        Assert.Empty(scene.Posts);
        Assert.Equal(50f, PrefsSave.Money);
    }

    [Fact]
    public void OnlyIconIconsHideTheAmountAndShowTheCoinAtItsNativeSize()
    {
        Effects.FlyingIcon(100, null, scene.Icon, false, scene.Icon, 0, 2, true, true);

        Assert.All(EffectScene.FlyingIcons(), icon =>
        {
            Assert.False(icon.value!.gameObject.activeSelf);
            Assert.Same(Effects.ic_flyingStuff[0], icon.icon!.sprite);
            // The size must come from the sprite itself, not from the size authored on the icon
            // template.
            Assert.Equal(new Vector2(Effects.ic_flyingStuff[0].width, Effects.ic_flyingStuff[0].height), icon.icon.rectTransform.sizeDelta);
        });
        StepFor(0.8f);
        Assert.Equal(150f, PrefsSave.Money);
    }

    /// <summary>
    /// WorldWithoutPoint asks for a world start but passes no transform. It falls back to the
    /// screen centre and is the one case that must log.
    /// </summary>
    public enum Start { ScreenCentre, ScreenPoint, WorldPoint, WorldWithoutPoint }

    [Theory]
    [InlineData(Start.ScreenCentre)]
    [InlineData(Start.ScreenPoint)]
    [InlineData(Start.WorldPoint)]
    [InlineData(Start.WorldWithoutPoint)]
    public void IconsStartWhereTheCallSays(Start kind)
    {
        Transform? from = null;
        var expected = new Vector3(Screen.width / 2f, Screen.height / 2f, 0f);
        if (kind == Start.ScreenPoint)
        {
            from = EffectScene.Rect("Popup", scene.Panel.parent!);
            from.position = new Vector3(120f, 300f, 0f);
            expected = from.position;
        }
        else if (kind == Start.WorldPoint)
        {
            from = new GameObject("BribeProp").transform;
            from.position = new Vector3(0.4f, 1.1f, 0f);
            // World starts are projected through the main camera. Only X and Y count, as the depth
            // is replaced by 0 for the canvas.
            var screen = scene.Camera.WorldToScreenPoint(from.position);
            expected = new Vector3(screen.X, screen.Y, 0f);
        }
        var isOnWorld = kind is Start.WorldPoint or Start.WorldWithoutPoint;

        Effects.FlyingIcon(90, from, scene.Icon, isOnWorld, scene.Icon, 0, 3, false, true);

        Assert.All(EffectScene.FlyingIcons(), icon => Assert.True(Vector3.Distance(expected, icon.transform.position) < 0.01f,
            $"started at {icon.transform.position}, expected {expected}"));
        // Compares both ways: the message must appear for the missing point and must be absent in
        // the other three cases.
        Assert.Equal(kind == Start.WorldWithoutPoint, fx.Log.Contains("A world start needs a start point"));
        StepFor(1f);
        Assert.Equal(140f, PrefsSave.Money);
    }

    [Fact]
    public void TheTargetIsTakenAtTheCallAndNotFollowed()
    {
        var target = scene.Icon.position;
        var landedAt = new List<Vector3>();
        // Reads the icon's position from inside the post, which works only because the icon is
        // still alive when its share is paid. With a single icon, index 0 is the one landing.
        Observer.EventDispatcher.Instance.RegisterListener(Observer.EventID.OnChangeMoney, _ => landedAt.Add(EffectScene.FlyingIcons()[0].transform.position));

        Effects.FlyingIcon(10, null, scene.Icon, false, scene.Icon, 0, 1, false, true);
        // Moves the target by about 360 units after the call, far beyond the 0.5 allowed below.
        // The target is also the icon's parent, so the flight has to hold its world position
        // against the parent's move.
        scene.Icon.position = target + new Vector3(200f, -300f, 0f);
        StepFor(0.6f);

        var landed = Assert.Single(landedAt);
        Assert.True(Vector3.Distance(target, landed) < 0.5f, $"landed at {landed}, the target was at {target}");
    }

    [Fact]
    public void WithNoTargetTheRewardIsPaidAtOnceAndLogged()
    {
        // There is nowhere to fly, so the whole 300 is paid in one post within the call, whatever
        // the icon count, and no frame is needed.
        Effects.FlyingIcon(300, null, null, false, null, 0, 15, false, true);

        Assert.Empty(EffectScene.FlyingIcons());
        Assert.Equal(350f, PrefsSave.Money);
        Assert.Equal(300f, Assert.Single(scene.Posts).amount);
        Assert.True(fx.Log.Contains("FlyingIcon has no target"));
    }

    [Fact]
    public void AnUnknownIconIdIsLoggedAndTheIconsStillPay()
    {
        // The id affects only the picture: both icons are still made and pay 20 each, the last at
        // 0.6 s.
        Effects.FlyingIcon(40, null, scene.Icon, false, scene.Icon, 7, 2, false, true);

        Assert.True(fx.Log.Contains("no icon 7"));
        Assert.Equal(2, EffectScene.FlyingIcons().Length);
        StepFor(0.8f);
        Assert.Equal(90f, PrefsSave.Money);
    }

    /// <summary>
    /// Turns the short form in the test data into one amount per icon: "33*14 38" becomes fourteen
    /// times 33 and then 38. A part without a star stands for a single icon.
    /// </summary>
    static float[] Expand(string shares) =>
    [
        .. shares.Split(' ').SelectMany(part =>
        {
            var pieces = part.Split('*');
            var amount = float.Parse(pieces[0], System.Globalization.CultureInfo.InvariantCulture);
            return Enumerable.Repeat(amount, pieces.Length > 1 ? int.Parse(pieces[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
        }),
    ];
}
