using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Punching: a pair of red boxing gloves held up in front of the body camera, thrown at the guest by tapping. Offered on
/// the first step of every kind, after the kind's own tools.
/// </summary>
public static class PunchAuthoring
{
    /// <summary>The name the tool controller sets the guest's free stance on.</summary>
    public const string PunchName = "Punch";
    /// <summary>The last slot before the bar's fillers, so a kind's own tools come first.</summary>
    public const int PunchIndex = 28;
    public const TypeGameplay EveryKind = TypeGameplay.CarryingIllegalItems | TypeGameplay.AcneTreatment | TypeGameplay.BrushTeeth
        | TypeGameplay.TakeAShower | TypeGameplay.Tattoos | TypeGameplay.HairCutting;
    public const float GloveRadius = 0.075f;

    /// <summary>Where the gloves are held: low in the body camera's view, between it and the guest.</summary>
    public static readonly Vector3 SpotPosition = new(0f, 1.25f, 1.2f);
    /// <summary>Each glove's rest beside the middle, to the viewer's left (+x) and right.</summary>
    public const float GloveSide = 0.2f;

    static readonly Color Red = Color.FromHex("#E53935");
    static readonly Color Lace = Color.FromHex("#FFF3D6");

    /// <summary>The gloves' spot under <paramref name="parent"/>.</summary>
    public static Transform CreateSpot(Transform? parent = null)
    {
        var spot = Group("PunchSpot", parent).transform;
        spot.position = SpotPosition;
        return spot;
    }

    /// <summary>The two gloves on the punch tool, switched off as a template; each glove is a solid ball moved by its tweens.</summary>
    public static GameObject CreatePunchTemplate(Transform? parent = null)
    {
        var go = Group("Punch", parent);
        go.SetActive(false);
        var punch = go.AddComponent<Punch>();
        punch.typeItem = EveryKind;
        punch.layerBody = CharacterLayers.GuestBodyMask;
        punch.punchLeft = Glove("PunchLeft", go.transform, new Vector3(GloveSide, 0f, 0f), 1f);
        punch.punchRight = Glove("PunchRight", go.transform, new Vector3(-GloveSide, 0f, 0f), -1f);
        return go;
    }

    /// <summary>A glove with its fist towards the guest (-z), the thumb on the inside, a cream cuff on the wrist.</summary>
    static Transform Glove(string name, Transform parent, Vector3 at, float side)
    {
        var go = Group(name, parent, at);
        // Turned in a little and tipped down, so the body camera behind sees the fist's top and outer side.
        var model = Group("Model", go.transform, Vector3.Zero, Rotation.Euler(-25f, side * 20f, 0f)).transform;
        var leather = Surface("Glove", Red, gloss: 0.6f, shine: 28f);
        Prop("Fist", MeshBuilder.Sphere(1f, 20, 14), leather, new Vector3(0f, 0f, -0.01f), null, model).transform.localScale = new Vector3(0.075f, 0.07f, 0.085f);
        Prop("Thumb", MeshBuilder.Sphere(1f, 14, 10), leather, new Vector3(-side * 0.058f, -0.012f, -0.02f), null, model).transform.localScale = new Vector3(0.026f, 0.03f, 0.05f);
        Prop("Knuckles", MeshBuilder.Capsule(0.018f, 0.11f, 12), Surface("GloveSeam", Color.FromHex("#B71C1C"), gloss: 0.5f), new Vector3(0f, 0.045f, -0.045f), Rotation.Euler(0f, 0f, 90f), model);
        Prop("Cuff", MeshBuilder.Cylinder(0.042f, 0.045f, 16), Surface("GloveCuff", Lace, gloss: 0.3f), new Vector3(0f, -0.005f, 0.085f), Rotation.Euler(90f, 0f, 0f), model);
        go.AddComponent<SphereCollider>().radius = GloveRadius;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        go.AddComponent<BoxingGloves>().layerBody = CharacterLayers.GuestBodyMask;
        return go.transform;
    }

    public static ItemAction RegisterPunch(ActionController controller, GameObject template, Transform? spawnPoint) =>
        ActionAuthoring.PutInSlot(controller, PunchIndex, new ItemAction
        {
            nameItem = PunchName,
            typeGameplay = EveryKind,
            typeItemView = TypeItemView.ItemDefault,
            typeControl = TypeControl.Tap,
            typeStep = StatusGameplay.Step1,
            isCanInteract = true,
            typeCamZoom = TypeCamZoom.CameraBody,
            templateAction = template,
            posSpawnItem = spawnPoint,
            idBonusUse = -1,
        });
}
