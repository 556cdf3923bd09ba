using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

/// <summary>
/// The authored tool controller, a main camera 10 in front of the guest's plane (z = 0) looking along +z, and a
/// recording guest under check.
/// </summary>
internal sealed class ToolScene : IDisposable
{
    public ToolScene()
    {
        var cameraGo = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraGo.transform.position = new Vector3(0f, 1f, -10f);
        Camera = cameraGo.AddComponent<Camera>();
        Controller = ActionAuthoring.Create();
        GuestQueueLink.characterCurrentChecking = () => Guest;
    }

    public GameFixture Fx { get; } = new();
    public Camera Camera { get; }
    public ActionController Controller { get; }
    public RecordingGuest Guest { get; } = new();

    /// <summary>A tool with a switched-off template and its own spawn point.</summary>
    public static ItemAction Tool(string name, TypeControl control = TypeControl.HoldAndDrag, Vector3? spawn = null)
    {
        var template = new GameObject(name + " template");
        template.SetActive(false);
        var spawnPoint = new GameObject(name + " spawn").transform;
        spawnPoint.position = spawn ?? new Vector3(0.5f, 0.3f, -2f);
        return new ItemAction
        {
            nameItem = name,
            typeControl = control,
            templateAction = template,
            posSpawnItem = spawnPoint,
            offSet = new Vector3(0.1f, 0.2f, -0.5f),
            idBonusUse = -1,
        };
    }

    /// <summary>The point the controller turns a screen point into: at its depth in front of the camera.</summary>
    public Vector3 WorldAt(Vector2 screen) => Camera.ScreenToWorldPoint(new Vector3(screen, Controller.distanceWithCamera));

    public void Dispose()
    {
        GuestQueueLink.Clear();
        Fx.Dispose();
    }
}
