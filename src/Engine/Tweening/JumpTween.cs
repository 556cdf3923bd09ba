using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Moves a transform to a point in a row of hops: a straight line from start to end, lifted by one arc per hop.</summary>
internal sealed class JumpTween : Tween
{
    readonly Transform transform;
    readonly float jumpPower;
    readonly int jumps;
    Vector3 start;
    Vector3 end;

    internal JumpTween(Transform transform, Vector3 end, float jumpPower, int jumps, float duration) : base(duration, Ease.Default)
    {
        this.transform = transform;
        this.end = end;
        this.jumpPower = jumpPower;
        this.jumps = Math.Max(1, jumps);
    }

    internal override void ReadStartValues()
    {
        start = transform.position;
        if (relative) end += start;
    }

    internal override float SpeedDistance => Vector3.Distance(start, end);

    internal override void Render(int loop, float local, bool fire)
    {
        var t = EasedProgress(loop, local);
        var offset = (end - start) * IncrementalLoops(loop);
        if (t == 0f || t == 1f)
        {
            transform.position = (t == 0f ? start : end) + offset;
            return;
        }
        var hops = t * jumps;
        var phase = hops - MathF.Floor(hops);
        // Each hop is a parabola: 0 at take-off and landing, jumpPower at its middle.
        var lift = jumpPower * 4f * phase * (1f - phase);
        transform.position = start + (end - start) * t + offset + new Vector3(0f, lift, 0f);
    }
}
