using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Acne: six spawn points on the face of every body with the set-up that fills them, a spot template per skin colour, and
/// the three tools (tweezers, cream tube, wipe) with their slots in the tool list.
/// </summary>
public static class AcneAuthoring
{
    public const string TweezersName = "Tweezers";
    public const string CreamName = "Cream";
    public const string WipesName = "Wipes";
    public const int TweezersIndex = 1;
    public const int CreamIndex = 2;
    public const int WipesIndex = 3;
    /// <summary>The hints of the acne steps' speech lines.</summary>
    public const int TweezersBonusId = 21;
    public const int CreamBonusId = 22;
    public const int WipesBonusId = 23;
    /// <summary>How far in front of the guest's plane the acne tools are held: in front of the nose, the face's nearest point.</summary>
    public const float ToolDepth = 0.3f;
    /// <summary>The spot's collider: a little wider than the bump, so a tool aimed at its middle from the face camera finds it.</summary>
    public const float SpotRadius = 0.04f;
    /// <summary>Where the core stops, above the bump: a 0.6 s pull.</summary>
    const float PullHeight = 0.06f;

    static readonly Color Bruise = Color.FromHex("#7A2E5A");
    static readonly Color Pus = Color.FromHex("#FFF3B0");
    static readonly Color Steel = Color.FromHex("#DDE6F0");
    static readonly Color Grip = Color.FromHex("#FF4FA3");

    /// <summary>
    /// Head-space directions from the head's middle to the points: the cheeks below the eyes, between the brows, the nose
    /// tip and both temples. They stay clear of the eyes, of beards and of hat brims, and far enough apart on screen that a
    /// tool aimed at one never touches another. The bodies have no bare neck between the head and the collar.
    /// </summary>
    static readonly Vector3[] FacePoints =
    [
        new(-0.6f, -0.3f, 0.75f),
        new(0.6f, -0.3f, 0.75f),
        new(0f, 0.42f, 0.9f),
        new(0f, -0.1f, 1f),
        new(-0.82f, 0.32f, 0.45f),
        new(0.82f, 0.32f, 0.45f),
    ];
    /// <summary>The nose stands out of the head's sphere: its spot sits on the nose's tip.</summary>
    const int NosePoint = 3;
    static readonly Vector3 NoseTip = new(0f, -0.025f, 0.248f);

    /// <summary>Where the acne tools wait in the face view: beside the guest's jaw, clear of the spots.</summary>
    public static readonly Vector3 ToolSpawn = new(0.2f, 1.38f, ToolDepth);

    /// <summary>The whole kind in the game scene: the set-up on the guest, the spot templates in the data, the tools in the list.</summary>
    public static void Build(Character guestTemplate, DataManager data, ActionController controller, Transform parent)
    {
        AddTo(guestTemplate);
        var holder = Group("AcneTemplates", parent);
        holder.SetActive(false);
        data.acnes = CreateTemplates(holder.transform, data.bodyData.Length > 0 ? data.bodyData[0].skinsColor : []);
        var spawn = Group("AcneToolSpawn", parent, ToolSpawn).transform;
        Register(controller, spawn, holder.transform);
    }

    /// <summary>Gives every body of <paramref name="guestTemplate"/> its spawn points and the acne set-up.</summary>
    public static void AddTo(Character guestTemplate)
    {
        if (guestTemplate.skin is null) return;
        foreach (var config in guestTemplate.skin.skinConfigs)
        {
            if (config?.objectBase is null) continue;
            var root = config.objectBase;
            var head = root.GetComponent<Rig>()?.GetBone(BoneNames.Head) ?? root.transform;
            var setUp = Group("AcnesInvalidSetUp", root.transform).AddComponent<AcnesInvalidSetUp>();
            setUp.typeGameplay = TypeGameplay.AcneTreatment;
            setUp.statusGameplayComplete = StatusGameplay.Step4;
            for (var i = 0; i < FacePoints.Length; i++)
            {
                var normal = Vector3.Normalize(FacePoints[i]);
                var at = normal * new Vector3(BodyProportions.HeadRadius, BodyProportions.HeadRadius * 1.045f, BodyProportions.HeadRadius * 0.955f);
                if (i == NosePoint) at = NoseTip;
                setUp.posSpawnAcnes.Add(Group("AcneSpawn" + i, head, at, FromUp(normal)).transform);
            }
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    /// <summary>One spot template per skin colour, switched off under <paramref name="holder"/>; the bump is the skin gone red.</summary>
    public static GameObject[] CreateTemplates(Transform holder, IReadOnlyList<Color> skinColors)
    {
        var colors = skinColors.Count > 0 ? skinColors : [PartTemplates.UntintedSkin];
        var templates = new GameObject[colors.Count];
        for (var i = 0; i < colors.Count; i++) templates[i] = Spot(holder, "Acne" + i, colors[i]);
        return templates;
    }

    static GameObject Spot(Transform holder, string name, Color skin)
    {
        var go = Group(name, holder);
        go.SetActive(false);
        go.layer = DefectLayer.Layer;
        var collider = go.AddComponent<SphereCollider>();
        collider.radius = SpotRadius;
        collider.isTrigger = true;
        var spot = go.AddComponent<AcnesInvalidItem>();
        spot.typeItem = TypeGameplay.AcneTreatment;
        spot.endAcne = PullHeight;

        var bruise = Prop("Bruise", MeshBuilder.Sphere(0.022f, 14, 10), Surface(name + "Bruise", Bruise, gloss: 0.3f), new Vector3(0f, -0.004f, 0f), null, go.transform);
        bruise.transform.localScale = new Vector3(1.15f, 0.35f, 1.15f);
        var swollen = Prop("Swollen", MeshBuilder.Sphere(0.02f, 14, 10), Character(name + "Swollen", Color.Lerp(skin, Color.FromHex("#E8364F"), 0.55f)), new Vector3(0f, 0.002f, 0f), null, go.transform);
        swollen.transform.localScale = new Vector3(1f, 0.75f, 1f);
        spot.acnesSphere = swollen.gameObject;
        var core = Group("Core", go.transform, new Vector3(0f, 0.01f, 0f));
        Prop("Head", MeshBuilder.Sphere(0.009f, 10, 8), Glow(name + "Pus", Pus, 0.5f), Vector3.Zero, null, core.transform);
        Prop("Root", MeshBuilder.Cone(0.007f, 0.035f, 8), Surface(name + "Root", Pus), new Vector3(0f, -0.018f, 0f), Rotation.Euler(180f, 0f, 0f), core.transform);
        spot.acne = core;
        CharacterModels.SetLayer(go.transform, DefectLayer.Layer);
        return go;
    }

    /// <summary>Tweezers held by their tip: the ray goes straight into the face from just behind the tip.</summary>
    public static GameObject CreateTweezersTemplate(Transform? parent = null)
    {
        var go = Group("Spike", parent);
        go.SetActive(false);
        var steel = Surface("TweezersSteel", Steel, gloss: 0.7f, shine: 60f);
        foreach (var side in new[] { -1f, 1f })
        {
            var end = new Vector3(-0.09f + side * 0.012f, -0.13f, 0.06f);
            Prop("Prong", MeshBuilder.RoundedBox(new Vector3(0.008f, 0.16f, 0.004f), 0.002f), steel, end * 0.5f + new Vector3(side * 0.003f, 0f, 0f),
                Rotation.LookRotation(Vector3.UnitZ, Vector3.Normalize(-end)), go.transform);
        }
        Prop("Grip", MeshBuilder.Capsule(0.011f, 0.06f, 10), Surface("TweezersGrip", Grip), new Vector3(-0.075f, -0.11f, 0.05f), Rotation.Euler(0f, 0f, -34f), go.transform);
        var spike = go.AddComponent<Spike>();
        spike.typeItem = TypeGameplay.AcneTreatment;
        spike.mask = DefectLayer.Mask;
        spike.posA = Group("posA", go.transform, new Vector3(0f, 0f, 0.06f)).transform;
        spike.posB = Group("posB", go.transform).transform;
        return go;
    }

    /// <summary>A cream tube held by its nozzle, pointing into the face, with a squirt of cream when it acts.</summary>
    public static GameObject CreateCreamTemplate(Transform? parent = null)
    {
        var go = Group("TopicalMedication", parent);
        go.SetActive(false);
        var tilt = Rotation.Euler(-20f, 0f, -35f);
        var tube = Group("Tube", go.transform, Vector3.Zero, tilt);
        Prop("Nozzle", MeshBuilder.Cone(0.012f, 0.03f, 12), Surface("CreamNozzle", Color.white), new Vector3(0f, -0.015f, 0f), Rotation.Euler(180f, 0f, 0f), tube.transform);
        Prop("Cap", MeshBuilder.Cylinder(0.016f, 0.02f, 14), Surface("CreamCap", Color.FromHex("#3A3550")), new Vector3(0f, -0.04f, 0f), null, tube.transform);
        Prop("Body", MeshBuilder.RoundedBox(new Vector3(0.05f, 0.13f, 0.03f), 0.012f), Surface("CreamTube", Color.white, gloss: 0.4f), new Vector3(0f, -0.115f, 0f), null, tube.transform);
        Prop("Band", MeshBuilder.RoundedBox(new Vector3(0.052f, 0.03f, 0.032f), 0.008f), Surface("CreamBand", Grip), new Vector3(0f, -0.11f, 0f), null, tube.transform);
        tube.transform.localPosition = new Vector3(0f, 0f, 0.02f);

        var squirt = Group("Squirt", go.transform).AddComponent<ParticleSystem>();
        squirt.playOnAwake = false;
        squirt.loop = false;
        squirt.duration = 0.3f;
        squirt.rateOverTime = 0f;
        squirt.bursts = [new ParticleBurst(0f, 8)];
        squirt.shape = ParticleShape.Sphere;
        squirt.shapeRadius = 0.01f;
        squirt.startLifetime = new ParticleRange(0.3f, 0.5f);
        squirt.startSpeed = new ParticleRange(0.02f, 0.08f);
        squirt.startSize = new ParticleRange(0.012f, 0.02f);
        squirt.startColor = Color.FromHex("#FFF8EC");
        squirt.colorOverLifetimeEnd = Color.white.WithAlpha(0f);

        var medication = go.AddComponent<TopicalMedication>();
        medication.typeItem = TypeGameplay.AcneTreatment;
        medication.mask = DefectLayer.Mask;
        medication.posA = Group("posA", go.transform, new Vector3(0f, 0f, 0.06f)).transform;
        medication.posB = Group("posB", go.transform).transform;
        medication.particle = squirt;
        return go;
    }

    /// <summary>A folded wet wipe held flat before the face by a corner.</summary>
    public static GameObject CreateWipesTemplate(Transform? parent = null)
    {
        var go = Group("AcnesWipes", parent);
        go.SetActive(false);
        Prop("Sheet", MeshBuilder.RoundedBox(new Vector3(0.075f, 0.075f, 0.008f), 0.01f), Surface("WipeSheet", Color.white, gloss: 0.5f), Vector3.Zero, Rotation.Euler(0f, 0f, -12f), go.transform);
        Prop("Fold", MeshBuilder.RoundedBox(new Vector3(0.07f, 0.012f, 0.01f), 0.004f), Surface("WipeFold", Color.FromHex("#3FE0FF")), new Vector3(0f, 0.012f, 0.004f), Rotation.Euler(0f, 0f, -12f), go.transform);
        Prop("Corner", MeshBuilder.Sphere(0.014f, 10, 8), Surface("WipeGrip", Grip), new Vector3(-0.04f, -0.042f, 0.01f), null, go.transform);
        var wipes = go.AddComponent<AcnesWipes>();
        wipes.typeItem = TypeGameplay.AcneTreatment;
        wipes.layerMask = DefectLayer.Mask;
        // The sweep starts well before the sheet, so it never begins inside a spot that stands out (the nose's).
        wipes.tfWipes = Group("tfWipes", go.transform, new Vector3(0f, 0f, 0.12f)).transform;
        return go;
    }

    /// <summary>The acne tools in their slots, seen from the face camera, each held <see cref="ToolDepth"/> before the guest's plane.</summary>
    public static void Register(ActionController controller, Transform? spawnPoint, Transform? parent = null)
    {
        ActionAuthoring.PutInSlot(controller, TweezersIndex, Tool(TweezersName, StatusGameplay.Step1, CreateTweezersTemplate(parent), spawnPoint, TweezersBonusId));
        ActionAuthoring.PutInSlot(controller, CreamIndex, Tool(CreamName, StatusGameplay.Step2, CreateCreamTemplate(parent), spawnPoint, CreamBonusId));
        ActionAuthoring.PutInSlot(controller, WipesIndex, Tool(WipesName, StatusGameplay.Step3, CreateWipesTemplate(parent), spawnPoint, WipesBonusId));
    }

    static ItemAction Tool(string name, StatusGameplay step, GameObject template, Transform? spawnPoint, int bonus) => new()
    {
        nameItem = name,
        typeGameplay = TypeGameplay.AcneTreatment,
        typeItemView = TypeItemView.ItemDefault,
        typeControl = TypeControl.HoldAndDrag,
        typeStep = step,
        isCanInteract = false,
        typeCamZoom = TypeCamZoom.CameraFace,
        templateAction = template,
        posSpawnItem = spawnPoint,
        offSet = new Vector3(0f, 0f, ToolDepth),
        idBonusUse = bonus,
    };

    /// <summary>A rotation whose up axis is <paramref name="normal"/>.</summary>
    static Quaternion FromUp(Vector3 normal)
    {
        var side = MathF.Abs(normal.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var forward = Vector3.Normalize(Vector3.Cross(Vector3.Cross(normal, side), normal));
        return Rotation.LookRotation(forward, normal);
    }
}
