using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Tools;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>
/// A Normal guest under check with the given kinds (a bare one unless the test makes it), a recording in-game state, the authored effect manager and a data
/// manager; the test adds the kind's set-up and the authored tool it drives. The pointer is only held or released: the
/// rig puts the tool where the player's hand would have it.
/// </summary>
internal sealed class InspectionRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public InspectionRig(TypeGameplay kinds, Func<Character>? makeGuest = null)
    {
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        State = RecordingInGameState.Install();
        Data = new GameObject("DataManager").AddComponent<DataManager>();
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Guest = makeGuest?.Invoke() ?? new GameObject("Guest").AddComponent<Character>();
        Guest.TypeGuest = TypeGuest.Normal;
        Guest.TypeGameplay = kinds;
        Queue.characterCurrentChecking = Guest;
        var managers = new GameObject("Managers").transform;
        Effects = EffectAuthoring.Create(managers, managers);
    }

    public GameFixture Fx { get; } = new();
    public InjectedInput Input => Fx.Host.Input;
    public RecordingInGameState State { get; }
    public DataManager Data { get; }
    public CharacterManager Queue { get; }
    public Character Guest { get; }
    public EffectManager Effects { get; }

    /// <summary>A live copy of an authored tool template.</summary>
    public static T Spawn<T>(GameObject template) where T : Component
    {
        var tool = Object.Instantiate(template);
        tool.SetActive(true);
        return tool.GetComponent<T>()!;
    }

    public void Hold() => Input.PointerDown(new Vector2(270f, 480f));

    public void Release() => Input.PointerUp();

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++) Fx.Host.Step(Frame);
    }

    public List<(bool isComplete, TypeGameplay gameplay)> Reports => [.. State.Reports.Select(r => ((bool)r.isComplete, r.gameplay))];

    public void Dispose()
    {
        GuestQueueLink.Clear();
        Fx.Dispose();
    }
}
