using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A shake: a run of random offsets, each roughly opposite the last, fading out towards the end.</summary>
internal sealed class ShakeTween : OffsetTween
{
    readonly Vector3 strength;
    readonly int vibrato;
    readonly float randomness;
    // The offsets passed through, with zero at both ends.
    Vector3[] keys = [];

    internal ShakeTween(Transform transform, TransformChannel channel, float duration, Vector3 strength, int vibrato, float randomness)
        : base(transform, channel, duration)
    {
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Mathf.Clamp(randomness, 0f, 180f);
    }

    private protected override void Prepare()
    {
        keys = new Vector3[vibrato + 2];
        var direction = RandomDirection();
        for (var i = 1; i <= vibrato; i++)
        {
            var fade = 1f - i / (float)(vibrato + 1);
            keys[i] = direction * strength * fade;
            // Next: the opposite way, turned off it by up to randomness degrees.
            var axis = Vector3.Cross(direction, RandomDirection());
            var turn = axis.LengthSquared() > 1e-8f ? Rotation.AngleAxis(Random.Range(-randomness, randomness), axis) : Quaternion.Identity;
            direction = Vector3.Normalize(Vector3.Transform(-direction, turn));
        }
    }

    private protected override Vector3 Offset(float t)
    {
        var at = t * (keys.Length - 1);
        var index = Math.Min((int)at, keys.Length - 2);
        var within = at - index;
        return keys[index] + (keys[index + 1] - keys[index]) * within;
    }

    /// <summary>A uniform direction on the sphere, from the engine's seedable random.</summary>
    static Vector3 RandomDirection()
    {
        var z = Random.Range(-1f, 1f);
        var angle = Random.Range(0f, 2f * MathF.PI);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}
