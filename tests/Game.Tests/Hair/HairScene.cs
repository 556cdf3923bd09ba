using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using Nightdoor.Game.Authoring.Screens;
using Nightdoor.Game.Tests.Tools;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Hair;

/// <summary>
/// The authored guest (its male body, dressed from the content's wardrobe) under check with the hair set-up initialised,
/// the shipped hair ring on a canvas, a recording in-game state, and the authored hair tools to take in hand.
/// </summary>
internal sealed class HairScene : IDisposable
{
    public HairScene(TypeGameplay kinds, TypeGuest typeGuest = TypeGuest.Normal)
    {
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        State = RecordingInGameState.Install();
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        canvas.gameObject.AddComponent<GameViewManager>();
        Ring = ProgressRingScreen.Create(canvas.transform).hair;

        var holder = new GameObject("Templates");
        holder.SetActive(false);
        var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(holder.transform));
        HairAuthoring.AddTo(template);
        Guest = Object.Instantiate(template.gameObject).GetComponent<Character>()!;
        Guest.gameObject.SetActive(true);
        Guest.skin!.data = ContentLoader.LoadOrThrow().Bodies[(int)Gender.Male];
        Guest.skin.ChangeHair(2);
        Guest.TypeGuest = typeGuest;
        Guest.TypeGameplay = kinds;
        Guest.isChecking = true;
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Queue.characterCurrentChecking = Guest;
        SetUp = Guest.skin.skinConfigs[(int)Gender.Male].allSetUpInvalid.OfType<HairInvalidSetUp>().Single();
        Guest.HairInvalidSetUp = SetUp;
        SetUp.Init(kinds, Guest, null);

        EventDispatcher.Instance.RegisterListener(EventID.OnStartRemoveHair, m => Starts.Add((MessageRemoveHair)m!));
        EventDispatcher.Instance.RegisterListener(EventID.OnStopRemoveHair, _ => Stops++);
        Run(1f / 60f);
    }

    public GameFixture Fx { get; } = new();
    public RecordingInGameState State { get; }
    public UIRemoveHair Ring { get; }
    public CharacterManager Queue { get; }
    public Character Guest { get; }
    public HairInvalidSetUp SetUp { get; }
    public List<MessageRemoveHair> Starts { get; } = [];
    public int Stops { get; set; }

    /// <summary>The part the guest wears as hair: its content id, or null when bald.</summary>
    public string? HairWorn => Guest.skin!.hair is { IsAlive: true } hair ? hair.name.Replace("(Clone)", "") : null;

    public string HairOfId(int id) => Guest.skin!.data.hair[id] ?? "";

    public T Take<T>(GameObject template, Vector3 at) where T : BaseHairTool
    {
        var tool = Object.Instantiate(template).GetComponent<T>()!;
        tool.transform.position = at;
        tool.gameObject.SetActive(true);
        Run(1f / 60f);
        return tool;
    }

    public void Press() => Fx.Host.Input.PointerDown(new Vector2(270f, 480f));

    public void Release() => Fx.Host.Input.PointerUp();

    /// <summary>Presses, holds for <paramref name="seconds"/> and lets go.</summary>
    public void Hold(float seconds)
    {
        Press();
        Run(seconds);
        Release();
        Run(1f / 60f);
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
