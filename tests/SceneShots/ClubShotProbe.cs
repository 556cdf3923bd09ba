using System.Numerics;
using Nightdoor.Engine;
using vatoro.quay.brivane;

/// <summary>Turns to the street camera of a level's start and fires the finish confetti by the door.</summary>
sealed class ClubShotProbe : Behaviour
{
    public Vector3 effectPoint = new(0f, 1.2f, 0f);

    protected override void Start()
    {
        var distance = 0f;
        CameraManager.Instance.ChangeCam(TypeCamZoom.CameraStartGame, ref distance);
        EffectManager.Instance.SpawnFx(FxId.GuestFinished, effectPoint, 5f);
        EffectManager.Instance.ShowFxPass();
    }
}
