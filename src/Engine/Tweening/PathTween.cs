using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Moves a transform along waypoints, from where it is when it starts, at an even speed along the path.</summary>
public sealed class PathTween : Tween
{
    readonly Transform transform;
    readonly Vector3[] waypoints;
    readonly PathType type;
    readonly int resolution;
    PathCurve? curve;
    bool lookAlong;
    float lookAhead;

    internal PathTween(Transform transform, Vector3[] waypoints, float duration, PathType type, int resolution) : base(duration, Ease.Default)
    {
        this.transform = transform;
        this.waypoints = (Vector3[])waypoints.Clone();
        this.type = type;
        this.resolution = resolution;
    }

    /// <summary>Turns the transform to face along the path, at the point <paramref name="lookAhead"/> (a share of the path, e.g. 0.01) further on.</summary>
    public PathTween SetLookAt(float lookAhead)
    {
        lookAlong = true;
        this.lookAhead = Mathf.Clamp(lookAhead, 0.0001f, 1f);
        return this;
    }

    internal override void ReadStartValues()
    {
        var start = transform.position;
        var points = new Vector3[waypoints.Length + 1];
        points[0] = start;
        for (var i = 0; i < waypoints.Length; i++) points[i + 1] = relative ? start + waypoints[i] : waypoints[i];
        curve = new PathCurve(points, type, resolution);
    }

    internal override float SpeedDistance => curve?.Length ?? 0f;

    internal override void Render(int loop, float local, bool fire)
    {
        var path = curve!;
        var t = Mathf.Clamp01(EasedProgress(loop, local));
        var offset = (path.Last - path.First) * IncrementalLoops(loop);
        var here = path.PointAt(t);
        transform.position = here + offset;
        if (!lookAlong) return;
        // Ahead is back along the path on a yoyo's way back; near the end there is nothing ahead, so look along the last stretch.
        var step = loopType == LoopType.Yoyo && (loop & 1) == 1 ? -lookAhead : lookAhead;
        var ahead = path.PointAt(t + step) - here;
        if (ahead.LengthSquared() < 1e-10f) ahead = here - path.PointAt(t - step);
        if (ahead.LengthSquared() >= 1e-10f) transform.rotation = Rotation.LookRotation(ahead);
    }
}
