/*
 * Tests the tween shortcuts on Transform by playing them to chosen moments and comparing the pose
 * with values worked out by hand. Most use a linear ease, so elapsed time maps directly to
 * progress. Tests that check an ending often ask for exact equality, because a tween has to finish
 * on its target itself and not merely close to it. One transform and one seeded TweenWorld, made
 * anew for each test, are shared by the helpers.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>The transform shortcuts: rotations (past 360 and by axis), look-at, jump, path, punch and shake.</summary>
[Collection(WorldCollection.Name)]
public sealed class TransformTweensTests : IDisposable
{
    readonly TweenWorld world = new(seed: 1234);
    readonly Transform transform = new GameObject("dancer").transform;

    public void Dispose() => world.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>The yaw the transform is turned by, from where +z ends up.</summary>
    float Yaw()
    {
        var forward = transform.forward;
        var degrees = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        // Atan2 gives −180 to 180, so negative angles are moved up to the range below 360. The
        // small margin lets a yaw a hair under zero read as about 0 instead of nearly 360, which
        // the row expecting 0 needs.
        return degrees < -0.01f ? degrees + 360f : degrees;
    }

    [Theory]
    // 450 turns the long way through 360; the shortest way to the same rotation is 90.
    [InlineData(RotateMode.FastBeyond360, 450f, 1, LoopType.Restart, 0.5f, 225f)]
    [InlineData(RotateMode.FastBeyond360, 450f, 1, LoopType.Restart, 0.8f, 0f)]
    [InlineData(RotateMode.Fast, 450f, 1, LoopType.Restart, 0.5f, 45f)]
    // Incremental loops keep turning: 270 a loop, so 1.5 loops in is 405, which is 45.
    [InlineData(RotateMode.FastBeyond360, 270f, 3, LoopType.Incremental, 1.5f, 45f)]
    [InlineData(RotateMode.FastBeyond360, 270f, 3, LoopType.Restart, 1.5f, 135f)]
    [InlineData(RotateMode.FastBeyond360, 270f, 3, LoopType.Incremental, 2.75f, 22.5f)]
    [InlineData(RotateMode.WorldAxisAdd, 270f, 3, LoopType.Incremental, 2.25f, 247.5f)]
    [InlineData(RotateMode.LocalAxisAdd, 540f, 1, LoopType.Restart, 0.5f, 270f)]
    public void Rotating_by_euler_angles(RotateMode mode, float yaw, int loops, LoopType loopType, float at, float expectedYaw)
    {
        // The expected yaw is the total turn modulo 360. Incremental at 2.75 loops gives 270 ×
        // 2.75 = 742.5, which is 22.5, while Restart at 1.5 loops counts only the half loop in
        // progress, 135.
        transform.TweenRotate(new Vector3(0f, yaw, 0f), 1f, mode).SetEase(Ease.Linear).SetLoops(loops, loopType);

        // The cast cuts off decimals, so the product is rounded first. Otherwise a result a hair
        // below a whole number would lose a frame.
        world.Host.StepFrames((int)MathF.Round(at * 20f), 0.05f);

        Assert.Equal(expectedYaw, Yaw(), 2);
    }

    [Fact]
    public void Axis_add_turns_from_the_start_rotation_about_world_or_own_axes()
    {
        // A roll about z leaves forward at +z but tips the transform's own y axis over, so turning
        // about the world's y and about its own y give different results.
        transform.rotation = Rotation.Euler(0f, 0f, 90f);
        transform.TweenRotate(new Vector3(0f, 90f, 0f), 1f, RotateMode.WorldAxisAdd);
        world.Play(1f);
        Near(Vector3.UnitX, transform.forward);

        // Puts the rolled pose back, so that the second turn starts from the same rotation as the
        // first.
        transform.rotation = Rotation.Euler(0f, 0f, 90f);
        transform.TweenLocalRotate(new Vector3(0f, 90f, 0f), 1f, RotateMode.LocalAxisAdd);
        world.Play(1f);
        // About its own y, which the roll laid along world -x: forward swings up.
        Near(Vector3.UnitY, transform.forward);
    }

    [Fact]
    public void Look_at_turns_towards_the_point_from_where_it_is_when_it_starts()
    {
        transform.TweenLookAt(new Vector3(0f, 0f, -10f), 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        // Moved after the tween is made but before its delay ends. From here the target lies
        // towards −x, whereas from the old position at the origin it would lie towards −z.
        transform.position = new Vector3(10f, 0f, -10f);

        // Halfway, the shortest way from facing +z to facing -x.
        world.Play(1f);
        // One second is the 0.5 s delay plus half the turn. The short way from yaw 0 to 270 goes
        // down through 315.
        Assert.Equal(315f, Yaw(), 2);
        world.Play(0.5f);
        Near(-Vector3.UnitX, transform.forward);
    }

    /// <summary>
    /// Two hops of 0.5 s each, 2 high, over 4 units in x. At 0.125 s a hop is a quarter done, and
    /// the parabola gives 4 × 0.25 × 0.75 × 2 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, 2f)]
    [InlineData(0.5f, 2f, 0f)]
    [InlineData(0.75f, 3f, 2f)]
    [InlineData(0.125f, 0.5f, 1.5f)]
    public void A_jump_hops_along_a_straight_line(float at, float x, float y)
    {
        transform.position = new Vector3(0f, 1f, 0f);
        transform.TweenJump(new Vector3(4f, 1f, 0f), 2f, 2, 1f).SetEase(Ease.Linear);

        // Each time in the rows is a whole number of eighths, which floats hold exactly, so the
        // cast loses nothing.
        world.Host.StepFrames((int)(at * 8f), 0.125f);

        Near(new Vector3(x, 1f + y, 0f), transform.position);
    }

    [Fact]
    public void A_jump_lands_exactly_on_its_end()
    {
        // Coordinates with no exact float value, so arithmetic that only comes near the end would
        // fail the exact comparison. The 0.5 s stepped outlasts the 0.4 s jump.
        var end = new Vector3(0.3f, -0.7f, 1f / 3f);
        transform.TweenJump(end, 1.5f, 3, 0.4f);
        world.Host.StepFrames(30, 1f / 60f);
        Assert.Equal(end, transform.position);
    }

    [Theory]
    [InlineData(PathType.Linear, 0.5f, 5f, 0f, 1e-4f)]
    [InlineData(PathType.Linear, 1f, 10f, 0f, 1e-4f)]
    [InlineData(PathType.Linear, 1.5f, 10f, 5f, 1e-4f)]
    // The curve through the corner is symmetric, so half time is the corner, up to the sampling of its length.
    [InlineData(PathType.CatmullRom, 1f, 10f, 0f, 0.05f)]
    public void A_path_moves_at_an_even_speed_through_its_waypoints(PathType type, float at, float x, float z, float tolerance)
    {
        // The path begins at the transform's own position, the origin, which is not in the list.
        // The two legs are 10 long each, so 2 s makes 10 units a second, and 1.5 s is halfway up
        // the second leg.
        transform.TweenPath([new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 10f)], 2f, type).SetEase(Ease.Linear);

        world.Play(at);

        Near(new Vector3(x, 0f, z), transform.position, tolerance);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void A_path_ends_exactly_on_its_last_waypoint_and_looks_along_the_way(PathType type)
    {
        var last = new Vector3(-3.3f, 0.1f, 7f / 3f);
        var tween = transform.TweenPath([new Vector3(0f, 0f, 4f), new Vector3(4f, 0f, 4f), last], 3f, type, resolution: 20)
            .SetEase(Ease.Linear).SetLookAt(0.01f);

        world.Play(0.25f);
        // After 0.25 s of 3 the transform is still on the first leg, which runs along +z. The
        // limit of 0.9 allows about 25 degrees, as the curved path already bends towards the next
        // waypoint.
        Assert.True(Vector3.Dot(transform.forward, Vector3.UnitZ) > 0.9f, $"forward {transform.forward}");
        world.Play(3f);

        Assert.Equal(last, transform.position);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void A_speed_based_path_takes_its_length_over_the_speed()
    {
        var tween = transform.TweenPath([new Vector3(3f, 0f, 0f), new Vector3(3f, 4f, 0f)], 2f).SetSpeedBased().SetEase(Ease.Linear);
        world.Play(0.25f);
        // With a speed-based tween the 2 means units a second: legs of 3 and 4 make 7 units, so
        // 3.5 s.
        Assert.Equal(3.5f, tween.Duration, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_punch_swings_out_and_settles_back_exactly(int channel)
    {
        transform.localPosition = new Vector3(1f, 2f, 3f);
        transform.localScale = new Vector3(2f);
        var before = (transform.localPosition, transform.localRotation, transform.localScale);
        var punch = new Vector3(0f, 0.5f, 0f);
        var tween = channel switch
        {
            0 => transform.TweenPunchPosition(punch, 1f, vibrato: 2, elasticity: 0.5f),
            1 => transform.TweenPunchRotation(punch * 40f, 1f, vibrato: 2, elasticity: 0.5f),
            _ => transform.TweenPunchScale(punch, 1f, vibrato: 2, elasticity: 0.5f),
        };
        tween.SetEase(Ease.Linear);

        // An eighth in is the crest of the first of two swings, which has faded by an eighth.
        world.Play(0.125f, frame: 0.125f);
        Assert.NotEqual(before, (transform.localPosition, transform.localRotation, transform.localScale));
        // Two swings in one second make a crest at 0.125 s, a quarter into the first. The punch of
        // 0.5 has faded to 0.875 of itself there, so y is 2.4375.
        if (channel == 0) Near(new Vector3(1f, 2f + 0.5f * 0.875f, 3f), transform.localPosition);
        world.Play(1f);

        // Compares the three channels exactly, so the punched one must return to its start and the
        // other two must not have been touched.
        Assert.Equal(before, (transform.localPosition, transform.localRotation, transform.localScale));
    }

    [Fact]
    public void A_punch_follows_its_swing_with_the_opposite_side_cut_by_elasticity()
    {
        transform.TweenPunchPosition(new Vector3(4f, 0f, 0f), 1f, vibrato: 1, elasticity: 0.5f).SetEase(Ease.Linear);

        world.Play(0.25f);
        // With a single swing the crest comes at 0.25 s, where a quarter of the strength has
        // faded: 4 × 0.75 = 3.
        Assert.Equal(4f * 0.75f, transform.localPosition.X, 4);
        world.Play(0.5f);
        // At 0.75 s the swing peaks on the opposite side. Only a quarter of the strength is left
        // and elasticity halves it, which gives −0.5.
        Assert.Equal(-4f * 0.25f * 0.5f, transform.localPosition.X, 4);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_repeats_with_the_seed_and_ends_where_it_began()
    {
        var path = Shake(seed: 99);
        Assert.Equal(path, Shake(seed: 99));
        Assert.NotEqual(path, Shake(seed: 100));
        // Without this, a shake that did not move at all would pass the bounds and the ending.
        Assert.Contains(path, p => p.Length() > 0.2f);
        Assert.All(path, p => Assert.True(MathF.Abs(p.X) <= 0.5f && MathF.Abs(p.Y) <= 1f && MathF.Abs(p.Z) <= 0.5f, $"{p}"));
        Assert.Equal(Vector3.Zero, path[^1]);
    }

    /// <summary>
    /// Plays one shake and records the position after each frame. Seeding the random source and
    /// resetting the position first leaves the seed as the only difference between runs. The 24
    /// frames last 1.2 s, longer than the shake's 1 s, so it has ended before the next call and the
    /// last entry is its resting place.
    /// </summary>
    List<Vector3> Shake(int seed)
    {
        Random.InitState(seed);
        transform.localPosition = Vector3.Zero;
        transform.TweenShakePosition(1f, new Vector3(0.5f, 1f, 0.5f), vibrato: 8);
        var path = new List<Vector3>();
        for (var i = 0; i < 24; i++)
        {
            world.Host.Step(1f / 20f);
            path.Add(transform.localPosition);
        }
        return path;
    }
}
