using System.Numerics;

namespace Nightdoor.Engine;

// Tween shortcuts on a transform that draw a shape: jump, path, punch and shake.
public static partial class TransformTweens
{
    /// <summary>Hops to <paramref name="end"/> (world): <paramref name="numJumps"/> arcs, each <paramref name="jumpPower"/> high, over a straight line.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 end, float jumpPower, int numJumps, float duration) =>
        new JumpTween(transform, end, jumpPower, numJumps, duration).SetTarget(transform);

    /// <summary>
    /// Moves (world) from where it is through <paramref name="waypoints"/>, at an even speed along the path.
    /// <paramref name="resolution"/> is the number of samples per segment used to measure a curved path.
    /// </summary>
    public static PathTween TweenPath(this Transform transform, Vector3[] waypoints, float duration,
        PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        new PathTween(transform, waypoints, duration, pathType, resolution).SetTarget(transform);

    /// <summary>A hit on the local position: out by <paramref name="punch"/>, then <paramref name="vibrato"/> fading swings back to the start; <paramref name="elasticity"/> (0..1) is how far the swings go past it.</summary>
    public static Tween TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(transform, TransformChannel.Position, punch, duration, vibrato, elasticity).SetTarget(transform);

    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(transform, TransformChannel.Scale, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>A punch of the local rotation, in Euler degrees.</summary>
    public static Tween TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(transform, TransformChannel.Rotation, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>Shakes the local position up to <paramref name="strength"/> on each axis: <paramref name="vibrato"/> random offsets, each turned up to <paramref name="randomness"/> degrees (0..180) off the opposite of the last, fading out.</summary>
    public static Tween TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        new ShakeTween(transform, TransformChannel.Position, duration, strength, vibrato, randomness).SetTarget(transform);

    public static Tween TweenShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f) =>
        transform.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness);

    /// <summary>Shakes the local rotation, <paramref name="strength"/> in Euler degrees.</summary>
    public static Tween TweenShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        new ShakeTween(transform, TransformChannel.Rotation, duration, strength, vibrato, randomness).SetTarget(transform);

    public static Tween TweenShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f) =>
        transform.TweenShakeRotation(duration, new Vector3(strength), vibrato, randomness);

    public static Tween TweenShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        new ShakeTween(transform, TransformChannel.Scale, duration, strength, vibrato, randomness).SetTarget(transform);

    public static Tween TweenShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f) =>
        transform.TweenShakeScale(duration, new Vector3(strength), vibrato, randomness);
}
