using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Mesh detail sized to a piece: a piece only a few pixels across (a lens, a button, an earring) gets a coarse copy of
/// its unit shape, a big one (a torso, a skirt) the full shape. At the door the camera shows roughly 300 window pixels
/// per metre, so a 3 cm lens is about 9 px across and 8 sides draw it as round as 18 would.
/// </summary>
static class PartDetail
{
    // Widths in metres below which the coarser copies serve.
    const float Small = 0.06f;
    const float Medium = 0.12f;

    sealed record Levels(Mesh Full, Mesh Medium, Mesh Small, float UnitWidth);

    static readonly Dictionary<Mesh, Levels> byShape = new(ReferenceEqualityComparer.Instance)
    {
        [PartMesh.Sphere] = new(PartMesh.Sphere, MeshBuilder.Sphere(1f, 12, 8), MeshBuilder.Sphere(1f, 8, 6), 2f),
        [PartMesh.Bead] = new(PartMesh.Bead, PartMesh.Bead, MeshBuilder.Sphere(1f, 8, 6), 2f),
        [PartMesh.Block] = new(PartMesh.Block, MeshBuilder.RoundedBox(Vector3.One, 0.3f, 2), MeshBuilder.RoundedBox(Vector3.One, 0.3f, 1), 1f),
        [PartMesh.Tube] = new(PartMesh.Tube, MeshBuilder.Cylinder(1f, 1f, 12), MeshBuilder.Cylinder(1f, 1f, 8), 2f),
        [PartMesh.Spike] = new(PartMesh.Spike, PartMesh.Spike, MeshBuilder.Cone(1f, 1f, 8), 2f),
        [PartMesh.Ring] = new(PartMesh.Ring, MeshBuilder.Torus(1f, 0.22f, 16, 6), MeshBuilder.Torus(1f, 0.22f, 12, 5), 2f),
    };

    /// <summary>The copy of <paramref name="shape"/> to use at this scale; shapes it does not know come back as they are.</summary>
    public static Mesh For(Mesh shape, Vector3 scale)
    {
        if (!byShape.TryGetValue(shape, out var levels)) return shape;
        var width = levels.UnitWidth * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return width < Small ? levels.Small : width < Medium ? levels.Medium : levels.Full;
    }

    /// <summary>Sides around a capsule of this radius.</summary>
    public static int CapsuleSides(float radius) => 2f * radius < Small ? 8 : 2f * radius < Medium ? 10 : 14;
}
