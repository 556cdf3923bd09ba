using System.Numerics;
using Nightdoor.Engine;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

/// <summary>
/// A dressed guest at the check spot under the tool's camera with a tool in hand, caught mid-use: the window cannot be
/// given a finger, so the probe does to the scene what the held tool would.
/// </summary>
sealed class InspectShotProbe : Behaviour
{
    public enum Kind { Tattoo, Hair, Punch }

    public Kind kind;
    public Character? template;
    public Transform? checkSpot;

    protected override void Start()
    {
        var guest = Instantiate(template!.gameObject).GetComponent<Character>()!;
        guest.transform.position = checkSpot!.position;
        guest.gameObject.SetActive(true);
        guest.TypeGuest = TypeGuest.Normal;
        guest.isChecking = true;
        // A black tank top: the arms bare, the chest dark under the tattoo.
        guest.skin!.ChangeSkin(Gender.Male, 2, 1, 5, 0, 0, 0, 1);
        switch (kind)
        {
            case Kind.Tattoo: Tattoo(guest); break;
            case Kind.Hair: Hair(guest); break;
            case Kind.Punch: Punch(guest); break;
        }
    }

    static void Camera(TypeCamZoom zoom)
    {
        var distance = 0f;
        CameraManager.Instance.ChangeCam(zoom, ref distance);
    }

    void Tattoo(Character guest)
    {
        guest.TypeGameplay = TypeGameplay.Tattoos;
        var setUp = guest.skin!.skin!.allSetUpInvalid.OfType<TatooInvalidSetUp>().Single();
        setUp.Init(guest.TypeGameplay, guest, 4);
        Camera(TypeCamZoom.CameraBody);
        var chest = setUp.transform.Find("TattooChest")!.GetComponent<PaintMask>()!;
        var box = chest.GetComponent<Renderer>()!.bounds;
        // The left half of the star burnt off in strokes, the beam on the edge of what is left.
        for (var y = box.min.Y; y <= box.max.Y; y += 0.012f)
            for (var x = box.center.X + 0.03f; x <= box.max.X + 0.03f; x += 0.012f)
                chest.EraseAt(new Vector3(x, y, box.max.Z), Rotation.LookRotation(-Vector3.UnitZ), 0.03f);
        var target = new Vector3(box.center.X - 0.005f, box.center.Y + 0.01f, box.max.Z);

        var laser = Instantiate(TattooAuthoring.CreateLaserTemplate()).GetComponent<TatooRemove>()!;
        laser.gameObject.SetActive(true);
        laser.enabled = false;
        laser.transform.position = target - TattooAuthoring.BeamDirection * 0.35f;
        var beam = laser.beam!;
        beam.gameObject.SetActive(true);
        var along = target - laser.posB!.position;
        beam.position = laser.posB.position;
        beam.rotation = Rotation.LookRotation(Vector3.Normalize(along)) * Rotation.Euler(90f, 0f, 0f);
        beam.localScale = new Vector3(1f, along.Length(), 1f);
    }

    void Hair(Character guest)
    {
        guest.TypeGameplay = TypeGameplay.HairCutting;
        var setUp = guest.skin!.skin!.allSetUpInvalid.OfType<HairInvalidSetUp>().Single();
        setUp.Init(guest.TypeGameplay, guest, null);
        Camera(TypeCamZoom.CameraBody);
        var dryer = Instantiate(HairAuthoring.CreateDryerTemplate()).GetComponent<HairDryer>()!;
        dryer.gameObject.SetActive(true);
        dryer.enabled = false;
        var head = setUp.centerHead!.position;
        dryer.transform.position = new Vector3(head.X + HairAuthoring.HeldOffset.X, head.Y + HairAuthoring.HeldOffset.Y, HairAuthoring.HeldOffset.Z);
        var air = dryer.tfRotate!;
        air.gameObject.SetActive(true);
        air.position = head;
        air.localRotation = Rotation.Euler(0f, 0f, Math.Clamp(dryer.transform.position.X * 90f, -90f, 90f));
    }

    void Punch(Character guest)
    {
        Camera(TypeCamZoom.CameraBody);
        var punch = Instantiate(PunchAuthoring.CreatePunchTemplate()).GetComponent<Punch>()!;
        punch.transform.position = PunchAuthoring.SpotPosition;
        punch.gameObject.SetActive(true);
        punch.enabled = false;
        // The left glove on the chest at the moment it lands, the hit's burst on it; the right one held back.
        var chest = guest.skin!.skin!.objectBase!.GetComponent<Rig>()!.GetBone("Chest")!.position;
        var glove = punch.punchLeft!;
        glove.position = new Vector3(0.05f, chest.Y + 0.3f, 0.26f);
        glove.GetComponent<BoxingGloves>()!.enabled = false;
        StartCoroutine(BurstLate(glove.position + new Vector3(0f, 0.04f, 0.1f)));
    }

    // The burst lasts a third of a second: late enough that the screenshot catches it.
    static System.Collections.IEnumerator BurstLate(Vector3 at)
    {
        for (var i = 0; i < 34; i++) yield return null;
        EffectManager.Instance.SpawnFx(FxId.Punch, at, 3f);
    }
}
