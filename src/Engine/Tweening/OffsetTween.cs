using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Moves a transform's local position, rotation (as Euler degrees) or scale away from where it was and back, ending exactly where it started.</summary>
internal abstract class OffsetTween : Tween
{
    readonly Transform transform;
    readonly TransformChannel channel;
    Vector3 startPosition;
    Quaternion startRotation;
    Vector3 startScale;

    private protected OffsetTween(Transform transform, TransformChannel channel, float duration) : base(duration, Ease.Default)
    {
        this.transform = transform;
        this.channel = channel;
    }

    /// <summary>The offset at eased progress t in [0, 1]; zero at both ends.</summary>
    private protected abstract Vector3 Offset(float t);

    /// <summary>Called once the start pose is read, to prepare whatever the offsets need.</summary>
    private protected virtual void Prepare() { }

    internal sealed override void ReadStartValues()
    {
        startPosition = transform.localPosition;
        startRotation = transform.localRotation;
        startScale = transform.localScale;
        Prepare();
    }

    internal sealed override void Render(int loop, float local, bool fire)
    {
        var t = Mathf.Clamp01(EasedProgress(loop, local));
        var offset = t == 0f || t == 1f ? Vector3.Zero : Offset(t);
        switch (channel)
        {
            case TransformChannel.Position:
                transform.localPosition = startPosition + offset;
                break;
            case TransformChannel.Rotation:
                transform.localRotation = offset == Vector3.Zero ? startRotation : startRotation * Rotation.Euler(offset);
                break;
            case TransformChannel.Scale:
                transform.localScale = startScale + offset;
                break;
        }
    }
}
