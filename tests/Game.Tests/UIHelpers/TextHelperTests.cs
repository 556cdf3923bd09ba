/*
 * Checks the text animations: the DOText counter, its typewriter form, and the UITextNumber and
 * UITextEffectManager components that work on a Text. All tests share one live Text built in the
 * constructor, start an animation on it and step the host to compare the text and callbacks at
 * known times. The numeric counter takes start, end, duration, delay and format, then a callback
 * for each value and one for the end.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class TextHelperTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly Text text;

    public TextHelperTests()
    {
        // Made without an image, so that the Text is the graphic on this object.
        var go = UIScene.Element(UIScene.NewCanvas(), "Money", Vector2.Zero, image: false);
        text = go.AddComponent<Text>();
        go.SetActive(true);
    }

    public void Dispose() => fx.Dispose();

    [Theory]
    [InlineData(10f, 0.25f)]
    [InlineData(100f, 1f)]
    [InlineData(1000f, 1.5f)]
    [InlineData(-50f, 0.25f)]
    public void AnAutomaticCounterTakesAHundredthOfASecondPerUnitWithinItsLimits(float end, float seconds)
    {
        var done = 0;
        // A duration of -1 asks for the automatic one: a hundredth of the difference, held between
        // 0.25 s and 1.5 s. So 10 gives 0.1 and is raised to 0.25, while 1000 gives 10 and is cut
        // to 1.5. The difference keeps its sign: -50 gives -0.5, which also becomes 0.25.
        var tween = text.DOText(0f, end, -1f, 0f, "{0}", null, () => done++);
        Assert.Equal(seconds, tween.Duration, 4);

        // Stops a sixteenth of a second short, to show that neither the final text nor the done
        // action comes early.
        fx.Host.Step(seconds - 0.0625f);
        Assert.NotEqual(end.ToString(System.Globalization.CultureInfo.InvariantCulture), text.text);
        Assert.Equal(0, done);
        fx.Host.Step(0.0625f);
        Assert.Equal(end.ToString(System.Globalization.CultureInfo.InvariantCulture), text.text);
        Assert.Equal(1, done);
    }

    [Fact]
    public void ACounterWritesEachFlooredValueOnceThroughItsFormat()
    {
        var seen = new List<float>();
        text.DOText(0f, 12.5f, 1f, 0.5f, "${0}", seen.Add);

        // Half of the 0.5 s delay: nothing may be written or reported yet.
        fx.Host.Step(0.25f);
        Assert.Empty(seen);
        Assert.Equal("", text.text);
        fx.Host.Step(0.25f);
        for (var i = 0; i < 15; i++)
        {
            fx.Host.Step(1f / 16f);
            Assert.Equal("$" + seen[^1], text.text);
        }
        // The sixteenth step completes the 1 s count. The end value is written unfloored as 12.5,
        // but the callback does not get it, so its last value stays 12.
        fx.Host.Step(1f / 16f);

        Assert.Equal("$12.5", text.text);
        Assert.Equal(seen.Distinct().Count(), seen.Count);
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(12f, seen[^1]);
    }

    [Fact]
    public void ASecondCounterOnTheSameTextStopsTheFirstButNotItsOtherTweens()
    {
        var first = new List<float>();
        var firstDone = false;
        text.DOText(0f, 100f, 1f, 0f, "{0}", first.Add, () => firstDone = true);
        fx.Host.Step(0.25f);
        var firstCount = first.Count;
        // The fade runs on the same Text as the counters. It must survive the second DOText, so
        // replacing a counter cannot simply stop every tween on that target.
        text.color = text.color.WithAlpha(0f);
        text.TweenFade(1f, 1f);

        text.DOText(500f, 600f, 1f, 0f, "{0}", null, null);
        // Eight frames of 0.25 s make 2 s, enough for both 1 s tweens to finish. A stopped counter
        // gets no more values and no done action.
        fx.Host.StepFrames(8, 0.25f);

        Assert.Equal(firstCount, first.Count);
        Assert.False(firstDone);
        Assert.Equal("600", text.text);
        Assert.Equal(1f, text.color.a);
    }

    [Fact]
    public void LargeSumsPrintInFull()
    {
        // Default float formatting would print this as 2.5E+07, so the counter needs a format that
        // avoids the exponent.
        text.DOText(0f, 25_000_000f, 0.5f);
        fx.Host.Step(0.5f);
        Assert.Equal("25000000", text.text);
    }

    [Fact]
    public void TheStringFormTypesTheTextIn()
    {
        text.DOText("Hello", 0.5f);
        // The whole string is set from the start and only the number of visible characters grows.
        // At the end that limit goes back to -1, which lifts it.
        fx.Host.Step(0.25f);
        Assert.Equal("Hello", text.text);
        Assert.InRange(text.maxVisibleCharacters, 1, 4);
        fx.Host.Step(0.25f);
        Assert.Equal(-1, text.maxVisibleCharacters);
    }

    [Fact]
    public void UITextNumberSetsItsTextAndPassesTheCountersDoneActionThrough()
    {
        var number = text.gameObject.AddComponent<UITextNumber>();
        number.Text = "7";
        Assert.Equal("7", text.text);

        var done = 0;
        number.DOAnimation(7f, 40f, 0.5f, 0f, "x{0}", () => done++);
        fx.Host.Step(0.25f);
        Assert.Equal(0, done);
        fx.Host.Step(0.25f);
        Assert.Equal("x40", number.Text);
        Assert.Equal(1, done);
    }

    [Fact]
    public void UITextEffectManagerHidesItsTextWhenItStarts()
    {
        var effect = text.gameObject.AddComponent<UITextEffectManager>();
        // The text is hidden in the component's start, which runs with the next frame and not on
        // AddComponent.
        Assert.True(text.enabled);
        fx.Host.Step();
        Assert.False(text.enabled);
        Assert.Equal((28f, 60f, 0.25f, 10f), (effect.startFontSize, effect.endFontSize, effect.timeAnimation, effect.moveUp));
    }
}
