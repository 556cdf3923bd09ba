using Nightdoor.Game.Authoring.Club;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The camera manager with one virtual camera per camera kind, posed at the club scene's camera anchors, and the real
/// camera (tagged "MainCamera") with the brain that blends between them.
/// </summary>
public static class CameraAuthoring
{
    /// <summary>Entry 0's field of view: the base every camera but the shop's is fitted from.</summary>
    public const float FieldOfView = 35.5f;
    /// <summary>The shop keeps its own, a little tighter on the dressed character.</summary>
    public const float ShopFieldOfView = 30f;
    const float BlendTime = 0.7f;

    public static CameraManager Create(ClubSceneRefs refs, Transform? parent = null)
    {
        var go = new GameObject("CameraManager");
        if (parent is not null) go.transform.SetParent(parent, false);
        var manager = go.AddComponent<CameraManager>();
        manager.cameraArray =
        [
            Item(go.transform, TypeCamZoom.CameraBody, refs.BodyView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraFace, refs.FaceView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraSellItem, refs.SaleView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraStartGame, refs.StartView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraBodyMove, refs.BodyView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraSelectPlayer, refs.SelectView, FieldOfView),
            Item(go.transform, TypeCamZoom.CameraChangeCloth, refs.ShopView, ShopFieldOfView),
            Item(go.transform, TypeCamZoom.CameraMainMenu, refs.MenuView, FieldOfView),
        ];
        // Until a state asks for a kind, the main menu's view is the one shown.
        foreach (var item in manager.cameraArray) item.virtualCamera!.gameObject.SetActive(item.typeCam == TypeCamZoom.CameraMainMenu);
        manager.typeCam = TypeCamZoom.CameraMainMenu;

        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        if (parent is not null) main.transform.SetParent(parent, false);
        main.transform.SetPositionAndRotation(refs.MenuView.position, refs.MenuView.rotation);
        var camera = main.AddComponent<Camera>();
        camera.fieldOfView = FieldOfView;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 400f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = ClubPalette.NightSky;
        var brain = main.AddComponent<CameraBrain>();
        brain.defaultBlendTime = BlendTime;
        brain.defaultBlendStyle = CameraBlendStyle.EaseInOut;
        return manager;
    }

    static CameraItem Item(Transform parent, TypeCamZoom kind, Transform anchor, float fieldOfView)
    {
        var go = new GameObject(kind.ToString());
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(anchor.position, anchor.rotation);
        var camera = go.AddComponent<VirtualCamera>();
        camera.fieldOfView = fieldOfView;
        return new CameraItem { typeCam = kind, virtualCamera = camera };
    }
}
