/*
 * Pins down the easing curves by calling EaseFunctions.Evaluate directly, with no world, clock or
 * tween involved. Each ease is checked at and beyond its ends, then many of them against known
 * values. Two further tests check the height of an overshoot and the symmetry between in and out
 * eases.
 */
namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>The eases as pure functions: fixed ends, and known values in between.</summary>
public sealed class EaseFunctionsTests
{
    /// <summary>
    /// Built from the enum itself, so an ease added later is held to the rule about the ends
    /// without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1_exactly_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
        // NaN counts as the start, which keeps it from spreading into whatever is being tweened.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
    }

    /// <summary>
    /// Compared to five decimals. The values follow from the formulas: InQuad at 0.5 is 0.5² =
    /// 0.25, OutQuad is 1 − 0.5² = 0.75, and InOutQuad at 0.25 is 2 × 0.25² = 0.125. Default gives
    /// the same 0.75 as OutQuad there.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f, 0.5f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    // Back pulls below 0 on the way in and swings past 1 on the way out.
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    // Bounce touches 1 at the end of its first fall, then lands in shrinking arcs.
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void An_ease_has_its_known_value(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.OutBack, 1.1000f)]
    [InlineData(Ease.OutElastic, 1.3731f)]
    public void The_overshooting_eases_peak_where_they_should(Ease ease, float expectedPeak)
    {
        var peak = 0f;
        // Samples the curve in steps of 1/10000 and keeps the highest value, which is fine enough
        // for the three decimals compared.
        for (var i = 1; i < 10_000; i++) peak = MathF.Max(peak, EaseFunctions.Evaluate(ease, i / 10_000f));
        Assert.Equal(expectedPeak, peak, 3);
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void An_out_ease_is_its_in_ease_turned_round(Ease inEase, Ease outEase)
    {
        // Turning a curve round means out(t) = 1 − in(1 − t). For the quadratic pair at t = 0.25
        // that is 1 − 0.75² = 0.4375. The steps stay clear of 0 and 1, which have their own test.
        for (var t = 0.05f; t < 1f; t += 0.1f)
            Assert.Equal(1f - EaseFunctions.Evaluate(inEase, 1f - t), EaseFunctions.Evaluate(outEase, t), 5);
    }
}
