/*
 * Starts tweens on widgets built by UiHost, advances the host by fixed steps instead of real time,
 * and compares the widget's properties with values worked out by hand. Most checks come in pairs:
 * one part of the way through, one after the end. Each test gets a new host from the field
 * initialiser, and Dispose releases it.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>The UI tween shortcuts on the manual clock: values at fractions of a one-second tween, and kill by component.</summary>
[Collection(WorldCollection.Name)]
public sealed class UiTweenTests : IDisposable
{
    /// <summary>
    /// Five frames make 0.5 s, the middle of a one-second tween; six more make 1.1 s, so float
    /// error in the summed steps cannot leave it short of its end.
    /// </summary>
    const float Frame = 0.1f;
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    Image NewImage() => ui.Box("Image", Vector2.Zero, new Vector2(100f, 100f)).GetComponent<Image>()!;

    Text NewText()
    {
        var go = ui.Box("Text", Vector2.Zero, new Vector2(2000f, 100f));
        // Box has already added an Image; it is removed at once, not at the end of a frame, so
        // that the Text is the object's graphic.
        Object.DestroyImmediate(go.GetComponent<Image>());
        return go.AddComponent<Text>();
    }

    [Fact]
    public void Fades_fill_moves_and_sizes_reach_their_end_linearly()
    {
        var image = NewImage();
        var group = image.gameObject.AddComponent<CanvasGroup>();
        var rect = image.rectTransform;
        image.fillAmount = 0f;
        image.TweenFade(0f, 1f).SetEase(Ease.Linear);
        group.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        image.TweenFillAmount(1f, 1f).SetEase(Ease.Linear);
        rect.TweenAnchorPos(new Vector2(100f, 200f), 1f).SetEase(Ease.Linear);
        rect.TweenSizeDelta(new Vector2(300f, 100f), 1f).SetEase(Ease.Linear);

        // Halfway, alpha has gone from 1 to 0.5, the group from 1 towards 0.5 to 0.75, and the
        // width from 100 towards 300 to 200.
        ui.Host.StepFrames(5, Frame);
        Assert.Equal(0.5f, image.color.a, 3);
        Assert.Equal(0.75f, group.alpha, 3);
        Assert.Equal(0.5f, image.fillAmount, 3);
        Assert.Equal(new Vector2(50f, 100f), Round(rect.anchoredPosition));
        Assert.Equal(new Vector2(200f, 100f), Round(rect.sizeDelta));

        ui.Host.StepFrames(6, Frame);
        // These checks have no tolerance: a finished tween must land exactly on its target.
        Assert.Equal(0f, image.color.a);
        Assert.Equal(1f, image.fillAmount);
        Assert.Equal(new Vector2(100f, 200f), rect.anchoredPosition);
    }

    [Fact]
    public void One_axis_moves_leave_the_other_axis_alone_and_kill_by_component_stops_them()
    {
        var rect = NewImage().rectTransform;
        rect.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear);
        ui.Host.StepFrames(5, Frame);
        // Y changes while the X tween runs. A tween that wrote back the whole vector from its
        // start would reset it to 0.
        rect.anchoredPosition = rect.anchoredPosition with { Y = 7f };
        ui.Host.StepFrames(6, Frame);
        Assert.Equal(new Vector2(100f, 7f), rect.anchoredPosition);

        rect.TweenAnchorPosY(-100f, 1f);
        ui.Host.StepFrames(3, Frame);
        // Kill returns how many tweens it stopped. The X tween has already ended, so only the Y
        // tween counts.
        Assert.Equal(1, Tweens.Kill(rect));
        var stopped = rect.anchoredPosition;
        ui.Host.StepFrames(10, Frame);
        Assert.Equal(stopped, rect.anchoredPosition);
    }

    [Fact]
    public void Typing_sets_the_whole_text_and_reveals_it_from_the_start()
    {
        var text = NewText();
        text.text = "old";
        text.TweenText("Hi <color=#FF0000>you</color>!", 0.6f).SetDelay(0.2f);

        // After 0.1 s the 0.2 s delay is still running, so neither the text nor the visible count
        // may have changed.
        ui.Host.StepFrames(1, Frame);
        Assert.Equal("old", text.text);
        Assert.Equal(-1, text.maxVisibleCharacters);

        ui.Host.StepFrames(4, Frame);
        Assert.Equal("Hi <color=#FF0000>you</color>!", text.text);
        // 0.3 s of 0.6 s: three of the seven characters show.
        Assert.Equal(3, text.maxVisibleCharacters);
        // Indices start at 0, so three visible characters are 0 to 2. The colour tags do not count
        // towards the seven.
        Assert.True(text.IsVisible(2));
        Assert.False(text.IsVisible(3));

        // Nine frames make 0.9 s, past the 0.8 s of delay and typing, and the count is back at -1.
        ui.Host.StepFrames(4, Frame);
        Assert.Equal(-1, text.maxVisibleCharacters);
    }

    [Fact]
    public void A_wave_lifts_characters_in_turn_and_leaves_them_flat()
    {
        var text = NewText();
        text.text = "abcdefgh";
        text.TweenWave(10f, 1f, charactersPerWave: 2f);

        // At t = 0.25 the bump (2 wide) sits over characters 1 and 2: s = 0.25 * 10 - i.
        ui.Host.StepFrames(2, Frame);
        ui.Host.Step(0.05f);
        var offsets = text.characterOffsets;
        Assert.Equal(0f, offsets[0].Y, 3);
        // Character 1 has s = 1.5, which is 0.75 of the width 2; character 2 has s = 0.5, which is
        // 0.25. Both rise about 7.07. Characters 0 (s = 2.5) and 3 (s = -0.5) lie outside the
        // bump.
        Assert.Equal(10f * MathF.Sin(MathF.PI * 0.75f), offsets[1].Y, 3);
        Assert.Equal(10f * MathF.Sin(MathF.PI * 0.25f), offsets[2].Y, 3);
        Assert.Equal(0f, offsets[3].Y, 3);

        ui.Host.StepFrames(10, Frame);
        Assert.All(text.characterOffsets, o => Assert.Equal(Vector2.Zero, o));
    }

    /// <summary>
    /// Rounding to two decimals absorbs the float error of the summed steps, since Vector2 equality
    /// is exact.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
