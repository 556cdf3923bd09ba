/*
 * Builds the club's street front as a tree of scene objects under one "Club" group. Build runs the
 * wall, doorway, sign, rope and podium steps in turn; they share the club group, the palette's
 * materials and the constants at the top of the class, and none reads another's result. The wall
 * pieces, door frame and vestibule are worked out from DoorZ, DoorWidth and DoorHeight, so they
 * follow a change to the opening. The leaves, canopy and sign follow DoorZ alone and have fixed
 * sizes, which must be matched by hand. The caller gets back two handles, the door marker and the
 * desk.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// The club's front along the sidewalk (facing +x from x = -2): the open double door with its canopy of bulbs and the
/// neon sign, the red carpet out to the check spot, the rope line on brass posts along the queue, and the doorman's
/// podium (the desk) beside the check spot.
/// </summary>
internal sealed class ClubEntrance
{
    /// <summary>
    /// The wall's outer face lies on this x and its 0.5 thickness goes back towards -x. Offsets
    /// added to Front lead out over the sidewalk; offsets taken from it lead into the building.
    /// </summary>
    public const float Front = ClubStreet.SidewalkNear;
    /// <summary>The doorway is centred here along z, 1.7 wide and 2.7 high.</summary>
    public const float DoorZ = 0.5f;
    const float DoorWidth = 1.7f;
    const float DoorHeight = 2.7f;
    const float WallTop = 6.5f;
    /// <summary>
    /// The upper windows are counted off from this end, so moving it shifts them all and can change
    /// which ones turn pink.
    /// </summary>
    const float WallStart = -16f;
    const float WallEnd = 5.5f;
    /// <summary>
    /// The x shared by all rope posts. The queue stands between this line and the wall, and the
    /// check spot is at x = 0.
    /// </summary>
    public const float RopeX = 0.9f;

    /// <summary>
    /// Private, so an entrance can only come from Build, with both handles already set.
    /// </summary>
    ClubEntrance(Transform door, GameObject desk)
    {
        Door = door;
        Desk = desk;
    }

    /// <summary>
    /// An empty marker at ground level in the middle of the doorway, its forward axis turned to +x,
    /// out to the street. The frame and leaves hang under the club group instead, so moving this
    /// transform moves nothing visible.
    /// </summary>
    public Transform Door { get; }
    public GameObject Desk { get; }

    public static ClubEntrance Build(Transform root, ClubPalette palette)
    {
        var club = Group("Club", root).transform;
        Facade(club, palette);
        var door = Doorway(club, palette);
        Sign(club, palette);
        RopeLine(club, palette);
        // The desk's top covers x 0.58 to 1.32 and z 0.15 to 0.75, which keeps it clear of the
        // brass check ring round the origin, whose outer edge is at about 0.4.
        var desk = Podium(club, palette, new Vector3(0.95f, 0f, 0.45f));
        return new ClubEntrance(door, desk);
    }

    /// <summary>
    /// Leaves the doorway open by building the wall from three boxes round it, then adds trim and
    /// upper windows. Repeated shapes are gathered into lists and combined, so each material needs
    /// one object and not one per pilaster or window.
    /// </summary>
    static void Facade(Transform club, ClubPalette palette)
    {
        // With the present constants the opening runs from z = -0.35 to z = 1.35. The queue side
        // is then 15.65 long and centred on -8.175, the shop side 4.15 long and centred on 3.425.
        var doorLeft = DoorZ - DoorWidth * 0.5f;
        var doorRight = DoorZ + DoorWidth * 0.5f;
        var x = Front - 0.25f;
        Prop("WallQueueSide", MeshBuilder.Box(0.5f, WallTop, doorLeft - WallStart), palette.ClubWall, new Vector3(x, WallTop * 0.5f, (WallStart + doorLeft) * 0.5f), parent: club);
        Prop("WallShopSide", MeshBuilder.Box(0.5f, WallTop, WallEnd - doorRight), palette.ClubWall, new Vector3(x, WallTop * 0.5f, (doorRight + WallEnd) * 0.5f), parent: club);
        // Fills the gap above the opening, from DoorHeight up to WallTop: 3.8 high and centred at
        // y = 4.6.
        Prop("WallOverDoor", MeshBuilder.Box(0.5f, WallTop - DoorHeight, DoorWidth), palette.ClubWall, new Vector3(x, (WallTop + DoorHeight) * 0.5f, DoorZ), parent: club);
        Prop("Cornice", MeshBuilder.Box(0.8f, 0.35f, WallEnd - WallStart), palette.ClubTrim, new Vector3(Front - 0.2f, WallTop - 0.17f, (WallStart + WallEnd) * 0.5f), parent: club);
        Prop("Plinth", MeshBuilder.Box(0.64f, 0.4f, WallEnd - WallStart), palette.ClubTrim, new Vector3(Front - 0.2f, 0.2f, (WallStart + WallEnd) * 0.5f), parent: club);

        // Pilasters give the long wall a rhythm; the upper floor has windows, pink ones over the door.
        var trim = new List<MeshPart>();
        var pane = MeshBuilder.RoundedBox(Vector3.One, 0.1f, 2);
        // The pilasters at -1.2 and 2.2 stand 1.7 either side of DoorZ and are typed in by hand,
        // so they have to be moved along with the door.
        foreach (var z in new[] { -12.5f, -8.5f, -4.5f, -1.2f, 2.2f, 5.2f })
            trim.Add(new MeshPart(MeshBuilder.Box(1f, 1f, 1f), new Vector3(Front + 0.05f, WallTop * 0.5f, z), Quaternion.Identity, new Vector3(0.2f, WallTop, 0.4f), Color.white));
        Prop("Pilasters", MeshBuilder.Combine(trim, "Pilasters"), palette.ClubTrim, Vector3.Zero, parent: club);

        var warm = new List<MeshPart>();
        var pink = new List<MeshPart>();
        // Steps through -14.5, -12.5 and so on up to 3.5; the upper limit keeps a window from
        // running past the end of the wall.
        for (var z = WallStart + 1.5f; z < WallEnd - 0.5f; z += 2f)
        {
            // Leaves out the windows at -0.5 and 1.5, because the neon ring hangs at the same
            // height over the door. MathF.Round below takes halves to the even number, so -12.5
            // gives -12 and -6.5 gives -6. Those two divide by three and go pink; the other six
            // stay warm.
            if (z > DoorZ - 1.6f && z < DoorZ + 1.6f) continue;
            var part = new MeshPart(pane, new Vector3(Front + 0.01f, 4.9f, z), Quaternion.Identity, new Vector3(0.08f, 1.2f, 0.9f), Color.white);
            ((int)MathF.Round(z) % 3 == 0 ? pink : warm).Add(part);
        }
        Prop("UpperWindows", MeshBuilder.Combine(warm, "UpperWindows"), palette.WindowWarm, Vector3.Zero, parent: club);
        Prop("PinkWindows", MeshBuilder.Combine(pink, "PinkWindows"), palette.WindowPink, Vector3.Zero, parent: club);
    }

    /// <summary>The doorway with both leaves swung in, a lit vestibule behind it and the red carpet out to the check spot.</summary>
    static Transform Doorway(Transform club, ClubPalette palette)
    {
        var door = Group("Door", club, new Vector3(Front, 0f, DoorZ), Rotation.LookRotation(Vector3.UnitX, Vector3.UnitY)).transform;
        var frame = new List<MeshPart>();
        var bar = MeshBuilder.RoundedBox(Vector3.One, 0.3f, 2);
        // Frame parts already carry DoorZ in their own z, which is why the combined mesh is placed
        // at z = 0. Each jamb is 0.22 wide and centred 0.1 outside the opening, so it laps 0.01
        // over the wall's edge and covers the joint.
        frame.Add(new MeshPart(bar, new Vector3(0.06f, DoorHeight * 0.5f + 0.1f, DoorZ - DoorWidth * 0.5f - 0.1f), Quaternion.Identity, new Vector3(0.24f, DoorHeight + 0.2f, 0.22f), Color.white));
        frame.Add(new MeshPart(bar, new Vector3(0.06f, DoorHeight * 0.5f + 0.1f, DoorZ + DoorWidth * 0.5f + 0.1f), Quaternion.Identity, new Vector3(0.24f, DoorHeight + 0.2f, 0.22f), Color.white));
        // The extra 0.42 takes the lintel to the outer edges of both jambs.
        frame.Add(new MeshPart(bar, new Vector3(0.06f, DoorHeight + 0.1f, DoorZ), Quaternion.Identity, new Vector3(0.24f, 0.22f, DoorWidth + 0.42f), Color.white));
        Prop("DoorFrame", MeshBuilder.Combine(frame, "DoorFrame"), palette.Brass, new Vector3(Front, 0f, 0f), parent: club);

        // The yaws lie 20 degrees either side of -90, so the leaves mirror each other as they
        // point into the building.
        DoorLeaf(club, palette, "DoorLeafQueueSide", new Vector3(Front - 0.3f, 0f, DoorZ - 0.8f), -70f);
        DoorLeaf(club, palette, "DoorLeafShopSide", new Vector3(Front - 0.3f, 0f, DoorZ + 0.8f), -110f);

        var inside = Group("Vestibule", club).transform;
        const float Deep = 3.6f;
        // The vestibule starts at the wall's back face, Front - 0.5, and runs Deep further in;
        // midX is the middle of that stretch.
        var midX = Front - 0.5f - Deep * 0.5f;
        // Half a unit longer than the room and shifted by half of that, so the floor also fills
        // the wall's thickness under the doorway. Its top lies at y = 0, level with the group's
        // ground.
        Prop("Floor", MeshBuilder.Box(Deep + 0.5f, 0.3f, DoorWidth + 0.3f), palette.DarkWood, new Vector3(midX + 0.25f, -0.15f, DoorZ), parent: inside);
        Prop("SideQueue", MeshBuilder.Box(Deep, DoorHeight + 0.2f, 0.2f), palette.ClubTrim, new Vector3(midX, DoorHeight * 0.5f, DoorZ - DoorWidth * 0.5f - 0.1f), parent: inside);
        Prop("SideShop", MeshBuilder.Box(Deep, DoorHeight + 0.2f, 0.2f), palette.ClubTrim, new Vector3(midX, DoorHeight * 0.5f, DoorZ + DoorWidth * 0.5f + 0.1f), parent: inside);
        Prop("Ceiling", MeshBuilder.Box(Deep, 0.2f, DoorWidth + 0.4f), palette.ClubTrim, new Vector3(midX, DoorHeight + 0.1f, DoorZ), parent: inside);
        Prop("CeilingNeon", MeshBuilder.RoundedBox(new Vector3(Deep - 0.4f, 0.06f, 0.12f), 0.03f), palette.NeonPinkGlow, new Vector3(midX, DoorHeight - 0.05f, DoorZ), parent: inside);
        // A velvet curtain at the back: the club glows pink behind it.
        var folds = new List<MeshPart>();
        // Folds sit 0.26 apart with a radius of 0.16, so neighbours overlap and leave no gap. The
        // outer two reach 0.94 from the middle, past the side walls' inner faces at 0.85.
        for (var i = 0; i < 7; i++)
            folds.Add(new MeshPart(MeshBuilder.Capsule(0.16f, DoorHeight, 12), new Vector3(0f, DoorHeight * 0.5f, (i - 3) * 0.26f), Quaternion.Identity, Vector3.One, Color.white));
        Prop("Curtain", MeshBuilder.Combine(folds, "Curtain"), palette.Velvet, new Vector3(Front - 0.5f - Deep + 0.2f, 0f, DoorZ), parent: inside);

        var carpet = Surface("Carpet", Color.FromRgb(0xB0203A), gloss: 0.05f);
        // Runs from inside the vestibule to 1.65 in front of the wall. Its middle is at z = 0.4,
        // not 0.5, which draws it a little towards the check spot at z = 0.
        Prop("Carpet", MeshBuilder.RoundedBox(new Vector3(Deep + 1.9f, 0.02f, 1.1f), 0.01f), carpet, new Vector3(Front - 0.5f - Deep * 0.5f + 1.2f, 0.01f, DoorZ * 0.8f), parent: club);
        // Where the guest under check stops: a brass ring let into the pavement.
        Prop("CheckMark", MeshBuilder.Torus(0.38f, 0.025f, 32, 6), palette.Brass, new Vector3(0f, 0.006f, 0f), Quaternion.Identity, club);

        // The canopy over the door, its front edge lined with bulbs.
        Prop("Canopy", MeshBuilder.RoundedBox(new Vector3(1.2f, 0.16f, 2.7f), 0.05f), palette.DoorWood, new Vector3(Front + 0.6f, 3.1f, DoorZ), parent: club);
        Prop("CanopyEdge", MeshBuilder.RoundedBox(new Vector3(0.07f, 0.22f, 2.74f), 0.03f), palette.Brass, new Vector3(Front + 1.2f, 3.1f, DoorZ), parent: club);
        var bulbs = new List<MeshPart>();
        var bulb = MeshBuilder.Sphere(0.05f, 10, 8);
        for (var i = 0; i < 9; i++) bulbs.Add(new MeshPart(bulb, new Vector3(Front + 1.2f, 2.96f, DoorZ - 1.2f + i * 0.3f), Color.white));
        // Starts at 1 because the front row already lights the corners; three bulbs follow on each
        // side, making 15 in all.
        for (var i = 1; i < 4; i++)
        {
            bulbs.Add(new MeshPart(bulb, new Vector3(Front + 1.2f - i * 0.3f, 2.98f, DoorZ - 1.32f), Color.white));
            bulbs.Add(new MeshPart(bulb, new Vector3(Front + 1.2f - i * 0.3f, 2.98f, DoorZ + 1.32f), Color.white));
        }
        Prop("CanopyBulbs", MeshBuilder.Combine(bulbs, "CanopyBulbs"), palette.Bulb, Vector3.Zero, parent: club);
        return door;
    }

    /// <summary>A leaf hinged at <paramref name="hinge"/>, turned <paramref name="yaw"/> degrees from pointing along +z.</summary>
    static void DoorLeaf(Transform club, ClubPalette palette, string name, Vector3 hinge, float yaw)
    {
        // The group's origin is the hinge and the panel lies from 0.01 to 0.79 along local z, so
        // turning the group swings the leaf about its edge.
        var leaf = Group(name, club, hinge, Rotation.Euler(0f, yaw, 0f)).transform;
        Prop("Panel", MeshBuilder.RoundedBox(new Vector3(0.07f, 2.55f, 0.78f), 0.03f), palette.DoorWood, new Vector3(0f, 1.28f, 0.4f), parent: leaf);
        Prop("Porthole", MeshBuilder.Torus(0.14f, 0.03f), palette.Brass, new Vector3(0.04f, 1.8f, 0.4f), Rotation.Euler(0f, 0f, 90f), leaf);
        Prop("PortholeGlass", MeshBuilder.Cylinder(0.13f, 0.02f), palette.WindowPink, new Vector3(0.04f, 1.8f, 0.4f), Rotation.Euler(0f, 0f, 90f), leaf);
        Prop("Handle", MeshBuilder.Capsule(0.025f, 0.4f), palette.Brass, new Vector3(0.06f, 1.1f, 0.7f), parent: leaf);
    }

    /// <summary>The club's sign over the canopy: a cyan ring round a pink cocktail glass, over a pink and a cyan bar.</summary>
    static void Sign(Transform club, ClubPalette palette)
    {
        // Parts below use heights above the ground, since the group sits at y = 0 and only shifts
        // them to the wall and the door's middle.
        var sign = Group("NeonSign", club, new Vector3(Front + 0.08f, 0f, DoorZ)).transform;
        // A torus lies flat unless turned, as the check mark does; the quarter turn about z stands
        // it up to face the street.
        Prop("Ring", MeshBuilder.Torus(0.62f, 0.065f, 40, 10), palette.NeonCyanGlow, new Vector3(0f, 4.75f, 0f), Rotation.Euler(0f, 0f, 90f), sign);
        Prop("GlassBowl", MeshBuilder.Cone(0.32f, 0.34f, 24), palette.NeonPinkGlow, new Vector3(0f, 4.98f, 0f), Rotation.Euler(180f, 0f, 0f), sign);
        Prop("GlassStem", MeshBuilder.Cylinder(0.035f, 0.36f), palette.NeonPinkGlow, new Vector3(0f, 4.63f, 0f), parent: sign);
        Prop("GlassFoot", MeshBuilder.Cylinder(0.16f, 0.04f), palette.NeonPinkGlow, new Vector3(0f, 4.45f, 0f), parent: sign);
        Prop("Olive", MeshBuilder.Sphere(0.07f), palette.NeonCyanGlow, new Vector3(0.05f, 5.12f, 0.12f), parent: sign);
        Prop("BarPink", MeshBuilder.RoundedBox(new Vector3(0.12f, 0.15f, 2.4f), 0.07f), palette.NeonPinkGlow, new Vector3(0f, 3.62f, 0f), parent: sign);
        Prop("BarCyan", MeshBuilder.RoundedBox(new Vector3(0.12f, 0.15f, 1.8f), 0.07f), palette.NeonCyanGlow, new Vector3(0f, 3.9f, 0f), parent: sign);
    }

    /// <summary>Brass posts along the street side of the queue with red rope sagging between them.</summary>
    static void RopeLine(Transform club, ClubPalette palette)
    {
        var line = Group("RopeLine", club).transform;
        const int Posts = 6;
        const float Step = 2.4f;
        for (var i = 0; i < Posts; i++)
        {
            // Six posts stand from z = -1.2 to z = -13.2, going away from the door.
            var foot = new Vector3(RopeX, 0f, -1.2f - i * Step);
            Prop("PostBase", MeshBuilder.Cylinder(0.15f, 0.06f), palette.Brass, foot + new Vector3(0f, 0.03f, 0f), parent: line);
            Prop("Post", MeshBuilder.Cylinder(0.04f, 0.95f), palette.Brass, foot + new Vector3(0f, 0.48f, 0f), parent: line);
            Prop("PostKnob", MeshBuilder.Sphere(0.075f), palette.Brass, foot + new Vector3(0f, 0.98f, 0f), parent: line);
            // The first post has no neighbour to tie to, so six posts carry five ropes. Each rope
            // is tied at 0.9, just below the knobs.
            if (i == 0) continue;
            var previous = new Vector3(RopeX, 0.9f, -1.2f - (i - 1) * Step);
            Rope("Rope", previous, new Vector3(RopeX, 0.9f, foot.Z), 0.28f, 0.04f, palette.Rope, line);
        }
    }

    /// <summary>The doorman's podium: a solid box tagged "desk" that dropped things land on.</summary>
    static GameObject Podium(Transform club, ClubPalette palette, Vector3 foot)
    {
        var desk = Group("Desk", club, foot);
        // The tag goes on the same object as the collider added below, so code that is handed the
        // collider can read the tag from it directly.
        desk.tag = "desk";
        var t = desk.transform;
        Prop("Body", MeshBuilder.RoundedBox(new Vector3(0.6f, 0.92f, 0.48f), 0.06f), palette.DarkWood, new Vector3(0f, 0.46f, 0f), parent: t);
        Prop("Kick", MeshBuilder.RoundedBox(new Vector3(0.62f, 0.08f, 0.5f), 0.03f), palette.Brass, new Vector3(0f, 0.06f, 0f), parent: t);
        Prop("Top", MeshBuilder.RoundedBox(new Vector3(0.74f, 0.07f, 0.6f), 0.03f), palette.Wood, new Vector3(0f, 0.955f, 0f), parent: t);
        Prop("GuestList", MeshBuilder.RoundedBox(new Vector3(0.22f, 0.02f, 0.3f), 0.008f), palette.Paper, new Vector3(-0.08f, 1.0f, 0.05f), Rotation.Euler(0f, 12f, 0f), t);
        Prop("LampStem", MeshBuilder.Cylinder(0.015f, 0.22f), palette.Brass, new Vector3(0.22f, 1.1f, -0.18f), parent: t);
        Prop("LampShade", MeshBuilder.Cone(0.08f, 0.08f), palette.Bulb, new Vector3(0.22f, 1.22f, -0.18f), parent: t);
        var box = desk.AddComponent<BoxCollider>();
        // The box matches the top board's outline and ends at y = 0.99, the board's upper face, so
        // things come to rest on the visible surface. The guest list and lamp rise above it and
        // are not covered. Change it together with "Top".
        box.center = new Vector3(0f, 0.495f, 0f);
        box.size = new Vector3(0.74f, 0.99f, 0.6f);
        return desk;
    }
}
