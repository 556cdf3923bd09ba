using System.Numerics;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The small pieces every scene file builds with: a mesh object with its material in one call, empty groups, lights,
/// and the house surfaces (plain lit, self-lit neon, characters with a rim).
/// </summary>
public static class SceneBuilder
{
    /// <summary>A mesh object. Position and rotation are local to <paramref name="parent"/>, or world without one.</summary>
    public static MeshRenderer Prop(string name, Mesh mesh, Material material, Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var go = Group(name, parent, position, rotation);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }

    /// <summary>An empty object: a parent for parts, or a marked point.</summary>
    public static GameObject Group(string name, Transform? parent, Vector3 position = default, Quaternion? rotation = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = rotation ?? Quaternion.Identity;
        return go;
    }

    /// <summary>A rope sagging by <paramref name="sag"/> between two points (in the parent's space), as one mesh of short links.</summary>
    public static MeshRenderer Rope(string name, Vector3 a, Vector3 b, float sag, float radius, Material material, Transform? parent = null)
    {
        const int Segments = 10;
        var link = MeshBuilder.Capsule(radius, 0.16f, 12);
        var parts = new List<MeshPart>(Segments);
        for (var i = 0; i < Segments; i++)
        {
            var p0 = RopePoint(a, b, sag, (float)i / Segments);
            var p1 = RopePoint(a, b, sag, (float)(i + 1) / Segments);
            var along = p1 - p0;
            var turn = Rotation.LookRotation(along, Vector3.UnitY) * Rotation.Euler(90f, 0f, 0f);
            // Each link a little longer than its step, so the rope reads as one piece.
            parts.Add(new MeshPart(link, (p0 + p1) * 0.5f, turn, new Vector3(1f, along.Length() * 1.4f / 0.16f, 1f), Color.white));
        }
        return Prop(name, MeshBuilder.Combine(parts, name), material, Vector3.Zero, parent: parent);
    }

    public static Light DirectionalLight(string name, Quaternion rotation, Color color, float intensity, Transform? parent = null)
    {
        var light = Group(name, parent, Vector3.Zero, rotation).AddComponent<Light>();
        light.color = color;
        light.intensity = intensity;
        return light;
    }

    public static Light PointLight(string name, Vector3 at, Color color, float intensity, float range, Transform? parent = null)
    {
        var light = Group(name, parent, at).AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    /// <summary>A spot light at <paramref name="at"/> shining on <paramref name="target"/> (both in the parent's space).</summary>
    public static Light SpotLight(string name, Vector3 at, Vector3 target, float angle, Color color, float intensity, float range, Transform? parent = null)
    {
        var light = PointLight(name, at, color, intensity, range, parent);
        light.type = LightType.Spot;
        light.spotAngle = angle;
        light.transform.localRotation = Rotation.LookRotation(target - at, Vector3.UnitY);
        return light;
    }

    static Vector3 RopePoint(Vector3 a, Vector3 b, float sag, float t) => Vector3.Lerp(a, b, t) - new Vector3(0f, sag * 4f * t * (1f - t), 0f);

    public static Material Surface(string name, Color color, float gloss = 0.15f, float shine = 16f)
    {
        var m = new Material(name) { color = color };
        m.SetFloat(Material.GlossinessProperty, gloss);
        m.SetFloat(Material.ShininessProperty, shine);
        return m;
    }

    /// <summary>A surface that shines by itself (neon, bulbs): its colour as emission on a dark base, so light does not wash it white.</summary>
    public static Material Glow(string name, Color color, float strength)
    {
        var m = Surface(name, (color * 0.15f).WithAlpha(1f), gloss: 0f);
        m.SetColor(Material.EmissionColorProperty, color * strength);
        return m;
    }

    /// <summary>Character materials carry the soft rim that lifts them off the dark street.</summary>
    public static Material Character(string name, Color color)
    {
        var m = Surface(name, color, gloss: 0.2f, shine: 20f);
        m.EnableKeyword(Material.RimKeyword);
        m.SetColor(Material.RimColorProperty, new Color(0.75f, 0.8f, 1f, 0.55f));
        m.SetFloat(Material.RimMinProperty, 0.55f);
        m.SetFloat(Material.RimMaxProperty, 1f);
        return m;
    }
}
