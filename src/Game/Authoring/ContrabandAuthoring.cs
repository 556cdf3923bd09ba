using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Contraband: five bright, glowing items hidden on every body of the guest template with the set-up that shows them, and the
/// scanner wand with its alert light as the tool the controller spawns.
/// </summary>
public static class ContrabandAuthoring
{
    public const string ScannerName = "Scanner";
    /// <summary>The hint bonus the scanner answers: the contraband lines that suggest scanning carry it.</summary>
    public const int ScannerBonusId = 11;
    /// <summary>The scanner's slot in the controller's list: the first kind's first tool; 29 and 31 stay the fillers.</summary>
    public const int ScannerIndex = 0;
    /// <summary>The controller's list holds at least the fillers' slots.</summary>
    public const int MinimumToolSlots = 32;
    public const float ItemPrice = 50f;
    const float ScannerRadius = 0.15f;
    /// <summary>The guest at the check spot faces +z with its items about 0.15 in front of its bones.</summary>
    public const float ScannerDepth = 0.15f;

    static readonly Color Amber = Color.FromHex("#FFB020");
    static readonly Color Steel = Color.FromHex("#DDE6F0");
    static readonly Color Pink = Color.FromHex("#FF4FA3");
    static readonly Color Lime = Color.FromHex("#7CFF4F");
    static readonly Color Cyan = Color.FromHex("#3FE0FF");
    static readonly Color Gold = Color.FromHex("#FFC234");
    static readonly Color Alert = Color.FromHex("#FF3B3B");

    /// <summary>Gives every body of <paramref name="guestTemplate"/> its hidden items and the contraband set-up.</summary>
    public static void AddTo(Character guestTemplate)
    {
        if (guestTemplate.skin is null) return;
        foreach (var config in guestTemplate.skin.skinConfigs)
        {
            if (config?.objectBase is null) continue;
            var setUp = CreateSetUp(config);
            config.allSetUpInvalid = [.. config.allSetUpInvalid, setUp];
        }
    }

    static InvalidItemSetUp CreateSetUp(SkinConfig config)
    {
        var root = config.objectBase!;
        var rig = root.GetComponent<Rig>();
        Transform Bone(string bone) => rig?.GetBone(bone) ?? root.transform;

        var go = Group("InvalidItemSetUp", root.transform);
        var setUp = go.AddComponent<InvalidItemSetUp>();
        setUp.typeGameplay = TypeGameplay.CarryingIllegalItems;
        setUp.statusGameplayComplete = StatusGameplay.Step2;
        setUp.fxScary = Scary(config.headPos ?? Bone(BoneNames.Head));
        setUp.listItemInvalids =
        [
            // All above the belt: the body camera shows the guest down to the hips, and the item bar covers the rest.
            Bottle(Bone(BoneNames.Hips), new Vector3(-0.16f, 0.1f, 0.15f)),
            Knife(Bone(BoneNames.Hips), new Vector3(0.16f, 0.1f, 0.15f)),
            PillPack(Bone(BoneNames.Chest), new Vector3(0.12f, 0f, 0.17f)),
            SprayCan(Bone(BoneNames.Chest), new Vector3(0.02f, 0.22f, 0.17f)),
            Gadget(Bone(BoneNames.Chest), new Vector3(-0.12f, 0.05f, 0.17f)),
        ];
        return setUp;
    }

    /// <summary>A hidden item: switched off, tagged and on the hidden layer, a solid box for the scanner and later the pile.</summary>
    static InvalidItem Item(string name, Transform bone, Vector3 at, Vector3 box)
    {
        var go = Group(name, bone, at);
        go.tag = InvalidItem.TagInvalidItem;
        go.layer = InvalidItem.LayerHidden;
        go.SetActive(false);
        go.AddComponent<BoxCollider>().size = box;
        var item = go.AddComponent<InvalidItem>();
        item.typeItem = TypeGameplay.CarryingIllegalItems;
        item.price = ItemPrice;
        return item;
    }

    static T Part<T>(T item, string name, Mesh mesh, Color color, Vector3 at, Quaternion? rotation = null) where T : Behaviour
    {
        var part = Prop(name, mesh, Glow(name, color, 1.6f), at, rotation, item.transform);
        part.gameObject.layer = InvalidItem.LayerHidden;
        return item;
    }

    public static InvalidItem Bottle(Transform bone, Vector3 at)
    {
        var item = Item("Bottle", bone, at, new Vector3(0.1f, 0.24f, 0.1f));
        Part(item, "Body", MeshBuilder.Cylinder(0.045f, 0.15f, 12), Amber, new Vector3(0f, -0.03f, 0f));
        return Part(item, "Neck", MeshBuilder.Cylinder(0.02f, 0.08f, 10), Amber, new Vector3(0f, 0.08f, 0f));
    }

    public static InvalidItem Knife(Transform bone, Vector3 at)
    {
        var item = Item("Knife", bone, at, new Vector3(0.06f, 0.26f, 0.04f));
        Part(item, "Blade", MeshBuilder.RoundedBox(new Vector3(0.05f, 0.15f, 0.015f), 0.006f), Steel, new Vector3(0f, 0.05f, 0f));
        return Part(item, "Handle", MeshBuilder.RoundedBox(new Vector3(0.04f, 0.09f, 0.035f), 0.012f), Pink, new Vector3(0f, -0.07f, 0f));
    }

    public static InvalidItem PillPack(Transform bone, Vector3 at)
    {
        var item = Item("PillPack", bone, at, new Vector3(0.14f, 0.1f, 0.03f));
        Part(item, "Card", MeshBuilder.RoundedBox(new Vector3(0.13f, 0.09f, 0.015f), 0.006f), Lime, Vector3.Zero);
        return Part(item, "Pills", MeshBuilder.Capsule(0.015f, 0.08f, 8), Color.white, new Vector3(0f, 0f, 0.012f), Rotation.Euler(0f, 0f, 90f));
    }

    public static InvalidItem SprayCan(Transform bone, Vector3 at)
    {
        var item = Item("SprayCan", bone, at, new Vector3(0.09f, 0.22f, 0.09f));
        Part(item, "Can", MeshBuilder.Cylinder(0.04f, 0.17f, 12), Cyan, new Vector3(0f, -0.02f, 0f));
        return Part(item, "Cap", MeshBuilder.Sphere(0.03f, 10, 8), Pink, new Vector3(0f, 0.08f, 0f));
    }

    public static InvalidItem Gadget(Transform bone, Vector3 at)
    {
        var item = Item("Gadget", bone, at, new Vector3(0.12f, 0.08f, 0.05f));
        Part(item, "Box", MeshBuilder.RoundedBox(new Vector3(0.11f, 0.07f, 0.04f), 0.012f), Gold, Vector3.Zero);
        return Part(item, "Aerial", MeshBuilder.Cylinder(0.006f, 0.07f, 6), Alert, new Vector3(0.04f, 0.07f, 0f));
    }

    /// <summary>The guest's fright mark over its head while an item is being taken, switched off.</summary>
    static GameObject Scary(Transform head)
    {
        var fx = Group("FxScary", head, new Vector3(0f, 0.32f, 0f));
        Prop("Mark", MeshBuilder.RoundedBox(new Vector3(0.04f, 0.12f, 0.04f), 0.015f), Glow("Scary", Alert, 1.8f), new Vector3(0f, 0.04f, 0f), null, fx.transform);
        Prop("Dot", MeshBuilder.Sphere(0.025f, 10, 8), Glow("ScaryDot", Alert, 1.8f), new Vector3(0f, -0.06f, 0f), null, fx.transform);
        fx.SetActive(false);
        return fx;
    }

    /// <summary>The scanner wand, switched off as a template: a chunky handle, a ringed head that touches the items, and a red alert light.</summary>
    public static GameObject CreateScannerTemplate(Transform? parent = null)
    {
        var go = Group("DetectorMachine", parent);
        go.SetActive(false);
        Prop("Handle", MeshBuilder.Capsule(0.035f, 0.22f, 12), Surface("ScannerHandle", Color.FromHex("#2E2250")), new Vector3(0f, -0.16f, 0f), null, go.transform);
        Prop("Head", MeshBuilder.Torus(0.08f, 0.022f, 20, 10), Surface("ScannerHead", Gold, gloss: 0.4f), Vector3.Zero, Rotation.Euler(90f, 0f, 0f), go.transform);
        Prop("Lens", MeshBuilder.Sphere(0.02f, 10, 8), Glow("ScannerLens", Cyan, 1.4f), new Vector3(0f, -0.03f, 0f), null, go.transform);

        var alert = Group("objAlert", go.transform, new Vector3(0f, -0.05f, -0.03f));
        Prop("Bulb", MeshBuilder.Sphere(0.025f, 10, 8), Glow("ScannerAlert", Alert, 2.2f), Vector3.Zero, null, alert.transform);
        PointLight("AlertLight", Vector3.Zero, Alert, 1.5f, 0.8f, alert.transform);
        alert.SetActive(false);

        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = ScannerRadius;
        sphere.isTrigger = true;
        var scanner = go.AddComponent<DetectorMachine>();
        scanner.typeItem = TypeGameplay.CarryingIllegalItems;
        scanner.objAlert = alert;
        return go;
    }

    /// <summary>
    /// Puts the scanner in slot <see cref="ScannerIndex"/> of the controller's list, growing the list to at least
    /// <see cref="MinimumToolSlots"/> slots; other slots are kept as they are.
    /// </summary>
    public static ItemAction RegisterScanner(ActionController controller, GameObject scannerTemplate, Transform? spawnPoint)
    {
        var tool = new ItemAction
        {
            nameItem = ScannerName,
            typeGameplay = TypeGameplay.CarryingIllegalItems,
            typeItemView = TypeItemView.ItemDefault,
            typeControl = TypeControl.HoldAndDrag,
            typeStep = StatusGameplay.Step1,
            isCanInteract = true,
            typeCamZoom = TypeCamZoom.CameraBody,
            templateAction = scannerTemplate,
            posSpawnItem = spawnPoint,
            // The z is the wand's depth: just in front of the items, towards the body camera (+z).
            offSet = new Vector3(0f, 0.2f, ScannerDepth),
            idBonusUse = ScannerBonusId,
        };
        var list = controller.action;
        if (list.Length < MinimumToolSlots) Array.Resize(ref list, MinimumToolSlots);
        list[ScannerIndex] = tool;
        controller.action = list;
        return tool;
    }
}
