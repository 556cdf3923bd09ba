/*
 * Builds hats, eyewear and neck pieces by adding primitive shapes to a PartMesh, chosen by the
 * recipe's shape name. Build works out its colours from the recipe once, then one switch case
 * places the pieces relative to the head or collar bone, so they go where that bone goes. Dome and
 * Frame hold the pieces that several cases share. Nothing is kept between calls: the outcome is
 * what was added to the mesh, plus a bool telling whether the name was known.
 */
using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using static Nightdoor.Game.Authoring.Characters.PartMesh;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>Hats, glasses and jewellery: on the head bone, and on the collar bone for what hangs at the neck.</summary>
public static class DecorShapes
{
    const string H = BoneNames.Head;
    /// <summary>
    /// Mirror signs: multiplied into x and into the y or z angle, they give a left (-x) and a right
    /// (+x) copy from one set of numbers.
    /// </summary>
    static readonly float[] Sides = [-1f, 1f];

    /// <summary>
    /// Names match exactly, case included, and a null shape lands in the default case. On false the
    /// mesh has still received a plain crown, so the result reports an unknown name, not an empty
    /// mesh. A new shape needs its own case ending in break to reach the final return.
    /// </summary>
    public static bool Build(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        var light = PartShapes.Light(c);
        var dark = PartShapes.Shade(c, 0.7f);
        // Jewellery a little brighter than its colour, so a gold chain shows on a gold jacket.
        var shiny = PartShapes.Shade(c, 1.2f);
        switch (recipe.shape)
        {
            case "cap":
                Dome(m, c, 0.16f);
                m.Add(Block, H, new Vector3(0f, 0.19f, 0.22f), new Vector3(0.25f, 0.025f, 0.17f), dark, new Vector3(-8f, 0f, 0f));
                // The button's 0.36 is the dome's centre height (rim 0.16 + 0.03) plus its
                // vertical size 0.17, so a change to the rim or the dome must move it too.
                m.Add(Bead, H, new Vector3(0f, 0.36f, -0.04f), new Vector3(0.025f), dark);
                break;
            case "beanie":
                Dome(m, c, 0.17f);
                m.Add(Tube, H, new Vector3(0f, 0.17f, -0.04f), new Vector3(0.265f, 0.06f, 0.25f), dark);
                m.Add(Sphere, H, new Vector3(0f, 0.38f, -0.05f), new Vector3(0.05f), light);
                break;
            case "glasses":
                foreach (var x in Sides) m.Add(Ring, H, new Vector3(x * 0.085f, 0.03f, 0.222f), new Vector3(0.056f, 0.056f, 0.056f), c, new Vector3(90f, 0f, 0f));
                Frame(m, c);
                break;
            case "shades":
                foreach (var x in Sides) m.Add(Sphere, H, new Vector3(x * 0.088f, 0.035f, 0.222f), new Vector3(0.072f, 0.05f, 0.016f), c, new Vector3(0f, 0f, x * -8f));
                Frame(m, c);
                break;
            case "headphones":
                for (var i = 0; i <= 16; i++)
                {
                    // Seventeen overlapping spheres form a half circle over the head: i = 0 is -90
                    // degrees (x -0.262, y 0.02), i = 8 the top (y 0.29), i = 16 the other ear.
                    // Count and step belong together, as 16 * 11.25 = 180.
                    var a = (-90f + 11.25f * i) * MathF.PI / 180f;
                    m.Add(Sphere, H, new Vector3(0.262f * MathF.Sin(a), 0.02f + 0.27f * MathF.Cos(a), -0.01f), new Vector3(0.034f, 0.034f, 0.045f), c);
                }
                foreach (var x in Sides) m.Add(Tube, H, new Vector3(x * 0.245f, 0f, 0f), new Vector3(0.075f, 0.05f, 0.075f), c, new Vector3(0f, 0f, 90f));
                break;
            case "chain":
                for (var i = 0; i <= 10; i++)
                {
                    // The cosine is subtracted from y, so this arc hangs down, and added to z, so
                    // its lowest point comes forward. At i = 5 the bead is at (0, -0.11, 0.025);
                    // the end beads are near y -0.014, z -0.045. The pendant below has its own
                    // fixed position and does not follow these numbers.
                    var a = (-75f + 15f * i) * MathF.PI / 180f;
                    m.Add(Bead, BoneNames.Collar, new Vector3(0.13f * MathF.Sin(a), 0.02f - 0.13f * MathF.Cos(a), -0.07f + 0.095f * MathF.Cos(a)), new Vector3(0.024f), shiny);
                }
                m.Add(Block, BoneNames.Collar, new Vector3(0f, -0.16f, 0.035f), new Vector3(0.07f, 0.08f, 0.025f), shiny);
                break;
            case "bowtie":
                foreach (var x in Sides) m.Add(Sphere, BoneNames.Collar, new Vector3(x * 0.04f, 0.01f, 0.02f), new Vector3(0.042f, 0.03f, 0.02f), c, new Vector3(0f, 0f, x * 8f));
                m.Add(Bead, BoneNames.Collar, new Vector3(0f, 0.01f, 0.03f), new Vector3(0.016f), dark);
                break;
            case "bandana":
                m.Add(Tube, H, new Vector3(0f, 0.15f, -0.01f), new Vector3(0.25f, 0.055f, 0.24f), c, new Vector3(-8f, 0f, 0f));
                // The two loose ends behind the head; the mirrored z angle spreads their lower
                // tips apart.
                foreach (var x in Sides) m.Add(Sphere, H, new Vector3(x * 0.04f, 0.1f, -0.25f), new Vector3(0.03f, 0.07f, 0.02f), c, new Vector3(20f, 0f, x * 30f));
                break;
            case "fedora":
                m.Add(Tube, H, new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.018f, 0.33f), c);
                m.Add(Block, H, new Vector3(0f, 0.28f, -0.01f), new Vector3(0.36f, 0.17f, 0.34f), c);
                m.Add(Tube, H, new Vector3(0f, 0.23f, -0.01f), new Vector3(0.185f, 0.035f, 0.175f), dark);
                break;
            case "visor":
                m.Add(Tube, H, new Vector3(0f, 0.16f, -0.01f), new Vector3(0.25f, 0.05f, 0.24f), c, new Vector3(-6f, 0f, 0f));
                m.Add(Block, H, new Vector3(0f, 0.17f, 0.24f), new Vector3(0.26f, 0.022f, 0.17f), c, new Vector3(-10f, 0f, 0f));
                break;
            case "partyhat":
                // The hat leans 10 degrees towards +x. The band and the ball are separate pieces,
                // so their x grows with height (0.01, 0.03, 0.055) to stay on the leaning axis; a
                // new tilt needs new offsets.
                m.Add(Spike, H, new Vector3(0.03f, 0.38f, -0.01f), new Vector3(0.1f, 0.24f, 0.1f), c, new Vector3(0f, 0f, -10f));
                m.Add(Tube, H, new Vector3(0.01f, 0.3f, -0.01f), new Vector3(0.085f, 0.02f, 0.085f), light, new Vector3(0f, 0f, -10f));
                m.Add(Sphere, H, new Vector3(0.055f, 0.5f, -0.01f), new Vector3(0.035f), light);
                break;
            case "earrings":
                foreach (var x in Sides) m.Add(Ring, H, new Vector3(x * 0.232f, -0.1f, 0.01f), new Vector3(0.035f), c, new Vector3(90f, 0f, 0f));
                break;
            case "flower":
                for (var i = 0; i < 5; i++)
                {
                    var a = i * MathF.Tau / 5f;
                    m.Add(Sphere, H, new Vector3(0.17f + 0.035f * MathF.Cos(a), 0.2f + 0.035f * MathF.Sin(a), 0.12f), new Vector3(0.032f, 0.032f, 0.02f), c);
                }
                // The centre has a fixed colour whatever the recipe says, and sits 0.015 in front
                // of the petals so they don't hide it.
                m.Add(Bead, H, new Vector3(0.17f, 0.2f, 0.135f), new Vector3(0.022f), Color.FromRgb(0xFFD447));
                break;
            case "tiara":
                for (var i = 0; i < 5; i++)
                {
                    var a = (-40f + 20f * i) * MathF.PI / 180f;
                    // Only the middle spike is tall. Its centre is raised by half its height, to
                    // 0.28 against 0.2625 for the others, so the extra length goes upwards and the
                    // feet stay level with the band at 0.235.
                    var height = i == 2 ? 0.09f : 0.055f;
                    m.Add(Spike, H, new Vector3(0.19f * MathF.Sin(a), 0.235f + height * 0.5f, 0.1f * MathF.Cos(a) + 0.02f), new Vector3(0.022f, height, 0.022f), c);
                }
                m.Add(Tube, H, new Vector3(0f, 0.235f, 0.02f), new Vector3(0.2f, 0.02f, 0.12f), c);
                break;
            case "balaclava":
                // A ski mask: the crown and the face below the eyes covered, an eye slit left open.
                Dome(m, c, 0.12f);
                m.Add(Sphere, H, new Vector3(0f, -0.07f, 0.012f), new Vector3(0.232f, 0.19f, 0.222f), c);
                m.Add(Block, H, new Vector3(0f, 0.12f, 0.19f), new Vector3(0.3f, 0.05f, 0.06f), c);
                break;
            default:
                // The cap's crown without brim or button stands in for an unknown name.
                Dome(m, c, 0.16f);
                return false;
        }
        return true;
    }

    /// <summary>
    /// A hat's crown over the hair, its rim at <paramref name="rimY"/> on the forehead; shallow at the front, so
    /// the brows stay in front of it.
    /// </summary>
    static void Dome(PartMesh m, Color c, float rimY) =>
        m.Add(Sphere, H, new Vector3(0f, rimY + 0.03f, -0.05f), new Vector3(0.262f, 0.17f, 0.25f), c);

    /// <summary>The bridge over the nose and the arms back to the ears.</summary>
    static void Frame(PartMesh m, Color c)
    {
        // Glasses and shades both use this frame. Their lenses sit at z 0.222, just behind the
        // bridge, so the two depths have to change together.
        m.Add(Block, H, new Vector3(0f, 0.05f, 0.225f), new Vector3(0.05f, 0.014f, 0.014f), c);
        foreach (var x in Sides) m.Add(Block, H, new Vector3(x * 0.19f, 0.04f, 0.1f), new Vector3(0.014f, 0.014f, 0.2f), c, new Vector3(0f, x * 14f, 0f));
    }
}
