using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// Paints a tool's button picture from the tool's own model at start-up: every mesh under the template, seen from the
/// side the player sees it in hand and turned a little, lit by one light from the upper left, fitted into the picture
/// with a dark outline. So the button always looks like the tool that comes into the hand.
/// </summary>
public static class ToolIconPainter
{
    public const int Size = 160;
    /// <summary>Pixels drawn per picture pixel along each side, for smooth edges.</summary>
    const int Supersample = 3;
    const float Margin = 0.12f;
    const float OutlinePixels = 3f;
    const float Ambient = 0.42f;

    static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.6f));
    static readonly Color Outline = Color.FromHex("#1A1430");

    /// <summary>The default turn: seen from the body camera's side (+z), a little from above and the right.</summary>
    public static readonly Quaternion DefaultView = Rotation.Euler(12f, -25f, 0f);

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Color);

    /// <summary>The picture of <paramref name="template"/>; null when it holds no mesh to draw.</summary>
    public static Sprite? Paint(GameObject template, string name, Quaternion? view = null)
    {
        var triangles = Collect(template, view ?? DefaultView);
        if (triangles.Count == 0) return null;
        var big = Size * Supersample;
        var colour = new Vector4[big * big];
        var depth = new float[big * big];
        Array.Fill(depth, float.NegativeInfinity);
        Fit(triangles, big, out var scale, out var centre);
        foreach (var t in triangles) Rasterise(t, big, scale, centre, colour, depth);
        var picture = Downsample(colour, big);
        return IconShapes.Paint("ToolIcon_" + name, Size, Size, p =>
        {
            var x = (int)(p.X + Size * 0.5f);
            var y = (int)(p.Y + Size * 0.5f);
            return WithOutline(picture, x, y);
        });
    }

    /// <summary>Every triangle of every mesh under the template in view space: x right, y up, larger z nearer the eye.</summary>
    static List<Triangle> Collect(GameObject template, Quaternion view)
    {
        var list = new List<Triangle>();
        Matrix4x4.Invert(template.transform.localToWorldMatrix, out var toRoot);
        // The eye looks at the tool's +z side along -z, so its right is the tool's -x.
        var eye = Matrix4x4.CreateFromQuaternion(view) * Matrix4x4.CreateScale(-1f, 1f, 1f);
        foreach (var renderer in template.GetComponentsInChildren<MeshRenderer>(true))
        {
            var mesh = renderer.GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh is null || mesh.vertexCount == 0 || !ShownInHand(renderer.transform, template.transform)) continue;
            var toView = renderer.transform.localToWorldMatrix * toRoot * eye;
            var vertices = mesh.vertices;
            var tints = mesh.colors;
            var materials = renderer.sharedMaterials;
            for (var sub = 0; sub < mesh.subMeshCount; sub++)
            {
                var material = sub < materials.Length ? materials[sub] : materials.Length > 0 ? materials[^1] : null;
                var baseColour = material?.color ?? Color.white;
                var glow = material?.GetColor(Material.EmissionColorProperty) ?? Color.clear;
                var indices = mesh.GetTriangles(sub);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    int a = indices[i], b = indices[i + 1], c = indices[i + 2];
                    var tint = tints.Length == vertices.Length ? (tints[a] + tints[b] + tints[c]) * (1f / 3f) : Color.white;
                    var pa = Vector3.Transform(vertices[a], toView);
                    var pb = Vector3.Transform(vertices[b], toView);
                    var pc = Vector3.Transform(vertices[c], toView);
                    list.Add(new Triangle(pa, pb, pc, Shade(pa, pb, pc, baseColour * tint, glow)));
                }
            }
        }
        return list;
    }

    /// <summary>Switched on below the template (which is itself kept off): the parts that show as the tool comes into the hand.</summary>
    static bool ShownInHand(Transform part, Transform template)
    {
        for (var t = part; t is not null && t != template; t = t.parent)
            if (!t.gameObject.activeSelf) return false;
        return true;
    }

    static Color Shade(Vector3 a, Vector3 b, Vector3 c, Color surface, Color glow)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var light = normal.LengthSquared() > 1e-20f ? MathF.Abs(Vector3.Dot(Vector3.Normalize(normal), LightDirection)) : 1f;
        var k = Ambient + (1f - Ambient) * light;
        return new Color(
            Math.Clamp(surface.r * k + glow.r * 0.6f, 0f, 1f),
            Math.Clamp(surface.g * k + glow.g * 0.6f, 0f, 1f),
            Math.Clamp(surface.b * k + glow.b * 0.6f, 0f, 1f));
    }

    /// <summary>Scale and centre that fit the model's outline into the picture, leaving a margin.</summary>
    static void Fit(List<Triangle> triangles, int size, out float scale, out Vector2 centre)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var t in triangles)
        {
            foreach (var p in new[] { t.A, t.B, t.C })
            {
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        var extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        scale = extent > 1e-6f ? size * (1f - 2f * Margin) / extent : 1f;
        centre = (min + max) * 0.5f;
    }

    static void Rasterise(Triangle t, int size, float scale, Vector2 centre, Vector4[] colour, float[] depth)
    {
        // Picture space: x from the left, y from the top.
        Vector3 P(Vector3 v) => new((v.X - centre.X) * scale + size * 0.5f, size * 0.5f - (v.Y - centre.Y) * scale, v.Z);
        var a = P(t.A);
        var b = P(t.B);
        var c = P(t.C);
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-9f) return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var rgb = new Vector4(t.Color.r, t.Color.g, t.Color.b, 1f);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                var w0 = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                var w1 = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                var w2 = 1f - w0 - w1;
                if (w0 < 0f || w1 < 0f || w2 < 0f) continue;
                var z = a.Z * w0 + b.Z * w1 + c.Z * w2;
                var i = y * size + x;
                if (z <= depth[i]) continue;
                depth[i] = z;
                colour[i] = rgb;
            }
        }
    }

    /// <summary>Averages each block of samples into one pixel; alpha is the share of samples covered.</summary>
    static Color[] Downsample(Vector4[] samples, int big)
    {
        var picture = new Color[Size * Size];
        const float n = Supersample * Supersample;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Supersample; sy++)
                    for (var sx = 0; sx < Supersample; sx++)
                        sum += samples[(y * Supersample + sy) * big + x * Supersample + sx];
                var alpha = sum.W / n;
                picture[y * Size + x] = alpha <= 0f ? Color.clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, alpha);
            }
        }
        return picture;
    }

    /// <summary>The pixel over the outline: the outline covers what lies within a few pixels of the model.</summary>
    static Color WithOutline(Color[] picture, int x, int y)
    {
        var own = picture[y * Size + x];
        if (own.a >= 1f) return own;
        var reach = (int)MathF.Ceiling(OutlinePixels);
        var near = 0f;
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((uint)nx >= Size || (uint)ny >= Size) continue;
                var a = picture[ny * Size + nx].a;
                if (a <= 0f) continue;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                near = MathF.Max(near, a * Math.Clamp(OutlinePixels + 0.5f - d, 0f, 1f));
            }
        }
        return IconShapes.Over(Outline.WithAlpha(near), own, 1f);
    }
}
