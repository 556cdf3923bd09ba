/*
 * Dresses the street with objects that play no part in the game itself. Build makes each one
 * through a small helper that groups simple shapes round a foot point, and collects the results in
 * a list so the caller can switch them off together. The lighting has to be built first, because
 * the pools of light are hung under its Spots group and so come and go with the night. Materials
 * come mostly from the shared palette; posters, the chalkboard, the hydrant and the light pools
 * make their own.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// The street's decorations: lamps on the kerb with their pools of light (kept with the night lights), plants by the
/// door, posters on the club's wall, a parked scooter, bins, a bench, a hydrant and a sandwich board. Nothing here is
/// needed to play; low-memory devices switch all of it off.
/// </summary>
internal static class ClubProps
{
    /// <summary>
    /// One lamp and one pool are made for each z. Only the lamp at -4 has a real light near its
    /// bulb, QueueLampLight in ClubLighting, whose position is typed in there, so the two must be
    /// moved together. The others rely on the glowing bulb and the painted pool.
    /// </summary>
    static readonly float[] LampZ = [14f, -4f, -12f, -20f, -28f, -36f];

    /// <summary>
    /// Returns 23 objects: six lamps, six pools, three plants, three posters and five single
    /// pieces. Anything added here but left out of the list stays on when the rest is switched off,
    /// as the door's pool does.
    /// </summary>
    public static List<GameObject> Build(Transform root, ClubPalette palette, ClubLighting lighting)
    {
        var props = Group("Decorations", root).transform;
        var list = new List<GameObject>();
        // Made once outside the loop, so all six lamps share one falloff texture, one material and
        // one mesh.
        var pool = ClubPalette.Pool("LampPool", ClubPalette.LampWarm, 0.42f);
        var poolMesh = MeshBuilder.Plane(4.2f, 4.2f);
        foreach (var z in LampZ)
        {
            // The bulb hangs 0.7 towards the club from the foot, at Kerb - 1.15, which is why the
            // pool below is centred near Kerb - 1.1 and not at the post. Its height of 0.012 lifts
            // it just off the pavement so the two surfaces don't flicker.
            list.Add(Lamp(props, palette, new Vector3(ClubStreet.Kerb - 0.45f, 0f, z)));
            // Off with its lamp on a low-memory device; on only at night with the night lights.
            list.Add(Prop("LampPool", poolMesh, pool, new Vector3(ClubStreet.Kerb - 1.1f, 0.012f, z), parent: lighting.Spots.transform).gameObject);
        }
        // The door's own warm pool round the check spot.
        Prop("DoorPool", MeshBuilder.Plane(3.4f, 3.4f), ClubPalette.Pool("DoorPool", ClubPalette.LampWarm, 0.3f), new Vector3(-0.3f, 0.014f, 0.4f), parent: lighting.Spots.transform);

        list.Add(Plant(props, palette, "PlantDoorQueueSide", new Vector3(ClubStreet.SidewalkNear + 0.35f, 0f, -0.85f)));
        list.Add(Plant(props, palette, "PlantDoorShopSide", new Vector3(ClubStreet.SidewalkNear + 0.35f, 0f, 2.05f)));
        list.Add(Plant(props, palette, "PlantBoutique", new Vector3(ClubStreet.SidewalkNear + 0.35f, 0f, 13.6f)));
        // The posters' z values fall in the bays between the pilasters at -1.2, -4.5, -8.5 and
        // -12.5 in ClubEntrance; moving either set can make them collide.
        list.Add(Poster(props, "PosterStar", -3f, ClubPalette.NeonPink, ClubPalette.Gold));
        list.Add(Poster(props, "PosterWave", -6.5f, Color.FromRgb(0x3D8BFF), ClubPalette.NeonCyan));
        list.Add(Poster(props, "PosterMoon", -10.5f, Color.FromRgb(0x35C46A), ClubPalette.Gold));
        list.Add(SandwichBoard(props, palette, new Vector3(-1.35f, 0f, -1.6f)));
        // The foot is 0.15 below the pavement's level because the scooter stands beyond the kerb.
        list.Add(Scooter(props, palette, new Vector3(ClubStreet.Kerb + 0.8f, -0.15f, -7.5f)));
        list.Add(Bins(props, palette, new Vector3(ClubStreet.Kerb - 0.5f, 0f, -1.6f)));
        list.Add(Bench(props, palette, new Vector3(ClubStreet.Kerb - 0.55f, 0f, -8f)));
        list.Add(Hydrant(props, palette, new Vector3(ClubStreet.Kerb - 0.4f, 0f, 1.6f)));
        return list;
    }

    static GameObject Lamp(Transform parent, ClubPalette palette, Vector3 foot)
    {
        var lamp = Group("StreetLamp", parent, foot);
        var t = lamp.transform;
        Prop("Base", MeshBuilder.Cylinder(0.12f, 0.3f), palette.LampMetal, new Vector3(0f, 0.15f, 0f), parent: t);
        Prop("Post", MeshBuilder.Cylinder(0.06f, 3.3f), palette.LampMetal, new Vector3(0f, 1.65f, 0f), parent: t);
        // Spans from -0.76 to 0.04, so it starts inside the post and ends just past the hood and
        // bulb at -0.7.
        Prop("Arm", MeshBuilder.RoundedBox(new Vector3(0.8f, 0.07f, 0.07f), 0.03f), palette.LampMetal, new Vector3(-0.36f, 3.25f, 0f), parent: t);
        Prop("Hood", MeshBuilder.Cone(0.26f, 0.2f), palette.LampMetal, new Vector3(-0.7f, 3.22f, 0f), parent: t);
        Prop("Bulb", MeshBuilder.Sphere(0.13f), palette.Bulb, new Vector3(-0.7f, 3.08f, 0f), parent: t);
        return lamp;
    }

    static GameObject Plant(Transform parent, ClubPalette palette, string name, Vector3 foot)
    {
        var plant = Group(name, parent, foot);
        var t = plant.transform;
        Prop("Pot", MeshBuilder.Cylinder(0.26f, 0.5f), palette.Pot, new Vector3(0f, 0.25f, 0f), parent: t);
        Prop("Rim", MeshBuilder.Torus(0.26f, 0.04f), palette.Pot, new Vector3(0f, 0.5f, 0f), parent: t);
        // One ball of radius 1 serves all three lobes, each scaled to its size. The largest
        // reaches down to y = 0.45, below the rim at 0.5, so no gap shows between bush and pot.
        var blob = MeshBuilder.Sphere(1f, 14, 10);
        Prop("Bush", MeshBuilder.Combine([
            new MeshPart(blob, new Vector3(0f, 0.85f, 0f), Quaternion.Identity, new Vector3(0.34f, 0.4f, 0.34f), Color.white),
            new MeshPart(blob, new Vector3(0.12f, 1.15f, 0.05f), Quaternion.Identity, new Vector3(0.22f, 0.26f, 0.22f), Color.white),
            new MeshPart(blob, new Vector3(-0.1f, 1.1f, -0.08f), Quaternion.Identity, new Vector3(0.2f, 0.24f, 0.2f), Color.white),
        ], "Bush"), palette.Leaf, Vector3.Zero, parent: t);
        return plant;
    }

    /// <summary>A framed gig poster on the club's wall at <paramref name="z"/>: a bright ground with a big shape and bars of "text".</summary>
    static GameObject Poster(Transform parent, string name, float z, Color ground, Color accent)
    {
        var frame = Color.FromRgb(0xF4F1EA);
        var ink = Color.FromRgb(0x1C1A33);
        var box = MeshBuilder.RoundedBox(Vector3.One, 0.2f, 2);
        // Layers stand out step by step along +x so that none hides in the one behind: the frame's
        // face is at 0.02, the ground's at 0.035, the ink bars' at 0.05 and the round shape's at
        // 0.07.
        var poster = MeshBuilder.Combine([
            new MeshPart(box, Vector3.Zero, Quaternion.Identity, new Vector3(0.04f, 1.2f, 0.85f), frame),
            new MeshPart(box, new Vector3(0.02f, 0f, 0f), Quaternion.Identity, new Vector3(0.03f, 1.08f, 0.73f), ground),
            new MeshPart(MeshBuilder.Sphere(1f, 16, 10), new Vector3(0.04f, 0.15f, 0f), Quaternion.Identity, new Vector3(0.03f, 0.26f, 0.26f), accent),
            new MeshPart(box, new Vector3(0.04f, -0.28f, 0f), Quaternion.Identity, new Vector3(0.02f, 0.08f, 0.5f), ink),
            new MeshPart(box, new Vector3(0.04f, -0.4f, 0f), Quaternion.Identity, new Vector3(0.02f, 0.05f, 0.36f), ink),
        ], name);
        // White leaves the colours baked into the mesh parts unchanged, so a single object shows
        // all four.
        var material = new Material(name) { color = Color.white };
        material.SetFloat(Material.GlossinessProperty, 0.1f);
        // The frame is 0.04 thick, so the 0.03 offset puts its back 0.01 in front of the wall.
        return Prop(name, poster, material, new Vector3(ClubStreet.SidewalkNear + 0.03f, 1.65f, z), parent: parent).gameObject;
    }

    static GameObject SandwichBoard(Transform parent, ClubPalette palette, Vector3 foot)
    {
        // The board is modelled with its width along local x; the quarter turn lays that width
        // along the street.
        var board = Group("SandwichBoard", parent, foot, Rotation.Euler(0f, 90f, 0f));
        var t = board.transform;
        var chalk = Surface("Chalkboard", Color.FromRgb(0x22202E));
        Prop("Front", MeshBuilder.RoundedBox(new Vector3(0.55f, 0.85f, 0.04f), 0.03f), chalk, new Vector3(0f, 0.45f, -0.12f), Rotation.Euler(-12f, 0f, 0f), t);
        Prop("Back", MeshBuilder.RoundedBox(new Vector3(0.55f, 0.85f, 0.04f), 0.03f), chalk, new Vector3(0f, 0.45f, 0.12f), Rotation.Euler(12f, 0f, 0f), t);
        // Takes the same tilt as the front panel so that the bar stays parallel to it, as does the
        // second one.
        Prop("Scribble", MeshBuilder.RoundedBox(new Vector3(0.36f, 0.06f, 0.02f), 0.02f), palette.NeonPinkGlow, new Vector3(0f, 0.62f, -0.15f), Rotation.Euler(-12f, 0f, 0f), t);
        Prop("Scribble2", MeshBuilder.RoundedBox(new Vector3(0.28f, 0.05f, 0.02f), 0.02f), palette.Paper, new Vector3(0f, 0.45f, -0.12f), Rotation.Euler(-12f, 0f, 0f), t);
        return board;
    }

    /// <summary>A chunky red scooter parked along the kerb, facing the far end of the street.</summary>
    static GameObject Scooter(Transform parent, ClubPalette palette, Vector3 foot)
    {
        // Modelled with its front towards +z, then turned about to face -z.
        var scooter = Group("ParkedScooter", parent, foot, Rotation.Euler(0f, 180f, 0f));
        var t = scooter.transform;
        var wheel = MeshBuilder.Cylinder(0.22f, 0.12f, 20);
        // Cylinders and capsules stand upright along y by default. This turn lays them along x, as
        // axles for the wheels and as the handlebars.
        var sideways = Rotation.Euler(0f, 0f, 90f);
        // The centre's height equals the wheel's radius, so the tyre just touches the ground at
        // the group's foot.
        Prop("WheelFront", wheel, palette.Rubber, new Vector3(0f, 0.22f, 0.55f), sideways, t);
        Prop("WheelBack", wheel, palette.Rubber, new Vector3(0f, 0.22f, -0.55f), sideways, t);
        Prop("Body", MeshBuilder.RoundedBox(new Vector3(0.36f, 0.32f, 0.9f), 0.14f), palette.Scooter, new Vector3(0f, 0.5f, -0.15f), parent: t);
        Prop("Seat", MeshBuilder.RoundedBox(new Vector3(0.3f, 0.1f, 0.5f), 0.05f), palette.Rubber, new Vector3(0f, 0.72f, -0.25f), parent: t);
        Prop("Shield", MeshBuilder.RoundedBox(new Vector3(0.36f, 0.6f, 0.12f), 0.06f), palette.Scooter, new Vector3(0f, 0.65f, 0.45f), Rotation.Euler(-15f, 0f, 0f), t);
        Prop("Stem", MeshBuilder.Cylinder(0.04f, 0.45f), palette.Chrome, new Vector3(0f, 1.0f, 0.5f), parent: t);
        Prop("Bars", MeshBuilder.Capsule(0.035f, 0.6f), palette.Chrome, new Vector3(0f, 1.22f, 0.5f), sideways, t);
        Prop("Headlight", MeshBuilder.Sphere(0.08f), palette.Bulb, new Vector3(0f, 1.1f, 0.58f), parent: t);
        return scooter;
    }

    static GameObject Bins(Transform parent, ClubPalette palette, Vector3 foot)
    {
        var bins = Group("Bins", parent, foot);
        var t = bins.transform;
        // Bins are 0.6 wide along z and centred 0.7 apart, which leaves a gap of 0.1 between them
        // and 0.06 between the wider lids.
        foreach (var z in new[] { -0.35f, 0.35f })
        {
            Prop("Bin", MeshBuilder.RoundedBox(new Vector3(0.55f, 0.9f, 0.6f), 0.08f), palette.Bin, new Vector3(0f, 0.45f, z), parent: t);
            Prop("Lid", MeshBuilder.RoundedBox(new Vector3(0.6f, 0.08f, 0.64f), 0.04f), palette.LampMetal, new Vector3(0f, 0.93f, z), parent: t);
        }
        // Its centre is slightly lower than its radius, so the bag sinks 0.02 into the ground and
        // looks settled.
        Prop("Bag", MeshBuilder.Sphere(0.22f), palette.Rubber, new Vector3(-0.1f, 0.2f, 0.95f), parent: t);
        return bins;
    }

    static GameObject Bench(Transform parent, ClubPalette palette, Vector3 foot)
    {
        var bench = Group("Bench", parent, foot);
        var t = bench.transform;
        Prop("Seat", MeshBuilder.RoundedBox(new Vector3(0.45f, 0.08f, 1.6f), 0.03f), palette.Wood, new Vector3(0f, 0.45f, 0f), parent: t);
        // The back is on the kerb side, so a sitter faces the club; the -10 degree turn leans its
        // top away from the seat.
        Prop("Back", MeshBuilder.RoundedBox(new Vector3(0.08f, 0.4f, 1.6f), 0.03f), palette.Wood, new Vector3(0.22f, 0.75f, 0f), Rotation.Euler(0f, 0f, -10f), t);
        // The legs reach up to 0.445, inside the seat board that starts at 0.41, so the joint
        // shows no gap.
        Prop("LegA", MeshBuilder.RoundedBox(new Vector3(0.45f, 0.45f, 0.08f), 0.02f), palette.LampMetal, new Vector3(0f, 0.22f, -0.65f), parent: t);
        Prop("LegB", MeshBuilder.RoundedBox(new Vector3(0.45f, 0.45f, 0.08f), 0.02f), palette.LampMetal, new Vector3(0f, 0.22f, 0.65f), parent: t);
        return bench;
    }

    static GameObject Hydrant(Transform parent, ClubPalette palette, Vector3 foot)
    {
        var hydrant = Group("Hydrant", parent, foot);
        var t = hydrant.transform;
        var red = Surface("HydrantRed", Color.FromRgb(0xF0524F), gloss: 0.5f, shine: 30f);
        Prop("Body", MeshBuilder.Capsule(0.14f, 0.7f), red, new Vector3(0f, 0.35f, 0f), parent: t);
        Prop("Cap", MeshBuilder.Sphere(0.15f), red, new Vector3(0f, 0.7f, 0f), parent: t);
        // One capsule turned along z passes right through the body and shows as a nozzle on both
        // sides, each standing out about 0.09.
        Prop("Nozzles", MeshBuilder.Capsule(0.06f, 0.46f), palette.Brass, new Vector3(0f, 0.45f, 0f), Rotation.Euler(90f, 0f, 0f), t);
        return hydrant;
    }
}
