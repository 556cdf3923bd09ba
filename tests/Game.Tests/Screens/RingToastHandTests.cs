/*
 * Drives the removal rings, the toast and danger overlay, and the tutorial hand on a small scene
 * that the constructor builds by hand. Tests post events or call the views directly, step the
 * fixture's host in short frames, then read fills, alphas and active flags. The field startedAt is
 * the time origin they share: it is set just before an action, and At steps frames until the clock
 * is that many seconds past it. Dispatcher, camera and clock are reached through statics, so the
 * class joins a collection whose classes xUnit does not run in parallel.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The removal rings over a scene point, the toast and danger overlay, and the tutorial hand, as authored.</summary>
[Collection(WorldCollection.Name)]
public sealed class RingToastHandTests : IDisposable
{
    /// <summary>
    /// One frame in seconds. At can overshoot a requested time by about this much, so checks near a
    /// deadline keep a few frames' distance, such as 1.98 and 2.03 around 2.
    /// </summary>
    const float Dt = 0.01f;

    readonly GameFixture fx = new(development: false);
    readonly Camera camera;
    readonly UIDetectorMachine detector;
    readonly UIRemoveHair hair;
    readonly NotificationView notification;
    readonly TutorialView tutorial;
    readonly Button under;
    readonly Button other;
    /// <summary>
    /// Clock time that At counts from. At only steps forward, so a time already passed adds no
    /// frames; its microsecond margin keeps rounding in the summed frames from costing an extra
    /// one.
    /// </summary>
    double startedAt;

    /// <summary>
    /// Builds the dispatcher first, because the ring components listen to its events, and gives the
    /// camera the main-camera tag so that lookups through Camera.main find it.
    /// </summary>
    public RingToastHandTests()
    {
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 1.5f, -5f);
        camera.transform.LookAt(new Vector3(0f, 1.3f, 0f));

        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        // Two buttons under the tutorial's black panel, drawn before it.
        under = UiKit.Button(canvas.transform, "Under", UiPalette.Green, "UNDER");
        // The buttons' centres lie 500 units apart and each is 400 wide, which leaves a gap of
        // 100, so a press on one cannot land on the other.
        UiKit.Place(under.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-250f, -600f), new Vector2(400f, 180f), new Vector2(0.5f, 0.5f));
        other = UiKit.Button(canvas.transform, "Other", UiPalette.Red, "OTHER");
        UiKit.Place(other.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(250f, -600f), new Vector2(400f, 180f), new Vector2(0.5f, 0.5f));
        (detector, hair) = ProgressRingScreen.Create(canvas.transform);
        tutorial = TutorialHandScreen.Create(canvas.transform);
        notification = ToastScreen.Create(canvas.transform);
        // The rings are left out of the list: they are driven by dispatcher events, not through
        // the view manager.
        viewManager.views = [tutorial, notification];
        // Initialization is not awaited, so the frame stepped next lets it go on before the toast
        // view is shown.
        viewManager.Initialize(CancellationToken.None).Forget();
        fx.Host.Step(Dt);
        notification.Show();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Both rings are held to the same behaviour; forHair chooses the ring to read and, through
    /// Start, the event that fills it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARingFillsLinearlyOverTheRemovalTimeOverItsPointThenRunsTheActionOnce(bool forHair)
    {
        var point = new GameObject("Point");
        point.transform.position = new Vector3(0.4f, 1.1f, 0f);
        var removed = 0;
        var ring = forHair ? hair.uiRemove! : detector.uiRemove!;
        var fill = forHair ? hair.imgFill! : detector.imgFill!;

        Start(forHair, point, 2f, () => removed++);

        Assert.True(ring.activeSelf);
        Assert.Equal(0f, fill.fillAmount);
        var screen = camera.WorldToScreenPoint(point.transform.position);
        // The ring's position is compared directly with screen coordinates. Z is left out because
        // WorldToScreenPoint returns the depth there.
        Assert.Equal(new Vector2(screen.X, screen.Y), new Vector2(ring.transform.position.X, ring.transform.position.Y));
        At(1);
        // One second of two gives 0.5. A frame moves the fill by 0.01 / 2 = 0.005, so the
        // tolerance allows for two frames.
        Assert.Equal(0.5f, fill.fillAmount, 0.01f);
        At(1.98);
        Assert.Equal(0, removed);
        Assert.True(ring.activeSelf);
        At(2.03);
        Assert.Equal(1, removed);
        Assert.False(ring.activeSelf);
        // Well past the end, a second run of the action would show here.
        At(4);
        Assert.Equal(1, removed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopBeforeTheRingIsFullHidesItAndNeverRunsTheAction(bool forHair)
    {
        var removed = 0;
        var ring = forHair ? hair.uiRemove! : detector.uiRemove!;
        Start(forHair, new GameObject("Point"), 2f, () => removed++);
        At(1);

        EventDispatcher.Instance.PostEvent(forHair ? EventID.OnStopRemoveHair : EventID.OnStopRemoveItem, null);

        Assert.False(ring.activeSelf);
        // Three seconds is past the two-second mark, where the action would have run without the
        // stop.
        At(3);
        Assert.Equal(0, removed);
        Assert.False(ring.activeSelf);
    }

    [Fact]
    public void ANewStartRestartsTheFillFromEmptyAndOnlyItsActionRuns()
    {
        int first = 0, second = 0;
        Start(forHair: false, new GameObject("First"), 2f, () => first++);
        At(1);

        // Start also moves the time origin, so the times below count from the second start. The
        // first ring would have finished about one second into it, which the check at 1.9 would
        // catch.
        Start(forHair: false, new GameObject("Second"), 2f, () => second++);
        fx.Host.Step(Dt);
        // A frame or two of a two-second fill is at most about 0.01, while a fill carried over
        // from the first start would stand near 0.5.
        Assert.InRange(detector.imgFill!.fillAmount, 0f, 0.02f);
        At(1.9);
        Assert.Equal((0, 0), (first, second));
        At(2.05);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void SwitchingARingOffAndOnAgainLeavesOneListenerPerEvent()
    {
        // If switching off left the old listener registered, three rounds would make four
        // listeners and the bad message would be logged four times.
        for (var i = 0; i < 3; i++)
        {
            detector.gameObject.SetActive(false);
            detector.gameObject.SetActive(true);
        }
        // A start that is not a removal message is logged by every listener that hears it.
        EventDispatcher.Instance.PostEvent(EventID.OnStartRemoveItem, "not a message");
        Assert.Equal(1, fx.Log.Count("[Sample][UIDetectorMachine]Not a removal message: String"));

        detector.gameObject.SetActive(false);
        // A valid start while the ring is off must have no effect. The log count stays at one, so
        // nothing was logged for it either.
        Start(forHair: false, new GameObject("Point"), 1f, null);
        Assert.False(detector.uiRemove!.activeSelf);
        Assert.Equal(1, fx.Log.Count("Not a removal message"));
    }

    [Fact]
    public void ASecondToastCutsTheFirstAndFadesOutOneAndAHalfSecondsAfterItsOwnStart()
    {
        var group = notification.canvasGroup!;
        var text = notification.txtNoti!;
        Assert.Equal(0f, group.alpha);
        Assert.False(notification.imgDangerous!.gameObject.activeSelf);

        startedAt = Time.timeAsDouble;
        notification.ShowNoti("Not enough money!");
        At(0.3);
        // The origin moves to the second toast. The first one's fade, due 1.5 seconds after its
        // own start, falls at about 1.5 - 0.3 = 1.2 on this clock.
        startedAt = Time.timeAsDouble;
        notification.ShowNoti("Ads not available!");
        Assert.Equal("Ads not available!", text.text);
        // The first toast has been up for 0.3 seconds, so zero alpha and a zero position show that
        // the second restarts the animation instead of joining it.
        Assert.Equal(0f, group.alpha);
        Assert.Equal(Vector2.Zero, text.rectTransform.anchoredPosition);

        At(0.55);
        Assert.Equal(1f, group.alpha);
        // The first toast would have begun its fade here.
        At(1.3);
        Assert.Equal(1f, group.alpha);
        At(1.48);
        Assert.Equal(1f, group.alpha);
        At(1.75);
        // Halfway between about 1.5 and 2 seconds. The wide range asserts only that the fade is
        // under way, not the shape of its curve.
        Assert.InRange(group.alpha, 0.05f, 0.95f);
        At(2.02);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(300f, text.rectTransform.anchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void TheDangerOverlayFlashesUntilStopped()
    {
        var danger = notification.imgDangerous!;
        startedAt = Time.timeAsDouble;
        notification.ShowDangerous();
        Assert.True(danger.gameObject.activeSelf);
        Assert.Equal(1f, danger.color.a);

        // One flash takes a second: alpha falls from 1 to 0 by 0.5 and is back at 1 by 1.0.
        At(0.5);
        Assert.Equal(0f, danger.color.a, 0.03f);
        At(1);
        Assert.Equal(1f, danger.color.a, 0.03f);
        // Stopping in mid-flash makes the last check meaningful: a flash still running would have
        // brought alpha back to 1 at two seconds.
        At(1.25);
        notification.StopDangerous();
        var alpha = danger.color.a;
        Assert.False(danger.gameObject.activeSelf);
        At(2);
        Assert.Equal(alpha, danger.color.a);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.7)]
    public void TheHandGoesToItsTargetAndTheNextPressAnywhereHidesIt(double pressAt)
    {
        var hand = tutorial.handAnimator!;
        tutorial.Show();
        Assert.False(hand.gameObject.activeSelf);
        startedAt = Time.timeAsDouble;
        tutorial.ShowHand(other.transform, "click");

        Assert.True(hand.gameObject.activeSelf);
        Assert.True(tutorial.isShowHand);
        Assert.Equal(other.transform.position, hand.transform.position);
        At(0.45);
        Assert.NotEqual("Click", hand.GetCurrentStateName(0));
        At(pressAt);
        // The hand enters its Click state between 0.45 and 0.7 seconds, so only the later press
        // finds it there.
        if (pressAt > 0.5) Assert.Equal("Click", hand.GetCurrentStateName(0));

        // A point near the left edge, away from the hand's target. Press and release get a frame
        // each so that the input is seen as two separate steps.
        fx.Host.Input.PointerDown(new Vector2(20f, 900f));
        fx.Host.Step(Dt);
        fx.Host.Input.PointerUp(new Vector2(20f, 900f));
        fx.Host.Step(Dt);
        Assert.False(hand.gameObject.activeSelf);
        Assert.False(tutorial.isShowHand);
    }

    [Fact]
    public void TheDragHintMarksTheTutorialAsSeen()
    {
        // Cleared first, so the 1 read below can only come from ShowTutDrag.
        PrefsSave.Tutorial = 0;
        var hand = tutorial.handAnimator!;
        startedAt = Time.timeAsDouble;

        tutorial.ShowTutDrag();

        Assert.Equal(1, PrefsSave.Tutorial);
        Assert.True(tutorial.isTutDrag);
        Assert.True(tutorial.gameObject.activeSelf);
        Assert.False(tutorial.panelBlack!.gameObject.activeSelf);
        Assert.Equal(Vector2.Zero, ((RectTransform)hand.transform).anchoredPosition);
        At(0.6);
        Assert.Equal("Drag", hand.GetCurrentStateName(0));
    }

    [Fact]
    public void ARaisedButtonIsTheOnlyOneLeftToPressUntilTheViewHides()
    {
        fx.Host.Step(Dt);
        // Checked before the panel goes up, so that losing reach later can be put down to the
        // panel.
        Assert.True(UIHitTest.IsReachable(other.gameObject));

        tutorial.ShowTutButton(under.gameObject);

        Assert.True(tutorial.panelBlack!.gameObject.activeSelf);
        Assert.True(tutorial.fxClick!.activeSelf);
        // The view keeps the button itself here, not a copy, so listeners added to the button
        // still hear the press.
        Assert.Same(under.gameObject, tutorial.objClone);
        Assert.True(tutorial.handAnimator!.gameObject.activeSelf);
        var presses = 0;
        under.onClick.AddListener(() => presses++);
        Assert.True(UIHitTest.Click(fx.Host, under.gameObject));
        Assert.Equal(1, presses);
        Assert.False(UIHitTest.IsReachable(other.gameObject));

        tutorial.Hide();
        fx.Host.Step(Dt);
        // No Canvas may stay behind on the button, since it could keep the button sorted apart
        // from its siblings. The frame before lets the removal take effect.
        Assert.Null(under.GetComponent<Canvas>());
        Assert.False(tutorial.gameObject.activeSelf);
        Assert.True(UIHitTest.IsReachable(other.gameObject));
    }

    /// <summary>
    /// Goes through the dispatcher as a game event would, and sets the origin before posting so
    /// that the fill and At count from the same moment. The hair message carries the point's
    /// transform, the item message the object itself.
    /// </summary>
    void Start(bool forHair, GameObject point, float time, Action? action)
    {
        startedAt = Time.timeAsDouble;
        if (forHair) EventDispatcher.Instance.PostEvent(EventID.OnStartRemoveHair, new MessageRemoveHair { timeRemove = time, posRemove = point.transform, actionRemove = action });
        else EventDispatcher.Instance.PostEvent(EventID.OnStartRemoveItem, new MessageRemoveItem { itemRemove = point, timeRemove = time, actionRemove = action });
    }

    /// <summary>Steps the clock to <paramref name="seconds"/> after the last start.</summary>
    void At(double seconds)
    {
        while (Time.timeAsDouble < startedAt + seconds - 1e-6) fx.Host.Step(Dt);
    }
}
