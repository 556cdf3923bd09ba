/*
 * Finds the nearest point where a ray meets a renderer's mesh, testing in world space. Raycast
 * first rejects on the renderer's bounds, then gathers bone matrices and walks the triangle list,
 * keeping only the best triangle's offset, distance and weights. Describe runs once, for that
 * winner, and derives the normal, texture coordinate and texture scale. Both place corners through
 * Pose, so the described triangle is the one that was tested.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Ray against the triangles of a renderer's mesh as it is drawn now (bones posed), both faces counted.</summary>
public static class MeshRaycast
{
    /// <summary>
    /// Caps the stack buffer at 64 matrices of 64 bytes, 4 KB; Pose asks the renderer directly for
    /// higher bones.
    /// </summary>
    const int MaxCachedBones = 64;

    /// <summary>The nearest hit within <paramref name="maxDistance"/>, or false.</summary>
    public static bool Raycast(Ray ray, Renderer renderer, out MeshHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var mesh = renderer.drawMesh;
        if (mesh is null || mesh.vertexCount == 0 || ray.direction == Vector3.Zero) return false;
        var box = renderer.bounds;
        // The padding gives flat meshes, whose bounds have no thickness, a box the ray can enter.
        box.Expand(1e-3f);
        if (!box.IntersectRay(ray, out var entry) || entry > maxDistance) return false;

        var boneCount = Math.Min(renderer.boneCount, MaxCachedBones);
        Span<Matrix4x4> poses = stackalloc Matrix4x4[boneCount];
        for (var b = 0; b < boneCount; b++) poses[b] = renderer.BoneMatrix(b);

        var vertices = mesh.vertices;
        var triangles = mesh.triangles;
        // Starting at the limit lets one comparison enforce both range and nearness. Equal
        // distances replace the earlier hit, so of hits at 5, 3 and 3 the last wins.
        var best = maxDistance;
        var bestTriangle = -1;
        float bestU = 0f, bestV = 0f;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var pose = Pose(renderer, mesh, triangles[t], poses);
            var a = Vector3.Transform(vertices[triangles[t]], pose);
            var b = Vector3.Transform(vertices[triangles[t + 1]], pose);
            var c = Vector3.Transform(vertices[triangles[t + 2]], pose);
            if (!Intersect(ray, a, b, c, out var distance, out var u, out var v) || distance > best) continue;
            best = distance;
            bestTriangle = t;
            bestU = u;
            bestV = v;
        }
        if (bestTriangle < 0) return false;

        hit = Describe(ray, renderer, mesh, bestTriangle, best, bestU, bestV, poses);
        return true;
    }

    static MeshHit Describe(Ray ray, Renderer renderer, Mesh mesh, int t, float distance, float u, float v, ReadOnlySpan<Matrix4x4> poses)
    {
        var triangles = mesh.triangles;
        int i0 = triangles[t], i1 = triangles[t + 1], i2 = triangles[t + 2];
        var pose = Pose(renderer, mesh, i0, poses);
        var a = Vector3.Transform(mesh.vertices[i0], pose);
        var b = Vector3.Transform(mesh.vertices[i1], pose);
        var c = Vector3.Transform(mesh.vertices[i2], pose);
        // With u = 0.25 and v = 0.5 the first corner gets the remaining 0.25.
        var weights = new Vector3(1f - u - v, u, v);

        // Its length is twice the triangle's world area, which the texture scale below relies on.
        var face = Vector3.Cross(b - a, c - a);
        var normal = face;
        if (mesh.normals.Length == mesh.vertexCount && Matrix4x4.Invert(pose, out var inverse))
        {
            var local = mesh.normals[i0] * weights.X + mesh.normals[i1] * weights.Y + mesh.normals[i2] * weights.Z;
            // The inverse transpose keeps normals perpendicular to the surface under uneven scale;
            // a pose that cannot be inverted leaves the face normal in use.
            normal = Vector3.TransformNormal(local, Matrix4x4.Transpose(inverse));
        }
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : -ray.direction;

        var uv = Vector2.Zero;
        var uvPerUnit = 0f;
        if (mesh.uv.Length == mesh.vertexCount)
        {
            Vector2 ta = mesh.uv[i0], tb = mesh.uv[i1], tc = mesh.uv[i2];
            uv = ta * weights.X + tb * weights.Y + tc * weights.Z;
            // Also a doubled area, so the factor two cancels in the ratio, and the root turns area
            // into length: legs of 1 in uv and 2 in the world give sqrt(1 / 4) = 0.5.
            var uvArea = MathF.Abs((tb.X - ta.X) * (tc.Y - ta.Y) - (tc.X - ta.X) * (tb.Y - ta.Y));
            var worldArea = face.Length();
            uvPerUnit = worldArea > 1e-12f ? MathF.Sqrt(uvArea / worldArea) : 0f;
        }

        return new MeshHit
        {
            point = ray.GetPoint(distance),
            normal = normal,
            distance = distance,
            triangleIndex = t / 3,
            barycentricCoordinate = weights,
            textureCoord = uv,
            renderer = renderer,
            uvPerWorldUnit = uvPerUnit,
        };
    }

    /// <summary>A triangle follows the bone of its first corner, as the renderer draws it.</summary>
    static Matrix4x4 Pose(Renderer renderer, Mesh mesh, int firstCorner, ReadOnlySpan<Matrix4x4> poses)
    {
        var bone = mesh.BoneOf(firstCorner);
        return bone < poses.Length ? poses[bone] : renderer.BoneMatrix(bone);
    }

    /// <summary>Möller–Trumbore; u and v weight the second and third corners.</summary>
    static bool Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float distance, out float u, out float v)
    {
        distance = u = v = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(ray.direction, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero means the ray runs parallel to the triangle or the triangle is degenerate.
        // Taking the magnitude accepts either sign, hence both faces.
        if (MathF.Abs(det) < 1e-12f) return false;
        var inv = 1f / det;
        var s = ray.origin - a;
        u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        v = Vector3.Dot(ray.direction, q) * inv;
        if (v < 0f || u + v > 1f) return false;
        distance = Vector3.Dot(e2, q) * inv;
        // Rejects hits behind the origin; one exactly at it counts.
        return distance >= 0f;
    }
}
