using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The shower: the dirt set-up on every body with flies and a stink over the chest while the guest is dirty, the soap's
/// bubble made washable, and the soap bar and the shower head with its stream as the tools.
/// </summary>
public static class ShowerAuthoring
{
    public const string SoapName = "Soap";
    public const string ShowerName = "Shower";
    public const int SoapIndex = 6;
    public const int ShowerIndex = 7;
    /// <summary>The hints of the shower steps' speech lines.</summary>
    public const int SoapBonusId = 41;
    public const int ShowerBonusId = 42;
    /// <summary>Both tools are held this far before the guest's plane: clear of a big body's belly, towards the body camera.</summary>
    public const float ToolDepth = 0.45f;
    /// <summary>The shower head sits above and in front of the point in hand, and its stream comes down onto that point.</summary>
    public static readonly Vector3 ShowerHead = new(0f, 0.22f, 0.12f);
    /// <summary>Where the stream ends in the tool's space: past the body's front, under the point in hand.</summary>
    static readonly Vector3 StreamEnd = new(0f, -0.06f, -0.4f);
    const float StreamWidth = 0.12f;

    static readonly Color Chrome = Color.FromHex("#C9D3E0");
    static readonly Color Water = Color.FromHex("#4FB8FF");
    static readonly Color SoapPink = Color.FromHex("#FF8CC6");
    static readonly Color Fly = Color.FromHex("#2A2418");
    static readonly Color Stink = Color.FromHex("#A6D94A");

    /// <summary>The whole kind in the game scene: the set-up on the guest and the tools in the list at the body view's tool spot.</summary>
    public static void Build(Character guestTemplate, ActionController controller, Transform toolSpot, Transform parent)
    {
        AddTo(guestTemplate);
        var holder = Group("ShowerTools", parent);
        holder.SetActive(false);
        ActionAuthoring.PutInSlot(controller, SoapIndex, Tool(SoapName, StatusGameplay.Step1, CreateSoapTemplate(holder.transform), toolSpot, SoapBonusId));
        ActionAuthoring.PutInSlot(controller, ShowerIndex, Tool(ShowerName, StatusGameplay.Step2, CreateShowerTemplate(holder.transform), toolSpot, ShowerBonusId));
    }

    /// <summary>The soap's bubble template gets what lets the water wash it off; the effect manager's list holds it.</summary>
    public static void MakeBubblesWashable(EffectManager effects)
    {
        var template = FxId.SoapBubble < effects.listFx.Length ? effects.listFx[FxId.SoapBubble] : null;
        if (template is null)
        {
            Debug.LogError("The effect list has no soap bubble; the shower cannot rinse");
            return;
        }
        if (template.GetComponent<Bubble>() is null) template.AddComponent<Bubble>();
    }

    /// <summary>Gives every body of <paramref name="guestTemplate"/> the dirt set-up.</summary>
    public static void AddTo(Character guestTemplate)
    {
        if (guestTemplate.skin is null) return;
        foreach (var config in guestTemplate.skin.skinConfigs)
        {
            if (config?.objectBase is null) continue;
            var root = config.objectBase;
            var chest = root.GetComponent<Rig>()?.GetBone(BoneNames.Chest) ?? root.transform;
            var setUp = Group("DirtyInvalidSetUp", root.transform).AddComponent<DirtyInvalidSetUp>();
            setUp.typeGameplay = TypeGameplay.TakeAShower;
            setUp.statusGameplayComplete = StatusGameplay.Step3;
            setUp.fxDirty = Dirt(chest);
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    /// <summary>Flies buzzing round the chest and a green stink rising from it, switched off.</summary>
    static GameObject Dirt(Transform chest)
    {
        var fx = Group("FxDirty", chest, new Vector3(0f, 0.3f, 0.2f));
        fx.SetActive(false);
        var flies = Group("Flies", fx.transform).AddComponent<ParticleSystem>();
        flies.loop = true;
        flies.duration = 1f;
        flies.rateOverTime = 6f;
        flies.shape = ParticleShape.Sphere;
        flies.shapeRadius = 0.28f;
        flies.startLifetime = new ParticleRange(0.8f, 1.4f);
        flies.startSpeed = new ParticleRange(0.15f, 0.35f);
        flies.startSize = new ParticleRange(0.018f, 0.026f);
        flies.startColor = Fly;
        flies.colorOverLifetimeStart = Color.white;
        flies.colorOverLifetimeEnd = Color.white;
        flies.drag = 0.5f;
        var stink = Group("Stink", fx.transform, new Vector3(0f, 0.1f, 0f)).AddComponent<ParticleSystem>();
        stink.loop = true;
        stink.duration = 1f;
        stink.rateOverTime = 4f;
        stink.shape = ParticleShape.Cone;
        stink.shapeAngle = 20f;
        stink.shapeRadius = 0.15f;
        stink.startLifetime = new ParticleRange(1f, 1.5f);
        stink.startSpeed = new ParticleRange(0.15f, 0.25f);
        stink.startSize = new ParticleRange(0.06f, 0.09f);
        stink.startColor = Stink;
        stink.colorOverLifetimeStart = Color.white.WithAlpha(0.6f);
        stink.colorOverLifetimeEnd = Color.white.WithAlpha(0f);
        stink.sizeOverLifetimeEnd = 1.6f;
        return fx;
    }

    /// <summary>A pink bar of soap with a few bubbles on it, held by its middle: its ray goes into the screen from there.</summary>
    public static GameObject CreateSoapTemplate(Transform? parent = null)
    {
        var go = Group("Soap", parent);
        go.SetActive(false);
        Prop("Bar", MeshBuilder.RoundedBox(new Vector3(0.12f, 0.075f, 0.05f), 0.022f), Surface("SoapBar", SoapPink, gloss: 0.6f, shine: 40f), Vector3.Zero, Rotation.Euler(0f, 0f, -10f), go.transform);
        var foam = Surface("SoapFoam", Color.white, gloss: 0.8f, shine: 60f);
        Prop("Foam0", MeshBuilder.Sphere(0.018f, 10, 8), foam, new Vector3(-0.035f, 0.04f, 0.012f), null, go.transform);
        Prop("Foam1", MeshBuilder.Sphere(0.012f, 10, 8), foam, new Vector3(0.01f, 0.045f, 0.01f), null, go.transform);
        Prop("Foam2", MeshBuilder.Sphere(0.01f, 10, 8), foam, new Vector3(0.045f, 0.035f, 0.006f), null, go.transform);
        var soap = go.AddComponent<Soap>();
        soap.typeItem = TypeGameplay.TakeAShower;
        soap.tfSoap = go.transform;
        soap.idBuble = FxId.SoapBubble;
        soap.layerMask = CharacterLayers.GuestBodyMask;
        return go;
    }

    /// <summary>
    /// A chrome shower head on its hose above the point in hand, and the stream running from it down onto that point: a
    /// see-through column with drops, and the trigger tagged "water" along it.
    /// </summary>
    public static GameObject CreateShowerTemplate(Transform? parent = null)
    {
        var go = Group("WaterShower", parent);
        go.SetActive(false);
        var along = StreamEnd - ShowerHead;
        var aim = Rotation.LookRotation(Vector3.Normalize(along), Vector3.UnitY);
        var head = Group("Head", go.transform, ShowerHead, aim);
        var chrome = Surface("ShowerChrome", Chrome, gloss: 0.8f, shine: 70f);
        Prop("Rose", MeshBuilder.Cylinder(0.05f, 0.02f, 20), chrome, Vector3.Zero, Rotation.Euler(90f, 0f, 0f), head.transform);
        Prop("Neck", MeshBuilder.Cylinder(0.016f, 0.08f, 10), chrome, new Vector3(0f, 0.03f, -0.04f), Rotation.Euler(-40f, 0f, 0f), head.transform);
        Prop("Hose", MeshBuilder.Capsule(0.014f, 0.2f, 10), Surface("ShowerHose", Color.FromHex("#3A3550")), new Vector3(-0.09f, 0.12f, -0.09f), Rotation.Euler(-30f, 0f, 40f), head.transform);

        var water = Group("Water", go.transform, ShowerHead + along * 0.5f, aim);
        water.tag = Bubble.TagWater;
        var column = water.AddComponent<BoxCollider>();
        column.isTrigger = true;
        column.size = new Vector3(StreamWidth, StreamWidth, along.Length());
        var stream = Surface("ShowerStream", Water.WithAlpha(0.45f), gloss: 0.9f, shine: 80f);
        stream.SetColor(Material.EmissionColorProperty, Water * 0.35f);
        Prop("Stream", MeshBuilder.Cylinder(StreamWidth * 0.35f, along.Length(), 14), stream, Vector3.Zero, Rotation.Euler(90f, 0f, 0f), water.transform);

        var drops = Group("Drops", go.transform, ShowerHead, aim).AddComponent<ParticleSystem>();
        drops.loop = true;
        drops.duration = 1f;
        drops.rateOverTime = 40f;
        drops.shape = ParticleShape.Cone;
        drops.shapeAngle = 8f;
        drops.shapeRadius = 0.04f;
        drops.startLifetime = new ParticleRange(0.25f, 0.35f);
        drops.startSpeed = new ParticleRange(1.4f, 1.8f);
        drops.startSize = new ParticleRange(0.012f, 0.02f);
        drops.startColor = Color.FromHex("#BFE6FF");
        drops.colorOverLifetimeEnd = Color.white.WithAlpha(0.3f);
        // The cone points along the system's up; the stream runs along the head's forward.
        drops.transform.localRotation = aim * Rotation.Euler(90f, 0f, 0f);

        go.AddComponent<WaterShower>().typeItem = TypeGameplay.TakeAShower;
        return go;
    }

    static ItemAction Tool(string name, StatusGameplay step, GameObject template, Transform toolSpot, int bonus) => new()
    {
        nameItem = name,
        typeGameplay = TypeGameplay.TakeAShower,
        typeItemView = TypeItemView.ItemDefault,
        typeControl = TypeControl.HoldAndDrag,
        typeStep = step,
        isCanInteract = true,
        typeCamZoom = TypeCamZoom.CameraBody,
        templateAction = template,
        posSpawnItem = toolSpot,
        offSet = new Vector3(0f, 0f, ToolDepth),
        idBonusUse = bonus,
    };
}
