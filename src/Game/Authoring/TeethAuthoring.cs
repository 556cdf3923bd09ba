using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Bad teeth: on every body a row of teeth in front of the mouth, in three bad sets of single teeth the hammer knocks out
/// and two healthy sets (the plain one, and the one with the new gold tooth), a box over the mouth that the tools aim at,
/// and green bad breath; and the hammer and the new tooth as the tools.
/// </summary>
public static class TeethAuthoring
{
    public const string HammerName = "Hammer";
    public const string NewToothName = "NewTooth";
    public const int HammerIndex = 4;
    public const int NewToothIndex = 5;
    /// <summary>The hints of the teeth steps' speech lines.</summary>
    public const int HammerBonusId = 31;
    public const int NewToothBonusId = 32;
    /// <summary>The healthy set the new tooth puts in.</summary>
    public const int NewToothSet = 1;
    /// <summary>The new tooth is held this far before the guest's plane, in front of the mouth.</summary>
    public const float ToolDepth = 0.3f;
    /// <summary>The hammer's head swings round a pivot this far to the guest's left of the point it strikes (screen right).</summary>
    const float HandleLength = 0.22f;

    /// <summary>The row's middle in the head's space: just above the mouth's middle, in front of it.</summary>
    static readonly Vector3 Row = HeadMesh.Jaw + new Vector3(0f, 0.006f, 0.024f);
    static readonly Vector3 ToothSize = new(0.027f, 0.032f, 0.014f);
    const float ToothStep = 0.03f;

    static readonly Color Ivory = Color.FromHex("#F4F1E6");
    static readonly Color Gold = Color.FromHex("#FFC234");
    static readonly Color Rotten = Color.FromHex("#8A6A2E");
    static readonly Color Yellowed = Color.FromHex("#D9C25A");
    static readonly Color Mossy = Color.FromHex("#9BB24A");
    static readonly Color Breath = Color.FromHex("#9BD13F");

    /// <summary>The whole kind in the game scene: the set-up on the guest, the tools in the list, waiting beside the face.</summary>
    public static void Build(Character guestTemplate, ActionController controller, Transform parent)
    {
        AddTo(guestTemplate);
        var holder = Group("TeethTools", parent);
        holder.SetActive(false);
        var spawn = Group("TeethToolSpawn", parent, AcneAuthoring.ToolSpawn).transform;
        RegisterHammer(controller, CreateHammerTemplate(holder.transform), spawn);
        RegisterNewTooth(controller, CreateNewToothTemplate(holder.transform), spawn);
    }

    /// <summary>Gives every body of <paramref name="guestTemplate"/> its teeth and the teeth set-up.</summary>
    public static void AddTo(Character guestTemplate)
    {
        if (guestTemplate.skin is null) return;
        foreach (var config in guestTemplate.skin.skinConfigs)
        {
            if (config?.objectBase is null) continue;
            var root = config.objectBase;
            var head = root.GetComponent<Rig>()?.GetBone(BoneNames.Head) ?? root.transform;
            var go = Group("ToothInvalidSetUp", head, Row);
            go.layer = CharacterLayers.GuestBody;
            // Wider and deeper than the row, standing out of the head's collider, so the pointer finds the mouth first.
            var mouth = go.AddComponent<BoxCollider>();
            mouth.size = new Vector3(0.15f, 0.07f, 0.06f);
            mouth.center = new Vector3(0f, -0.01f, 0.01f);
            var setUp = go.AddComponent<ToothInvalidSetUp>();
            setUp.typeGameplay = TypeGameplay.BrushTeeth;
            setUp.statusGameplayComplete = StatusGameplay.Step3;
            setUp.normalTeeth = [Healthy(go.transform, "NormalTeeth", -1), Healthy(go.transform, "NewTeeth", 2)];
            setUp.uglyTeeths = [Bad(go.transform, 0), Bad(go.transform, 1), Bad(go.transform, 2)];
            setUp.fxPoisonTeeth = BadBreath(go.transform);
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    static float X(int i) => (i - 1.5f) * ToothStep;

    /// <summary>Four even ivory teeth; <paramref name="gold"/> names the one that is the new gold tooth (-1 for none).</summary>
    static GameObject Healthy(Transform parent, string name, int gold)
    {
        var set = Group(name, parent);
        set.SetActive(false);
        var ivory = Character(name + "Ivory", Ivory);
        var shiny = Glow(name + "Gold", Gold, 0.9f);
        for (var i = 0; i < 4; i++)
            Prop("Tooth" + i, MeshBuilder.RoundedBox(ToothSize, 0.006f), i == gold ? shiny : ivory, new Vector3(X(i), 0f, -0.004f * MathF.Abs(i - 1.5f)), null, set.transform);
        return set;
    }

    /// <summary>One bad set: crooked and yellow, rotten with a gap, or mossy and chipped; every tooth on its own, with a trigger.</summary>
    static GameObject Bad(Transform parent, int variant)
    {
        var set = Group("UglyTeeth" + variant, parent);
        set.SetActive(false);
        Color[] colors = variant switch
        {
            0 => [Yellowed, Ivory, Yellowed, Yellowed],
            1 => [Rotten, Yellowed, Rotten, Yellowed],
            _ => [Mossy, Yellowed, Mossy, Rotten],
        };
        for (var i = 0; i < 4; i++)
        {
            // The rotten set has lost a tooth already.
            if (variant == 1 && i == 2) continue;
            var tilt = variant == 0 ? (i % 2 == 0 ? 14f : -11f) : (i - 1.5f) * 6f;
            var drop = variant == 2 && i == 1 ? -0.006f : (i % 2) * -0.003f;
            var go = Group("BadTooth" + i, set.transform, new Vector3(X(i), drop, 0.002f * (i % 2)), Rotation.Euler(0f, 0f, tilt));
            go.layer = DefectLayer.Layer;
            var tooth = go.AddComponent<BoxCollider>();
            tooth.size = new Vector3(ToothStep, 0.034f, 0.03f);
            tooth.isTrigger = true;
            go.AddComponent<TeethInvalidItem>().typeItem = TypeGameplay.BrushTeeth;
            var size = variant == 2 && i == 1 ? ToothSize * new Vector3(1f, 0.7f, 1f) : ToothSize;
            Prop("Tooth", MeshBuilder.RoundedBox(size, 0.006f), Character("BadTooth" + variant + i, colors[i]), Vector3.Zero, null, go.transform).gameObject.layer = DefectLayer.Layer;
            if (variant > 0 && i % 2 == 0)
                Prop("Spot", MeshBuilder.Sphere(0.005f, 8, 6), Surface("ToothDecay", Color.FromHex("#3A2A14")), new Vector3(0.004f, -0.004f, 0.006f), null, go.transform).gameObject.layer = DefectLayer.Layer;
        }
        return set;
    }

    /// <summary>Green puffs rolling out of the mouth and up.</summary>
    static GameObject BadBreath(Transform parent)
    {
        // Out of the mouth towards the camera and up past the nose.
        var go = Group("FxPoisonTeeth", parent, new Vector3(0f, -0.015f, 0.03f), Rotation.Euler(45f, 0f, 0f));
        go.SetActive(false);
        var puffs = go.AddComponent<ParticleSystem>();
        puffs.playOnAwake = true;
        puffs.loop = true;
        puffs.duration = 1f;
        puffs.rateOverTime = 9f;
        puffs.shape = ParticleShape.Cone;
        puffs.shapeAngle = 35f;
        puffs.shapeRadius = 0.015f;
        puffs.startLifetime = new ParticleRange(0.7f, 1f);
        puffs.startSpeed = new ParticleRange(0.12f, 0.2f);
        puffs.startSize = new ParticleRange(0.045f, 0.07f);
        puffs.randomColors = [Breath, Color.FromHex("#C8E65A"), Color.FromHex("#7CC242")];
        puffs.colorOverLifetimeStart = Color.white;
        puffs.colorOverLifetimeEnd = Color.white.WithAlpha(0f);
        puffs.sizeOverLifetimeStart = 0.6f;
        puffs.sizeOverLifetimeEnd = 1.4f;
        return go;
    }

    /// <summary>
    /// The hammer, held by the tip of its head: the tool stands on the point struck, and the swinging part turns round a
    /// pivot at the handle's end on the screen's right, so the head sweeps up through that point.
    /// </summary>
    public static GameObject CreateHammerTemplate(Transform? parent = null)
    {
        var go = Group("Hammer", parent);
        go.SetActive(false);
        var swing = Group("Swing", go.transform, new Vector3(-HandleLength, 0f, 0.03f));
        Prop("Handle", MeshBuilder.Capsule(0.012f, HandleLength, 10), Surface("HammerHandle", Color.FromHex("#9C6B3E")), new Vector3(HandleLength * 0.5f, 0f, 0f), Rotation.Euler(0f, 0f, 90f), swing.transform);
        var head = Group("Head", swing.transform, new Vector3(HandleLength, 0f, -0.03f));
        head.tag = TeethInvalidItem.TagHammer;
        Prop("Mallet", MeshBuilder.Cylinder(0.026f, 0.075f, 16), Surface("HammerHead", Color.FromHex("#C9D3E0"), gloss: 0.7f, shine: 50f), Vector3.Zero, null, head.transform);
        Prop("Band", MeshBuilder.Cylinder(0.028f, 0.014f, 16), Surface("HammerBand", Color.FromHex("#FF4FA3")), Vector3.Zero, null, head.transform);
        // Narrower than the mallet: a blow knocks out the tooth under it, and at most its neighbour.
        var collider = head.AddComponent<BoxCollider>();
        collider.size = new Vector3(0.018f, 0.075f, 0.09f);
        var hammer = go.AddComponent<Hammer>();
        hammer.typeItem = TypeGameplay.BrushTeeth;
        hammer.mask = CharacterLayers.GuestBodyMask;
        hammer.hammer = swing.transform;
        hammer.hammerCollider = collider;
        return go;
    }

    /// <summary>A big shining new tooth held out in front of the mouth by a pair of tongs.</summary>
    public static GameObject CreateNewToothTemplate(Transform? parent = null)
    {
        var go = Group("NewTeeth", parent);
        go.SetActive(false);
        var gold = Glow("NewToothGold", Gold, 1.1f);
        Prop("Crown", MeshBuilder.RoundedBox(new Vector3(0.03f, 0.028f, 0.016f), 0.008f), gold, Vector3.Zero, null, go.transform);
        foreach (var side in new[] { -1f, 1f })
            Prop("Root", MeshBuilder.Cone(0.007f, 0.022f, 8), gold, new Vector3(side * 0.008f, -0.022f, 0f), Rotation.Euler(180f, 0f, 0f), go.transform);
        var steel = Surface("TongsSteel", Color.FromHex("#DDE6F0"), gloss: 0.7f, shine: 60f);
        foreach (var side in new[] { -1f, 1f })
            Prop("Tong", MeshBuilder.RoundedBox(new Vector3(0.006f, 0.14f, 0.004f), 0.002f), steel, new Vector3(-0.05f + side * 0.012f, -0.065f, 0.01f), Rotation.Euler(0f, 0f, -38f + side * 4f), go.transform);
        var tool = go.AddComponent<NewTeeth>();
        tool.typeItem = TypeGameplay.BrushTeeth;
        tool.mask = CharacterLayers.GuestBodyMask;
        tool.targetRaycast = go.transform;
        tool.idTeeth = NewToothSet;
        return go;
    }

    public static ItemAction RegisterHammer(ActionController controller, GameObject template, Transform? spawnPoint) =>
        ActionAuthoring.PutInSlot(controller, HammerIndex, new ItemAction
        {
            nameItem = HammerName,
            typeGameplay = TypeGameplay.BrushTeeth,
            typeItemView = TypeItemView.ItemDefault,
            typeControl = TypeControl.Tap,
            typeStep = StatusGameplay.Step1,
            isCanInteract = true,
            typeCamZoom = TypeCamZoom.CameraFace,
            templateAction = template,
            posSpawnItem = spawnPoint,
            offSet = Vector3.Zero,
            idBonusUse = HammerBonusId,
        });

    public static ItemAction RegisterNewTooth(ActionController controller, GameObject template, Transform? spawnPoint) =>
        ActionAuthoring.PutInSlot(controller, NewToothIndex, new ItemAction
        {
            nameItem = NewToothName,
            typeGameplay = TypeGameplay.BrushTeeth,
            typeItemView = TypeItemView.ItemDefault,
            typeControl = TypeControl.HoldAndDrag,
            typeStep = StatusGameplay.Step2,
            isCanInteract = false,
            typeCamZoom = TypeCamZoom.CameraFace,
            templateAction = template,
            posSpawnItem = spawnPoint,
            offSet = new Vector3(0f, 0f, ToolDepth),
            idBonusUse = NewToothBonusId,
        });
}
