using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A hit: out towards the punch, then swinging back and forth about the start with a fading swing.</summary>
internal sealed class PunchTween : OffsetTween
{
    readonly Vector3 punch;
    readonly int vibrato;
    readonly float elasticity;

    internal PunchTween(Transform transform, TransformChannel channel, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(transform, channel, duration)
    {
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Mathf.Clamp01(elasticity);
    }

    private protected override Vector3 Offset(float t)
    {
        // vibrato full swings, fading linearly to nothing; elasticity sets how far each swing goes past the start.
        var wave = MathF.Sin(t * vibrato * 2f * MathF.PI) * (1f - t);
        if (wave < 0f) wave *= elasticity;
        return punch * wave;
    }
}
