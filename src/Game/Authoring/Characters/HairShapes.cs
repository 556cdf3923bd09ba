/*
 * Turns a hair recipe into pieces of mesh, all bound to the head bone and placed relative to it,
 * with y up and the face towards positive z. Build takes the colour and size from the recipe and
 * switches on the shape's name; each branch lays down the skull cap, directly or through Nest,
 * Long or Bob, and then adds its own volume. The pieces are appended to the PartMesh the caller
 * passes in, and the return value tells whether the name was known.
 */
using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using static Nightdoor.Game.Authoring.Characters.PartMesh;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Hair on the head bone: a cap over the top and back of the skull (its front edge is the hairline, above the brows)
/// and the shape's own volume. The recipe's size swells the big shapes (afro, beehive, mohawk, pompadour).
/// </summary>
public static class HairShapes
{
    const string H = BoneNames.Head;

    /// <summary>
    /// Names are matched exactly, including case. An unknown name still gets a plain cap, so the
    /// head is never left bare, and false lets the caller notice it.
    /// </summary>
    public static bool Build(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        var s = recipe.size;
        switch (recipe.shape)
        {
            // A negative thickness shrinks all three radii: 0.24, 0.215 and 0.235 become 0.226,
            // 0.201 and 0.221, which draws the cap closer to the skull.
            case "buzz": Cap(m, c, -0.014f); break;
            case "crew":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, 0.2f, 0.12f), new Vector3(0.17f, 0.055f, 0.09f), c);
                break;
            case "sidepart":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0.05f, 0.21f, 0.1f), new Vector3(0.2f, 0.06f, 0.13f), c, new Vector3(0f, 0f, -12f));
                break;
            case "slickback":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, 0.13f, -0.12f), new Vector3(0.225f, 0.15f, 0.17f), c);
                break;
            case "quiff":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, 0.26f, 0.1f), new Vector3(0.14f, 0.09f, 0.13f), c, new Vector3(-25f, 0f, 0f));
                break;
            case "pompadour":
                Cap(m, c);
                // Size scales the radii but not the centre, so the volume swells in place,
                // downwards as well as up. Afro and beehive do the same.
                m.Add(Sphere, H, new Vector3(0f, 0.26f, 0.09f), new Vector3(0.19f, 0.11f, 0.15f) * s, c);
                break;
            case "spikes":
                Cap(m, c);
                Spikes(m, c, 7, 0.15f, 0.05f);
                break;
            case "mohawk":
                Cap(m, c, -0.014f);
                for (var i = 0; i < 5; i++)
                {
                    // Five cones at -50, -20, 10, 40 and 70 degrees make a crest along the middle
                    // of the head, with x always 0.
                    var a = -50f + 30f * i;
                    var dir = Vector3.Transform(Vector3.UnitY, Rotation.Euler(a, 0f, 0f));
                    // The distance grows with the size as well as the cone, so a big mohawk moves
                    // outwards instead of only swelling into the head: 0.3 from the bone at size
                    // 1, 0.33 at 1.5. The same angle a tilts the cone, so that it points along
                    // dir.
                    m.Add(Spike, H, dir * (0.24f + 0.06f * s), new Vector3(0.035f, 0.16f * s, 0.07f), c, new Vector3(a, 0f, 0f));
                }
                break;
            case "tuft":
                Cap(m, c);
                m.Add(Spike, H, new Vector3(0.02f, 0.32f, 0.02f), new Vector3(0.05f, 0.13f, 0.05f), c, new Vector3(0f, 0f, -20f));
                m.Add(Spike, H, new Vector3(-0.04f, 0.3f, 0.04f), new Vector3(0.04f, 0.11f, 0.04f), c, new Vector3(10f, 0f, 25f));
                break;
            case "nest": Nest(m, c); break;
            case "afro":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, 0.17f, -0.15f), new Vector3(0.3f, 0.26f, 0.26f) * s, c);
                break;
            case "curls":
                Cap(m, c);
                Dots(m, c, 12, 0.27f, 0.06f);
                break;
            case "mullet":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, -0.12f, -0.16f), new Vector3(0.19f, 0.2f, 0.09f), c);
                break;
            case "manbun":
                Cap(m, c, -0.005f);
                m.Add(Sphere, H, new Vector3(0f, 0.2f, -0.22f), new Vector3(0.08f, 0.075f, 0.075f), c);
                break;
            case "curtains":
                Cap(m, c);
                // Multiplying both the x position and the z tilt by side mirrors the lock; leaving
                // the tilt unsigned would lean both locks the same way.
                foreach (var side in Sides) m.Add(Sphere, H, new Vector3(side * 0.09f, 0.17f, 0.16f), new Vector3(0.11f, 0.075f, 0.06f), c, new Vector3(0f, 0f, side * 25f));
                break;
            case "long": Long(m, c, false); break;
            case "waves": Long(m, c, true); break;
            case "bob": Bob(m, c, Sphere); break;
            case "sleekbob": Bob(m, c, Block); break;
            case "bangs":
                Bob(m, c, Sphere);
                // Block sizes are full lengths, so the fringe spans y 0.145 to 0.215 and ends just
                // above the brows, which HeadMesh puts at 0.125.
                m.Add(Block, H, new Vector3(0f, 0.18f, 0.175f), new Vector3(0.3f, 0.07f, 0.07f), c);
                break;
            case "pixie":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(-0.05f, 0.19f, 0.15f), new Vector3(0.16f, 0.06f, 0.08f), c, new Vector3(0f, 0f, 15f));
                break;
            case "sidecut":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0.18f, 0.01f, 0f), new Vector3(0.085f, 0.24f, 0.17f), c);
                break;
            case "ponytail":
                Cap(m, c, -0.005f);
                m.Capsule(H, new Vector3(0f, -0.02f, -0.3f), 0.065f, 0.34f, c, new Vector3(-25f, 0f, 0f));
                break;
            case "pigtails":
                Cap(m, c, -0.005f);
                foreach (var side in Sides)
                {
                    m.Add(Sphere, H, new Vector3(side * 0.2f, 0.1f, -0.1f), new Vector3(0.05f), c);
                    m.Capsule(H, new Vector3(side * 0.25f, -0.04f, -0.11f), 0.045f, 0.24f, c, new Vector3(0f, 0f, side * 15f));
                }
                break;
            case "bun":
                Cap(m, c, -0.005f);
                m.Add(Sphere, H, new Vector3(0f, 0.29f, -0.07f), new Vector3(0.09f, 0.08f, 0.09f), c);
                break;
            case "braids":
                Cap(m, c, -0.005f);
                // The beads hang 0.075 apart with a radius of 0.045, so each overlaps the next and
                // the five read as one plait from y -0.1 down to -0.4.
                foreach (var side in Sides)
                    for (var i = 0; i < 5; i++)
                        m.Add(Sphere, H, new Vector3(side * 0.19f, -0.1f - 0.075f * i, -0.06f), new Vector3(0.045f, 0.045f, 0.045f), c);
                break;
            case "beehive":
                Cap(m, c);
                m.Add(Sphere, H, new Vector3(0f, 0.32f, -0.04f), new Vector3(0.19f, 0.21f, 0.19f) * s, c);
                break;
            default:
                Cap(m, c);
                return false;
        }
        return true;
    }

    static readonly float[] Sides = [-1f, 1f];

    /// <summary>The skull cap; <paramref name="thicker"/> adds (or, below 0, takes) thickness.</summary>
    static void Cap(PartMesh m, Color c, float thicker = 0f) =>
        m.Add(Sphere, H, new Vector3(0f, 0.05f, -0.045f), new Vector3(0.24f + thicker, 0.215f + thicker, 0.235f + thicker), c);

    /// <summary>The bad hair: a wild mess of clumps and strands sticking out every way.</summary>
    static void Nest(PartMesh m, Color c)
    {
        Cap(m, c, 0.01f);
        // The clumps take a different shade from the cap and strands, so they stand out from the
        // mass.
        Dots(m, PartShapes.Shade(c, 1.25f), 9, 0.28f, 0.085f);
        (float x, float y, float z, float tilt)[] strands = [(-0.2f, 0.2f, 0.05f, 55f), (0.22f, 0.18f, 0f, -60f), (0.05f, 0.33f, 0.05f, -10f), (-0.08f, 0.3f, -0.12f, 30f), (0.14f, 0.1f, -0.2f, -100f)];
        // Each strand leans sideways by its tilt and by 0.3 of it around x: a tilt of 55 gives
        // 16.5 and 55 degrees.
        foreach (var (x, y, z, tilt) in strands)
            m.Add(Spike, H, new Vector3(x, y, z), new Vector3(0.045f, 0.17f, 0.045f), c, new Vector3(tilt * 0.3f, 0f, tilt));
    }

    static void Long(PartMesh m, Color c, bool waves)
    {
        Cap(m, c);
        // The back panel runs from y 0.09 to -0.41. The side panels start at the same height but
        // stop at -0.29, and their front edge at z 0.09 stays behind the eyes.
        m.Add(Block, H, new Vector3(0f, -0.16f, -0.13f), new Vector3(0.44f, 0.5f, 0.16f), c);
        foreach (var side in Sides) m.Add(Block, H, new Vector3(side * 0.205f, -0.1f, -0.01f), new Vector3(0.08f, 0.38f, 0.2f), c);
        if (!waves) return;
        // Four rows at y -0.02, -0.11, -0.2 and -0.29 follow the side panels down to their lower
        // edge.
        for (var i = 0; i < 4; i++)
            foreach (var side in Sides)
                m.Add(Sphere, H, new Vector3(side * 0.23f, -0.02f - 0.09f * i, 0.02f), new Vector3(0.05f, 0.055f, 0.07f), c);
    }

    static void Bob(PartMesh m, Color c, Mesh side)
    {
        Cap(m, c, 0.012f);
        m.Add(side, H, new Vector3(0f, -0.03f, -0.12f), new Vector3(0.47f, 0.34f, 0.22f), c);
        // Round sides (radii) sit further out and back than block sides (full sizes), so neither reaches the eyes.
        var round = side == Sphere;
        // Any mesh other than Sphere gets the block measures. The front edges come to z 0.06 for
        // round sides and 0.13 for blocks, both behind the eye centres at 0.165.
        foreach (var x in Sides)
            m.Add(side, H, new Vector3(x * (round ? 0.2f : 0.175f), round ? -0.02f : 0f, round ? -0.1f : -0.02f),
                round ? new Vector3(0.085f, 0.34f, 0.16f) : new Vector3(0.115f, 0.38f, 0.3f), c);
    }

    /// <summary>Cones standing out of the top of the head.</summary>
    static void Spikes(PartMesh m, Color c, int count, float height, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = 360f * i / count;
            // Tilts alternate between 35 and 50 degrees to break up the ring. With an odd count
            // such as 7, the first and last cones are neighbours with the same tilt.
            var tilt = 35f + 15f * (i % 2);
            var turn = Rotation.Euler(tilt, yaw, 0f);
            var dir = Vector3.Transform(Vector3.UnitY, turn);
            m.Add(Spike, H, new Vector3(0f, 0.05f, -0.03f) + dir * 0.22f, new Vector3(radius, height, radius), c, Rotation.ToEuler(turn));
        }
        // One upright cone fills the crown that the tilted ring leaves open, so the total is count
        // + 1.
        m.Add(Spike, H, new Vector3(0f, 0.3f, 0f), new Vector3(radius, height, radius), c);
    }

    /// <summary>Round clumps spread over the top and back.</summary>
    static void Dots(PartMesh m, Color c, int count, float reach, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = 137.5f * i;
            // Multiplying by 7 modulo count shuffles the tilts, so neighbours in the loop differ:
            // with 12 clumps, i = 1 gives step 7 and 52 degrees, i = 2 gives step 2 and 29. The
            // count must not be a multiple of 7, or steps repeat; 14 would leave only 20 and 47.5
            // degrees.
            var tilt = 20f + 55f * ((i * 7) % count) / count;
            var dir = Vector3.Transform(Vector3.UnitY, Rotation.Euler(tilt, yaw, 0f));
            // Keep the clumps off the face.
            if (dir.Z > 0.55f) dir.Z = 0.55f;
            // After the clamp dir is shorter than 1, so a clump held off the face also sits closer
            // to the head. For curls, with a reach of 0.27, no centre passes z 0.109.
            m.Add(Sphere, H, new Vector3(0f, 0.04f, -0.04f) + dir * reach, new Vector3(radius), c);
        }
    }
}
