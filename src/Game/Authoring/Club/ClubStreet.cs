/*
 * Builds the fixed scenery around the club from code: ground, road, sidewalks, two rows of houses,
 * the boutique and the sky. Build lays everything out in world coordinates from the shared
 * constants, x across the street and z along it, so its root has to stay at the origin. Most
 * pieces go under one "Street" group, but Skies hangs its bands under the day and night objects of
 * the lighting, which must therefore be built first. Repeated details such as joints, markings and
 * windows are gathered as parts and combined into one mesh per material. Awning is also used by
 * the sale booth.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// The street around the club: the sidewalk the queue stands on (x from -2 to 3.2, top at y = 0), the road beyond the
/// kerb, the far sidewalk with its row of houses, the houses closing the far end of the street, the boutique next to
/// the club, and the day and night skies.
/// </summary>
internal static class ClubStreet
{
    /// <summary>
    /// These four are x positions, rising from the club's side to the far houses; StreetBack and
    /// StreetFront are the z ends of the street.
    /// </summary>
    public const float SidewalkNear = -2f;
    public const float Kerb = 3.2f;
    public const float FarKerb = 10.2f;
    public const float FarFront = 14f;
    public const float StreetBack = -46f;
    public const float StreetFront = 18f;
    /// <summary>
    /// The road's surface, a step of 0.15 below the sidewalks at y = 0.
    /// </summary>
    const float RoadLevel = -0.15f;

    /// <summary>
    /// The far row indexes this directly, so it must hold at least as many colours as that row has
    /// houses; the end row wraps round instead.
    /// </summary>
    static readonly Color[] HouseColours =
    [
        Color.FromRgb(0x4B3F6B), Color.FromRgb(0x3B5168), Color.FromRgb(0x6B4A3F), Color.FromRgb(0x3F5E4F), Color.FromRgb(0x5A3E5E),
    ];

    public static void Build(Transform root, ClubPalette palette, ClubLighting lighting)
    {
        var street = Group("Street", root).transform;
        var length = StreetFront - StreetBack;
        var middleZ = (StreetFront + StreetBack) * 0.5f;

        // The ground lies 0.05 under the road so the two planes do not flicker through each other.
        // It reaches 130 from its middle, past the sky walls at 120, so no gap shows at the
        // horizon.
        Prop("Ground", MeshBuilder.Plane(260f, 260f), palette.Ground, new Vector3(4f, RoadLevel - 0.05f, middleZ), parent: street);
        Prop("Road", MeshBuilder.Plane(FarKerb - Kerb, length), palette.Asphalt, new Vector3((Kerb + FarKerb) * 0.5f, RoadLevel, middleZ), parent: street);
        // The slab runs 0.5 past the building line, under the boutique's wall, so no gap opens at
        // its foot; the far slab does the same under the houses.
        Slab(street, "Sidewalk", SidewalkNear - 0.5f, Kerb, middleZ, length, palette.Sidewalk);
        Slab(street, "FarSidewalk", FarKerb, FarFront + 0.5f, middleZ, length, palette.Sidewalk);
        // The kerb spans y = -0.18 to 0.02: it reaches below the road's surface and stands
        // slightly proud of the sidewalk, covering the seam between them.
        Prop("Kerb", MeshBuilder.RoundedBox(new Vector3(0.26f, 0.2f, length), 0.05f), palette.Kerb, new Vector3(Kerb, -0.08f, middleZ), parent: street);
        Prop("FarKerb", MeshBuilder.RoundedBox(new Vector3(0.26f, 0.2f, length), 0.05f), palette.Kerb, new Vector3(FarKerb, -0.08f, middleZ), parent: street);
        // The joints stop 0.15 from the kerb line because the kerb is 0.26 wide and takes 0.13 of
        // the sidewalk.
        Prop("PavingJoints", PavingJoints(SidewalkNear, Kerb - 0.15f), palette.PavingJoint, Vector3.Zero, parent: street);
        Prop("FarPavingJoints", PavingJoints(FarKerb + 0.15f, FarFront), palette.PavingJoint, Vector3.Zero, parent: street);
        Prop("RoadMarkings", RoadMarkings(), palette.RoadPaint, Vector3.Zero, parent: street);

        // The far side of the road, in blocks of different heights; the sale booth stands before the third.
        var far = Group("FarHouses", street).transform;
        // Each house fills the span between two neighbouring edges, so this needs one entry more
        // than the heights. The third span, -11 to 5, holds the sale booth at z = 1.
        float[] edges = [StreetBack, -27f, -11f, 5f, StreetFront];
        float[] heights = [9f, 7f, 6f, 8.5f];
        for (var i = 0; i < heights.Length; i++)
        {
            var width = edges[i + 1] - edges[i];
            House(far, palette, "FarHouse" + i, new Vector3(FarFront, 0f, (edges[i] + edges[i + 1]) * 0.5f), -Vector3.UnitX, width, heights[i], HouseColours[i], i);
        }

        // The houses across the far end of the street close the body camera's view.
        var end = Group("EndHouses", street).transform;
        // Here the edges run along x, from behind the club's front at -2 to beyond the far house
        // fronts at 14, so the row closes the whole width of the street.
        float[] endEdges = [-12f, -2f, 5f, 12f, 22f];
        float[] endHeights = [8f, 10f, 7f, 9f];
        for (var i = 0; i < endHeights.Length; i++)
        {
            var width = endEdges[i + 1] - endEdges[i];
            // The colours start two further on than in the far row, and the seeds go on from 4 so
            // that the two rows do not share any.
            House(end, palette, "EndHouse" + i, new Vector3((endEdges[i] + endEdges[i + 1]) * 0.5f, 0f, StreetBack + 0.5f), Vector3.UnitZ, width, endHeights[i], HouseColours[(i + 2) % HouseColours.Length], i + 4);
        }

        Boutique(street, palette);
        Skies(lighting);
    }

    /// <summary>A paved slab from <paramref name="x0"/> to <paramref name="x1"/> whose top is the street level y = 0.</summary>
    static void Slab(Transform parent, string name, float x0, float x1, float middleZ, float length, Material material) =>
        Prop(name, MeshBuilder.Box(x1 - x0, 0.3f, length), material, new Vector3((x0 + x1) * 0.5f, -0.15f, middleZ), parent: parent);

    static Mesh PavingJoints(float x0, float x1)
    {
        var line = MeshBuilder.Box(1f, 1f, 1f);
        var parts = new List<MeshPart>();
        // The strips are 0.006 thick and centred at 0.003, so they rest on the sidewalk's top
        // instead of lying in its plane. The first loop draws the joints across the sidewalk, the
        // second those along it.
        for (var z = StreetBack; z <= StreetFront; z += 1.2f)
            parts.Add(new MeshPart(line, new Vector3((x0 + x1) * 0.5f, 0.003f, z), Quaternion.Identity, new Vector3(x1 - x0, 0.006f, 0.05f), Color.white));
        // It starts one step in, as the edge itself needs no joint: from -2 to 3.05 this gives
        // lines at -0.7, 0.6 and 1.9.
        for (var x = x0 + 1.3f; x < x1; x += 1.3f)
            parts.Add(new MeshPart(line, new Vector3(x, 0.003f, (StreetFront + StreetBack) * 0.5f), Quaternion.Identity, new Vector3(0.05f, 0.006f, StreetFront - StreetBack), Color.white));
        return MeshBuilder.Combine(parts, "PavingJoints");
    }

    /// <summary>A dashed middle line and a zebra crossing in front of the boutique.</summary>
    static Mesh RoadMarkings()
    {
        var paint = MeshBuilder.Box(1f, 1f, 1f);
        var middle = (Kerb + FarKerb) * 0.5f;
        var parts = new List<MeshPart>();
        // Dashes of 2 with gaps of 2. The last is centred at z = 3 and ends at 4, clear of the
        // crossing, which starts at 5.9.
        for (var z = StreetBack + 1f; z < 4f; z += 4f)
            parts.Add(new MeshPart(paint, new Vector3(middle, RoadLevel + 0.004f, z), Quaternion.Identity, new Vector3(0.14f, 0.008f, 2f), Color.white));
        // Seven bars from x = 3.8 to 9.2, each 0.5 wide with 0.4 between them.
        for (var x = Kerb + 0.6f; x < FarKerb - 0.4f; x += 0.9f)
            parts.Add(new MeshPart(paint, new Vector3(x, RoadLevel + 0.004f, 7.2f), Quaternion.Identity, new Vector3(0.5f, 0.008f, 2.6f), Color.white));
        return MeshBuilder.Combine(parts, "RoadMarkings");
    }

    /// <summary>
    /// A house whose front, <paramref name="width"/> wide, faces <paramref name="facing"/> from <paramref name="frontFoot"/>:
    /// windows on the upper floors, some lit, and a lit shop front at street level.
    /// </summary>
    static void House(Transform parent, ClubPalette palette, string name, Vector3 frontFoot, Vector3 facing, float width, float height, Color wall, int seed)
    {
        // Turning the group lets the rest work in one local frame for both rows: x along the
        // front, y up, +z out to the street, with the front wall at z = 0.
        var house = Group(name, parent, frontFoot, Rotation.LookRotation(facing, Vector3.UnitY)).transform;
        const float Depth = 6f;
        // The block is 0.1 narrower than its span, which leaves a thin gap between neighbours; the
        // centre at -Depth / 2 puts the body behind the front.
        Prop("Block", MeshBuilder.Box(width - 0.1f, height, Depth), Surface(name + "Wall", wall), new Vector3(0f, height * 0.5f, -Depth * 0.5f), parent: house);
        Prop("Cornice", MeshBuilder.Box(width, 0.3f, 0.4f), palette.ClubTrim, new Vector3(0f, height - 0.15f, 0.05f), parent: house);

        // A unit pane that each part scales to its own size. The window parts reach from 0.02
        // inside the wall to 0.06 in front of it.
        var pane = MeshBuilder.RoundedBox(new Vector3(1f, 1f, 1f), 0.1f, 2);
        // One list per material, as each list becomes a single mesh with a single material.
        var warm = new List<MeshPart>();
        var cool = new List<MeshPart>();
        var dark = new List<MeshPart>();
        // About one window per 2.2 of width, rounded down: 16 wide gives 7. The minimum of 1 keeps
        // a narrow house from having none.
        var columns = Math.Max(1, (int)(width / 2.2f));
        // Sills start at 3.6, above the shop front, and rise by 2.4. A floor is added only if its
        // 1.3 high window ends more than 0.4 below the roof, clear of the cornice: a height of 9
        // allows tops at 4.9 and 7.3 but not 9.7, so two floors.
        for (var floor = 0; 3.6f + floor * 2.4f + 1.3f < height - 0.4f; floor++)
        {
            for (var c = 0; c < columns; c++)
            {
                // Centres each window in its equal share of the front: 10 wide with 4 columns
                // gives -3.75, -1.25, 1.25 and 3.75.
                var x = (c + 0.5f) * width / columns - width * 0.5f;
                var part = new MeshPart(pane, new Vector3(x, 3.6f + floor * 2.4f + 0.65f, 0.02f), Quaternion.Identity, new Vector3(0.9f, 1.3f, 0.08f), Color.white);
                switch ((seed * 7 + floor * 3 + c * 5) % 5)
                {
                    case 0: case 3: warm.Add(part); break;
                    case 1: cool.Add(part); break;
                    default: dark.Add(part); break;
                }
            }
        }
        // The shop front: a wide lit window under a band of trim.
        warm.Add(new MeshPart(pane, new Vector3(0f, 1.35f, 0.02f), Quaternion.Identity, new Vector3(width * 0.6f, 1.7f, 0.08f), Color.white));
        // The band goes into the dark list to get the trim material; it spans 2.325 to 2.575,
        // between the shop window's top at 2.2 and the first sills at 3.6.
        dark.Add(new MeshPart(MeshBuilder.Box(1f, 1f, 1f), new Vector3(0f, 2.45f, 0.06f), Quaternion.Identity, new Vector3(width * 0.7f, 0.25f, 0.12f), Color.white));
        // The shop front has put a part in both the warm and the dark list, so the cool one can be
        // empty, as for the house with seed 0; it then gets no object.
        if (warm.Count > 0) Prop("LitWindows", MeshBuilder.Combine(warm, "LitWindows"), palette.WindowWarm, Vector3.Zero, parent: house);
        if (cool.Count > 0) Prop("TvWindows", MeshBuilder.Combine(cool, "TvWindows"), palette.WindowCool, Vector3.Zero, parent: house);
        if (dark.Count > 0) Prop("DarkWindows", MeshBuilder.Combine(dark, "DarkWindows"), palette.ClubTrim, Vector3.Zero, parent: house);
    }

    /// <summary>The shop next to the club, where the player-select stage and the dressing spot stand.</summary>
    static void Boutique(Transform parent, ClubPalette palette)
    {
        const float Start = 5.5f;
        var middle = (Start + StreetFront) * 0.5f;
        var boutique = Group("Boutique", parent).transform;
        var wall = Surface("BoutiqueWall", Color.FromRgb(0x2F4F5E));
        var cream = Surface("BoutiqueTrim", Color.FromRgb(0xE8D8C0));
        // The wall is 0.5 thick and set back by half of that, so its face lies exactly on
        // SidewalkNear; the trim and window offsets below count from that face.
        Prop("Wall", MeshBuilder.Box(0.5f, 7f, StreetFront - Start), wall, new Vector3(SidewalkNear - 0.25f, 3.5f, middle), parent: boutique);
        Prop("Cornice", MeshBuilder.Box(0.7f, 0.3f, StreetFront - Start), cream, new Vector3(SidewalkNear - 0.2f, 6.85f, middle), parent: boutique);
        Prop("Plinth", MeshBuilder.Box(0.62f, 0.35f, StreetFront - Start), cream, new Vector3(SidewalkNear - 0.2f, 0.17f, middle), parent: boutique);
        // The shop window, warm inside, with two dressed mannequins.
        Prop("ShopWindow", MeshBuilder.RoundedBox(new Vector3(0.08f, 2.3f, 6.4f), 0.06f), palette.WindowWarm, new Vector3(SidewalkNear - 0.02f, 1.65f, 9.5f), parent: boutique);
        Prop("WindowFrame", WindowFrame(6.6f, 2.5f), cream, new Vector3(SidewalkNear + 0.02f, 1.65f, 9.5f), parent: boutique);
        // The two stand 0.45 to each side of the frame's middle bar, at the height of the window's
        // lower edge. Their centres are only 0.05 behind the wall's face, so the front of the
        // dress and head shows before the glass.
        Mannequin(boutique, palette, new Vector3(SidewalkNear - 0.05f, 0.5f, 9.05f), Color.FromRgb(0xFF4FA3));
        Mannequin(boutique, palette, new Vector3(SidewalkNear - 0.05f, 0.5f, 9.95f), Color.FromRgb(0x3D8BFF));
        Prop("SignNeon", MeshBuilder.RoundedBox(new Vector3(0.1f, 0.14f, 3.2f), 0.07f), palette.NeonCyanGlow, new Vector3(SidewalkNear + 0.06f, 3.55f, 9.5f), parent: boutique);
        // The centre is 0.55 out from the wall, so the 1.2 deep awning, once tilted, just meets
        // the wall with its back edge.
        Prop("Awning", Awning(6.8f, ClubPalette.NeonPink, Color.FromRgb(0xF4F1EA)), palette.Painted, new Vector3(SidewalkNear + 0.55f, 3.05f, 9.5f), Rotation.Euler(0f, 0f, -18f), boutique);
    }

    static Mesh WindowFrame(float width, float height)
    {
        // The frame lies in the y-z plane, its thickness along x, because the boutique's front
        // faces +x. The last bar divides the window in two.
        var bar = MeshBuilder.RoundedBox(new Vector3(1f, 1f, 1f), 0.3f, 2);
        return MeshBuilder.Combine([
            new MeshPart(bar, new Vector3(0f, height * 0.5f, 0f), Quaternion.Identity, new Vector3(0.12f, 0.14f, width), Color.white),
            new MeshPart(bar, new Vector3(0f, -height * 0.5f, 0f), Quaternion.Identity, new Vector3(0.12f, 0.14f, width), Color.white),
            new MeshPart(bar, new Vector3(0f, 0f, width * 0.5f), Quaternion.Identity, new Vector3(0.12f, height, 0.14f), Color.white),
            new MeshPart(bar, new Vector3(0f, 0f, -width * 0.5f), Quaternion.Identity, new Vector3(0.12f, height, 0.14f), Color.white),
            new MeshPart(bar, new Vector3(0f, 0f, 0f), Quaternion.Identity, new Vector3(0.1f, height, 0.1f), Color.white),
        ], "WindowFrame");
    }

    /// <summary>A striped awning along z, sloping down towards +x once tilted by its object.</summary>
    public static Mesh Awning(float length, Color stripe, Color between)
    {
        var strip = MeshBuilder.Box(1f, 1f, 1f);
        var parts = new List<MeshPart>();
        const float Stripe = 0.4f;
        // Only whole stripes are made, so a length that is no multiple of 0.4 comes out shorter:
        // 3.5 gives 8 stripes, 3.2 long.
        var count = (int)(length / Stripe);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on z = 0 by the real number of stripes, not the length asked for: 8
            // stripes run from -1.4 to 1.4.
            var z = (i + 0.5f) * Stripe - count * Stripe * 0.5f;
            // Colours alternate by index, and the scallop below repeats the test so that it
            // matches its stripe; its radius of half a stripe makes neighbours touch.
            parts.Add(new MeshPart(strip, new Vector3(0f, 0f, z), Quaternion.Identity, new Vector3(1.2f, 0.06f, Stripe), i % 2 == 0 ? stripe : between));
            // The scalloped front edge.
            parts.Add(new MeshPart(MeshBuilder.Sphere(1f, 10, 6), new Vector3(0.6f, -0.02f, z), Quaternion.Identity, new Vector3(0.05f, 0.12f, Stripe * 0.5f), i % 2 == 0 ? stripe : between));
        }
        return MeshBuilder.Combine(parts, "Awning");
    }

    static void Mannequin(Transform parent, ClubPalette palette, Vector3 foot, Color dress)
    {
        // The parts are stacked by height above the foot, so changing one means moving those over
        // it.
        var figure = Group("Mannequin", parent, foot).transform;
        Prop("Stand", MeshBuilder.Cylinder(0.03f, 0.5f), palette.Chrome, new Vector3(0f, 0.25f, 0f), parent: figure);
        Prop("Dress", MeshBuilder.Cone(0.32f, 0.9f), Surface("MannequinDress", dress), new Vector3(0f, 0.85f, 0f), parent: figure);
        Prop("Head", MeshBuilder.Sphere(0.13f), palette.Paper, new Vector3(0f, 1.42f, 0f), parent: figure);
    }

    /// <summary>
    /// Bands of flat colour all round, far off. The night's horizon glow is under the night lights (above it the
    /// camera's own night-sky colour shows); the day's light blue sky is under the day lights and covers it.
    /// </summary>
    static void Skies(ClubLighting lighting)
    {
        var nightHorizon = ClubPalette.Sky("NightHorizon", ClubPalette.NightHorizon);
        var nightHigh = ClubPalette.Sky("NightHigh", Color.Lerp(ClubPalette.NightHorizon, ClubPalette.NightSky, 0.5f));
        // Bands meet at the same height, here 16, so no gap shows between them. They begin at -12,
        // well below the ground, to hide their lower edge.
        SkyBand(lighting.Night.transform, "NightHorizon", nightHorizon, -12f, 16f);
        SkyBand(lighting.Night.transform, "NightHigh", nightHigh, 16f, 30f);

        // The day's walls stand in the same places as the night's, so this relies on the day and
        // night objects not being on together.
        SkyBand(lighting.Day.transform, "DayHorizon", ClubPalette.Sky("DayHorizon", ClubPalette.DayHorizon), -12f, 16f);
        SkyBand(lighting.Day.transform, "DayMiddle", ClubPalette.Sky("DayMiddle", Color.Lerp(ClubPalette.DayHorizon, ClubPalette.DaySky, 0.5f)), 16f, 34f);
        SkyBand(lighting.Day.transform, "DayHigh", ClubPalette.Sky("DayHigh", ClubPalette.DaySky), 34f, 220f);
    }

    /// <summary>Four walls of one band, from <paramref name="bottom"/> to <paramref name="top"/>, round the street.</summary>
    static void SkyBand(Transform parent, string name, Material material, float bottom, float top)
    {
        var band = Group(name, parent).transform;
        var height = top - bottom;
        var y = (bottom + top) * 0.5f;
        // Distance from the centre to each wall; every wall is twice that long, so they meet at
        // the corners.
        const float Reach = 120f;
        // The same middle as the ground plane, x = 4 and z = -14. The z is half of StreetBack plus
        // StreetFront, written out here, so it does not follow if those change.
        var centre = new Vector3(4f, 0f, -14f);
        Prop("North", MeshBuilder.Box(2f * Reach, height, 1f), material, centre + new Vector3(0f, y, -Reach), parent: band);
        Prop("South", MeshBuilder.Box(2f * Reach, height, 1f), material, centre + new Vector3(0f, y, Reach), parent: band);
        Prop("East", MeshBuilder.Box(1f, height, 2f * Reach), material, centre + new Vector3(Reach, y, 0f), parent: band);
        Prop("West", MeshBuilder.Box(1f, height, 2f * Reach), material, centre + new Vector3(-Reach, y, 0f), parent: band);
    }
}
