/*
 * Adds brows, beards, teeth and dirt to a PartMesh as primitive shapes. The four public methods
 * work independently and in any order: each reads its colour and shape name from the recipe, adds
 * its pieces, and returns whether it knew the name. An unknown name still gets a fallback layout,
 * so false does not mean that nothing was added. The choice of bone decides what moves a piece:
 * brows follow the brow bones that the face clips turn and lift, while beards and teeth sit on the
 * head bone and are not stretched when a clip scales the jaw.
 */
using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using static Nightdoor.Game.Authoring.Characters.PartMesh;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The parts on the face: brows on the brow bones, beards and teeth on the head, and dirt on the face and clothes.</summary>
public static class FaceShapes
{
    const string H = BoneNames.Head;
    static readonly bool[] BothSides = [true, false];

    /// <summary>One brow per brow bone, so expressions can raise or tilt each.</summary>
    public static bool Brows(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        var known = true;
        foreach (var left in BothSides)
        {
            // Positions below are relative to this bone, so a brow at zero turns about its own
            // middle when a clip tilts it.
            var bone = BoneNames.Of("Brow", left);
            // Towards the nose: +x for the left brow (it sits at -x).
            var inward = left ? 1f : -1f;
            switch (recipe.shape)
            {
                // The sign puts the inner end slightly down on both sides, a faint frown at rest
                // that a clip's tilt adds to.
                case "thick": m.Add(Block, bone, Vector3.Zero, new Vector3(0.095f, 0.038f, 0.035f), c, new Vector3(0f, 0f, inward * -6f)); break;
                case "thin": m.Add(Block, bone, Vector3.Zero, new Vector3(0.085f, 0.014f, 0.025f), c, new Vector3(0f, 0f, inward * -8f)); break;
                case "bushy":
                    // Three tufts side by side, the middle one 0.004 higher. The row is symmetric,
                    // so it needs no inward sign.
                    for (var i = -1; i <= 1; i++)
                        m.Add(Sphere, bone, new Vector3(i * 0.032f, 0.004f * (1 - Math.Abs(i)), 0f), new Vector3(0.034f, 0.026f, 0.03f), c);
                    break;
                case "arched":
                    m.Add(Block, bone, new Vector3(inward * 0.022f, 0f, 0f), new Vector3(0.05f, 0.02f, 0.028f), c, new Vector3(0f, 0f, inward * 18f));
                    m.Add(Block, bone, new Vector3(-inward * 0.024f, 0f, 0f), new Vector3(0.05f, 0.02f, 0.028f), c, new Vector3(0f, 0f, -inward * 22f));
                    break;
                // Wider than the other brows and shifted towards the nose to close the gap, yet
                // still one block per bone, so the halves can move apart when a clip tilts or
                // lifts them.
                case "unibrow": m.Add(Block, bone, new Vector3(inward * 0.02f, 0f, 0f), new Vector3(0.13f, 0.032f, 0.035f), c); break;
                case "straight": m.Add(Block, bone, Vector3.Zero, new Vector3(0.09f, 0.024f, 0.03f), c); break;
                default:
                    m.Add(Block, bone, Vector3.Zero, new Vector3(0.09f, 0.024f, 0.03f), c);
                    // A flag and not an early return, because the loop must still build the brow
                    // on the other side.
                    known = false;
                    break;
            }
        }
        return known;
    }

    /// <summary>Beards frame the mouth and never cover it, except the walrus moustache, whose joke that is.</summary>
    public static bool Beard(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        switch (recipe.shape)
        {
            case "stubble":
                Jaw(m, PartShapes.Light(c), 0f);
                break;
            case "goatee":
                m.Add(Sphere, H, new Vector3(0f, -0.2f, 0.15f), new Vector3(0.07f, 0.075f, 0.07f), c);
                break;
            case "full":
                // At 0.012 the shell's centre drops to y -0.057 and its size grows to (0.234,
                // 0.212, 0.216), fuller than the stubble, which passes 0.
                Jaw(m, c, 0.012f);
                m.Add(Sphere, H, new Vector3(0f, -0.21f, 0.1f), new Vector3(0.15f, 0.1f, 0.12f), c);
                Moustache(m, c, 0.05f);
                break;
            case "moustache": Moustache(m, c, 0.055f); break;
            case "chinstrap":
                for (var i = 0; i <= 8; i++)
                {
                    // Nine beads run under the chin from one side of the head to the other, -80 to
                    // 80 degrees. At i = 4 the bead is at (0, -0.2, 0.19), the chin; the ends rise
                    // to about y -0.084 and fall back to z 0.033.
                    var a = (-80f + 20f * i) * MathF.PI / 180f;
                    m.Add(Sphere, H, new Vector3(0.21f * MathF.Sin(a), -0.06f - 0.14f * MathF.Cos(a), 0.19f * MathF.Cos(a)), new Vector3(0.032f), c);
                }
                break;
            case "walrus":
                m.Add(Sphere, H, new Vector3(0f, -0.085f, 0.21f), new Vector3(0.1f, 0.042f, 0.045f), c);
                foreach (var x in new[] { -1f, 1f }) m.Add(Sphere, H, new Vector3(x * 0.085f, -0.12f, 0.19f), new Vector3(0.035f, 0.05f, 0.035f), c);
                break;
            default:
                // An unknown name gets the goatee's shape; the copy is separate, so a change to
                // the goatee does not reach it.
                m.Add(Sphere, H, new Vector3(0f, -0.2f, 0.15f), new Vector3(0.07f, 0.075f, 0.07f), c);
                return false;
        }
        return true;
    }

    /// <summary>A row of teeth along the top of the mouth, in front of it.</summary>
    public static bool Teeth(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        // Placed from the jaw's position but attached to the head bone, so the teeth keep their
        // size and place while a clip opens the mouth.
        var at = HeadMesh.Jaw + new Vector3(0f, 0.008f, 0.022f);
        for (var i = 0; i < 4; i++)
        {
            // Centres the four teeth on the mouth: x is -0.036, -0.012, 0.012 and 0.036. The 0.024
            // spacing is a little more than the 0.021 width, which keeps neighbours apart.
            var x = (i - 1.5f) * 0.024f;
            var size = new Vector3(0.021f, 0.018f, 0.01f);
            var offset = Vector3.Zero;
            var tilt = 0f;
            switch (recipe.shape)
            {
                case "crooked":
                    tilt = i % 2 == 0 ? 14f : -10f;
                    offset = new Vector3(0f, i == 2 ? -0.005f : 0f, i == 1 ? 0.004f : 0f);
                    break;
                case "gap":
                    // The middle teeth move out to -0.018 and 0.018, so their centres are 0.036
                    // apart and not 0.024. The outer teeth stay put, so each pair closes up to
                    // 0.018.
                    if (i == 1 || i == 2) x += (i == 1 ? -0.006f : 0.006f);
                    break;
            }
            // The outer teeth sit 0.006 further back than the inner ones (-0.009 against -0.003),
            // which curves the row.
            m.Add(Block, H, at + new Vector3(x, 0f, -0.006f * MathF.Abs(i - 1.5f)) + offset, size, c, new Vector3(0f, 0f, tilt));
        }
        // "clean" and "gold" have no case above: they share the plain row and differ by the
        // recipe's colour. A new name must be added here as well, or it is reported as unknown.
        return recipe.shape is "clean" or "crooked" or "gap" or "gold";
    }

    /// <summary>Brown patches on the face, the shirt front and a forearm.</summary>
    public static bool Dirt(PartRecipe recipe, PartMesh m)
    {
        var c = PartShapes.Main(recipe);
        var dark = PartShapes.Shade(c, 0.75f);
        var splat = recipe.shape == "splat";
        // Any name but "splat" gets the flat, wide smudge. This size drives the face patches;
        // those on the clothes and forearm have their own.
        var blob = splat ? new Vector3(0.05f, 0.045f, 0.03f) : new Vector3(0.07f, 0.03f, 0.03f);
        m.Add(Sphere, H, new Vector3(0.125f, -0.07f, 0.17f), blob, c, new Vector3(0f, 25f, splat ? 0f : -15f));
        m.Add(Sphere, H, new Vector3(-0.07f, 0.18f, 0.145f), blob * 0.8f, dark, new Vector3(-40f, -15f, splat ? 0f : 10f));
        m.Add(Sphere, H, new Vector3(-0.15f, -0.11f, 0.13f), blob * 0.7f, c, new Vector3(0f, -40f, 0f));
        m.Add(Sphere, BoneNames.Collar, new Vector3(0.09f, -0.14f, 0.005f), new Vector3(0.08f, 0.065f, 0.018f), c);
        m.Add(Sphere, BoneNames.Collar, new Vector3(-0.1f, -0.28f, 0.005f), new Vector3(0.06f, 0.05f, 0.018f), dark);
        m.Add(Sphere, BoneNames.ForearmR, new Vector3(0f, -0.12f, 0.062f), new Vector3(0.045f, 0.06f, 0.016f), c);
        if (splat)
            for (var i = 0; i < 3; i++)
                m.Add(Bead, BoneNames.Collar, new Vector3(0.05f + 0.045f * i, -0.06f - 0.03f * i, 0.008f), new Vector3(0.018f, 0.018f, 0.01f), dark);
        return recipe.shape is "splat" or "smudge";
    }

    /// <summary>
    /// A shell just outside the lower face: a head-sized sphere set lower, so it shows only along the jaw and chin,
    /// behind the mouth; <paramref name="thicker"/> makes it bushier.
    /// </summary>
    static void Jaw(PartMesh m, Color c, float thicker) =>
        m.Add(Sphere, H, new Vector3(0f, -0.045f - thicker, 0.006f), new Vector3(0.222f + thicker, 0.2f + thicker, 0.21f + thicker * 0.5f), c);

    /// <summary>
    /// The halves are 0.033 either side of the centre, less than the widths passed in, so they
    /// overlap under the nose. The mirrored angle makes the outer ends droop.
    /// </summary>
    static void Moustache(PartMesh m, Color c, float width)
    {
        foreach (var x in new[] { -1f, 1f })
            m.Add(Sphere, H, new Vector3(x * 0.033f, -0.078f, 0.212f), new Vector3(width, 0.02f, 0.026f), c, new Vector3(0f, 0f, x * -12f));
    }
}
