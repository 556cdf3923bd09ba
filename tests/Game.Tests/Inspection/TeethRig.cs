using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>
/// The authored guest (its male body) at the origin facing +z with the teeth set-up initialised, a main camera before its
/// face, and the authored hammer and new tooth to take in hand.
/// </summary>
internal sealed class TeethRig : IDisposable
{
    public TeethRig()
    {
        Rig = new InspectionRig(TypeGameplay.BrushTeeth, () =>
        {
            var holder = new GameObject("Templates");
            holder.SetActive(false);
            var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(holder.transform));
            TeethAuthoring.AddTo(template);
            var guest = Object.Instantiate(template.gameObject).GetComponent<Character>()!;
            guest.gameObject.SetActive(true);
            guest.skin!.data = ContentLoader.LoadOrThrow().Bodies[(int)Gender.Male];
            guest.isChecking = true;
            return guest;
        });
        var cameraGo = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraGo.transform.SetPositionAndRotation(new Vector3(0f, 1.5f, 1.5f), Rotation.LookRotation(-Vector3.UnitZ, Vector3.UnitY));
        cameraGo.AddComponent<Camera>().fieldOfView = 35f;
        SetUp = Rig.Guest.skin!.skinConfigs[(int)Gender.Male].allSetUpInvalid.OfType<ToothInvalidSetUp>().Single();
        Rig.Guest.ToothInvalidSetUp = SetUp;
        SetUp.Init(Rig.Guest.TypeGameplay, Rig.Guest, null);
        Rig.Run(InspectionRig.Frame);
    }

    public InspectionRig Rig { get; }
    public ToothInvalidSetUp SetUp { get; }
    public BoxCollider Mouth => SetUp.GetComponent<BoxCollider>()!;

    /// <summary>A tap at the screen point of <paramref name="world"/>.</summary>
    public void TapAt(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        Rig.Input.PointerDown(new Vector2(p.X, p.Y));
        Rig.Run(InspectionRig.Frame);
        Rig.Input.PointerUp();
        Rig.Run(InspectionRig.Frame);
    }

    public void Dispose() => Rig.Dispose();
}
