/*
 * Models a top by adding scaled unit shapes and capsules to the caller's part mesh, each tied to a
 * chest, arm, forearm or hand bone. The entry method picks a case by shape name; most cases lay a
 * base with the torso, arm and neck helpers, then add trim at the depth of the torso's front face.
 * Cloth goes to the main sub-mesh in its own colours, while skin goes to the skin sub-mesh in
 * white, so that its material's tint decides the colour. Girth multiplies widths, depths and limb
 * radii, but heights stay fixed because the bones do not move.
 */
using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using static Nightdoor.Game.Authoring.Characters.PartMesh;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Tops: the torso on the chest bone, sleeves on the arm bones and the bare neck, arms and hands in the skin
/// sub-mesh, so every top carries the skin it shows. The recipe's size is the girth ("xl" tops fit the big body).
/// </summary>
public static class ShirtShapes
{
    const string C = BoneNames.Chest;
    /// <summary>
    /// Multiplying an x offset and a roll angle by these mirrors a piece, so one line models both
    /// halves.
    /// </summary>
    static readonly float[] Sides = [-1f, 1f];
    static readonly Color Button = Color.FromRgb(0x2A2433);

    /// <summary>
    /// None leaves the whole arm bare and Short covers only the upper arm. Long and Puffy cover the
    /// forearm too and differ only in the upper arm's radius, 0.082 against 0.105.
    /// </summary>
    enum Sleeve { None, Short, Long, Puffy }

    /// <summary>
    /// Returns false only from the default case, which has still built a plain short-sleeved top by
    /// then; PartShapes turns that false into its warning. A new shape needs its own case here, or
    /// HasShape reports it as missing.
    /// </summary>
    public static bool Build(PartRecipe recipe, PartMesh m)
    {
        var main = PartShapes.Main(recipe);
        var accent = PartShapes.Accent(recipe);
        var dark = PartShapes.Shade(main, 0.72f);
        var g = recipe.size;
        // The suffix is dropped so that both sizes share a case: "hoodiexl" builds as "hoodie". It
        // has no effect on girth, which comes from the recipe's size alone. The match is
        // case-sensitive.
        var shape = recipe.shape.EndsWith("xl", StringComparison.Ordinal) ? recipe.shape[..^2] : recipe.shape;
        // The torso block is twice this deep and centred on the bone, so this is its front face.
        // Trim centred here is half sunk: the tee's 0.02 deep print stands out by 0.01.
        var z = BodyProportions.TorsoHalfDepth * g;
        switch (shape)
        {
            case "tee":
                Top(m, main, g, Sleeve.Short);
                m.Add(Block, C, new Vector3(0f, 0.24f, z), new Vector3(0.15f, 0.13f, 0.02f), accent);
                break;
            case "tank":
                Top(m, main, g, Sleeve.None);
                // Slightly wider than the torso (0.485 against 0.48), so the stripe shows around
                // the sides instead of sharing their surface.
                m.Add(Block, C, new Vector3(0f, 0.26f, 0f), new Vector3(0.485f * g, 0.05f, 0.305f * g), accent);
                break;
            case "hoodie":
                Top(m, main, g, Sleeve.Long);
                m.Add(Sphere, C, new Vector3(0f, 0.43f, -z), new Vector3(0.2f * g, 0.13f, 0.11f), main);
                m.Add(Block, C, new Vector3(0f, 0.07f, z), new Vector3(0.27f * g, 0.12f, 0.03f), accent);
                foreach (var x in Sides) m.Add(Block, C, new Vector3(x * 0.045f, 0.34f, z + 0.005f), new Vector3(0.014f, 0.12f, 0.014f), accent);
                break;
            case "jersey":
                Top(m, main, g, Sleeve.Short);
                m.Add(Block, C, new Vector3(0f, 0.3f, 0f), new Vector3(0.485f * g, 0.045f, 0.305f * g), accent);
                m.Add(Block, C, new Vector3(0f, 0.14f, z), new Vector3(0.1f, 0.14f, 0.02f), accent);
                Cuffs(m, accent, g, false);
                break;
            case "leather":
                Top(m, main, g, Sleeve.Long);
                m.Add(Block, C, new Vector3(0f, 0.2f, z), new Vector3(0.014f, 0.44f, 0.014f), accent);
                Collar(m, dark, z);
                break;
            case "blazer":
                Top(m, main, g, Sleeve.Long);
                Opening(m, accent, z);
                foreach (var x in Sides) m.Add(Slab, C, new Vector3(x * 0.065f, 0.31f, z + 0.004f), new Vector3(0.05f, 0.22f, 0.02f), dark, new Vector3(0f, 0f, x * 20f));
                Buttons(m, Button, z, 2, 0.16f);
                break;
            case "buttonup":
                Top(m, main, g, Sleeve.Long);
                Collar(m, accent, z);
                Buttons(m, accent, z, 4, 0.38f);
                break;
            case "vest":
                // The sleeves take the same accent colour as the opening below, so both read as
                // one shirt worn under the vest.
                Top(m, main, g, Sleeve.Long, accent);
                Opening(m, accent, z);
                Buttons(m, Button, z, 3, 0.24f);
                break;
            case "hawaiian":
                Top(m, main, g, Sleeve.Short);
                Opening(m, null, z);
                for (var i = 0; i < 14; i++)
                {
                    // The remainders scatter the dots without randomness, so each build gives the
                    // same pattern. Columns run from -4 to 4 and rows from 0 to 6: i = 5 gives
                    // column 1 and row 3, which is x = 0.045 * g and y = 0.185.
                    var x = ((i * 37) % 9 - 4) * 0.045f * g;
                    var y = 0.02f + ((i * 23) % 7) * 0.055f;
                    m.Add(Sphere, C, new Vector3(x, y, z + 0.002f), new Vector3(0.03f, 0.03f, 0.012f), accent);
                }
                break;
            case "sweater":
                Top(m, main, g, Sleeve.Long);
                m.Add(Block, C, new Vector3(0f, -0.01f, 0f), new Vector3(0.49f * g, 0.06f, 0.31f * g), accent);
                m.Add(Tube, C, new Vector3(0f, 0.45f, 0f), new Vector3(0.1f, 0.035f, 0.09f), accent);
                Cuffs(m, accent, g, true);
                break;
            case "turtleneck":
                // The bare neck is left out because the cloth tube added next has the same height
                // and length and a larger radius, and would enclose it.
                Top(m, main, g, Sleeve.Long, neck: false);
                m.Add(Tube, C, new Vector3(0f, 0.5f, 0f), new Vector3(0.1f, 0.13f, 0.095f), main);
                break;
            case "blouse":
                Top(m, main, g, Sleeve.Puffy, width: 0.44f);
                foreach (var x in Sides) m.Add(Sphere, C, new Vector3(x * 0.03f, 0.42f, z + 0.01f), new Vector3(0.035f, 0.025f, 0.02f), accent);
                Buttons(m, accent, z, 3, 0.3f);
                break;
            case "cardigan":
                Top(m, main, g, Sleeve.Long, width: 0.44f);
                m.Add(Block, C, new Vector3(0f, 0.2f, z + 0.003f), new Vector3(0.15f, 0.44f, 0.02f), accent);
                // The raised z clears the front panel, whose face is at z + 0.013. Without it the
                // beads would end at z + 0.016 and barely show; with it they reach z + 0.028.
                Buttons(m, Button, z + 0.012f, 3, 0.24f);
                break;
            case "corset":
                BareTop(m, main, g, 0.31f);
                // Each pass lays two thin bars on one centre, rolled 40 degrees either way, which
                // makes an X. The three crosses sit at heights 0.05, 0.13 and 0.21.
                for (var i = 0; i < 3; i++)
                    foreach (var x in Sides)
                        m.Add(Block, C, new Vector3(0f, 0.05f + 0.08f * i, z + 0.005f), new Vector3(0.012f, 0.1f, 0.012f), accent, new Vector3(0f, 0f, x * 40f));
                break;
            case "halter":
                BareTop(m, main, g, 0.34f);
                foreach (var x in Sides) m.Add(Block, C, new Vector3(x * 0.05f, 0.41f, 0.07f), new Vector3(0.03f, 0.14f, 0.02f), accent, new Vector3(-30f, 0f, x * 25f));
                break;
            case "sequin":
                BareTop(m, main, g, 0.36f);
                // The straps span heights 0.36 to 0.46, so they start right at the cloth's top
                // edge and run front to back over the shoulders.
                foreach (var x in Sides) m.Add(Block, C, new Vector3(x * 0.12f, 0.41f, 0f), new Vector3(0.035f, 0.1f, 0.24f * g), main);
                for (var i = 0; i < 18; i++)
                {
                    // Nine columns and six rows repeat together after 18 steps, so the 18 beads
                    // take 18 different spots. A nineteenth would land on the first.
                    var x = ((i * 29) % 9 - 4) * 0.043f * g;
                    var y = 0.0f + ((i * 17) % 6) * 0.06f;
                    m.Add(Bead, C, new Vector3(x, y, z + 0.002f), new Vector3(0.018f, 0.018f, 0.01f), accent);
                }
                break;
            case "offshoulder":
                BareTop(m, main, g, 0.34f, Sleeve.Short);
                // The band spans 0.32 to 0.38 and so hides the cloth's top edge at 0.34.
                m.Add(Block, C, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f * g, 0.06f, 0.32f * g), PartShapes.Light(main));
                break;
            case "crop":
                Arms(m, main, g, Sleeve.Short);
                Torso(m, main, g, 0.2f, 0.45f, 0.44f);
                // The bare midriff reaches up to 0.24 while the cloth starts at 0.2, so no gap
                // opens between them. The smaller girth keeps the skin inside the cloth where they
                // overlap.
                Torso(m, Color.white, g * 0.95f, -0.04f, 0.24f, 0.42f, PartMesh.Skin);
                Neck(m);
                m.Add(Block, C, new Vector3(0f, 0.32f, z), new Vector3(0.14f, 0.09f, 0.02f), accent);
                break;
            case "trench":
                // A long coat: collar up, belted, its skirt down to the knees.
                Top(m, main, g, Sleeve.Long);
                // Frustum makes a new mesh on each call, so PartDetail does not know it and the
                // skirt keeps its full 18 sides at any size.
                m.Add(Frustum(0.85f), C, new Vector3(0f, -0.2f, 0f), new Vector3(0.3f * g, 0.46f, 0.2f * g), main);
                m.Add(Block, C, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f * g, 0.05f, 0.315f * g), accent);
                Collar(m, dark, z + 0.01f);
                foreach (var x in Sides) m.Add(Slab, C, new Vector3(x * 0.07f, 0.3f, z + 0.004f), new Vector3(0.06f, 0.24f, 0.02f), dark, new Vector3(0f, 0f, x * 18f));
                Buttons(m, Button, z + 0.006f, 2, 0.2f);
                break;
            case "bombvest":
                // A vest of red sticks strapped over the top, wired up.
                Top(m, main, g, Sleeve.Long);
                m.Add(Block, C, new Vector3(0f, 0.18f, 0f), new Vector3(0.5f * g, 0.3f, 0.32f * g), dark);
                // Sticks, strap, box and light are each centred further out than the last (z +
                // 0.03, 0.06, 0.065 and 0.08), so that each shows in front of the one before.
                // Moving one means checking its neighbours.
                for (var i = 0; i < 5; i++)
                    m.Add(Tube, C, new Vector3((i - 2f) * 0.075f * g, 0.18f, z + 0.03f), new Vector3(0.032f, 0.24f, 0.032f), accent);
                m.Add(Block, C, new Vector3(0f, 0.18f, z + 0.06f), new Vector3(0.4f * g, 0.035f, 0.02f), Button);
                m.Add(Block, C, new Vector3(0.06f, 0.26f, z + 0.065f), new Vector3(0.09f, 0.06f, 0.025f), Color.FromRgb(0x202020));
                m.Add(Bead, C, new Vector3(0.06f, 0.26f, z + 0.08f), new Vector3(0.014f), Color.FromRgb(0xFF3030));
                break;
            default:
                Top(m, main, g, Sleeve.Short);
                return false;
        }
        return true;
    }

    /// <summary>A torso with sleeves and the bare neck; <paramref name="sleeves"/> colours the sleeves apart (a shirt under a vest).</summary>
    static void Top(PartMesh m, Color main, float g, Sleeve sleeve, Color? sleeves = null, float width = 0.48f, bool neck = true)
    {
        // The torso goes in first, which puts the chest at the head of the bone list, and Attach
        // takes the first bone as the root bone.
        Torso(m, main, g, -0.03f, 0.46f, width);
        // Shoulder balls bridge the torso and the sleeves. At the default width they sit at 0.19 *
        // g and reach 0.29 * g, which is 0.05 * g past the torso's side; their tops meet the
        // torso's top at 0.46.
        foreach (var x in Sides) m.Add(Sphere, C, new Vector3(x * (width * 0.5f - 0.05f) * g, 0.37f, 0f), new Vector3(0.1f * g, 0.09f, 0.125f * g), main);
        Arms(m, sleeves ?? main, g, sleeve);
        if (neck) Neck(m);
    }

    /// <summary>A top that leaves the shoulders and the upper chest bare, up to <paramref name="top"/>.</summary>
    static void BareTop(PartMesh m, Color main, float g, float top, Sleeve sleeve = Sleeve.None)
    {
        Torso(m, main, g, -0.03f, top, 0.44f);
        // The skin starts 0.06 below the cloth's edge so that no gap shows, and is narrower and
        // shallower so that it stays inside the cloth. A top of 0.31 gives skin from 0.25 to 0.45.
        Torso(m, Color.white, g * 0.96f, top - 0.06f, 0.45f, 0.42f, PartMesh.Skin);
        Arms(m, main, g, sleeve);
        Neck(m);
    }

    /// <summary>
    /// Bottom and top are heights in the chest bone's space, with bottom the lower. From -0.03 to
    /// 0.46 gives a block 0.49 high centred at 0.215. The depth uses the same constant as the
    /// trim's z in Build, so change both together.
    /// </summary>
    static void Torso(PartMesh m, Color color, float g, float bottom, float top, float width, int submesh = Main) =>
        m.Add(Block, C, new Vector3(0f, (bottom + top) * 0.5f, 0f), new Vector3(width * g, top - bottom, 2f * BodyProportions.TorsoHalfDepth * g), color, submesh: submesh);

    /// <summary>
    /// Takes no girth, so the neck is the same on all sizes.
    /// </summary>
    static void Neck(PartMesh m) => m.Add(Tube, C, new Vector3(0f, 0.5f, -0.005f), new Vector3(0.075f, 0.13f, 0.07f), Color.white, submesh: PartMesh.Skin);

    static void Arms(PartMesh m, Color cloth, float g, Sleeve sleeve)
    {
        // Hands take only half of the girth's change: a girth of 1.4 gives hands 1.2 times the
        // size.
        var hand = 1f + (g - 1f) * 0.5f;
        foreach (var left in new[] { true, false })
        {
            var arm = BoneNames.Of("Arm", left);
            var forearm = BoneNames.Of("Forearm", left);
            switch (sleeve)
            {
                case Sleeve.None:
                    m.Capsule(arm, new Vector3(0f, -0.12f, 0f), 0.072f * g, 0.3f, Color.white, submesh: PartMesh.Skin);
                    break;
                case Sleeve.Short:
                    // Capsule raises the height to twice the radius when needed, so above a girth
                    // of about 1.17 this sleeve also gets longer than 0.21.
                    m.Capsule(arm, new Vector3(0f, -0.06f, 0f), 0.09f * g, 0.21f, cloth);
                    // Thinner than the sleeve, longer and centred lower, so the bare arm comes out
                    // of the sleeve's lower end.
                    m.Capsule(arm, new Vector3(0f, -0.14f, 0f), 0.072f * g, 0.26f, Color.white, submesh: PartMesh.Skin);
                    break;
                default:
                    m.Capsule(arm, new Vector3(0f, -0.12f, 0f), (sleeve == Sleeve.Puffy ? 0.105f : 0.082f) * g, 0.3f, cloth);
                    break;
            }
            if (sleeve is Sleeve.Long or Sleeve.Puffy) m.Capsule(forearm, new Vector3(0f, -0.1f, 0f), 0.074f * g, 0.27f, cloth);
            else m.Capsule(forearm, new Vector3(0f, -0.1f, 0f), 0.066f * g, 0.27f, Color.white, submesh: PartMesh.Skin);

            var palm = BoneNames.Of("Hand", left);
            m.Add(Sphere, palm, new Vector3(0f, -0.045f, 0.005f), new Vector3(0.072f, 0.08f, 0.06f) * hand, Color.white, submesh: PartMesh.Skin);
            // The small ball changes sides with the hand, and its sideways offset grows with the
            // hand so that it stays at the palm's edge.
            m.Add(Sphere, palm, new Vector3((left ? 1f : -1f) * 0.05f * hand, -0.02f, 0.035f), new Vector3(0.028f) * hand, Color.white, submesh: PartMesh.Skin);
        }
    }

    static void Cuffs(PartMesh m, Color accent, float g, bool wrist)
    {
        foreach (var left in new[] { true, false })
        {
            var bone = BoneNames.Of(wrist ? "Forearm" : "Arm", left);
            var at = wrist ? new Vector3(0f, -0.21f, 0f) : new Vector3(0f, -0.14f, 0f);
            // Each radius is 0.004 more than the sleeve it circles: 0.074 for a long forearm, 0.09
            // for a short sleeve. Wrist cuffs therefore go with long sleeves and the others with
            // short ones.
            var radius = wrist ? 0.078f : 0.094f;
            m.Add(Tube, bone, at, new Vector3(radius * g, 0.035f, radius * g), accent);
        }
    }

    /// <summary>An open neck: a V of the shirt underneath, or of skin.</summary>
    static void Opening(PartMesh m, Color? under, float z)
    {
        var submesh = under is null ? PartMesh.Skin : Main;
        // A square turned 45 degrees stands on its corner, and its lower half forms the V. Its
        // face is at z + 0.006, so lapels centred at z + 0.004 still lie over it.
        m.Add(Slab, C, new Vector3(0f, 0.44f, z - 0.004f), new Vector3(0.11f, 0.11f, 0.02f), under ?? Color.white, new Vector3(0f, 0f, 45f), submesh);
    }

    static void Collar(PartMesh m, Color color, float z)
    {
        // The halves roll in opposite directions and tip by the same 20 degrees; they sit 0.02
        // behind the given z, partly sunk in the torso.
        foreach (var x in Sides) m.Add(Slab, C, new Vector3(x * 0.05f, 0.44f, z - 0.02f), new Vector3(0.08f, 0.04f, 0.02f), color, new Vector3(-20f, 0f, x * -30f));
    }

    static void Buttons(PartMesh m, Color color, float z, int count, float from)
    {
        // Buttons run downwards from the first height in steps of 0.08: three from 0.24 sit at
        // 0.24, 0.16 and 0.08. Each bead is 0.008 in radius front to back and moved out by as
        // much, so its back just touches the surface at z.
        for (var i = 0; i < count; i++) m.Add(Bead, C, new Vector3(0f, from - 0.08f * i, z + 0.008f), new Vector3(0.016f, 0.016f, 0.008f), color);
    }
}
