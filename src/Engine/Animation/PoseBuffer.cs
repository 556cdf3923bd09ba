using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Weighted sums of clip values per bound transform: offsets from the rest pose, mixed by weight.</summary>
internal sealed class PoseBuffer
{
    public Vector3[] position = [];
    public Quaternion[] rotation = [];
    public Vector3[] scale = [];
    public float[] positionWeight = [];
    public float[] rotationWeight = [];
    public float[] scaleWeight = [];

    public void Clear(int count)
    {
        if (position.Length < count) Grow(count);
        Array.Clear(position, 0, count);
        Array.Clear(rotation, 0, count);
        Array.Clear(scale, 0, count);
        Array.Clear(positionWeight, 0, count);
        Array.Clear(rotationWeight, 0, count);
        Array.Clear(scaleWeight, 0, count);
    }

    public void AddRotation(int target, Quaternion q, float weight)
    {
        // Keep every sample in one hemisphere so the sum blends instead of cancelling.
        if (Quaternion.Dot(rotation[target], q) < 0f) q = -q;
        rotation[target] += q * weight;
        rotationWeight[target] += weight;
    }

    /// <summary>The mixed rotation, the uncovered share filled with no rotation.</summary>
    public Quaternion RotationAt(int target)
    {
        var sum = rotation[target];
        var missing = 1f - MathF.Min(1f, rotationWeight[target]);
        if (missing > 0f) sum += (Quaternion.Dot(sum, Quaternion.Identity) < 0f ? -Quaternion.Identity : Quaternion.Identity) * missing;
        return sum.LengthSquared() > 1e-12f ? Quaternion.Normalize(sum) : Quaternion.Identity;
    }

    /// <summary>Room for <paramref name="count"/> transforms, keeping what is summed so far (new ones start empty).</summary>
    public void Ensure(int count)
    {
        if (position.Length < count) Grow(count);
    }

    void Grow(int count)
    {
        var size = Math.Max(count, position.Length * 2);
        Array.Resize(ref position, size);
        Array.Resize(ref rotation, size);
        Array.Resize(ref scale, size);
        Array.Resize(ref positionWeight, size);
        Array.Resize(ref rotationWeight, size);
        Array.Resize(ref scaleWeight, size);
    }
}
