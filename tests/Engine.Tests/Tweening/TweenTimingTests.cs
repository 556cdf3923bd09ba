/*
 * Checks what value a tween has at a given moment. Each test starts one or two tweens from a
 * getter and setter or on an object, plays a known time on the manual clock and compares the
 * result with a value worked out by hand. Play takes whole quarter-second frames, which floats add
 * up exactly; tests that need other frame lengths step the host directly. Time scale is set
 * through a static member, so these tests must not overlap with others that use it.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>One tween on the manual clock: eases over time, exact ends, delays, relative and speed-based values, loops, time scale and the late phase.</summary>
[Collection(WorldCollection.Name)]
public sealed class TweenTimingTests : IDisposable
{
    readonly TweenWorld world = new();
    float value;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// OutBack overshoots: at half time it gives 1 + 2.70158 × (-0.5)³ + 1.70158 × 0.25 =
    /// 1.0876975, so value passes its end of 10 on the way. The duration of 2 s keeps each fraction
    /// a whole number of quarter-second frames.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 2.5f)]
    [InlineData(Ease.Linear, 0.75f, 7.5f)]
    [InlineData(Ease.InQuad, 0.5f, 2.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 7.5f)]
    [InlineData(Ease.OutBack, 0.5f, 10.876975f)]
    public void A_tween_follows_its_ease_through_its_duration(Ease ease, float fraction, float expected)
    {
        Tween.To(() => value, v => value = v, 10f, 2f).SetEase(ease);

        world.Play(2f * fraction);

        Assert.Equal(expected, value, 4);
    }

    [Fact]
    public void Without_an_ease_a_tween_runs_out_quad()
    {
        Tween.To(() => value, v => value = v, 10f, 1f);
        world.Play(0.5f);
        // Out-quad at half time is 1 - 0.5² = 0.75 of the way.
        Assert.Equal(7.5f, value, 5);
    }

    [Fact]
    public void A_finished_tween_lands_exactly_on_its_end_value_and_stops()
    {
        // Numbers like these have no exact float form, so blending could end a rounding error away
        // from the target. The comparison below has no tolerance, which means the last step has to
        // yield the end value itself.
        var position = new Vector3(0.1f, -3.7f, 1f / 3f);
        var end = new Vector3(0.7f, 1f / 7f, -2.9f);
        var tween = Tween.To(() => position, v => position = v, end, 0.3f).SetEase(Ease.InOutSine);

        world.Host.StepFrames(30, 1f / 60f);

        Assert.Equal(end, position);
        Assert.False(tween.IsActive());
        Assert.Equal(0, Tweens.ActiveCount);
        // Moving the variable away shows that the finished tween no longer writes to it.
        position = Vector3.Zero;
        world.Host.StepFrames(5);
        Assert.Equal(Vector3.Zero, position);
    }

    [Fact]
    public void A_delayed_call_fires_once_on_scaled_time()
    {
        var calls = new List<float>();
        Tween.Delay(0.75f, () => calls.Add(Time.unscaledTime));

        world.Play(0.25f);
        Time.timeScale = 0.5f;
        // The first frame uses 0.25 s of the delay. At half speed the other 0.5 s takes 1 s of
        // real time, so the call comes at 1.25; the remaining frames would reveal a second call.
        world.Play(2f);

        Assert.Equal([1.25f], calls);
    }

    [Fact]
    public void A_value_type_with_its_own_blend_tweens_but_cannot_be_relative()
    {
        var colour = new Rgb(0f, 0f, 0f);
        // Rgb has a blend but no addition, so there is no way to add an end value to a start. The
        // request is refused with a log message and the tween runs on to its plain end value.
        Tween.To(() => colour, c => colour = c, new Rgb(1f, 0.5f, 0f), 1f, Rgb.Lerp).SetEase(Ease.Linear).SetRelative();

        world.Play(0.5f);

        Assert.Equal(new Rgb(0.5f, 0.25f, 0f), colour);
        Assert.True(world.Log.Contains("cannot be relative"));
    }

    /// <summary>
    /// As a record struct it compares by value, which the equality check relies on.
    /// </summary>
    readonly record struct Rgb(float R, float G, float B)
    {
        public static Rgb Lerp(Rgb a, Rgb b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);
    }

    [Fact]
    public void Start_values_are_read_when_the_delay_is_over()
    {
        var started = -1f;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(1f)
            .OnStart(() => started = Time.time);

        world.Play(0.5f);
        Assert.Equal(0f, value);
        // Changed halfway through the delay, this becomes the start: half a second into the
        // movement, 6 + (10 - 6) × 0.5 = 8. Elapsed and Duration both leave the delay out.
        value = 6f;
        world.Play(1f);

        Assert.Equal(1f, started);
        Assert.Equal(8f, value, 5);
        Assert.Equal(0.5f, tween.Elapsed, 5);
        Assert.Equal(1f, tween.Duration);
    }

    [Fact]
    public void A_relative_tween_adds_its_end_value_to_the_start()
    {
        value = 2f;
        Tween.To(() => value, v => value = v, 5f, 1f).SetRelative();
        world.Play(1f);
        Assert.Equal(7f, value);
    }

    [Fact]
    public void A_speed_based_tween_takes_as_long_as_the_distance_needs()
    {
        var go = new GameObject("walker");
        go.transform.position = new Vector3(2f, 0f, 0f);
        // With SetSpeedBased the 5 is units per second, not seconds: 10 units take 2 s, and after
        // 1 s the walker is at 2 + 5 = 7.
        var tween = go.transform.TweenMove(new Vector3(12f, 0f, 0f), 5f).SetSpeedBased().SetEase(Ease.Linear);

        world.Play(1f);

        Assert.Equal(2f, tween.Duration);
        Assert.Equal(7f, go.transform.position.X, 4);
        world.Play(1f);
        Assert.Equal(12f, go.transform.position.X);
        Assert.False(tween.IsActive());
    }

    /// <summary>
    /// Yoyo runs every second loop backwards: at 1.25 s it is a quarter of the way back, at 7.5,
    /// and an even number of loops ends at the start value. Incremental starts each loop where the
    /// last one ended, so 2.75 s gives 20 + 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 5f, true)]
    [InlineData(LoopType.Restart, 3, 2.25f, 2.5f, true)]
    [InlineData(LoopType.Restart, 3, 3.5f, 10f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f, true)]
    [InlineData(LoopType.Yoyo, 2, 2.5f, 0f, false)]
    [InlineData(LoopType.Yoyo, 3, 3f, 10f, false)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f, true)]
    [InlineData(LoopType.Incremental, 3, 2.75f, 27.5f, true)]
    [InlineData(LoopType.Incremental, 3, 4f, 30f, false)]
    [InlineData(LoopType.Restart, -1, 10.25f, 2.5f, true)]
    [InlineData(LoopType.Yoyo, -1, 11.25f, 7.5f, true)]
    [InlineData(LoopType.Incremental, -1, 20.5f, 205f, true)]
    public void Loops_restart_yoyo_or_carry_on(LoopType type, int loops, float at, float expected, bool stillActive)
    {
        var steps = 0;
        var completes = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        world.Play(at);

        Assert.Equal(expected, value, 4);
        Assert.Equal(stillActive, tween.IsActive());
        // Cutting off the fraction of the time gives the number of finished loops, as each lasts 1
        // s; a tween that has ended reports its full loop count.
        Assert.Equal(stillActive ? (int)at : loops, steps);
        Assert.Equal(stillActive ? 0 : 1, completes);
    }

    [Fact]
    public void One_long_frame_runs_through_every_loop_it_spans()
    {
        var steps = 0;
        var completes = 0;
        Tween.To(() => value, v => value = v, 10f, 1f).SetLoops(4, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        // This frame crosses the ends of loops 1 and 2, and each must be reported. The next one is
        // far longer than the two loops left, yet adds just those two steps and one completion.
        world.Host.Step(2.5f);
        Assert.Equal(2, steps);
        world.Host.Step(10f);

        Assert.Equal(4, steps);
        Assert.Equal(1, completes);
        Assert.Equal(0f, value);
    }

    [Fact]
    public void Scaled_tweens_freeze_at_time_scale_zero_while_an_unscaled_one_runs_on()
    {
        float scaled = 0f, unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 10f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 10f, 1f).SetEase(Ease.Linear).SetUpdate(true);

        world.Play(0.25f);
        Time.timeScale = 0f;
        world.Play(0.5f);

        Assert.Equal(2.5f, scaled, 5);
        Assert.Equal(7.5f, unscaled, 5);

        Time.timeScale = 0.5f;
        // The scaled tween gains 0.5 × 0.5 = 0.25 s and reaches 5, while the unscaled one passes
        // its full second and stops at 10.
        world.Play(0.5f);
        Assert.Equal(5f, scaled, 5);
        Assert.Equal(10f, unscaled);
    }

    [Fact]
    public void Normal_tweens_step_before_late_update_and_late_tweens_after_it()
    {
        float normal = 0f, late = 0f;
        Tween.To(() => normal, v => normal = v, 4f, 1f).SetEase(Ease.Linear);
        Tween.To(() => late, v => late = v, 4f, 1f).SetEase(Ease.Linear).SetUpdate(UpdatePhase.Late);
        var probe = new GameObject("probe").AddComponent<LateProbe>();
        probe.read = () => (normal, late);
        // A frame of zero length gets everything started without moving either value.
        world.Host.Step(0f);

        world.Play(0.25f);

        // Both tweens advance to 1 in this single frame, but the probe's LateUpdate runs between
        // the two phases and so sees only the normal one moved.
        Assert.Equal((1f, 0f), probe.seen);
        Assert.Equal(1f, late, 5);
    }

    sealed class LateProbe : Behaviour
    {
        public Func<(float, float)>? read;
        public (float, float) seen;

        /// <summary>
        /// The read function must be set before the first frame, or this call fails on null.
        /// </summary>
        protected override void LateUpdate() => seen = read!();
    }
}
