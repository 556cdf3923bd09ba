using System.Numerics;
using System.Text.Json;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Driver;

/// <summary>
/// Plays the whole game headless the way a player does: boots scene 0, which loads scene 1, exactly as the program starts
/// (content checked, scenes registered, first scene loaded) on a fresh data directory, and then acts only through input:
/// it clicks buttons by their object, presses and drags the pointer over world points of the shipped scene, and reads
/// what the game leaves behind (the log, the prefs, analytics.jsonl).
/// <code>
/// using var game = GameDriver.Boot();
/// game.ReachMainMenu();                                 // first run: consent, player select, the menu
/// game.Click(game.View&lt;MainMenuView&gt;().btnPlay);
/// game.RunUntil(() => game.State == EBattleState.InGame, 5f);
/// game.DragTool([item.position], holdSeconds: 2.5f);   // the tool in hand, moved over a world point
/// </code>
/// Tests that use it join <see cref="WorldCollection"/>; the service stand-ins' settings can be changed in place through
/// <see cref="Services"/> (a failing ad, no fill) before the step that needs them.
/// </summary>
public sealed class GameDriver : IDisposable
{
    /// <summary>The frame time of waits; a drag steps at <see cref="DragDt"/>.</summary>
    public const float Dt = 1f / 30f;
    public const float DragDt = 1f / 60f;

    readonly bool ownsDataDirectory;

    GameDriver(int seed, string? dataDirectory)
    {
        ownsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "nightdoor-driver-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HostOptions
        {
            DataDirectory = DataDirectory,
            LogToStderr = false,
            LogToFile = false,
            Seed = seed,
        });
        Debug.AddSink(Log);
    }

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }
    public CapturingLogSink Log { get; } = new();

    public static ServiceSettings Services => ServiceSettings.Current;
    public static GameStateManager States => GameStateManager.Instance;
    public EBattleState State => States.CurrentState;
    public static InGameState InGame => (InGameState)States.GetStateWithKey(EBattleState.InGame)!;
    public static CharacterManager Queue => CharacterManager.Instance;
    /// <summary>The guest called to the check spot last, or null.</summary>
    public static Character? Guest => Queue.characterCurrentChecking is { IsAlive: true } guest ? guest : null;

    /// <summary>
    /// A fresh data directory and the game booted on it as the program boots it; the first frame has run. Given a
    /// directory, the game boots on what is saved there (a restart), and the directory is left for the caller to delete.
    /// </summary>
    public static GameDriver Boot(int seed = 1, string? dataDirectory = null)
    {
        var driver = new GameDriver(seed, dataDirectory);
        ContentLoader.LoadOrThrow();
        GameScenes.Register();
        driver.Host.LoadFirstScene();
        driver.Host.Step(Dt);
        return driver;
    }

    public static T View<T>() where T : BaseView =>
        GameViewManager.Instance.GetView<T>() ?? throw new InvalidOperationException("the scene has no " + typeof(T).Name);

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds, float dt = Dt)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-3f);
        for (var i = 0; i < frames; i++) Host.Step(dt);
    }

    /// <summary>Runs frames until the condition holds; fails the test after <paramref name="maxSeconds"/> of game time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds, string? what = null, float dt = Dt)
    {
        if (Host.StepUntil(condition, (int)MathF.Ceiling(maxSeconds / dt), dt)) return;
        Assert.Fail($"not within {maxSeconds} s: {what ?? "the condition"} (state {State}){Environment.NewLine}{RecentLog()}");
    }

    /// <summary>Waits until the element takes the pointer (shown, on top, interactable), then clicks it.</summary>
    public void Click(Component? element, float maxSeconds = 10f)
    {
        Assert.NotNull(element);
        Click(element!.gameObject, maxSeconds);
    }

    public void Click(GameObject element, float maxSeconds = 10f)
    {
        RunUntil(() => Clickable(element), maxSeconds, "'" + element.name + "' to take a click");
        Assert.True(UIHitTest.Click(Host, element), "'" + element.name + "' is covered");
    }

    /// <summary>Shown, reachable at its centre, and every button on it or above it interactable.</summary>
    public static bool Clickable(GameObject element)
    {
        if (!element.activeInHierarchy || !UIHitTest.IsReachable(element)) return false;
        if (element.GetComponent<Button>() is { interactable: false }) return false;
        for (var t = element.transform; t is not null; t = t.parent)
            if (t.GetComponent<CanvasGroup>() is { interactable: false }) return false;
        return true;
    }

    /// <summary>From the boot to the main menu on screen: on a first run through player select (the left body).</summary>
    public void ReachMainMenu()
    {
        RunUntil(() => State is EBattleState.SelectPlayer or EBattleState.MainMenu, 30f, "player select or the menu");
        if (State == EBattleState.SelectPlayer)
        {
            var select = View<SelectPlayerView>();
            Click(select.btnLeft);
            Click(select.btnSelect);
        }
        RunUntil(() => State == EBattleState.MainMenu, 30f, "the main menu state");
        var menu = View<MainMenuView>();
        RunUntil(() => menu.btnPlay is { } play && Clickable(play.gameObject), 10f, "the play button");
    }

    /// <summary>The main menu's play button, then the level's opening until the first guest's incoming popup can be answered.</summary>
    public void PlayToFirstGuest()
    {
        Click(View<MainMenuView>().btnPlay);
        RunUntil(() => State == EBattleState.InGame, 2f, "the level");
    }

    /// <summary>
    /// Plays the level at <paramref name="index"/> with these guests in place of its own. The loaded content is shared by
    /// every test of the run, so the level list is copied, never changed in place.
    /// </summary>
    public static void UseLevel(int index, params CharacterInLevel[] guests)
    {
        var data = DataManager.Instance;
        var levels = data.DataLevel.level.ToArray();
        levels[index] = new Level { listCharacter = guests, rewardCompleteLevel = levels[index].rewardCompleteLevel };
        data.DataLevel = new DataLevel { level = levels };
    }

    /// <summary>
    /// A copy of a guest record of the content with other defect kinds; a counting kind it gains carries at least one
    /// defect, as the content's rules ask (a flagged kind with nothing to show is done at once).
    /// </summary>
    public static CharacterInLevel WithKinds(CharacterInLevel guest, TypeGameplay kinds) => new()
    {
        typeGuest = guest.typeGuest,
        typeGameplay = kinds,
        totalIllegalItems = AtLeastOne(kinds, TypeGameplay.CarryingIllegalItems, guest.totalIllegalItems),
        totalAcnes = AtLeastOne(kinds, TypeGameplay.AcneTreatment, guest.totalAcnes),
        totalTattoos = AtLeastOne(kinds, TypeGameplay.Tattoos, guest.totalTattoos),
        rewardEventSpecial = guest.rewardEventSpecial,
        costumeConfig = guest.costumeConfig,
    };

    static int AtLeastOne(TypeGameplay kinds, TypeGameplay kind, int count) => (kinds & kind) != 0 ? Math.Max(1, count) : count;

    /// <summary>Where a world point shows on screen through the camera now in use.</summary>
    public static Vector2 ScreenPointOf(Vector3 world)
    {
        var camera = Camera.main ?? throw new InvalidOperationException("no main camera");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The screen point that brings the dragged tool in hand over <paramref name="target"/>: the controller puts the tool at
    /// the pointer's world point at its depth, plus the tool's offset, at the offset's z. So the pointer goes to the point of
    /// that depth whose x and y are the target's less the offset's.
    /// </summary>
    public static Vector2 ToolPointerFor(Vector3 target)
    {
        var controller = ActionController.Instance;
        var camera = Camera.main ?? throw new InvalidOperationException("no main camera");
        var offset = controller.offset;
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        var x = target.X - offset.X;
        var y = target.Y - offset.Y;
        // The depth of a world point is its distance along the camera's forward; solve it for z.
        var z = eye.Z + (controller.distanceWithCamera - forward.X * (x - eye.X) - forward.Y * (y - eye.Y)) / forward.Z;
        return ScreenPointOf(new Vector3(x, y, z));
    }

    /// <summary>
    /// Presses on the tool in hand where it rests (a press on the UI would not take it), drags it through the world points
    /// in turn (a few frames each; the pointer may pass over the UI then) and holds on the last one for
    /// <paramref name="holdSeconds"/> before letting go.
    /// </summary>
    public void DragTool(IReadOnlyList<Vector3> targets, float holdSeconds, int framesPerLeg = 8)
    {
        Assert.NotEmpty(targets);
        var tool = ActionController.Instance.objControl;
        Assert.True(tool is { IsAlive: true }, "no tool in hand");
        var start = ToolPointerFor(tool!.transform.position);
        Assert.True(UIHitTest.TopmostAt(start) is null, $"the tool rests under the UI ({UIHitTest.TopmostAt(start)?.name})");
        Host.Input.PointerDown(start);
        Host.Step(DragDt);
        foreach (var target in targets)
        {
            // A player's pointer stays in the window.
            var end = ToolPointerFor(target);
            Assert.True(end.X >= 0f && end.X <= Screen.width && end.Y >= 0f && end.Y <= Screen.height, $"the tool reaches {target} only with the pointer outside the window, at {end}");
            for (var i = 0; i < framesPerLeg; i++)
            {
                Host.Input.MovePointer(ToolPointerFor(target));
                Host.Step(DragDt);
            }
        }
        var hold = (int)MathF.Ceiling(holdSeconds / DragDt);
        for (var i = 0; i < hold; i++)
        {
            Host.Input.MovePointer(ToolPointerFor(targets[^1]));
            Host.Step(DragDt);
        }
        Host.Input.PointerUp();
        Host.Step(DragDt);
    }

    /// <summary>The event names in analytics.jsonl, in order.</summary>
    public List<string> AnalyticsEvents()
    {
        var path = EventLog.PathIn(DataDirectory);
        if (!File.Exists(path)) return [];
        return [.. File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!)];
    }

    /// <summary>prefs.json as the game last flushed it.</summary>
    public JsonElement SavedPrefs()
    {
        var path = Path.Combine(DataDirectory, "prefs.json");
        return File.Exists(path) ? JsonDocument.Parse(File.ReadAllText(path)).RootElement : default;
    }

    /// <summary>The log's messages at every level, in order.</summary>
    public List<string> Lines() => [.. Log.Entries.Select(e => e.Message)];

    string RecentLog() => string.Join(Environment.NewLine, Lines().TakeLast(30));

    public void Dispose()
    {
        Host.Dispose();
        Debug.RemoveSink(Log);
        if (!ownsDataDirectory) return;
        try { Directory.Delete(DataDirectory, true); }
        catch (IOException) { }
    }
}
