/*
 * Builds bottoms and shoes into the PartMesh passed in, choosing a branch by the recipe's shape
 * name. A branch usually combines Waist, Legs or BareLegs, its own trimmings and Shoes; skirts
 * make their own waist on the hips bone instead. The girth g, taken from the recipe's size, scales
 * widths and depths but not heights, so a wide pair still meets the same hip joint and floor.
 * Build returns false for an unknown name, after making plain trousers for it.
 */
using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using static Nightdoor.Game.Authoring.Characters.PartMesh;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Bottoms with their shoes: the waist on the hips bone, the legs and shoes on the leg bones, and bare legs in the
/// skin sub-mesh. The recipe's size is the girth ("xl" bottoms fit the big body).
/// </summary>
public static class PantsShapes
{
    const string Hip = BoneNames.Hips;
    static readonly float[] Sides = [-1f, 1f];
    static readonly Color Sneaker = Color.FromRgb(0xF4F1EA);
    static readonly Color DressShoe = Color.FromRgb(0x1E1B2E);
    static readonly Color Sole = Color.FromRgb(0x2A2433);

    /// <summary>Half the leg's length: the leg tube's centre below the hip joint.</summary>
    const float LegMid = -0.3f;

    public static bool Build(PartRecipe recipe, PartMesh m)
    {
        var main = PartShapes.Main(recipe);
        var accent = PartShapes.Accent(recipe);
        var dark = PartShapes.Shade(main, 0.72f);
        var g = recipe.size;
        // Only the name loses its "xl" suffix: "jeansxl" builds the same branch as "jeans", and
        // the wider fit comes from the recipe's size alone. The name must not be null, since
        // EndsWith is called on it.
        var shape = recipe.shape.EndsWith("xl", StringComparison.Ordinal) ? recipe.shape[..^2] : recipe.shape;
        var known = true;
        switch (shape)
        {
            case "jeans":
                Waist(m, main, g, accent);
                Legs(m, main, g, 0.1f);
                // The seam lies on the outer side of each leg, left being negative x. At girth 1
                // its outer face is at 0.101, just proud of the leg's radius of 0.1, so a change
                // to one number needs a look at the other.
                foreach (var left in new[] { true, false }) m.Add(Block, Leg(left), new Vector3((left ? -1f : 1f) * 0.095f * g, LegMid, 0f), new Vector3(0.012f, 0.6f, 0.03f), accent);
                Shoes(m, Sneaker, g);
                break;
            case "leather":
                Waist(m, main, g, accent);
                Legs(m, main, g, 0.094f);
                Shoes(m, DressShoe, g);
                break;
            case "slacks":
            case "chinos":
                Waist(m, main, g, accent);
                Legs(m, main, g, 0.096f);
                if (shape == "chinos") foreach (var left in new[] { true, false }) m.Add(Tube, Leg(left), new Vector3(0f, -0.56f, 0f), new Vector3(0.1f * g, 0.05f, 0.1f * g), dark);
                Shoes(m, shape == "chinos" ? Color.FromRgb(0x6B4226) : DressShoe, g);
                break;
            case "cargo":
                Waist(m, main, g, null);
                Legs(m, main, g, 0.108f);
                foreach (var left in new[] { true, false }) m.Add(Block, Leg(left), new Vector3((left ? -1f : 1f) * 0.1f * g, -0.28f, 0f), new Vector3(0.05f, 0.12f, 0.11f), accent);
                Shoes(m, Sneaker, g);
                break;
            case "joggers":
                Waist(m, main, g, accent);
                Legs(m, main, g, 0.108f);
                foreach (var left in new[] { true, false }) m.Add(Tube, Leg(left), new Vector3(0f, -0.58f, 0f), new Vector3(0.085f * g, 0.05f, 0.085f * g), accent);
                Shoes(m, Sneaker, g);
                break;
            case "overalls":
                Waist(m, main, g, null);
                Legs(m, main, g, 0.106f);
                // The bib and straps follow the torso's depth: the straps are 2z + 0.02 deep, so
                // they reach 0.01 past the chest in front and behind.
                var z = BodyProportions.TorsoHalfDepth * g;
                m.Add(Block, BoneNames.Chest, new Vector3(0f, 0.15f, z + 0.005f), new Vector3(0.28f * g, 0.28f, 0.025f), main);
                foreach (var x in Sides)
                {
                    m.Add(Block, BoneNames.Chest, new Vector3(x * 0.11f * g, 0.38f, 0f), new Vector3(0.05f, 0.05f, 2f * z + 0.02f), main);
                    m.Add(Bead, BoneNames.Chest, new Vector3(x * 0.1f * g, 0.27f, z + 0.02f), new Vector3(0.02f, 0.02f, 0.01f), accent);
                }
                Shoes(m, Sneaker, g);
                break;
            case "shorts":
                Waist(m, main, g, null);
                foreach (var left in new[] { true, false })
                {
                    m.Capsule(Leg(left), new Vector3(0f, -0.12f, 0f), 0.115f * g, 0.3f, main);
                    m.Add(Tube, Leg(left), new Vector3(0f, -0.24f, 0f), new Vector3(0.118f * g, 0.03f, 0.118f * g), accent);
                }
                // The bare leg starts at about -0.2, above the hem, so no gap opens between cloth
                // and skin.
                BareLegs(m, g, -0.42f, 0.44f);
                Shoes(m, Sneaker, g);
                break;
            case "leggings":
                Waist(m, main, g, null);
                Legs(m, main, g, 0.086f);
                // With an accent equal to the main colour, shoes in that colour would blend into
                // the leggings, so the dark shoe is used.
                Shoes(m, accent == main ? DressShoe : PartShapes.Shade(accent, 0.85f), g);
                break;
            case "flares":
            case "palazzo":
                Waist(m, main, g, null);
                // Legs are cut to 0.5 and end near -0.48; the bell takes over from -0.37 for
                // flares and from -0.18 for palazzo, so the two overlap.
                Legs(m, main, g, 0.094f, 0.5f);
                var bell = Frustum(shape == "palazzo" ? 0.55f : 0.45f);
                foreach (var left in new[] { true, false })
                    m.Add(bell, Leg(left), new Vector3(0f, shape == "palazzo" ? -0.4f : -0.5f, 0f), shape == "palazzo" ? new Vector3(0.17f * g, 0.44f, 0.16f * g) : new Vector3(0.15f * g, 0.26f, 0.14f * g), main);
                Shoes(m, DressShoe, g);
                break;
            case "skirt":
            case "miniskirt":
                var length = shape == "skirt" ? 0.5f : 0.34f;
                m.Add(Block, Hip, new Vector3(0f, 0.06f, 0f), new Vector3(0.4f * g, 0.14f, 0.27f * g), main);
                // Subtracting half the length keeps the top at 0.1, level with the accent band,
                // for both skirts: the centre is at -0.15 for the long one and -0.07 for the short
                // one.
                m.Add(Frustum(0.68f), Hip, new Vector3(0f, 0.1f - length * 0.5f, 0f), new Vector3(0.3f * g, length, 0.22f * g), main);
                m.Add(Tube, Hip, new Vector3(0f, 0.1f, 0f), new Vector3(0.205f * g, 0.035f, 0.14f * g), accent);
                BareLegs(m, g, -0.33f, 0.62f);
                Shoes(m, PartShapes.Shade(accent, 0.85f), g);
                break;
            default:
                Waist(m, main, g, null);
                Legs(m, main, g, 0.1f);
                Shoes(m, Sneaker, g);
                known = false;
                break;
        }
        return known;
    }

    static string Leg(bool left) => BoneNames.Of("Leg", left);

    static void Waist(PartMesh m, Color main, float g, Color? belt)
    {
        m.Add(Block, Hip, new Vector3(0f, 0.04f, 0f), new Vector3(0.44f * g, 0.2f, 0.28f * g), main);
        // No belt is made when belt is null. Otherwise it is slightly wider and deeper than the
        // waist block, so it shows on all sides.
        if (belt is { } b) m.Add(Block, Hip, new Vector3(0f, 0.11f, 0f), new Vector3(0.45f * g, 0.045f, 0.29f * g), b);
    }

    /// <summary>Trouser legs of <paramref name="radius"/> (times the girth) from the hip joint down, <paramref name="length"/> long.</summary>
    static void Legs(PartMesh m, Color color, float g, float radius, float length = 0.62f)
    {
        foreach (var left in new[] { true, false })
            m.Capsule(Leg(left), new Vector3(0f, -length * 0.5f + 0.02f, 0f), radius * g, length, color);
    }

    static void BareLegs(PartMesh m, float g, float centre, float length)
    {
        foreach (var left in new[] { true, false })
            m.Capsule(Leg(left), new Vector3(0f, centre, 0f), 0.074f * g, length, Color.white, submesh: PartMesh.Skin);
    }

    /// <summary>A shoe under each leg, toe forward, on a dark sole.</summary>
    static void Shoes(PartMesh m, Color color, float g)
    {
        // Shoes take half of the extra girth: at 1.4 they are 1.2 times as wide, and their length
        // stays the same.
        var wide = 1f + (g - 1f) * 0.5f;
        foreach (var left in new[] { true, false })
        {
            m.Add(Block, Leg(left), new Vector3(0f, -0.64f, 0.045f), new Vector3(0.15f * wide, 0.11f, 0.27f), color);
            // The sole overlaps the shoe's bottom and reaches 0.0125 below it, a little larger all
            // round, so its dark edge shows.
            m.Add(Block, Leg(left), new Vector3(0f, -0.69f, 0.045f), new Vector3(0.155f * wide, 0.035f, 0.275f), Sole);
        }
    }
}
