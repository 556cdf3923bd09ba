/*
 * Assembles a small street scene in one pass when Build is called, from generated meshes,
 * materials, lights and a bone rig. Each helper places its own objects at world positions written
 * as literals, so the helpers agree only through shared numbers: the street lies towards -z, the
 * building towards +z, and the sidewalk's top is at y 0.12. GuestBuilder returns the rig, which
 * BuildPoster needs to find the head, so the guest must come before the poster. The main camera
 * comes last and chooses between a whole view and a close-up.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// A night street at the club door with one rigged guest, built in code to look at the renderer: lit shapes, rim
/// light, neon emission, a tattoo paint mask, a poster drawn by an icon camera, and confetti.
/// </summary>
public static class RenderTestScene
{
    public const string Name = "RenderTest";
    /// <summary>The guest's layer: the icon camera sees only this one.</summary>
    public const int CharacterLayer = 8;

    static readonly Color Asphalt = Color.FromRgb(0x2B2B38);
    static readonly Color Kerb = Color.FromRgb(0x4A4658);
    static readonly Color Facade = Color.FromRgb(0x5E3844);
    static readonly Color Trim = Color.FromRgb(0x3A2435);
    static readonly Color DoorWood = Color.FromRgb(0x2E1A26);
    /// <summary>
    /// Both neon colours feed the sign's glowing meshes and the point lights beside them, so an
    /// edit here changes the tubes and the light they appear to cast together.
    /// </summary>
    static readonly Color NeonPink = Color.FromRgb(0xFF4FA3);
    static readonly Color NeonCyan = Color.FromRgb(0x3FE0FF);
    /// <summary>
    /// Shared by the bulb, the door window (at 0.8 strength) and two point lights.
    /// </summary>
    static readonly Color LampWarm = Color.FromRgb(0xFFC873);
    static readonly Color Brass = Color.FromRgb(0xC9A03A);
    static readonly Color Rope = Color.FromRgb(0xC8283C);
    static readonly Color Skin = Color.FromRgb(0xE8B08A);
    /// <summary>
    /// Used twice on the guest: as vertex colour on the torso and as material colour on the
    /// sleeves. Keeping one constant makes the two match.
    /// </summary>
    static readonly Color Jacket = Color.FromRgb(0x3D8BFF);
    static readonly Color Pants = Color.FromRgb(0x35305A);
    static readonly Color Shoes = Color.FromRgb(0xF4F1EA);
    static readonly Color Hair = Color.FromRgb(0xFF8A1E);
    static readonly Color Ink = Color.FromRgb(0x1C1A33);

    /// <summary>Builds the scene; <paramref name="faceCamera"/> frames the head instead of the whole guest.</summary>
    public static void Build() => Build(faceCamera: false);

    /// <summary>
    /// Only the lens, position and aim of the main camera depend on the argument; the scene itself
    /// is the same for both views.
    /// </summary>
    public static void Build(bool faceCamera)
    {
        RenderSettings.ambientLight = Color.FromRgb(0x3A3160);
        BuildStreet();
        BuildDoor();
        BuildRopeLine();
        // The lamp's foot stands at y 0.12, on the sidewalk's top face. The light that belongs to
        // the bulb has its own fixed position in BuildLights, so moving this foot means moving
        // that light too.
        BuildLamp(new Vector3(1.15f, 0.12f, 0.55f));
        var guest = GuestBuilder(new Vector3(0.05f, 0.12f, -0.35f));
        BuildPoster(guest);
        BuildConfetti(new Vector3(0.05f, 2.3f, -0.35f));
        BuildLights();

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        // The close-up stands 1.85 in front of the guest, where 28 degrees span about 0.92 units;
        // the wide view spans about 3.9 units at the door plane's z = 0, 5.6 away.
        cam.fieldOfView = faceCamera ? 28f : 38f;
        camera.transform.position = faceCamera ? new Vector3(0.05f, 1.72f, -2.2f) : new Vector3(0f, 1.45f, -5.6f);
        camera.transform.LookAt(faceCamera ? new Vector3(0.05f, 1.58f, -0.35f) : new Vector3(0f, 1.3f, 0f));
    }

    static void BuildStreet()
    {
        Prop("Street", MeshBuilder.Plane(30f, 30f), Surface("Asphalt", Asphalt, gloss: 0.5f, shine: 60f), new Vector3(0f, 0f, -8f));
        // The box is 0.12 high and centred at 0.06, so it runs from the street at y 0 up to 0.12,
        // the ground height for the guest, posts and lamp. In depth it reaches from z -2.0 to the
        // facade's front at 1.2.
        Prop("Sidewalk", MeshBuilder.Box(30f, 0.12f, 3.2f), Surface("Kerb", Kerb), new Vector3(0f, 0.06f, -0.4f));
        // Brightens the kerb colour by a fifth, then pins alpha to 1 so the scaling can't affect
        // opacity. The edge tops out at y 0.16, a lip of 0.04 over the sidewalk.
        Prop("KerbEdge", MeshBuilder.RoundedBox(new Vector3(30f, 0.16f, 0.2f), 0.05f), Surface("KerbEdge", (Kerb * 1.2f).WithAlpha(1f)), new Vector3(0f, 0.08f, -2.05f));
        Prop("Facade", MeshBuilder.Box(12f, 7f, 0.6f), Surface("Facade", Facade), new Vector3(0f, 3.5f, 1.5f));
        Prop("Plinth", MeshBuilder.Box(12f, 0.35f, 0.2f), Surface("Trim", Trim), new Vector3(0f, 0.29f, 1.15f));
    }

    static void BuildDoor()
    {
        var trim = Surface("DoorFrame", Trim);
        Prop("Door", MeshBuilder.RoundedBox(new Vector3(1.1f, 2.2f, 0.12f), 0.04f), Surface("Door", DoorWood), new Vector3(0f, 1.22f, 1.18f));
        // The side posts are centred at 0.63 and 0.16 wide, so their inner faces fall at 0.55,
        // exactly half the door's 1.1 width. The top piece is 1.42 wide to reach both outer faces
        // at 0.71; change these widths together.
        Prop("FrameLeft", MeshBuilder.RoundedBox(new Vector3(0.16f, 2.45f, 0.2f), 0.05f), trim, new Vector3(-0.63f, 1.3f, 1.12f));
        Prop("FrameRight", MeshBuilder.RoundedBox(new Vector3(0.16f, 2.45f, 0.2f), 0.05f), trim, new Vector3(0.63f, 1.3f, 1.12f));
        Prop("FrameTop", MeshBuilder.RoundedBox(new Vector3(1.42f, 0.18f, 0.2f), 0.05f), trim, new Vector3(0f, 2.46f, 1.12f));
        Prop("Handle", MeshBuilder.Sphere(0.05f), Surface("Brass", Brass, gloss: 0.9f, shine: 40f), new Vector3(0.38f, 1.15f, 1.08f));
        // Spans z 1.09 to 1.13 while the door's front is at 1.12, so the pane stands 0.03 proud of
        // the wood instead of being buried in it.
        Prop("Window", MeshBuilder.RoundedBox(new Vector3(0.5f, 0.3f, 0.04f), 0.1f), Glow("DoorWindow", LampWarm * 0.8f, 0.6f), new Vector3(0f, 1.85f, 1.11f));

        // The sign: a pink strip over a cyan one, with little bulbs of light between.
        Prop("NeonPink", MeshBuilder.RoundedBox(new Vector3(1.7f, 0.12f, 0.1f), 0.06f), Glow("NeonPink", NeonPink, 1.15f), new Vector3(0f, 2.8f, 1.12f));
        // Sits at y 3.02, above the pink strip at 2.8; with both 0.12 high, a gap of 0.1 is left
        // between them.
        Prop("NeonCyan", MeshBuilder.RoundedBox(new Vector3(1.3f, 0.12f, 0.1f), 0.06f), Glow("NeonCyan", NeonCyan, 1.15f), new Vector3(0f, 3.02f, 1.12f));
        // A torus lies flat by default, so the quarter turn about x stands it upright with its
        // hole facing the street.
        Prop("NeonSignLeft", MeshBuilder.Torus(0.16f, 0.05f), Glow("NeonRing", NeonPink, 1.15f), new Vector3(-0.95f, 2.9f, 1.12f), Rotation.Euler(90f, 0f, 0f));
        Prop("NeonSignRight", MeshBuilder.Torus(0.16f, 0.05f), Glow("NeonRingCyan", NeonCyan, 1.15f), new Vector3(0.95f, 2.9f, 1.12f), Rotation.Euler(90f, 0f, 0f));
    }

    static void BuildRopeLine()
    {
        var brass = Surface("Brass", Brass, gloss: 0.9f, shine: 40f);
        var rope = Surface("Rope", Rope, gloss: 0.3f);
        // The rim colour set next belongs to the shader's rim feature, which this keyword switches
        // on for the rope material.
        rope.EnableKeyword(Material.RimKeyword);
        rope.SetColor(Material.RimColorProperty, new Color(1f, 0.5f, 0.6f, 0.5f));
        // Two pairs of posts. A rope joins the posts within each pair, and the stretch from -0.7
        // to 0.75 stays open in front of the door, where the guest stands. The rope ends below
        // repeat these x values, so edit both.
        float[] posts = [-1.35f, -0.7f, 0.75f, 1.4f];
        foreach (var x in posts)
        {
            var at = new Vector3(x, 0.12f, -0.05f);
            Prop("PostBase", MeshBuilder.Cylinder(0.14f, 0.05f), brass, at + new Vector3(0f, 0.025f, 0f));
            // Cylinders are centred on their position, hence the offset of 0.45, half the height,
            // to stand the post on the ground.
            Prop("Post", MeshBuilder.Cylinder(0.035f, 0.9f), brass, at + new Vector3(0f, 0.45f, 0f));
            Prop("PostKnob", MeshBuilder.Sphere(0.07f), brass, at + new Vector3(0f, 0.93f, 0f));
        }
        // Calls SceneBuilder's Rope method even though this class has a Color field of that name:
        // C# ignores members that can't be invoked when a name is called.
        Rope("Rope", new Vector3(-1.35f, 1.0f, -0.05f), new Vector3(-0.7f, 1.0f, -0.05f), 0.22f, 0.035f, rope);
        Rope("Rope", new Vector3(0.75f, 1.0f, -0.05f), new Vector3(1.4f, 1.0f, -0.05f), 0.22f, 0.035f, rope);
    }

    static void BuildLamp(Vector3 foot)
    {
        var metal = Surface("LampPost", Color.FromRgb(0x24222E), gloss: 0.6f, shine: 30f);
        Prop("LampPost", MeshBuilder.Cylinder(0.05f, 3.2f), metal, foot + new Vector3(0f, 1.6f, 0f));
        // The arm reaches from 0.03 to -0.47 beside the post, which lets the hood and bulb hang at
        // -0.45 under its end.
        Prop("LampArm", MeshBuilder.RoundedBox(new Vector3(0.5f, 0.06f, 0.06f), 0.03f), metal, foot + new Vector3(-0.22f, 3.15f, 0f));
        Prop("LampHood", MeshBuilder.Cone(0.2f, 0.18f), metal, foot + new Vector3(-0.45f, 3.13f, 0f));
        Prop("LampBulb", MeshBuilder.Sphere(0.1f), Glow("Bulb", LampWarm, 1.6f), foot + new Vector3(-0.45f, 3.0f, 0f));
    }

    static void BuildLights()
    {
        // A soft warm key from the street side, so faces read, and a cool moon from behind for the edges.
        DirectionalLight("StreetKey", Rotation.Euler(30f, 20f, 0f), Color.FromRgb(0xFFE2C0), 0.55f);
        // A yaw of 160 degrees turns the beam back towards -z, so it travels from the building to
        // the street and catches the guest's back and outline.
        DirectionalLight("Moonlight", Rotation.Euler(40f, 160f, 0f), Color.FromRgb(0x8C9BFF), 0.35f);

        // The bulb ends up at (0.7, 3.12, 0.55); this light sits a little below it and nearer the
        // street.
        PointLight("LampLight", new Vector3(0.7f, 2.85f, 0.3f), LampWarm, 1.7f, 4.2f);
        PointLight("DoorLight", new Vector3(0f, 2.3f, 0.6f), LampWarm, 0.9f, 2.8f);
        PointLight("NeonPinkLight", new Vector3(-0.8f, 2.6f, 0.5f), NeonPink, 0.7f, 2.4f);
        PointLight("NeonCyanLight", new Vector3(0.8f, 2.8f, 0.5f), NeonCyan, 0.6f, 2.4f);
    }

    /// <summary>A guest facing the street: a rig of bones with parts in clear colours and a big head.</summary>
    static Rig GuestBuilder(Vector3 at)
    {
        // The layer is what lets the icon camera draw the guest without the street around it.
        var root = new GameObject("Guest") { layer = CharacterLayer };
        root.transform.position = at;
        root.transform.rotation = Rotation.Euler(0f, 8f, 0f);
        var rig = root.AddComponent<Rig>();

        // Bone offsets are relative to the parent, so hip height decides where the shoes land:
        // 0.12 + 0.82 - 0.04 puts the leg bone at 0.90, and the sole 0.77 lower at 0.13, just over
        // the sidewalk's 0.12.
        var hips = rig.AddBone("Hips", null, new Vector3(0f, 0.82f, 0f));
        var chest = rig.AddBone("Chest", hips, new Vector3(0f, 0.3f, 0f));
        var head = rig.AddBone("Head", chest, new Vector3(0f, 0.5f, 0f));
        var armL = rig.AddBone("ArmL", chest, new Vector3(-0.25f, 0.15f, 0f));
        var armR = rig.AddBone("ArmR", chest, new Vector3(0.25f, 0.15f, 0f));
        rig.AddBone("ForearmL", armL, new Vector3(0f, -0.3f, 0f));
        rig.AddBone("ForearmR", armR, new Vector3(0f, -0.3f, 0f));
        rig.AddBone("LegL", hips, new Vector3(-0.11f, -0.04f, 0f));
        rig.AddBone("LegR", hips, new Vector3(0.11f, -0.04f, 0f));
        // Opposite signs swing both arms outwards, the hands moving away from the hips; the
        // unequal angles keep the pose from looking mirrored. The forearms follow because they are
        // children of these bones.
        armL.localRotation = Rotation.Euler(0f, 0f, -9f);
        armR.localRotation = Rotation.Euler(0f, 0f, 7f);
        head.localRotation = Rotation.Euler(-4f, -6f, 3f);

        var skin = Character("Skin", Skin);
        // White leaves the vertex colours of the face as they are, where a tinted material would
        // shift the eyes, brows and mouth.
        var face = Character("Face", Color.white);
        var jacket = Character("Jacket", Jacket);
        // The torso carries its colours (jacket, belt, shirt) in its vertices.
        var torso = Character("Torso", Color.white);
        var pants = Character("Pants", Pants);
        var shoes = Character("Shoes", Shoes);
        var hair = Character("Hair", Hair);

        // The material order must follow the sub-mesh numbers in HeadMesh: skin for 0, face for 1.
        rig.AddPart("HeadModel", HeadMesh(), [skin, face], "Head");
        rig.AddPart("HairTuft", HairMesh(), [hair], "Head");
        // The shirt strip's front reaches z -0.145, 0.01 ahead of the jacket's -0.135, so it shows
        // on the chest.
        rig.AddPart("Torso", MeshBuilder.Combine([
            new MeshPart(MeshBuilder.RoundedBox(new Vector3(0.46f, 0.5f, 0.27f), 0.11f, 4), new Vector3(0f, 0.16f, 0f), Jacket),
            new MeshPart(MeshBuilder.RoundedBox(new Vector3(0.42f, 0.1f, 0.25f), 0.05f), new Vector3(0f, -0.12f, 0f), Color.FromRgb(0x1E1B2E)),
            new MeshPart(MeshBuilder.RoundedBox(new Vector3(0.1f, 0.26f, 0.02f), 0.01f), new Vector3(0f, 0.22f, -0.135f), Color.FromRgb(0xF4F1EA)),
            new MeshPart(MeshBuilder.Sphere(0.05f), new Vector3(0f, 0.41f, 0f), Skin),
        ], "Torso"), [torso], "Chest");
        // The side letter is joined to part and bone names, so "Arm", "Forearm" and "Leg" plus L
        // or R must match the names given to AddBone above.
        foreach (var side in new[] { "L", "R" })
        {
            // Combining a single piece serves to shift it: the capsule hangs below the bone's
            // origin, so turning the bone pivots the sleeve at the shoulder. White vertices let
            // the material's colour through.
            rig.AddPart("Sleeve" + side, MeshBuilder.Combine([
                new MeshPart(MeshBuilder.Capsule(0.075f, 0.36f, 16), new Vector3(0f, -0.13f, 0f), Color.white),
            ]), [jacket], "Arm" + side);
            var forearm = rig.AddPart("ForearmSkin" + side, MeshBuilder.Combine([
                new MeshPart(MeshBuilder.Capsule(0.06f, 0.3f, 20), new Vector3(0f, -0.1f, 0f), Color.white),
            ]), [skin], "Forearm" + side);
            // A part of its own on the forearm bone, so the tattoo's paint mask, added to the
            // forearm object, doesn't extend to the hand.
            rig.AddPart("Hand" + side, MeshBuilder.Combine([
                new MeshPart(MeshBuilder.Sphere(0.075f, 14, 10), new Vector3(0f, -0.27f, -0.01f), Color.white),
            ]), [skin], "Forearm" + side);
            if (side == "L") AddTattoo(forearm.gameObject);
            rig.AddPart("PantsLeg" + side, MeshBuilder.Combine([
                new MeshPart(MeshBuilder.Capsule(0.09f, 0.76f, 16), new Vector3(0f, -0.36f, 0f), Color.white),
            ]), [pants], "Leg" + side);
            rig.AddPart("Shoe" + side, ShoeMesh(), [shoes], "Leg" + side);
        }
        return rig;
    }

    /// <summary>The head: skin in sub-mesh 0 (tintable), the face's features in vertex colours in sub-mesh 1.</summary>
    static Mesh HeadMesh()
    {
        // A unit ball whose scale acts as its radii, so one mesh serves the skull, ears, nose,
        // eyes and mouth. The bar is a unit box instead, so its scale gives full sizes.
        var sphere = MeshBuilder.Sphere(1f, 28, 20);
        var bead = MeshBuilder.Sphere(1f, 14, 10);
        var bar = MeshBuilder.RoundedBox(Vector3.One, 0.45f, 3);
        // The pupils reach z -0.222 and the eye whites -0.215; that 0.007 keeps the pupils visible
        // when either is moved or resized.
        var dark = Color.FromRgb(0x1E1B2E);
        return MeshBuilder.Combine([
            new MeshPart(sphere, Vector3.Zero, Quaternion.Identity, new Vector3(0.21f, 0.23f, 0.21f), Color.white, submesh: 0),
            new MeshPart(bead, new Vector3(-0.205f, -0.01f, 0f), Quaternion.Identity, new Vector3(0.035f, 0.055f, 0.04f), Color.white, submesh: 0),
            new MeshPart(bead, new Vector3(0.205f, -0.01f, 0f), Quaternion.Identity, new Vector3(0.035f, 0.055f, 0.04f), Color.white, submesh: 0),
            new MeshPart(bead, new Vector3(0f, -0.03f, -0.205f), Quaternion.Identity, new Vector3(0.035f, 0.03f, 0.035f), Color.white, submesh: 0),
            // Eyes: white balls with dark pupils looking at the street.
            new MeshPart(bead, new Vector3(-0.075f, 0.03f, -0.175f), Quaternion.Identity, new Vector3(0.05f, 0.058f, 0.04f), Color.white, submesh: 1),
            new MeshPart(bead, new Vector3(0.075f, 0.03f, -0.175f), Quaternion.Identity, new Vector3(0.05f, 0.058f, 0.04f), Color.white, submesh: 1),
            new MeshPart(bead, new Vector3(-0.072f, 0.025f, -0.207f), Quaternion.Identity, new Vector3(0.026f, 0.032f, 0.015f), dark, submesh: 1),
            new MeshPart(bead, new Vector3(0.072f, 0.025f, -0.207f), Quaternion.Identity, new Vector3(0.026f, 0.032f, 0.015f), dark, submesh: 1),
            // Brows, slightly raised at the outside: a sceptical guest.
            new MeshPart(bar, new Vector3(-0.075f, 0.105f, -0.19f), Rotation.Euler(0f, 0f, -10f), new Vector3(0.08f, 0.022f, 0.03f), Color.FromRgb(0x5A2E12), submesh: 1),
            new MeshPart(bar, new Vector3(0.075f, 0.105f, -0.19f), Rotation.Euler(0f, 0f, 12f), new Vector3(0.08f, 0.022f, 0.03f), Color.FromRgb(0x5A2E12), submesh: 1),
            // Mouth: a dark open oval with a red lip line.
            new MeshPart(bead, new Vector3(0f, -0.11f, -0.185f), Quaternion.Identity, new Vector3(0.06f, 0.028f, 0.025f), Color.FromRgb(0x6A1422), submesh: 1),
        ], "Head");
    }

    static Mesh HairMesh()
    {
        // The largest blob is widest at y 0.12, where its radius of 0.2 exceeds the skull's
        // roughly 0.18, so it covers the crown. The two small ones lean apart to form the tuft.
        var blob = MeshBuilder.Sphere(1f, 16, 12);
        return MeshBuilder.Combine([
            new MeshPart(blob, new Vector3(0f, 0.12f, 0.02f), Quaternion.Identity, new Vector3(0.2f, 0.13f, 0.2f), Color.white),
            new MeshPart(blob, new Vector3(0.04f, 0.24f, -0.03f), Rotation.Euler(0f, 0f, -25f), new Vector3(0.07f, 0.12f, 0.07f), Color.white),
            new MeshPart(blob, new Vector3(-0.06f, 0.23f, 0.02f), Rotation.Euler(0f, 0f, 30f), new Vector3(0.06f, 0.1f, 0.06f), Color.white),
        ], "Hair");
    }

    /// <summary>A shoe at the foot of the leg bone, its toe towards the street.</summary>
    static Mesh ShoeMesh() => MeshBuilder.Combine([
        new MeshPart(MeshBuilder.RoundedBox(new Vector3(0.15f, 0.1f, 0.27f), 0.045f), new Vector3(0f, -0.72f, -0.04f), Color.white),
    ], "Shoe");

    /// <summary>An ink heart on the outer side of the forearm, as a paint mask the laser can burn away.</summary>
    static void AddTattoo(GameObject forearm)
    {
        const int Size = 64;
        var pattern = new Texture2D(Size, Size) { name = "HeartTattoo" };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // u around the arm (0.5 faces the street), v along it: a heart centred on the front, mid-forearm.
                var u = ((x + 0.5f) / Size - 0.5f) * 9f;
                // The factors 9 and 11 set the heart's size: the curve is about 2.3 units wide and
                // 2.2 high, so it fills around a quarter of the texture's width and a fifth of its
                // height. Larger factors shrink it.
                var v = ((y + 0.5f) / Size - 0.5f) * 11f;
                // The heart curve is zero on its outline and negative inside: near the middle it
                // gives about -1, at a corner a large positive number. The base is negative
                // inside, which Pow accepts only because the exponent is a whole number; a
                // fractional one would give NaN and leave the texel clear.
                var heart = MathF.Pow(u * u + v * v - 1f, 3f) - u * u * v * v * v;
                pattern.SetPixel(x, y, heart <= 0f ? Color.black : Color.clear);
            }
        }
        // Pattern, ink and resolution are set before the erasing below, which works on the mask
        // they describe.
        var mask = forearm.AddComponent<PaintMask>();
        mask.pattern = pattern;
        mask.inkColor = Ink.WithAlpha(0.92f);
        // The stroke that follows is 13 dabs from (0.45, 0.42) to (0.57, 0.588). Neighbours lie
        // about 0.0172 apart, less than the dab size of 0.018, so they merge into one line across
        // the heart's middle.
        mask.resolution = 128;
        // Half burnt already: one stroke of the laser across it.
        for (var i = 0; i <= 12; i++) mask.EraseUv(new Vector2(0.45f + 0.01f * i, 0.42f + 0.014f * i), 0.018f);
    }

    /// <summary>A poster beside the door showing the guest's face, drawn by an icon camera into a texture.</summary>
    static void BuildPoster(Rig guest)
    {
        // 256 by 320 has the same 0.8 ratio as the 0.48 by 0.6 quad that shows it; a different
        // ratio would stretch the face.
        var icon = new RenderTexture(256, 320) { name = "GuestIcon" };
        var eye = new GameObject("IconCamera");
        // Relies on GuestBuilder having added a bone called "Head". Its position is read once, so
        // the camera doesn't follow if the guest moves later.
        var head = guest.GetBone("Head")!;
        eye.transform.position = head.position + new Vector3(0f, 0.02f, -1.1f);
        eye.transform.LookAt(head.position);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 26f;
        camera.targetTexture = icon;
        // A bit mask rather than a layer number: 1 shifted by 8 is 256, which selects layer 8
        // alone.
        camera.cullingMask = 1 << CharacterLayer;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromRgb(0xFFC234);

        var frame = Surface("PosterFrame", Color.FromRgb(0xF4F1EA));
        Prop("PosterFrame", MeshBuilder.RoundedBox(new Vector3(0.56f, 0.68f, 0.03f), 0.03f), frame, new Vector3(-1.05f, 1.55f, 1.185f));
        var print = new Material("Poster") { mainTexture = icon };
        print.SetFloat(Material.GlossinessProperty, 0.05f);
        print.SetColor(Material.EmissionColorProperty, new Color(0.12f, 0.1f, 0.08f));
        // Lies 0.005 in front of the frame's face at z 1.17, so the two surfaces don't flicker
        // through each other. The frame shows as a border of 0.04 all round.
        Prop("Poster", MeshBuilder.Quad(0.48f, 0.6f), print, new Vector3(-1.05f, 1.55f, 1.165f));
    }

    static void BuildConfetti(Vector3 at)
    {
        var go = new GameObject("Confetti");
        go.transform.position = at;
        var ps = go.AddComponent<ParticleSystem>();
        // Equal to the longest lifetime below, so the burst at time 0 has died out by the end of
        // the cycle.
        ps.duration = 2.5f;
        // No steady stream: the pieces come from the burst alone.
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, 50)];
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.25f;
        ps.startSpeed = new ParticleRange(0.6f, 1.8f);
        ps.startLifetime = new ParticleRange(2f, 2.5f);
        ps.startSize = new ParticleRange(0.045f, 0.08f);
        ps.startRotation = new ParticleRange(0f, 360f);
        ps.rotationSpeed = new ParticleRange(-240f, 240f);
        ps.gravityModifier = 0.12f;
        ps.drag = 0.6f;
        ps.randomColors = [Color.FromRgb(0xFF4FA3), Color.FromRgb(0x3FE0FF), Color.FromRgb(0xFFC234), Color.FromRgb(0x35C46A)];
        // Only alpha drops to zero, so pieces fade out in their own colour instead of vanishing
        // abruptly.
        ps.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        // A fixed seed repeats the same random picks, which keeps separate runs comparable.
        ps.randomSeed = 7;
        // Plain white, so the random piece colours aren't tinted by the texture.
        ps.texture = Texture2D.Filled(4, 4, new Color32(255, 255, 255, 255), "ConfettiPiece");
    }
}
