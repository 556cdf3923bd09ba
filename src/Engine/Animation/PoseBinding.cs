using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// The transforms under one root that clips animate, found once per clip, with the rest pose each had when first bound.
/// Clips are mixed into a buffer each frame and written once, so every bound transform gets exactly one pose per frame.
/// </summary>
internal sealed class PoseBinding
{
    readonly Transform root;
    readonly List<Transform> targets = [];
    readonly List<Vector3> restPosition = [];
    readonly List<Quaternion> restRotation = [];
    readonly List<Vector3> restScale = [];
    readonly Dictionary<AnimationClip, int[]> clipTargets = new(ReferenceEqualityComparer.Instance);
    readonly PoseBuffer result = new();
    readonly PoseBuffer layer = new();

    public PoseBinding(Transform root) => this.root = root;

    public int Count => targets.Count;

    /// <summary>Starts a frame's pose: everything at rest.</summary>
    public void Begin() => result.Clear(targets.Count);

    /// <summary>Starts an upper layer's own pose, merged later with <see cref="MergeLayer"/>.</summary>
    public void BeginLayer() => layer.Clear(targets.Count);

    /// <summary>Adds a clip at clip time <paramref name="time"/> with a weight, to the frame's pose or the layer's.</summary>
    public void Sample(AnimationClip clip, float time, float weight, bool toLayer)
    {
        if (weight <= 0f) return;
        var map = TargetsOf(clip);
        // Binding may have added transforms: make the buffers long enough before writing.
        result.Ensure(targets.Count);
        layer.Ensure(targets.Count);
        var into = toLayer ? layer : result;
        var curves = clip.curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var target = map[i];
            if (target < 0) continue;
            var curve = curves[i];
            var value = curve.evaluate(time);
            switch (curve.property)
            {
                case ClipProperty.Position:
                    into.position[target] += value * weight;
                    into.positionWeight[target] += weight;
                    break;
                case ClipProperty.Rotation:
                    into.AddRotation(target, Rotation.Euler(value), weight);
                    break;
                default:
                    into.scale[target] += (value - Vector3.One) * weight;
                    into.scaleWeight[target] += weight;
                    break;
            }
        }
    }

    /// <summary>An upper layer overrides what it animates, by <paramref name="weight"/> and by how much of it the layer covers.</summary>
    public void MergeLayer(float weight)
    {
        for (var t = 0; t < targets.Count; t++)
        {
            var w = layer.positionWeight[t];
            if (w > 0f) result.position[t] = Vector3.Lerp(result.position[t], layer.position[t] / w, weight * MathF.Min(1f, w));
            w = layer.scaleWeight[t];
            if (w > 0f) result.scale[t] = Vector3.Lerp(result.scale[t], layer.scale[t] / w, weight * MathF.Min(1f, w));
            w = layer.rotationWeight[t];
            if (w > 0f)
            {
                var merged = Quaternion.Slerp(result.RotationAt(t), Quaternion.Normalize(layer.rotation[t]), weight * MathF.Min(1f, w));
                result.rotation[t] = merged;
                result.rotationWeight[t] = 1f;
            }
        }
    }

    /// <summary>Writes the frame's pose to every bound transform.</summary>
    public void Apply()
    {
        for (var t = 0; t < targets.Count; t++)
        {
            var target = targets[t];
            if (!target.IsAlive) continue;
            target.localPosition = restPosition[t] + result.position[t];
            target.localRotation = restRotation[t] * result.RotationAt(t);
            target.localScale = restScale[t] * (Vector3.One + result.scale[t]);
        }
    }

    /// <summary>Puts every bound transform back as it was before it was animated.</summary>
    public void RestoreRest()
    {
        for (var t = 0; t < targets.Count; t++)
        {
            var target = targets[t];
            if (!target.IsAlive) continue;
            target.localPosition = restPosition[t];
            target.localRotation = restRotation[t];
            target.localScale = restScale[t];
        }
    }

    /// <summary>For each curve of the clip, the index of its transform (or -1 when the path finds nothing). Found once per clip.</summary>
    int[] TargetsOf(AnimationClip clip)
    {
        if (clipTargets.TryGetValue(clip, out var map) && map.Length == clip.curves.Count) return map;
        map = new int[clip.curves.Count];
        for (var i = 0; i < map.Length; i++)
        {
            var found = Resolve(clip.curves[i].path);
            map[i] = found is null ? -1 : IndexOf(found);
        }
        clipTargets[clip] = map;
        return map;
    }

    int IndexOf(Transform t)
    {
        var index = targets.IndexOf(t);
        if (index >= 0) return index;
        targets.Add(t);
        restPosition.Add(t.localPosition);
        restRotation.Add(t.localRotation);
        restScale.Add(t.localScale);
        return targets.Count - 1;
    }

    /// <summary>"" is the root; a path with '/' walks child names; a single name is a child, else a bone of the rig, else any descendant.</summary>
    Transform? Resolve(string path)
    {
        if (path.Length == 0) return root;
        var direct = root.Find(path);
        if (direct is not null || path.Contains('/')) return direct;
        var rig = root.GetComponentInChildren<Rig>(true);
        if (rig is not null && rig.GetBone(path) is { } bone) return bone;
        return FindDescendant(root, path);
    }

    static Transform? FindDescendant(Transform t, string name)
    {
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.name == name) return child;
            var deeper = FindDescendant(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
