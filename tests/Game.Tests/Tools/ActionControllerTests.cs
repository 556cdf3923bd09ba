/*
 * Exercises the action controller through its whole round: choosing which tools to offer, taking
 * one in hand, moving or tapping with it, and dropping it. SelectItem puts a copy of the tool's
 * template into objControl, and stepped frames then apply the injected pointer to it. Gameplay
 * events and the end of a review take it away again. ToolScene supplies the controller, a guest
 * that records the calls made on it and the conversion from screen to world points.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Tests.UIHelpers;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

/// <summary>
/// The tests touch shared state such as EventDispatcher.Instance and PrefsSave; xUnit runs the
/// tests of one collection one after another, and makes a new instance, with its own scene, for
/// each test.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class ActionControllerTests : IDisposable
{
    /// <summary>
    /// In ascending order, because the offered list is expected to keep the order of the slots.
    /// </summary>
    static readonly int[] MatchingSlots = [3, 7, 12, 20];

    readonly ToolScene scene = new();

    public void Dispose() => scene.Dispose();

    ActionController Controller => scene.Controller;
    InjectedInput Input => scene.Fx.Host.Input;

    void Step() => scene.Fx.Host.Step();

    /// <summary>
    /// 32 tools that serve neither acne nor step 1, with fillers at 29 and 31, one acne tool of the wrong step, one
    /// teeth tool of step 1, and <paramref name="matching"/> tools that serve acne and teeth at step 1.
    /// </summary>
    static ItemAction[] ToolList(int matching)
    {
        var list = new ItemAction[32];
        for (var i = 0; i < list.Length; i++)
            list[i] = new ItemAction { nameItem = "T" + i, typeGameplay = TypeGameplay.HairCutting, typeStep = StatusGameplay.Step4 };
        // The fillers have step None, so they never match a requested step and can enter the offer
        // only through their index.
        list[29] = new ItemAction { nameItem = "F29", typeStep = StatusGameplay.None };
        list[31] = new ItemAction { nameItem = "F31", typeStep = StatusGameplay.None };
        // Two near misses: T5 has the right kind but the wrong step, and T9 the right step but
        // another kind.
        list[5] = new ItemAction { nameItem = "T5", typeGameplay = TypeGameplay.AcneTreatment, typeStep = StatusGameplay.Step2 };
        list[9] = new ItemAction { nameItem = "T9", typeGameplay = TypeGameplay.BrushTeeth, typeStep = StatusGameplay.Step1 };
        for (var k = 0; k < matching; k++)
        {
            var slot = MatchingSlots[k];
            // The kinds are flags. These tools carry two, so they are found only if the filter
            // tests for a shared bit rather than for equality.
            list[slot] = new ItemAction { nameItem = "T" + slot, typeGameplay = TypeGameplay.AcneTreatment | TypeGameplay.BrushTeeth, typeStep = StatusGameplay.Step1 };
        }
        return list;
    }

    [Theory]
    [InlineData(0, "F29")]
    [InlineData(1, "T3 F29 F31 F31")]
    [InlineData(2, "T3 T7 F29 F31")]
    [InlineData(3, "T3 T7 T12 F29")]
    [InlineData(4, "T3 T7 T12 T20 F29")]
    public void TheOfferedListIsTheMatchingToolsThenEntry29PaddedWithEntry31(int matching, string expected)
    {
        // With one match the list is T3, then F29, then F31 twice to reach four. Three matches and
        // F29 are four already, and four matches make five, since nothing is cut. With no match
        // only F29 is offered, without padding.
        Controller.action = ToolList(matching);

        var offered = Controller.GetItemActionsCurrent(TypeGameplay.AcneTreatment, StatusGameplay.Step1);

        Assert.Equal(expected, string.Join(" ", offered.Select(t => t.nameItem)));
        Assert.Same(offered, Controller.itemActionsCurrent);
    }

    [Fact]
    public void KindNoneTakesEveryToolOfTheStepAndAShortListIsLoggedNotThrown()
    {
        Controller.action = ToolList(2);
        var offered = Controller.GetItemActionsCurrent(TypeGameplay.None, StatusGameplay.Step1);
        // None drops the filter by kind but not by step: T9 now joins, while T5 stays out with its
        // Step2. Three matches and F29 need no padding.
        Assert.Equal("T3 T7 T9 F29", string.Join(" ", offered.Select(t => t.nameItem)));

        Controller.action = [];
        Assert.Empty(Controller.GetItemActionsCurrent(TypeGameplay.AcneTreatment, StatusGameplay.Step1));
        Assert.True(scene.Fx.Log.Contains("[Sample][ActionController]The tool list has no entry 29"));
    }

    [Fact]
    public void SelectingSpawnsTheToolAtItsSpawnPointAndASecondToolReplacesTheFirst()
    {
        var cameras = new GameObject("CameraManager").AddComponent<CameraManager>();
        var face = new GameObject("CameraFace").AddComponent<VirtualCamera>();
        // The camera stands at z -6, which gives the distance of 6 expected below.
        face.transform.position = new Vector3(0f, 1.6f, -6f);
        cameras.cameraArray = [new CameraItem { typeCam = TypeCamZoom.CameraFace, virtualCamera = face }];
        var spike = ToolScene.Tool("Spike");
        spike.isCanInteract = true;
        spike.typeCamZoom = TypeCamZoom.CameraFace;
        var wipes = ToolScene.Tool("Wipes", spawn: new Vector3(-0.5f, 0.3f, -2f));

        Controller.SelectItem(spike);
        var first = Controller.objControl!;

        // What is in hand is a copy; the template itself stays inactive, ready for the next
        // selection.
        Assert.NotSame(spike.templateAction, first);
        Assert.True(first.activeSelf);
        Assert.False(spike.templateAction!.activeSelf);
        Assert.Equal(spike.posSpawnItem!.position, first.transform.position);
        Assert.Equal("Spike", Controller.nameItemCurrent);
        Assert.Same(spike, Controller.itemActionCurrent);
        Assert.Equal(spike.offSet, Controller.offset);
        Assert.True(Controller.IsCanInteract);
        Assert.Equal(6f, Controller.distanceWithCamera);

        Controller.SelectItem(wipes);
        // The replaced tool is gone only once a frame has run.
        Step();

        Assert.False(first.IsAlive);
        Assert.True(Controller.objControl!.IsAlive);
        Assert.Equal(wipes.posSpawnItem!.position, Controller.objControl.transform.position);
        Assert.Equal("Wipes", Controller.nameItemCurrent);
        // Wipes does not set isCanInteract, so the flag has to follow the new tool and not linger
        // from Spike.
        Assert.False(Controller.IsCanInteract);
    }

    [Theory]
    [InlineData("Scanner", "trigger Scanner|float DetectScanner=0|ragdoll scanner True")]
    [InlineData("Punch", "trigger Free|float Speed=0|ragdoll scanner False")]
    [InlineData("Soap", "ragdoll scanner False")]
    public void SelectingSetsTheGuestUpForTheTool(string name, string expected)
    {
        Controller.SelectItem(ToolScene.Tool(name));

        // The recorded calls are joined in order, so a missing, extra or swapped call fails. All
        // three tools set the ragdoll's scanner flag, and only Scanner sets it to true.
        Assert.Equal(expected, string.Join("|", scene.Guest.Calls));
    }

    [Fact]
    public void TheToolInHandIsDroppedOnEveryGameplayChangeAndAtTheEndOfTheInGameState()
    {
        var tool = ToolScene.Tool("Spike");
        tool.isCanInteract = true;

        Controller.SelectItem(tool);
        var inHand = Controller.objControl!;
        // A change to a real kind drops the tool but keeps IsCanInteract; the change to None
        // further down clears both.
        EventDispatcher.Instance.PostEvent(EventID.OnChangeGameplay, TypeGameplay.BrushTeeth);
        Step();
        Assert.Null(Controller.objControl);
        Assert.False(inHand.IsAlive);
        Assert.True(Controller.IsCanInteract);

        Controller.SelectItem(tool);
        inHand = Controller.objControl!;
        EventDispatcher.Instance.PostEvent(EventID.OnChangeGameplay, TypeGameplay.None);
        Step();
        Assert.False(inHand.IsAlive);
        Assert.False(Controller.IsCanInteract);
        // Kept between guests.
        Assert.Equal("Spike", Controller.nameItemCurrent);

        Controller.GetItemActionsCurrent(TypeGameplay.None, StatusGameplay.Step1);
        Controller.SelectItem(tool);
        inHand = Controller.objControl!;
        Controller.EndReviewCustomer();
        Step();
        Assert.False(inHand.IsAlive);
        Assert.Empty(Controller.itemActionsCurrent);

        // A disabled controller no longer listens.
        Controller.SelectItem(tool);
        Controller.enabled = false;
        EventDispatcher.Instance.PostEvent(EventID.OnChangeGameplay, TypeGameplay.BrushTeeth);
        Step();
        Assert.True(Controller.objControl!.IsAlive);
    }

    [Fact]
    public void ADragToolFollowsThePointerWhileHeldAndGoesBackToItsSpawnPointOnRelease()
    {
        var tool = ToolScene.Tool("Razor");
        Controller.SelectItem(tool);
        var inHand = Controller.objControl!.transform;
        var eyes = Controller.eyesFollowTransform!;
        // A frame without a press must leave the tool at its spawn point.
        Step();
        Assert.Equal(tool.posSpawnItem!.position, inHand.position);

        var press = new Vector2(200f, 600f);
        Input.PointerDown(press);
        Step();
        var expected = Dragged(scene.WorldAt(press), tool.offSet);
        AssertClose(expected, inHand.position);
        AssertClose(expected, eyes.position);
        Assert.Contains("eyes " + eyes.GetChild(0).name, scene.Guest.Calls);

        var moved = new Vector2(330f, 410f);
        Input.MovePointer(moved);
        Step();
        // The position is worked out afresh from the pointer, so the offset is applied once and
        // does not add up over frames.
        AssertClose(Dragged(scene.WorldAt(moved), tool.offSet), inHand.position);

        Input.PointerUp();
        Step();
        Assert.Equal(tool.posSpawnItem.position, inHand.position);
        Assert.False(Controller.isCanDrag);
    }

    [Fact]
    public void DraggingAToolAllocatesNothingPerFrame()
    {
        Controller.SelectItem(ToolScene.Tool("Razor"));
        Input.PointerDown(new Vector2(200f, 600f));
        // Thirty frames of warm-up, so that first-time work such as JIT compilation and growing
        // buffers is not measured.
        for (var i = 0; i < 30; i++) Drag(i);

        var least = long.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++) Drag(i);
            // The lowest of five runs is kept: a stray allocation spoils only some of them, while
            // one made on each frame would show in all.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);

        void Drag(int i)
        {
            Input.MovePointer(new Vector2(200f + i, 600f - i));
            Step();
        }
    }

    [Fact]
    public void ADragThatStartsOverTheUIMovesNothingButItsReleaseStillReturnsTheTool()
    {
        var button = UIButton();
        var tool = ToolScene.Tool("Razor");
        Controller.SelectItem(tool);
        var inHand = Controller.objControl!.transform;
        // A place away from the spawn point, so that both staying put and going back can be told
        // apart.
        var aside = new Vector3(3f, 3f, 3f);
        inHand.position = aside;

        Input.PointerDown(UIHitTest.ScreenCenter(button));
        Step();
        // The pointer leaves the button while still held. Whether a drag may begin is settled at
        // the press, so the tool still does not follow.
        Input.MovePointer(new Vector2(40f, 40f));
        Step();
        Assert.Equal(aside, inHand.position);
        Assert.False(Controller.isCanDrag);
        Assert.DoesNotContain(scene.Guest.Calls, c => c.StartsWith("eyes", StringComparison.Ordinal));

        Input.PointerUp();
        Step();
        Assert.Equal(tool.posSpawnItem!.position, inHand.position);
    }

    [Fact]
    public void ATapToolStaysPutAndRecordsTheTappedPointOnTheGuestsPlaneUnlessTheTapIsOverTheUI()
    {
        var button = UIButton();
        var tool = ToolScene.Tool("Punch", TypeControl.Tap);
        Controller.SelectItem(tool);
        var inHand = Controller.objControl!.transform;

        var tap = new Vector2(150f, 700f);
        Input.PointerDown(tap);
        Step();
        var world = scene.WorldAt(tap);
        // Only X and Y come from the pointer; Z is 0, the guest's plane.
        AssertClose(new Vector3(world.X, world.Y, 0f), Controller.posClick);
        Assert.Equal(tool.posSpawnItem!.position, inHand.position);
        Input.PointerUp();
        Step();

        // A tap over the button must leave the last recorded point as it was.
        var recorded = Controller.posClick;
        Input.PointerDown(UIHitTest.ScreenCenter(button));
        Step();
        Assert.Equal(recorded, Controller.posClick);
    }

    [Fact]
    public void TheHintBonusPaysOnceForTheHintedToolUntilANewHintIsWritten()
    {
        var hinted = ToolScene.Tool("Spike");
        hinted.idBonusUse = 4;
        var other = ToolScene.Tool("Wipes");
        other.idBonusUse = 2;
        Assert.Equal(50f, PrefsSave.Money);
        // The hint matches a tool through idBonusUse: 4 is Spike, while Wipes has 2 and leaves
        // both the money and the hint alone.
        Controller.idBonus = 4;

        Controller.SelectItem(other);
        Assert.Equal(50f, PrefsSave.Money);
        Assert.Equal(4, Controller.idBonus);

        Controller.SelectItem(hinted);
        // The bonus adds 100 to the starting 50 and sets idBonus to -1, so choosing Spike again
        // pays nothing.
        Assert.Equal(150f, PrefsSave.Money);
        Assert.Equal(-1, Controller.idBonus);

        Controller.SelectItem(hinted);
        Assert.Equal(150f, PrefsSave.Money);
    }

    /// <summary>
    /// The offset is added in X and Y but replaces Z: world (1, 2, 7) with offset (0.5, 0.5, -3)
    /// gives (1.5, 2.5, -3).
    /// </summary>
    static Vector3 Dragged(Vector3 world, Vector3 offset) => new(world.X + offset.X, world.Y + offset.Y, offset.Z);

    static GameObject UIButton()
    {
        var canvas = UIScene.NewCanvas();
        var button = UIScene.Element(canvas, "Button", Vector2.Zero);
        button.AddComponent<Button>();
        button.SetActive(true);
        return button;
    }

    /// <summary>
    /// Compares by distance, since converting screen points to world points leaves small rounding
    /// errors.
    /// </summary>
    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= 1e-3f, $"expected {expected}, got {actual}");
}
