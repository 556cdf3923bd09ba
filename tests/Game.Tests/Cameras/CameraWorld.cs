using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Club;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Cameras;

/// <summary>The club scene with its cameras as the game authors them, started (one frame run).</summary>
public sealed class CameraWorld
{
    public CameraWorld()
    {
        Club = ClubScene.Build();
        Manager = CameraAuthoring.Create(Club);
        Brain = Object.FindObjectOfType<CameraBrain>()!;
    }

    public ClubSceneRefs Club { get; }
    public CameraManager Manager { get; }
    public CameraBrain Brain { get; }

    public VirtualCamera Camera(TypeCamZoom kind) => Manager.cameraArray.Single(c => c.typeCam == kind).virtualCamera!;

    public CameraNoise Noise(TypeCamZoom kind) => Camera(kind).GetComponent<CameraNoise>()!;
}
