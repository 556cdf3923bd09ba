using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The two tools the item bar always pads its offer with: slot 29 is offered on every step, slot 31 fills a short bar
/// up to four buttons. Neither serves a kind: a toothbrush and a torch the player can pick up and wave about, so the
/// right tool has to be chosen from a full bar.
/// </summary>
public static class FillerToolAuthoring
{
    public const int AlwaysSlot = 29;
    public const int PadSlot = 31;
    public const string ToothbrushName = "Toothbrush";
    public const string TorchName = "Torch";
    static readonly Vector3 HeldOffset = new(0f, 0.2f, ContrabandAuthoring.ScannerDepth);

    /// <summary>Fills slots 29 and 31 of the controller's list, growing it to 32 slots; a slot already filled is kept.</summary>
    public static void Register(ActionController controller, Transform spawnPoint, Transform? parent = null)
    {
        var list = controller.action;
        if (list.Length < ContrabandAuthoring.MinimumToolSlots) Array.Resize(ref list, ContrabandAuthoring.MinimumToolSlots);
        list[AlwaysSlot] ??= Tool(ToothbrushName, Toothbrush(parent), spawnPoint);
        list[PadSlot] ??= Tool(TorchName, Torch(parent), spawnPoint);
        controller.action = list;
    }

    static ItemAction Tool(string name, GameObject template, Transform spawnPoint) => new()
    {
        nameItem = name,
        typeGameplay = TypeGameplay.None,
        typeItemView = TypeItemView.ItemDefault,
        typeControl = TypeControl.HoldAndDrag,
        typeStep = StatusGameplay.None,
        isCanInteract = false,
        typeCamZoom = TypeCamZoom.CameraBody,
        templateAction = template,
        posSpawnItem = spawnPoint,
        offSet = HeldOffset,
        idBonusUse = -1,
    };

    static GameObject Toothbrush(Transform? parent)
    {
        var go = Group("Toothbrush", parent);
        go.SetActive(false);
        Prop("Handle", MeshBuilder.Capsule(0.014f, 0.2f, 10), Surface("ToothbrushHandle", Color.FromHex("#3D8BFF"), gloss: 0.5f), new Vector3(0f, -0.08f, 0f), null, go.transform);
        Prop("Head", MeshBuilder.RoundedBox(new Vector3(0.026f, 0.05f, 0.018f), 0.006f), Surface("ToothbrushHead", Color.FromHex("#3D8BFF"), gloss: 0.5f), new Vector3(0f, 0.04f, 0f), null, go.transform);
        Prop("Bristles", MeshBuilder.RoundedBox(new Vector3(0.024f, 0.045f, 0.02f), 0.004f), Surface("ToothbrushBristles", Color.white), new Vector3(0f, 0.04f, 0.017f), null, go.transform);
        return go;
    }

    static GameObject Torch(Transform? parent)
    {
        var go = Group("Torch", parent);
        go.SetActive(false);
        Prop("Body", MeshBuilder.Cylinder(0.022f, 0.16f, 12), Surface("TorchBody", Color.FromHex("#2E2250"), gloss: 0.4f), new Vector3(0f, -0.06f, 0f), null, go.transform);
        Prop("Head", MeshBuilder.Cylinder(0.034f, 0.05f, 14), Surface("TorchHead", Color.FromHex("#C9D3E0"), gloss: 0.6f), new Vector3(0f, 0.04f, 0f), null, go.transform);
        Prop("Lens", MeshBuilder.Sphere(0.026f, 12, 8), Glow("TorchLens", Color.FromHex("#FFF3B0"), 1.8f), new Vector3(0f, 0.065f, 0f), null, go.transform);
        return go;
    }
}
