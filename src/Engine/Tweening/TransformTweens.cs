using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Tween shortcuts on a transform: move, scale, rotate and look. Each has the transform as its target, so <c>Tweens.Kill(transform)</c> stops it.</summary>
public static partial class TransformTweens
{
    public static Tween TweenMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.position, v => transform.position = v, to, duration).SetTarget(transform);

    public static Tween TweenMoveX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.X, x => transform.position = transform.position with { X = x }, to, duration).SetTarget(transform);

    public static Tween TweenMoveY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.Y, y => transform.position = transform.position with { Y = y }, to, duration).SetTarget(transform);

    public static Tween TweenMoveZ(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.Z, z => transform.position = transform.position with { Z = z }, to, duration).SetTarget(transform);

    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localPosition, v => transform.localPosition = v, to, duration).SetTarget(transform);

    public static Tween TweenLocalMoveX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.X, x => transform.localPosition = transform.localPosition with { X = x }, to, duration).SetTarget(transform);

    public static Tween TweenLocalMoveY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.Y, y => transform.localPosition = transform.localPosition with { Y = y }, to, duration).SetTarget(transform);

    public static Tween TweenLocalMoveZ(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.Z, z => transform.localPosition = transform.localPosition with { Z = z }, to, duration).SetTarget(transform);

    /// <summary>Local scale to <paramref name="to"/>.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localScale, v => transform.localScale = v, to, duration).SetTarget(transform);

    /// <summary>Local scale to the same <paramref name="to"/> on every axis.</summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) => transform.TweenScale(new Vector3(to), duration);

    /// <summary>World rotation to (or, with the axis-add modes, by) Euler angles in degrees.</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, local: false, euler, duration, mode);

    /// <summary>Local rotation to (or, with the axis-add modes, by) Euler angles in degrees.</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, local: true, euler, duration, mode);

    /// <summary>Turns the shortest way until forward points at <paramref name="towards"/> (a world point, taken where the transform is when the tween starts).</summary>
    public static Tween TweenLookAt(this Transform transform, Vector3 towards, float duration)
    {
        var tween = new ValueTween<Quaternion>(() => transform.rotation, q => transform.rotation = q, Quaternion.Identity, duration, QuaternionMath.Instance)
        {
            endAtStart = () => Rotation.LookRotation(towards - transform.position),
        };
        return tween.SetTarget(transform);
    }

    static Tween Rotate(Transform transform, bool local, Vector3 euler, float duration, RotateMode mode)
    {
        Tween tween;
        switch (mode)
        {
            case RotateMode.FastBeyond360:
                // Through the angles as given: the Euler triple itself is tweened, so whole turns survive.
                tween = local
                    ? Tween.To(() => transform.localEulerAngles, v => transform.localRotation = Rotation.Euler(v), euler, duration)
                    : Tween.To(() => transform.eulerAngles, v => transform.rotation = Rotation.Euler(v), euler, duration);
                break;
            case RotateMode.WorldAxisAdd:
            case RotateMode.LocalAxisAdd:
                var adder = new AxisAddRotation(transform, local, worldAxes: mode == RotateMode.WorldAxisAdd);
                tween = Tween.To(adder.Begin, adder.Apply, euler, duration);
                break;
            default:
                tween = local
                    ? Tween.To(() => transform.localRotation, q => transform.localRotation = q, Rotation.Euler(euler), duration)
                    : Tween.To(() => transform.rotation, q => transform.rotation = q, Rotation.Euler(euler), duration);
                break;
        }
        return tween.SetTarget(transform);
    }
}
