using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A collider for rays that need the exact surface of a mesh and its texture coordinate (painting on a body).
/// Rays hit its triangles, as the object's renderer poses them when it draws this mesh. Everything else (bodies,
/// triggers, sphere casts, overlaps) sees the mesh's bounding box.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh to hit; when empty, the mesh of the object's filter or renderer.</summary>
    public Mesh? sharedMesh { get; set; }

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        var box = Mesh()?.bounds ?? default;
        var half = Vector3.Abs(box.extents * t.lossyScale);
        return WorldShape.Box(t.TransformPoint(box.center), t.rotation, half);
    }

    internal override bool RaycastShape(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, ref RaycastHit hit)
    {
        var mesh = Mesh();
        if (mesh is null || mesh.vertexCount == 0) return false;
        var renderer = GetComponent<Renderer>();
        if (renderer is not null && ReferenceEquals(renderer.drawMesh, mesh))
        {
            if (!MeshRaycast.Raycast(new Ray(origin, direction), renderer, out var meshHit, maxDistance)) return false;
            Fill(ref hit, meshHit.point, meshHit.normal, meshHit.distance, meshHit.textureCoord, meshHit.triangleIndex);
            return true;
        }
        return RaycastTriangles(mesh, origin, direction, maxDistance, ref hit);
    }

    Mesh? Mesh() => sharedMesh ?? GetComponent<MeshFilter>()?.sharedMesh ?? GetComponent<Renderer>()?.drawMesh;

    /// <summary>A mesh with no renderer here: its triangles in this object's space, both faces counted.</summary>
    bool RaycastTriangles(Mesh mesh, Vector3 origin, Vector3 direction, float maxDistance, ref RaycastHit hit)
    {
        var toWorld = transform.localToWorldMatrix;
        var vertices = mesh.vertices;
        var triangles = mesh.triangles;
        var best = maxDistance;
        var bestTriangle = -1;
        var bestWeights = Vector3.Zero;
        var bestNormal = Vector3.Zero;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[triangles[i]], toWorld);
            var b = Vector3.Transform(vertices[triangles[i + 1]], toWorld);
            var c = Vector3.Transform(vertices[triangles[i + 2]], toWorld);
            if (!Triangle(origin, direction, a, b, c, out var distance, out var u, out var v) || distance > best) continue;
            best = distance;
            bestTriangle = i / 3;
            bestWeights = new Vector3(1f - u - v, u, v);
            bestNormal = Vector3.Cross(b - a, c - a);
        }
        if (bestTriangle < 0) return false;

        var uv = Vector2.Zero;
        if (mesh.uv.Length == mesh.vertexCount)
        {
            var first = bestTriangle * 3;
            uv = mesh.uv[triangles[first]] * bestWeights.X + mesh.uv[triangles[first + 1]] * bestWeights.Y + mesh.uv[triangles[first + 2]] * bestWeights.Z;
        }
        var normal = bestNormal.LengthSquared() > 1e-20f ? Vector3.Normalize(bestNormal) : -direction;
        // Face the ray, since both faces count.
        if (Vector3.Dot(normal, direction) > 0f) normal = -normal;
        Fill(ref hit, origin + direction * best, normal, best, uv, bestTriangle);
        return true;
    }

    void Fill(ref RaycastHit hit, Vector3 point, Vector3 normal, float distance, Vector2 uv, int triangle)
    {
        hit.point = point;
        hit.normal = normal;
        hit.distance = distance;
        hit.collider = this;
        hit.textureCoord = uv;
        hit.triangleIndex = triangle;
    }

    /// <summary>Ray against one triangle (Möller–Trumbore); u and v weight the second and third corners.</summary>
    static bool Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance, out float u, out float v)
    {
        distance = u = v = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        var inverse = 1f / det;
        var s = origin - a;
        u = Vector3.Dot(s, p) * inverse;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        v = Vector3.Dot(direction, q) * inverse;
        if (v < 0f || u + v > 1f) return false;
        distance = Vector3.Dot(e2, q) * inverse;
        return distance >= 0f;
    }
}
