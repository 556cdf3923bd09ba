using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Hair: the hair set-up with its head centre on every body of the guest template, the hair dryer with its airflow, and
/// the comb that gives the bald guest its new cut. Both work under the body camera, where the head shows whole with room beside it.
/// </summary>
public static class HairAuthoring
{
    public const string DryerName = "HairDryer";
    public const string CombName = "Comb";
    public const int DryerIndex = 21;
    public const int CombIndex = 22;
    /// <summary>The hints of the hair kind's speech lines: the bad hair's and the bald head's.</summary>
    public const int DryerBonusId = 61;
    public const int CombBonusId = 62;

    /// <summary>The tools in hand sit beside the pointer (to the viewer's left), in front of the face, blowing towards it.</summary>
    public static readonly Vector3 HeldOffset = new(0.2f, 0.1f, 0.45f);

    static readonly Color Pink = Color.FromHex("#FF4FA3");
    static readonly Color Dark = Color.FromHex("#2E2250");
    static readonly Color Steel = Color.FromHex("#DDE6F0");
    static readonly Color Air = Color.FromHex("#BFEFFF");

    /// <summary>Gives every body of <paramref name="guestTemplate"/> its head centre and the hair set-up.</summary>
    public static void AddTo(Character guestTemplate)
    {
        if (guestTemplate.skin is null) return;
        foreach (var config in guestTemplate.skin.skinConfigs)
        {
            if (config?.objectBase is null) continue;
            var rig = config.objectBase.GetComponent<Rig>();
            var head = rig?.GetBone(BoneNames.Head) ?? config.objectBase.transform;
            var go = Group("HairInvalidSetUp", config.objectBase.transform);
            var setUp = go.AddComponent<HairInvalidSetUp>();
            setUp.typeGameplay = TypeGameplay.HairCutting;
            setUp.statusGameplayComplete = StatusGameplay.Step3;
            // The middle of the skull, a little above the eyes: where the ring shows and the airflow swirls.
            setUp.centerHead = Group("CenterHead", head, new Vector3(0f, 0.06f, 0f)).transform;
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    /// <summary>
    /// The hair dryer, switched off as a template: a round pink body with its nozzle towards the guest, a dark handle and
    /// grille, and the airflow (hidden): wind rings and streaks that swirl round the head while the dryer blows.
    /// </summary>
    public static GameObject CreateDryerTemplate(Transform? parent = null)
    {
        var go = Group("HairDryer", parent);
        go.SetActive(false);
        // The nozzle points into the screen and towards the pointer side, so the body shows side on.
        var nozzle = Vector3.Normalize(new Vector3(-0.8f, 0.05f, -0.6f));
        var along = Rotation.LookRotation(nozzle) * Rotation.Euler(90f, 0f, 0f);
        var body = Surface("DryerBody", Pink, gloss: 0.55f, shine: 24f);
        Prop("Body", MeshBuilder.Capsule(0.06f, 0.2f, 18), body, Vector3.Zero, along, go.transform);
        Prop("Nozzle", MeshBuilder.Cylinder(0.04f, 0.08f, 16), Surface("DryerNozzle", Dark, gloss: 0.3f), nozzle * 0.12f, along, go.transform);
        Prop("Grille", MeshBuilder.Cylinder(0.05f, 0.012f, 18), Surface("DryerGrille", Steel, gloss: 0.6f), -nozzle * 0.1f, along, go.transform);
        Prop("Handle", MeshBuilder.Capsule(0.028f, 0.16f, 12), Surface("DryerHandle", Dark, gloss: 0.3f), new Vector3(0.01f, -0.09f, 0.01f), Rotation.Euler(0f, 0f, -12f), go.transform);
        Prop("Button", MeshBuilder.Sphere(0.012f, 10, 8), Glow("DryerButton", Color.FromHex("#7CFF4F"), 1.6f), new Vector3(-0.01f, -0.04f, 0.03f), null, go.transform);

        var airflow = Group("tfRotate", go.transform);
        var wind = Glow("DryerAir", Air, 0.9f);
        wind.color = wind.color.WithAlpha(0.55f);
        wind.renderQueue = Material.TransparentQueue;
        // Rings round the head, tipped towards the side the dryer blows from by the airflow's turn.
        for (var i = 0; i < 3; i++)
            Prop("Ring" + i, MeshBuilder.Torus(0.27f + 0.035f * i, 0.009f, 32, 6), wind, new Vector3(0f, 0.02f + 0.06f * i, 0f), Rotation.Euler(8f * (i - 1), 0f, 0f), airflow.transform);
        for (var i = 0; i < 6; i++)
        {
            var turn = Rotation.Euler(0f, 60f * i + 20f, 0f);
            var at = Vector3.Transform(new Vector3(0.31f, 0.08f + 0.03f * (i % 3), 0f), turn);
            Prop("Streak" + i, MeshBuilder.Capsule(0.011f, 0.12f, 8), wind, at, turn * Rotation.Euler(90f, 0f, 0f), airflow.transform);
        }
        airflow.SetActive(false);

        var dryer = go.AddComponent<HairDryer>();
        dryer.typeItem = TypeGameplay.HairCutting;
        dryer.tfRotate = airflow.transform;
        return go;
    }

    /// <summary>The comb, switched off as a template: a violet spine with a row of teeth, held upright facing the guest.</summary>
    public static GameObject CreateCombTemplate(Transform? parent = null)
    {
        var go = Group("Hair", parent);
        go.SetActive(false);
        var plastic = Surface("Comb", Color.FromHex("#7E4BE0"), gloss: 0.5f, shine: 24f);
        Prop("Spine", MeshBuilder.RoundedBox(new Vector3(0.2f, 0.035f, 0.014f), 0.008f), plastic, new Vector3(0f, 0.03f, 0f), null, go.transform);
        for (var i = 0; i < 14; i++)
            Prop("Tooth" + i, MeshBuilder.RoundedBox(new Vector3(0.0065f, 0.055f, 0.01f), 0.002f), plastic, new Vector3(-0.084f + 0.013f * i, -0.012f, 0f), null, go.transform);
        Prop("Shine", MeshBuilder.RoundedBox(new Vector3(0.16f, 0.006f, 0.004f), 0.002f), Glow("CombShine", Color.white, 0.6f), new Vector3(0f, 0.04f, 0.008f), null, go.transform);
        var comb = go.AddComponent<Hair>();
        comb.typeItem = TypeGameplay.HairCutting;
        return go;
    }

    public static ItemAction RegisterDryer(ActionController controller, GameObject template, Transform? spawnPoint) =>
        ActionAuthoring.PutInSlot(controller, DryerIndex, Tool(DryerName, StatusGameplay.Step1, template, spawnPoint, DryerBonusId));

    public static ItemAction RegisterComb(ActionController controller, GameObject template, Transform? spawnPoint) =>
        ActionAuthoring.PutInSlot(controller, CombIndex, Tool(CombName, StatusGameplay.Step2, template, spawnPoint, CombBonusId));

    static ItemAction Tool(string name, StatusGameplay step, GameObject template, Transform? spawnPoint, int bonus) => new()
    {
        nameItem = name,
        typeGameplay = TypeGameplay.HairCutting,
        typeItemView = TypeItemView.ItemDefault,
        typeControl = TypeControl.HoldAndDrag,
        typeStep = step,
        isCanInteract = true,
        typeCamZoom = TypeCamZoom.CameraBody,
        templateAction = template,
        posSpawnItem = spawnPoint,
        offSet = HeldOffset,
        idBonusUse = bonus,
    };
}
