/*
 * Answers spatial queries by walking PhysicsWorld.colliders from start to end, so the cost grows
 * with the number of colliders. Each query filters a collider through Passes, builds its world
 * shape from the transform as it is now, and tests that shape. Raycast and SphereCast keep only
 * the nearest hit; the collecting queries gather into a shared static list, copy the result out
 * and empty the list. Because of those shared lists, the collecting queries must run on one thread
 * at a time. Layer pairs ignored for contacts are handed to PhysicsWorld and play no part in the
 * query filter.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>World settings and queries: rays, swept spheres and overlaps against every collider that is switched on.</summary>
public static class Physics
{
    /// <summary>
    /// A mask with bit 2 set, not a layer index. It matches the default name table in LayerMask,
    /// but renaming layers there does not move this bit.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>
    /// Reused by the collecting queries so that repeated calls need not grow a new list. They are
    /// cleared before use, and again afterwards so that they do not keep colliders of removed
    /// objects reachable.
    /// </summary>
    static readonly List<RaycastHit> hitScratch = new(16);
    static readonly List<Collider> overlapScratch = new(16);

    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries see triggers when they ask to follow this setting.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Stops (or restores) contacts between two layers: no pushing and no callbacks.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => PhysicsWorld.SetIgnoreLayers(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => PhysicsWorld.LayersIgnored(layer1, layer2);

    /// <summary>
    /// Only the hit is discarded: the search for the nearest collider still runs over the whole
    /// list and does not stop at the first one found.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(new Ray(origin, direction), out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(new Ray(origin, direction), out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        // Written as a negated test so that a NaN limit is refused too, which maxDistance < 0f
        // would let through. A limit of 0 is accepted.
        if (ray.direction == Vector3.Zero || !(maxDistance >= 0f)) return false;
        var found = false;
        var colliders = PhysicsWorld.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Passes(collider, layerMask, queryTriggerInteraction)) continue;
            var hit = default(RaycastHit);
            // Once something is hit, its distance becomes the new limit. With a limit of 10 and
            // hits at 7 and then 3, the next collider is cast only as far as 3.
            if (!collider.RaycastShape(collider.ComputeShape(), ray.origin, ray.direction, found ? hitInfo.distance : maxDistance, ref hit)) continue;
            // A shape may report a hit exactly at the limit, as the triangle test of MeshCollider
            // does. On such a tie the collider earlier in the list is kept.
            if (found && hit.distance >= hitInfo.distance) continue;
            hitInfo = hit;
            found = true;
        }
        return found;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitScratch.Clear();
        CollectRayHits(ray, maxDistance, layerMask, queryTriggerInteraction, hitScratch);
        var result = hitScratch.ToArray();
        hitScratch.Clear();
        // Array.Sort is not stable, so hits at equal distances can come out in either order.
        Array.Sort(result, static (x, y) => x.distance.CompareTo(y.distance));
        return result;
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(new Ray(origin, direction), maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Fills <paramref name="results"/> with hits (in no set order) and returns how many; allocates nothing.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitScratch.Clear();
        CollectRayHits(ray, maxDistance, layerMask, queryTriggerInteraction, hitScratch);
        // A short array cuts hits off in collider order, not by distance: with room for 2 and hits
        // at 9, 5 and 1, the caller gets 9 and 5 but not the nearest. Entries past the returned
        // count keep their old contents, so read only that many.
        var count = Math.Min(results.Length, hitScratch.Count);
        hitScratch.CopyTo(0, results, 0, count);
        hitScratch.Clear();
        return count;
    }

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(new Ray(origin, direction), radius, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Sweeps a sphere along the ray; the first collider it touches. <c>distance</c> is how far the sphere travelled and
    /// <c>point</c> is where it touched. A collider the sphere already overlaps at the start is not reported.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        // Zero is a valid radius; only a negative one is refused. The distance test also turns
        // away NaN.
        if (ray.direction == Vector3.Zero || !(maxDistance >= 0f) || radius < 0f) return false;
        var found = false;
        var colliders = PhysicsWorld.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Passes(collider, layerMask, queryTriggerInteraction)) continue;
            // Narrows the sweep as in Raycast: a later collider has to be touched sooner than the
            // best so far to replace it.
            var limit = found ? hitInfo.distance : maxDistance;
            if (!ShapeCast.Sphere(collider.ComputeShape(), ray.origin, ray.direction, radius, limit, out var distance, out var normal, out var point)) continue;
            if (found && distance >= hitInfo.distance) continue;
            // The sweep tests the whole shape from ComputeShape and never calls RaycastShape, so
            // even a MeshCollider has no triangle or texture coordinate to give: the index is -1
            // and textureCoord stays zero.
            hitInfo = new RaycastHit { point = point, normal = normal, distance = distance, collider = collider, triangleIndex = -1 };
            found = true;
        }
        return found;
    }

    /// <summary>Every collider that a sphere at <paramref name="position"/> overlaps or touches.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        overlapScratch.Clear();
        CollectOverlaps(position, radius, layerMask, queryTriggerInteraction, overlapScratch);
        // The caller gets its own array, empty when nothing overlaps, so clearing the scratch list
        // cannot affect it.
        var result = overlapScratch.ToArray();
        overlapScratch.Clear();
        return result;
    }

    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        overlapScratch.Clear();
        CollectOverlaps(position, radius, layerMask, queryTriggerInteraction, overlapScratch);
        // Colliders that do not fit are dropped in list order, and the count returned is what was
        // written, not how many overlapped. A full array may therefore mean there were more.
        var count = Math.Min(results.Length, overlapScratch.Count);
        overlapScratch.CopyTo(0, results, 0, count);
        overlapScratch.Clear();
        return count;
    }

    /// <summary>
    /// Returns at the first collider touched, so it needs no scratch list. Its default mask leaves
    /// out the Ignore Raycast layer while that of OverlapSphere includes it, so with default
    /// arguments the two can answer differently.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var probe = WorldShape.Sphere(position, radius);
        var colliders = PhysicsWorld.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (Passes(collider, layerMask, queryTriggerInteraction) && Touches(probe, collider.ComputeShape())) return true;
        }
        return false;
    }

    /// <summary>
    /// Adds at most one hit per collider, in list order. Unlike Raycast, it casts each one to the
    /// full maxDistance, because a near hit must not hide those behind it. It only appends, so the
    /// caller has to pass an empty list.
    /// </summary>
    static void CollectRayHits(Ray ray, float maxDistance, int layerMask, QueryTriggerInteraction query, List<RaycastHit> into)
    {
        if (ray.direction == Vector3.Zero || !(maxDistance >= 0f)) return;
        var colliders = PhysicsWorld.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Passes(collider, layerMask, query)) continue;
            var hit = default(RaycastHit);
            if (collider.RaycastShape(collider.ComputeShape(), ray.origin, ray.direction, maxDistance, ref hit)) into.Add(hit);
        }
    }

    /// <summary>
    /// Appends in list order and does not clear the list first; both callers do that. One probe
    /// sphere serves the whole walk, while each collider's shape is computed anew.
    /// </summary>
    static void CollectOverlaps(Vector3 position, float radius, int layerMask, QueryTriggerInteraction query, List<Collider> into)
    {
        var probe = WorldShape.Sphere(position, radius);
        var colliders = PhysicsWorld.colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (Passes(collider, layerMask, query) && Touches(probe, collider.ComputeShape())) into.Add(collider);
        }
    }

    /// <summary>
    /// The box test comes first to spare distant pairs the exact contact test. Both run with a
    /// margin of 0, and a depth of exactly 0 counts, so shapes that just touch are reported.
    /// </summary>
    static bool Touches(in WorldShape probe, in WorldShape shape) =>
        probe.BoundsOverlap(shape, 0f) && ShapeContact.Test(probe, shape, 0f, out _, out var depth, out _) && depth >= 0f;

    static bool Passes(Collider collider, int layerMask, QueryTriggerInteraction query)
    {
        // Layer 2 gives the bit 4, which DefaultRaycastLayers lacks, so such a collider is skipped
        // before its shape is computed. The layer check applies to solids and triggers alike.
        if ((layerMask & (1 << (collider.gameObject.layer & 31))) == 0) return false;
        // Solid colliders pass whatever the trigger setting; the switch below decides for triggers
        // only.
        if (!collider.isTrigger) return true;
        // UseGlobal lands in the last case, which reads queriesHitTriggers at the time of the
        // query, so a change to it takes effect on the next call.
        return query switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => queriesHitTriggers,
        };
    }

    /// <summary>
    /// Repeats the starting values of the two properties, so a new default has to be set in both
    /// places. Ignored layer pairs are not reset here.
    /// </summary>
    internal static void ResetSettings()
    {
        gravity = new Vector3(0f, -9.81f, 0f);
        queriesHitTriggers = true;
    }
}
