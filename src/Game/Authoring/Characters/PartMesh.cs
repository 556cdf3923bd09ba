using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// One part's mesh, built piece by piece. Each piece is modelled in the space of the bone it follows and coloured in
/// its vertices, so a part fits any body whose bones carry the same names.
/// </summary>
public sealed class PartMesh
{
    /// <summary>The sub-mesh of cloth, hair and the like (vertex coloured).</summary>
    public const int Main = 0;
    /// <summary>The sub-mesh of bare skin on clothing: tinted through its "Skin" material.</summary>
    public const int Skin = 1;

    public static readonly Mesh Sphere = MeshBuilder.Sphere(1f, 18, 12);
    public static readonly Mesh Bead = MeshBuilder.Sphere(1f, 12, 8);
    public static readonly Mesh Block = MeshBuilder.RoundedBox(Vector3.One, 0.3f, 3);
    public static readonly Mesh Slab = MeshBuilder.RoundedBox(Vector3.One, 0.15f, 2);
    public static readonly Mesh Tube = MeshBuilder.Cylinder(1f, 1f, 18);
    public static readonly Mesh Spike = MeshBuilder.Cone(1f, 1f, 12);
    public static readonly Mesh Ring = MeshBuilder.Torus(1f, 0.22f, 24, 8);

    /// <summary>An upright tube of radius 1 and height 1 whose top is <paramref name="topRadius"/> wide: skirts and flares.</summary>
    public static Mesh Frustum(float topRadius)
    {
        var mesh = MeshBuilder.Cylinder(1f, 1f, 18);
        var vertices = mesh.vertices;
        for (var i = 0; i < vertices.Length; i++)
            if (vertices[i].Y > 0f) vertices[i] = new Vector3(vertices[i].X * topRadius, vertices[i].Y, vertices[i].Z * topRadius);
        mesh.vertices = vertices;
        mesh.RecalculateNormals();
        return mesh;
    }

    readonly List<string> boneNames = [];
    readonly List<MeshPart> pieces = [];

    public int Count => pieces.Count;
    public IReadOnlyList<string> Bones => boneNames;

    /// <summary>A unit shape scaled, turned (Euler degrees) and placed in the bone's space, in detail fit for its size.</summary>
    public PartMesh Add(Mesh shape, string bone, Vector3 at, Vector3 scale, Color color, Vector3 euler = default, int submesh = Main)
    {
        pieces.Add(new MeshPart(PartDetail.For(shape, scale), at, Rotation.Euler(euler), scale, color, BoneIndex(bone), submesh));
        return this;
    }

    /// <summary>A capsule of its real size (caps stay round), upright unless turned.</summary>
    public PartMesh Capsule(string bone, Vector3 at, float radius, float height, Color color, Vector3 euler = default, int submesh = Main)
    {
        pieces.Add(new MeshPart(MeshBuilder.Capsule(radius, MathF.Max(height, 2f * radius), PartDetail.CapsuleSides(radius)), at, Rotation.Euler(euler), Vector3.One, color, BoneIndex(bone), submesh));
        return this;
    }

    /// <summary>
    /// The mesh, its bone i being <see cref="Bones"/>[i]. It is put together when first read: the catalogue holds every
    /// part of the content, and most of them are not worn in a run.
    /// </summary>
    public Mesh Build(string name)
    {
        var shapes = pieces.ToArray();
        return Mesh.BuiltLater(name, () =>
        {
            var mesh = MeshBuilder.Combine(shapes, name);
            mesh.RecalculateBounds();
            return mesh;
        });
    }

    /// <summary>
    /// Puts the part on <paramref name="host"/> as a rigged part whose bones are found by name through
    /// <paramref name="findBone"/>; a name it cannot find leaves that bone empty.
    /// </summary>
    public SkinnedPart Attach(GameObject host, string meshName, Material[] materials, Func<string, Transform?> findBone)
    {
        var part = host.AddComponent<SkinnedPart>();
        part.sharedMesh = Build(meshName);
        part.sharedMaterials = materials;
        part.bones = new Transform?[boneNames.Count];
        for (var i = 0; i < boneNames.Count; i++) part.bones[i] = findBone(boneNames[i]);
        part.rootBone = part.bones.Length > 0 ? part.bones[0] : null;
        return part;
    }

    int BoneIndex(string bone)
    {
        var index = boneNames.IndexOf(bone);
        if (index >= 0) return index;
        boneNames.Add(bone);
        return boneNames.Count - 1;
    }
}
