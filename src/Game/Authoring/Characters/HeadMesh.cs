using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The head every body shares: skin (sub-mesh 0: the tintable "Skin" material) and a simple face in vertex colours
/// (sub-mesh 1): big eyes on the eye bones (the pupils follow where they look), and a mouth on the jaw bone.
/// </summary>
public static class HeadMesh
{
    static readonly Color EyeWhite = Color.FromRgb(0xFBF8F2);
    static readonly Color Pupil = Color.FromRgb(0x1E1B2E);
    static readonly Color Mouth = Color.FromRgb(0x5A1020);

    /// <summary>Eyes sit in the head at (±EyeX, EyeY, EyeZ); the eye bones there turn the pupils.</summary>
    public static readonly Vector3 EyeL = new(-0.085f, 0.03f, 0.165f);
    public static readonly Vector3 BrowL = new(-0.085f, 0.125f, 0.178f);
    public static readonly Vector3 Jaw = new(0f, -0.112f, 0.19f);

    public static PartMesh Build()
    {
        const string head = BoneNames.Head;
        var r = BodyProportions.HeadRadius;
        var mesh = new PartMesh();
        mesh.Add(PartMesh.Sphere, head, Vector3.Zero, new Vector3(r, r * 1.045f, r * 0.955f), Color.white, submesh: 0);
        mesh.Add(PartMesh.Sphere, head, new Vector3(0f, -0.025f, 0.212f), new Vector3(0.038f, 0.032f, 0.036f), Color.white, submesh: 0);
        foreach (var left in new[] { true, false })
        {
            var side = left ? -1f : 1f;
            var eye = BoneNames.Of("Eye", left);
            mesh.Add(PartMesh.Sphere, head, new Vector3(side * 0.218f, -0.005f, 0f), new Vector3(0.04f, 0.062f, 0.036f), Color.white, submesh: 0);
            // The whole eye rides its bone, so expressions squint or widen it by scaling the bone in y.
            mesh.Add(PartMesh.Sphere, eye, Vector3.Zero, new Vector3(0.058f, 0.068f, 0.05f), EyeWhite, submesh: 1);
            mesh.Add(PartMesh.Sphere, eye, new Vector3(0f, -0.006f, 0.045f), new Vector3(0.033f, 0.041f, 0.014f), Pupil, submesh: 1);
            mesh.Add(PartMesh.Bead, eye, new Vector3(0.012f, 0.012f, 0.057f), new Vector3(0.01f, 0.011f, 0.004f), Color.white, submesh: 1);
        }
        mesh.Add(PartMesh.Sphere, BoneNames.Jaw, Vector3.Zero, new Vector3(0.062f, 0.024f, 0.026f), Mouth, submesh: 1);
        return mesh;
    }
}
