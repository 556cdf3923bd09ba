using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Procedural meshes centred on the origin, +y up. Curved shapes wrap their texture so that u grows to the right
/// seen from the front (-z side) and the seam is at the back; v grows upwards.
/// </summary>
public static class MeshBuilder
{
    public static Mesh Box(Vector3 size) => RoundedBox(size, 0f, 0);

    public static Mesh Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    /// <summary>A box whose edges and corners are rounded with <paramref name="radius"/> (clamped to half the smallest side).</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4)
    {
        var half = Vector3.Abs(size) * 0.5f;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (r <= 0f) segments = 0;
        var inner = half - new Vector3(r);
        var w = new MeshWriter();
        Face(w, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, half, inner, r, segments);
        Face(w, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, half, inner, r, segments);
        Face(w, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, half, inner, r, segments);
        Face(w, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, half, inner, r, segments);
        Face(w, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, half, inner, r, segments);
        Face(w, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, half, inner, r, segments);
        return w.ToMesh(r > 0f ? "RoundedBox" : "Box");
    }

    public static Mesh Sphere(float radius, int longitudeSegments = 24, int latitudeSegments = 16)
    {
        var columns = Math.Max(3, longitudeSegments);
        var rows = Math.Max(2, latitudeSegments);
        var w = new MeshWriter();
        for (var j = 0; j <= rows; j++)
        {
            var v = (float)j / rows;
            var theta = MathF.PI * v;
            var ring = MathF.Sin(theta);
            var y = -MathF.Cos(theta);
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                var n = Around(u) * ring + new Vector3(0f, y, 0f);
                w.Vertex(n * radius, n, new Vector2(u, v));
            }
        }
        w.Grid(0, columns, rows);
        return w.ToMesh("Sphere");
    }

    /// <summary>An upright cylinder of full <paramref name="height"/>, with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24)
    {
        var columns = Math.Max(3, segments);
        var h = height * 0.5f;
        var w = new MeshWriter();
        for (var j = 0; j <= 1; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                var d = Around(u);
                w.Vertex(d * radius + new Vector3(0f, j == 0 ? -h : h, 0f), d, new Vector2(u, j));
            }
        }
        w.Grid(0, columns, 1);
        Cap(w, radius, -h, -Vector3.UnitY, columns);
        Cap(w, radius, h, Vector3.UnitY, columns);
        return w.ToMesh("Cylinder");
    }

    /// <summary>A cone with its base at the bottom and its tip at the top, full <paramref name="height"/>.</summary>
    public static Mesh Cone(float radius, float height, int segments = 24)
    {
        var columns = Math.Max(3, segments);
        var h = height * 0.5f;
        var w = new MeshWriter();
        for (var j = 0; j <= 1; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                var d = Around(u);
                var n = d * height + Vector3.UnitY * radius;
                var p = j == 0 ? d * radius + new Vector3(0f, -h, 0f) : new Vector3(0f, h, 0f);
                w.Vertex(p, n, new Vector2(u, j));
            }
        }
        w.Grid(0, columns, 1);
        Cap(w, radius, -h, -Vector3.UnitY, columns);
        return w.ToMesh("Cone");
    }

    /// <summary>An upright capsule of full <paramref name="height"/> (at least twice the radius), texture v by arc length.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 24)
    {
        var columns = Math.Max(3, segments);
        var capRows = Math.Max(2, columns / 4);
        var straight = MathF.Max(0f, height - 2f * radius);
        var total = straight + MathF.PI * radius;
        var w = new MeshWriter();
        var rows = 0;
        for (var half = 0; half < 2; half++)
        {
            var offset = half == 0 ? -straight * 0.5f : straight * 0.5f;
            for (var k = 0; k <= capRows; k++)
            {
                var theta = (half + (float)k / capRows) * MathF.PI * 0.5f;
                var ring = MathF.Sin(theta);
                var y = -MathF.Cos(theta);
                var arc = theta * radius + (half == 1 ? straight : 0f);
                for (var i = 0; i <= columns; i++)
                {
                    var u = (float)i / columns;
                    var n = Around(u) * ring + new Vector3(0f, y, 0f);
                    w.Vertex(n * radius + new Vector3(0f, offset, 0f), n, new Vector2(u, total > 0f ? arc / total : 0f));
                }
                rows++;
            }
        }
        w.Grid(0, columns, rows - 1);
        return w.ToMesh("Capsule");
    }

    /// <summary>A ring lying in the xz plane around the y axis: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> its thickness radius.</summary>
    public static Mesh Torus(float radius, float tube, int segments = 24, int tubeSegments = 12)
    {
        var columns = Math.Max(3, segments);
        var rows = Math.Max(3, tubeSegments);
        var w = new MeshWriter();
        for (var j = 0; j <= rows; j++)
        {
            var v = (float)j / rows;
            var psi = v * MathF.Tau;
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                var radial = Around(u);
                var n = radial * -MathF.Cos(psi) + Vector3.UnitY * -MathF.Sin(psi);
                w.Vertex(radial * radius + n * tube, n, new Vector2(u, v));
            }
        }
        w.Grid(0, columns, rows);
        return w.ToMesh("Torus");
    }

    /// <summary>A flat rectangle in the xz plane facing up: u along +x, v along +z.</summary>
    public static Mesh Plane(float width, float depth, int segmentsX = 1, int segmentsZ = 1)
    {
        var columns = Math.Max(1, segmentsX);
        var rows = Math.Max(1, segmentsZ);
        var w = new MeshWriter();
        for (var j = 0; j <= rows; j++)
        {
            var v = (float)j / rows;
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                w.Vertex(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }
        w.Grid(0, columns, rows);
        return w.ToMesh("Plane");
    }

    /// <summary>A flat rectangle in the xy plane facing -z (towards a camera that looks along +z): u along +x, v along +y.</summary>
    public static Mesh Quad(float width, float height)
    {
        var w = new MeshWriter();
        var n = -Vector3.UnitZ;
        var a = w.Vertex(new Vector3(-width * 0.5f, -height * 0.5f, 0f), n, new Vector2(0f, 0f));
        var b = w.Vertex(new Vector3(width * 0.5f, -height * 0.5f, 0f), n, new Vector2(1f, 0f));
        var c = w.Vertex(new Vector3(width * 0.5f, height * 0.5f, 0f), n, new Vector2(1f, 1f));
        var d = w.Vertex(new Vector3(-width * 0.5f, height * 0.5f, 0f), n, new Vector2(0f, 1f));
        w.Quad(a, b, c, d);
        return w.ToMesh("Quad");
    }

    /// <summary>
    /// One mesh from several: each part placed by its transform, coloured by its colour (the colour multiplies any
    /// vertex colours the part has), bound to its bone and put in its sub-mesh.
    /// </summary>
    public static Mesh Combine(IReadOnlyList<MeshPart> parts, string name = "Combined")
    {
        var vertexTotal = 0;
        var subMeshTotal = 1;
        var anyBone = false;
        foreach (var part in parts)
        {
            vertexTotal += part.mesh.vertexCount;
            subMeshTotal = Math.Max(subMeshTotal, part.submesh + 1);
            anyBone |= part.bone != 0;
        }
        var positions = new Vector3[vertexTotal];
        var normals = new Vector3[vertexTotal];
        var uvs = new Vector2[vertexTotal];
        var colors = new Color[vertexTotal];
        var bones = anyBone ? new int[vertexTotal] : [];
        var subMeshes = new List<int>[subMeshTotal];
        for (var s = 0; s < subMeshTotal; s++) subMeshes[s] = [];
        var v0 = 0;
        foreach (var part in parts)
        {
            var m = part.mesh;
            var normalMatrix = Matrix4x4.Invert(part.transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            var flip = part.transform.GetDeterminant() < 0f;
            for (var i = 0; i < m.vertexCount; i++)
            {
                positions[v0 + i] = Vector3.Transform(m.vertices[i], part.transform);
                var n = i < m.normals.Length ? Vector3.TransformNormal(m.normals[i], normalMatrix) : Vector3.UnitY;
                normals[v0 + i] = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
                uvs[v0 + i] = i < m.uv.Length ? m.uv[i] : Vector2.Zero;
                colors[v0 + i] = i < m.colors.Length ? m.colors[i] * part.color : part.color;
                if (anyBone) bones[v0 + i] = part.bone;
            }
            var source = m.triangles;
            var into = subMeshes[part.submesh];
            for (var t = 0; t + 2 < source.Length; t += 3)
            {
                // A mirroring transform turns the winding inside out; swap two corners to keep fronts outside.
                into.Add(v0 + source[t]);
                into.Add(v0 + source[flip ? t + 2 : t + 1]);
                into.Add(v0 + source[flip ? t + 1 : t + 2]);
            }
            v0 += m.vertexCount;
        }
        var mesh = new Mesh(name)
        {
            vertices = positions,
            normals = normals,
            uv = uvs,
            colors = colors,
            boneIndices = bones,
        };
        for (var s = 0; s < subMeshTotal; s++) mesh.SetTriangles([.. subMeshes[s]], s);
        return mesh;
    }

    /// <summary>The horizontal unit direction at texture u: front (-z) at u = 0.5, turning towards +x as u grows.</summary>
    static Vector3 Around(float u)
    {
        var phi = u * MathF.Tau - MathF.PI;
        return new Vector3(MathF.Sin(phi), 0f, -MathF.Cos(phi));
    }

    static void Cap(MeshWriter w, float radius, float y, Vector3 normal, int columns)
    {
        var centre = w.Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = w.Count;
        for (var i = 0; i <= columns; i++)
        {
            var d = Around((float)i / columns);
            w.Vertex(d * radius + new Vector3(0f, y, 0f), normal, new Vector2(0.5f + d.X * 0.5f, 0.5f - d.Z * 0.5f));
        }
        for (var i = 0; i < columns; i++) w.Triangle(centre, first + i, first + i + 1);
    }

    /// <summary>
    /// One side of a (rounded) box: a grid over the flat box face, each point pulled onto the rounded surface.
    /// <paramref name="u"/> x <paramref name="v"/> points into the box, so the texture reads unmirrored from outside.
    /// </summary>
    static void Face(MeshWriter w, Vector3 normal, Vector3 u, Vector3 v, Vector3 half, Vector3 inner, float r, int segments)
    {
        Span<float> us = stackalloc float[2 * segments + 2];
        Span<float> vs = stackalloc float[2 * segments + 2];
        var hu = Vector3.Dot(Vector3.Abs(u), half);
        var hv = Vector3.Dot(Vector3.Abs(v), half);
        var hn = Vector3.Dot(Vector3.Abs(normal), half);
        Samples(us, hu, r, segments);
        Samples(vs, hv, r, segments);
        var first = w.Count;
        foreach (var sv in vs)
        {
            foreach (var su in us)
            {
                var onBox = normal * hn + u * su + v * sv;
                var core = Vector3.Clamp(onBox, -inner, inner);
                var offset = onBox - core;
                var n = offset.LengthSquared() > 1e-12f ? Vector3.Normalize(offset) : normal;
                var position = r > 0f ? core + n * r : onBox;
                w.Vertex(position, n, new Vector2(hu > 0f ? (su / hu + 1f) * 0.5f : 0.5f, hv > 0f ? (sv / hv + 1f) * 0.5f : 0.5f));
            }
        }
        w.Grid(first, us.Length - 1, vs.Length - 1);
    }

    /// <summary>Coordinates along one side: the two ends of the flat middle, plus the rounded part at evenly spaced angles.</summary>
    static void Samples(Span<float> into, float half, float r, int segments)
    {
        var flat = half - r;
        var n = into.Length;
        for (var k = 0; k <= segments; k++)
        {
            var s = segments == 0 ? flat : flat + r * MathF.Tan(MathF.PI * 0.25f * k / segments);
            into[segments - k] = -s;
            into[n - 1 - segments + k] = s;
        }
    }
}
