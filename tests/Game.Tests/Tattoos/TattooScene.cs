using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Tests.Tools;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tattoos;

/// <summary>
/// The authored guest (its male body) standing at the origin under check with its four tattoos, a recording in-game state,
/// and the authored laser in hand, moved by the test.
/// </summary>
internal sealed class TattooScene : IDisposable
{
    public TattooScene(int tattoos, bool atCheckSpot = true)
    {
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        State = RecordingInGameState.Install();
        var holder = new GameObject("Templates");
        holder.SetActive(false);
        var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(holder.transform));
        TattooAuthoring.AddTo(template);
        Guest = Object.Instantiate(template.gameObject).GetComponent<Character>()!;
        Guest.gameObject.SetActive(true);
        Guest.TypeGuest = TypeGuest.Normal;
        Guest.TypeGameplay = TypeGameplay.Tattoos;
        Guest.isChecking = atCheckSpot;
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Queue.characterCurrentChecking = Guest;
        SetUp = Guest.skin!.skinConfigs[(int)Gender.Male].allSetUpInvalid.OfType<TatooInvalidSetUp>().Single();
        SetUp.Init(Guest.TypeGameplay, Guest, tattoos);

        Laser = Object.Instantiate(TattooAuthoring.CreateLaserTemplate()).GetComponent<TatooRemove>()!;
        Laser.gameObject.SetActive(true);
        Park();
        Run(1f / 60f);
    }

    public GameFixture Fx { get; } = new();
    public InjectedInput Input => Fx.Host.Input;
    public RecordingInGameState State { get; }
    public CharacterManager Queue { get; }
    public Character Guest { get; }
    public TatooInvalidSetUp SetUp { get; }
    public TatooRemove Laser { get; }

    public PaintMask Tattoo(string name) => SetUp.transform.Find(name)!.GetComponent<PaintMask>()!;

    public void Press() => Input.PointerDown(new Vector2(270f, 480f));

    public void Release() => Input.PointerUp();

    /// <summary>Far from the guest, aiming at nothing.</summary>
    public void Park() => Laser.transform.position = new Vector3(0f, 20f, 5f);

    /// <summary>Puts the laser where its beam meets <paramref name="target"/> after 0.35 of flight.</summary>
    public void AimAt(Vector3 target) => Laser.transform.position = target - TattooAuthoring.BeamDirection * 0.35f;

    /// <summary>Aims at every point of a grid over <paramref name="tattoo"/>'s front, one frame each, while the finger is down.</summary>
    public IEnumerable<int> Sweep(PaintMask tattoo, float step = 0.015f)
    {
        var box = tattoo.GetComponent<Renderer>()!.bounds;
        for (var y = box.min.Y; y <= box.max.Y + 1e-4f; y += step)
        {
            for (var x = box.min.X; x <= box.max.X + 1e-4f; x += step)
            {
                AimAt(new Vector3(x, y, box.max.Z));
                Run(1f / 60f);
                yield return tattoo.paintedTexels;
            }
        }
    }

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++) Fx.Host.Step(1f / 60f);
    }

    public void Dispose()
    {
        GuestQueueLink.Clear();
        Fx.Dispose();
    }
}
