using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Screens;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Punch;

/// <summary>
/// The authored guest (its male body with its bone colliders) under check at the origin, a second guest beside it, the
/// desk, the HUD's money icon, the effects and the authored gloves in hand at their spot. Taps aim through the tool
/// controller's recorded point, which the test sets.
/// </summary>
internal sealed class PunchScene : IDisposable
{
    public static readonly Vector3 DeskAt = new(0.9f, 1.0f, 0.3f);

    public PunchScene()
    {
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        var managers = new GameObject("Managers").transform;
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var views = canvas.gameObject.AddComponent<GameViewManager>();
        Hud = InGameScreen.Create(canvas.transform);
        views.views.Add(Hud);
        // The HUD is up while a guest is checked; the money icons fly over it.
        Hud.gameObject.SetActive(true);
        EffectAuthoring.Create(managers, managers);
        Controller = ActionAuthoring.Create(managers);

        var holder = new GameObject("Templates");
        holder.SetActive(false);
        var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(holder.transform));
        Guest = Spawn(template, Vector3.Zero);
        Other = Spawn(template, new Vector3(-2f, 0f, 0f));
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Queue.characterCurrentChecking = Guest;

        var desk = new GameObject("Desk") { tag = "desk" };
        desk.transform.position = DeskAt;
        desk.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.3f);

        Gloves = Object.Instantiate(PunchAuthoring.CreatePunchTemplate()).GetComponent<vatoro.quay.brivane.Punch>()!;
        Gloves.transform.position = PunchAuthoring.SpotPosition;
        Gloves.gameObject.SetActive(true);
        // Past the gloves' first 0.2 s, in which no hit counts.
        Run(0.3f);
    }

    static Character Spawn(Character template, Vector3 at)
    {
        var guest = Object.Instantiate(template.gameObject).GetComponent<Character>()!;
        guest.transform.position = at;
        guest.gameObject.SetActive(true);
        guest.gender = Gender.Male;
        guest.isChecking = true;
        return guest;
    }

    public GameFixture Fx { get; } = new();
    public InGameView Hud { get; }
    public ActionController Controller { get; }
    public CharacterManager Queue { get; }
    public Character Guest { get; }
    public Character Other { get; }
    public vatoro.quay.brivane.Punch Gloves { get; }

    public Transform Left => Gloves.punchLeft!;
    public Transform Right => Gloves.punchRight!;

    public Vector3 Chest => Guest.skin!.skinConfigs[(int)Gender.Male].objectBase!.GetComponent<Rig>()!.GetBone(BoneNames.Chest)!.position + new Vector3(0f, 0.25f, 0f);

    /// <summary>A tap on the screen, the controller's point already set at <paramref name="at"/> (z 0, as a tap records it).</summary>
    public void Tap(Vector3 at)
    {
        Controller.posClick = at with { Z = 0f };
        Fx.Host.Input.PointerDown(new Vector2(270f, 480f));
        Run(1f / 60f);
        Fx.Host.Input.PointerUp();
        Run(1f / 60f);
    }

    /// <summary>Hit effects showing: one per counted hit in the last 3 s.</summary>
    public static int HitEffects => EffectManager.Instance.GetComponentsInChildren<Transform>()
        .Count(t => t.name.StartsWith("FxPunch", StringComparison.Ordinal) && t.parent == EffectManager.Instance.transform && t.gameObject.activeInHierarchy);

    public int IconsFlying => Object.FindObjectsOfType<FlyingStuff>().Count(s => s.gameObject.activeInHierarchy);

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
