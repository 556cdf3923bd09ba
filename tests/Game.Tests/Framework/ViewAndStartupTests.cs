/*
 * Checks the views, their manager and the start-up path on a headless host. The view tests build
 * small objects by hand and look at what Show, Hide and Initialize do to cancellation tokens and
 * active flags. The device test calls StarterManager directly with a made-up memory size. The last
 * test loads the real scenes instead and reads the captured log to prove the order in which
 * states, views and the first state come up.
 */
using Nightdoor.Engine;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Framework;

[Collection(WorldCollection.Name)]
public sealed class ViewAndStartupTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    public sealed class ViewA : BaseView;
    public sealed class ViewB : BaseView;

    /// <summary>
    /// The CanvasGroup sits on the manager's own object, where the hide-all test reads its alpha.
    /// Initialize is left to the caller, and no arguments give an empty view list.
    /// </summary>
    static GameViewManager ManagerWith(params BaseView[] views)
    {
        var go = new GameObject("views");
        go.AddComponent<CanvasGroup>();
        var manager = go.AddComponent<GameViewManager>();
        manager.views = [.. views];
        return manager;
    }

    static T View<T>(string name) where T : BaseView, new() => new GameObject(name).AddComponent<T>();

    [Fact]
    public void HidingCancelsTheShowingsTokenAndShowingGivesAFreshOne()
    {
        var view = View<ViewA>("a");
        // Taken before Initialize, which hides the view and so cancels it.
        var startToken = view.GetViewCancellationToken();
        using var game = new CancellationTokenSource();
        ManagerWith(view).Initialize(game.Token).Forget();
        Assert.False(view.gameObject.activeSelf);
        Assert.True(startToken.IsCancellationRequested);

        view.Show();
        var shown = view.GetViewCancellationToken();
        // Linked while the view is shown, so the next Hide must cancel it along with the view's
        // own token.
        using var linked = view.CreateLinkedTokenSource();
        Assert.False(shown.IsCancellationRequested);
        view.Hide();
        Assert.True(shown.IsCancellationRequested);
        Assert.True(linked.IsCancellationRequested);
        view.Show();
        Assert.False(view.GetViewCancellationToken().IsCancellationRequested);
    }

    [Fact]
    public void GetViewReturnsTheFirstOfItsTypeInListOrder()
    {
        var b = View<ViewB>("b");
        var a1 = View<ViewA>("a1");
        var a2 = View<ViewA>("a2");
        var manager = ManagerWith(b, a1, a2);
        Assert.Same(a1, manager.GetView<ViewA>());
        // Every view is a BaseView, so the first in the list wins, while ViewA above has to skip
        // b.
        Assert.Same(b, manager.GetView<BaseView>());
        Assert.Null(ManagerWith().GetView<ViewA>());
    }

    [Fact]
    public void ChangeAlphaWithoutACanvasGroupIsLogged()
    {
        // This object has no CanvasGroup, so the call must log and return without throwing.
        var view = View<ViewA>("plain");
        view.ChangeAlpha(0.3f);
        Assert.True(fx.Log.Contains("[Sample][ViewA]Not exist canvas group"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void HideAllButtonOnlyInTesterMode(int cheat, bool shown)
    {
        // Set before Initialize and the frame after it, by which time the button must be shown or
        // hidden.
        PrefsSave.CheatGame = cheat;
        var manager = ManagerWith();
        manager.btnHideAllUI = HideAllButton.Create(manager.transform);
        manager.Initialize(CancellationToken.None).Forget();
        fx.Host.Step();
        Assert.Equal(shown, manager.btnHideAllUI.gameObject.activeSelf);
        if (!shown) return;
        var group = manager.GetComponent<CanvasGroup>()!;
        // The button is a toggle: one click takes the alpha to 0, the next brings it back to 1.
        manager.btnHideAllUI.onClick.Invoke();
        Assert.Equal(0f, group.alpha);
        manager.btnHideAllUI.onClick.Invoke();
        Assert.Equal(1f, group.alpha);
    }

    /// <summary>
    /// The limit belongs to the low side: 4096 is still tuned down to 30 frames and loses its
    /// decorations, and 4097 is the first size to get 60.
    /// </summary>
    [Theory]
    [InlineData(4095, 30, 0, false)]
    [InlineData(4096, 30, 0, false)]
    [InlineData(4097, 60, 1, true)]
    public void DeviceTuningFollowsMemory(int megabytes, int fps, int quality, bool decorationsStay)
    {
        SystemInfo.OverrideSystemMemorySize(megabytes);
        var decoration = new GameObject("lamp");
        var starter = new GameObject("starter").AddComponent<StarterManager>();
        starter.ObForOptimize = [decoration];
        starter.Optimize();
        Assert.Equal(fps, Application.targetFrameRate);
        Assert.Equal(quality, QualitySettings.qualityLevel);
        Assert.Equal(decorationsStay, decoration.activeSelf);
    }

    [Fact]
    public void TheLoaderBringsInTheGameSceneWhichInstallsAndStartsLoadGame()
    {
        // The scenes must be registered before the host can load the first one; the five frames
        // then cover the loader's move to scene 1 and the start of LoadGame.
        GameScenes.Register();
        fx.Host.LoadFirstScene();
        fx.Host.StepFrames(5);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(EBattleState.LoadGame, GameStateManager.Instance.CurrentState);
        Assert.True(Application.runInBackground);

        var lines = fx.Log.Entries.Select(e => e.Message).ToList();
        var initialised = lines.FindAll(l => l.EndsWith(":Initialize()") && l.StartsWith("[Sample][State]"));
        Assert.Equal(7, initialised.Count);
        Assert.Equal("[Sample][State]BaseState:Initialize()", initialised[0]);
        var lastState = lines.IndexOf(initialised[^1]);
        var views = lines.FindIndex(l => l.StartsWith("[Sample][GameViewManager]Initialize()"));
        var start = lines.IndexOf("[Sample][State]LoadGameState:Start()");
        // FindIndex and IndexOf give -1 for a missing line, which breaks one of the two
        // comparisons, so a step that never ran fails here too.
        Assert.True(lastState < views && views < start, string.Join("\n", lines));
    }
}
