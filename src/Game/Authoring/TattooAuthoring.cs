using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Tattoos: four inked patches on every body of the guest template (a heart and an anchor on the forearms, a star on the
/// chest, a zigzag band at the collar under the chin), each a curved patch of skin following its bone, with the paint the
/// laser burns off and a mesh collider that tells the beam where on the paint it lands; and the laser pen as the tool.
/// </summary>
public static class TattooAuthoring
{
    public const string LaserName = "Laser";
    /// <summary>The laser's slot in the controller's list.</summary>
    public const int LaserIndex = 20;
    /// <summary>The hint of the tattoo step's speech lines.</summary>
    public const int LaserBonusId = 51;
    public const string LayerName = "Tattoo";
    const int LayerDefault = 12;
    const int MaskResolution = 128;

    /// <summary>The beam's way out of the pen in the tool's space: into the screen (-z) and a little up.</summary>
    public static readonly Vector3 BeamDirection = Vector3.Normalize(new Vector3(0f, 0.4f, -1f));
    /// <summary>
    /// The pen in hand: 0.5 in front of the guest's plane and a little below the pointer, so that the beam, rising on its
    /// way in, lands under the pointer on the chest and about there on the forearms.
    /// </summary>
    public static readonly Vector3 HeldOffset = new(0f, -0.15f, 0.5f);

    static readonly Color Navy = Color.FromHex("#1B2A5A");
    static readonly Color Crimson = Color.FromHex("#A3162B");
    static readonly Color InkBlack = Color.FromHex("#17152A");
    static readonly Color Beam = Color.FromHex("#FF2D3C");

    /// <summary>The layer of the patches, which the beam burns; named where the game's layer table has not named it.</summary>
    public static int Layer
    {
        get
        {
            var layer = LayerMask.NameToLayer(LayerName);
            if (layer >= 0) return layer;
            LayerMask.SetLayerName(LayerDefault, LayerName);
            return LayerDefault;
        }
    }

    /// <summary>Gives every body of <paramref name="guestTemplate"/> its four tattoos and the tattoo set-up.</summary>
    public static void AddTo(Character guestTemplate) => AddTo(guestTemplate, ContentLoader.LoadOrThrow());

    public static void AddTo(Character guestTemplate, GameContent content)
    {
        if (guestTemplate.skin is null) return;
        var configs = guestTemplate.skin.skinConfigs;
        for (var g = 0; g < configs.Length; g++)
        {
            var config = configs[g];
            if (config?.objectBase is null) continue;
            var setUp = CreateSetUp(config, Girth(content, g));
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    static float Girth(GameContent content, int gender)
    {
        var skeleton = content.Bodies[gender].skeleton;
        var id = skeleton.Count > 0 ? skeleton[0] : null;
        var recipe = id is not null && content.Parts.TryGetValue(id, out var found) ? found : null;
        return BodyProportions.For((Gender)gender, recipe).Girth;
    }

    static TatooInvalidSetUp CreateSetUp(SkinConfig config, float g)
    {
        var root = config.objectBase!;
        var rig = root.GetComponent<Rig>()!;
        var go = Group("TatooInvalidSetUp", root.transform);
        var setUp = go.AddComponent<TatooInvalidSetUp>();
        setUp.typeGameplay = TypeGameplay.Tattoos;
        setUp.statusGameplayComplete = StatusGameplay.Step2;

        // Just outside the clothes: forearm sleeves reach 0.074 and the shirts' trims about 0.02 in front of the torso.
        var forearm = 0.082f * g + 0.004f;
        var front = BodyProportions.TorsoHalfDepth * g + 0.028f;
        Patch(go.transform, rig, "TattooForearmL", BoneNames.ForearmL, Band(forearm, 70f, -0.17f, -0.05f, Vector2.Zero), Pattern("Heart", 84, 48, HeartInk), Crimson);
        Patch(go.transform, rig, "TattooForearmR", BoneNames.ForearmR, Band(forearm, 70f, -0.17f, -0.05f, Vector2.Zero), Pattern("Anchor", 84, 48, AnchorInk), Navy);
        Patch(go.transform, rig, "TattooChest", BoneNames.Chest, Plate(front, 0.12f * g, 0.13f, 0.31f), Pattern("Star", 80, 60, StarInk), InkBlack);
        Patch(go.transform, rig, "TattooNeck", BoneNames.Chest, Plate(front, 0.1f * g, 0.36f, 0.44f), Pattern("Zigzag", 80, 32, ZigzagInk), Navy);
        return setUp;
    }

    /// <summary>One tattoo, switched off: a patch on its bone with the paint and the collider the beam reads it through.</summary>
    static void Patch(Transform setUp, Rig rig, string name, string bone, Mesh mesh, Texture2D pattern, Color ink)
    {
        var go = new GameObject(name) { layer = Layer };
        go.transform.SetParent(setUp, false);
        go.SetActive(false);
        var part = go.AddComponent<SkinnedPart>();
        part.sharedMesh = mesh;
        part.sharedMaterials = [Character("TattooSkin", PartTemplates.UntintedSkin)];
        var boneTransform = rig.GetBone(bone);
        part.bones = [boneTransform];
        part.rootBone = boneTransform;
        part.updateWhenOffscreen = true;
        var mask = go.AddComponent<PaintMask>();
        mask.pattern = pattern;
        mask.inkColor = ink.WithAlpha(0.94f);
        mask.resolution = MaskResolution;
        go.AddComponent<MeshCollider>();
    }

    /// <summary>
    /// Part of an upright cylinder of <paramref name="radius"/> around the bone's y axis through <paramref name="axis"/> (x, z),
    /// centred on its front (+z), from <paramref name="bottom"/> to <paramref name="top"/>. The picture reads the right way
    /// round from the front: u runs from the viewer's left to right, v upwards.
    /// </summary>
    public static Mesh Band(float radius, float halfAngle, float bottom, float top, Vector2 axis, int columns = 18, int rows = 6, Func<Vector2, bool>? keep = null)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (var j = 0; j <= rows; j++)
        {
            var v = (float)j / rows;
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                // The viewer in front looks along -z, so its left is +x.
                var angle = (0.5f - u) * 2f * halfAngle * MathF.PI / 180f;
                var d = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
                positions.Add(new Vector3(axis.X, bottom + (top - bottom) * v, axis.Y) + d * radius);
                normals.Add(d);
                uvs.Add(new Vector2(u, v));
            }
        }
        var triangles = new List<int>();
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                // A cell whose middle falls outside the outline is left out: the patch takes the outline's shape.
                if (keep is not null && !keep(new Vector2((i + 0.5f) / columns, (j + 0.5f) / rows))) continue;
                var a = j * (columns + 1) + i;
                int b = a + 1, c = a + columns + 1, d = c + 1;
                Facing(triangles, positions, normals, a, b, d);
                Facing(triangles, positions, normals, a, d, c);
            }
        }
        var mesh = new Mesh("TattooPatch") { vertices = [.. positions], normals = [.. normals], uv = [.. uvs], triangles = [.. triangles] };
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>
    /// A gently curved oval of skin on the front of the chest at depth <paramref name="front"/>, <paramref name="halfWidth"/>
    /// to each side: it reads as bare skin under an open top. Its picture must stay inside the oval.
    /// </summary>
    static Mesh Plate(float front, float halfWidth, float bottom, float top)
    {
        const float Curve = 0.5f;
        var halfAngle = MathF.Asin(halfWidth / Curve) * 180f / MathF.PI;
        return Band(Curve, halfAngle, bottom, top, new Vector2(0f, front - Curve), 40, 24, InOval);
    }

    static bool InOval(Vector2 uv)
    {
        var d = (uv - new Vector2(0.5f)) * 2f;
        return d.LengthSquared() <= 1f;
    }

    // A triangle's front is the side its corners run clockwise from: keep it facing out.
    static void Facing(List<int> triangles, List<Vector3> p, List<Vector3> n, int a, int b, int c)
    {
        var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
        if (Vector3.Dot(face, n[a]) >= 0f) triangles.AddRange([a, b, c]);
        else triangles.AddRange([a, c, b]);
    }

    /// <summary>A black-on-clear picture; <paramref name="ink"/> gets each pixel's centre from the picture's centre, y down.</summary>
    static Texture2D Pattern(string name, int width, int height, Func<Vector2, bool> ink)
    {
        var texture = new Texture2D(width, height) { name = "Tattoo" + name };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, ink(new Vector2(x + 0.5f - width * 0.5f, height * 0.5f - (y + 0.5f))) ? Color.black : Color.clear);
        texture.Apply();
        return texture;
    }

    static bool HeartInk(Vector2 p) => IconShapes.Heart(p, new Vector2(0f, 2f), 40f) <= 0f;

    static bool AnchorInk(Vector2 p)
    {
        var ring = MathF.Abs(IconShapes.Circle(p, new Vector2(0f, -15f), 4.5f)) <= 1.8f;
        var shaft = IconShapes.Segment(p, new Vector2(0f, -10f), new Vector2(0f, 14f), 2.4f) <= 0f;
        var bar = IconShapes.Segment(p, new Vector2(-9f, -5f), new Vector2(9f, -5f), 2f) <= 0f;
        var arc = MathF.Abs(IconShapes.Circle(p, new Vector2(0f, 2f), 14f)) <= 2.2f && p.Y > 6f;
        var flukes = IconShapes.Triangle(p, new Vector2(-17f, 3f), new Vector2(-10f, 8f), new Vector2(-16f, 11f)) <= 0f
            || IconShapes.Triangle(p, new Vector2(17f, 3f), new Vector2(10f, 8f), new Vector2(16f, 11f)) <= 0f;
        return ring || shaft || bar || arc || flukes;
    }

    static bool StarInk(Vector2 p) => InStar(p, new Vector2(0f, 2f), 19f, 8f) || MathF.Abs(IconShapes.Circle(p, new Vector2(0f, 2f), 23f)) <= 1.6f;

    static bool ZigzagInk(Vector2 p)
    {
        for (var i = 0; i < 6; i++)
        {
            var x0 = -27f + 9f * i;
            var up = i % 2 == 0;
            if (IconShapes.Segment(p, new Vector2(x0, up ? 5.5f : -5.5f), new Vector2(x0 + 9f, up ? -5.5f : 5.5f), 2.6f) <= 0f) return true;
        }
        return false;
    }

    /// <summary>Inside a five-pointed star, one point up (y down).</summary>
    static bool InStar(Vector2 p, Vector2 centre, float outer, float inner)
    {
        Span<Vector2> corners = stackalloc Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            var angle = MathF.PI * k / 5f;
            var r = k % 2 == 0 ? outer : inner;
            corners[k] = centre + new Vector2(MathF.Sin(angle) * r, -MathF.Cos(angle) * r);
        }
        var inside = false;
        for (int k = 0, j = 9; k < 10; j = k++)
        {
            var a = corners[k];
            var b = corners[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// The laser pen, switched off as a template: a slim violet body with a steel tip, angled up into the screen along
    /// its beam, a red emitter, and the beam itself (hidden until the laser fires).
    /// </summary>
    public static GameObject CreateLaserTemplate(Transform? parent = null)
    {
        var go = Group("TatooRemove", parent);
        go.SetActive(false);
        // The pen's parts are modelled upright (+y) and turned so that +y runs back from the tip, against the beam.
        var back = Rotation.LookRotation(-BeamDirection) * Rotation.Euler(90f, 0f, 0f);
        Vector3 Along(float d) => -BeamDirection * d;
        Prop("Body", MeshBuilder.Capsule(0.026f, 0.26f, 14), Surface("LaserBody", Color.FromHex("#5B2EA6"), gloss: 0.5f), Along(0.17f), back, go.transform);
        Prop("Grip", MeshBuilder.Cylinder(0.029f, 0.07f, 14), Surface("LaserGrip", Color.FromHex("#2E2250"), gloss: 0.2f), Along(0.1f), back, go.transform);
        Prop("Tip", MeshBuilder.Cone(0.022f, 0.05f, 14), Surface("LaserTip", Color.FromHex("#DDE6F0"), gloss: 0.6f), Along(0.03f), Rotation.LookRotation(BeamDirection) * Rotation.Euler(90f, 0f, 0f), go.transform);
        Prop("Clip", MeshBuilder.RoundedBox(new Vector3(0.01f, 0.11f, 0.014f), 0.004f), Surface("LaserClip", Color.FromHex("#DDE6F0"), gloss: 0.6f), Along(0.22f) + new Vector3(0f, 0.024f, 0.01f), back, go.transform);
        Prop("Emitter", MeshBuilder.Sphere(0.012f, 10, 8), Glow("LaserEmitter", Beam, 2.2f), Vector3.Zero, null, go.transform);

        var posA = Group("posA", go.transform, Along(0.1f)).transform;
        var posB = Group("posB", go.transform).transform;
        var beam = Group("Beam", go.transform);
        Prop("Ray", MeshBuilder.Cylinder(0.0045f, 1f, 10), Glow("LaserBeam", Beam, 2.6f), new Vector3(0f, 0.5f, 0f), null, beam.transform);
        Prop("Spot", MeshBuilder.Sphere(0.014f, 10, 8), Glow("LaserSpot", Color.FromHex("#FFE3E6"), 2.4f), new Vector3(0f, 1f, 0f), null, beam.transform);
        beam.SetActive(false);

        var laser = go.AddComponent<TatooRemove>();
        laser.typeItem = TypeGameplay.Tattoos;
        // The body stops the beam too, so it never shines through the guest; only the tattoos take the burn.
        laser.LayerMaskTatoo = (1 << Layer) | CharacterLayers.GuestBodyMask;
        laser.posA = posA;
        laser.posB = posB;
        laser.beam = beam.transform;
        return go;
    }

    /// <summary>Puts the laser in slot <see cref="LaserIndex"/> of the controller's list.</summary>
    public static ItemAction RegisterLaser(ActionController controller, GameObject laserTemplate, Transform? spawnPoint)
    {
        var tool = new ItemAction
        {
            nameItem = LaserName,
            typeGameplay = TypeGameplay.Tattoos,
            typeItemView = TypeItemView.ItemDefault,
            typeControl = TypeControl.HoldAndDrag,
            typeStep = StatusGameplay.Step1,
            isCanInteract = true,
            typeCamZoom = TypeCamZoom.CameraBody,
            templateAction = laserTemplate,
            posSpawnItem = spawnPoint,
            offSet = HeldOffset,
            idBonusUse = LaserBonusId,
        };
        return ActionAuthoring.PutInSlot(controller, LaserIndex, tool);
    }
}
