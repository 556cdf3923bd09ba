/*
 * Builds a small scene for the scanner tests and offers helpers that drive it. The constructor
 * wires guest, set-up, items and scanner, registers the listeners and runs one frame, so a test
 * begins with everything started. A test then presses, moves the scanner, runs time and reads
 * Starts, Stops, State or Pile. The scene does not fill the removal ring: a test plays that part
 * by calling actionRemove on the recorded message.
 */
using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Tests.Tools;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Contraband;

/// <summary>
/// A guest under check carrying contraband, its hidden items three apart on the x axis, the sale pile, a recording in-game
/// state and a scanner parked far from the guest; the starts and stops of the removal ring are recorded.
/// </summary>
internal sealed class ContrabandScene : IDisposable
{
    /// <summary>
    /// Twenty units up, while the items lie on the x axis, so a parked scanner touches none of
    /// them.
    /// </summary>
    public static readonly Vector3 Parked = new(0f, 20f, 0f);

    /// <summary>
    /// The counts may differ: itemsOnModel is how many items exist, itemsAsked how many the guest
    /// should carry.
    /// </summary>
    public ContrabandScene(int itemsOnModel, int itemsAsked)
    {
        // Created first, because the listeners registered below go through
        // EventDispatcher.Instance.
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        // Installed before Init, so that a kind with nothing to remove, which completes at once,
        // still has its report recorded.
        State = RecordingInGameState.Install();
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Guest = new GameObject("Guest").AddComponent<Character>();
        Guest.TypeGuest = TypeGuest.Normal;
        Guest.TypeGameplay = TypeGameplay.CarryingIllegalItems;
        Queue.characterCurrentChecking = Guest;
        Pile = new GameObject("SellItemManager").AddComponent<SellItemManager>();

        var setUpGo = new GameObject("InvalidItemSetUp");
        setUpGo.transform.SetParent(Guest.transform, false);
        SetUp = setUpGo.AddComponent<InvalidItemSetUp>();
        SetUp.typeGameplay = TypeGameplay.CarryingIllegalItems;
        Scary = new GameObject("FxScary");
        Scary.SetActive(false);
        SetUp.fxScary = Scary;
        // Items stand at x = 0, 3, 6 and so on. A 0.4 box and a scanner of radius 0.3 touch only
        // within 0.5 of each other along x, so the scanner meets one item at a time.
        for (var i = 0; i < itemsOnModel; i++) SetUp.listItemInvalids.Add(Item("Item" + i, new Vector3(3f * i, 0f, 0f), Guest.transform));
        // An array of its own, so tests can index the items whatever happens to the set-up's list.
        Items = [.. SetUp.listItemInvalids];
        Guest.InvalidItemSetUp = SetUp;
        // Init comes after the list is filled and the guest's kind is set, since it works from
        // both.
        SetUp.Init(Guest.TypeGameplay, Guest, itemsAsked);

        var scannerGo = new GameObject("Scanner");
        scannerGo.transform.position = Parked;
        var sphere = scannerGo.AddComponent<SphereCollider>();
        sphere.radius = 0.3f;
        sphere.isTrigger = true;
        Alert = new GameObject("Alert");
        Alert.transform.SetParent(scannerGo.transform, false);
        Alert.SetActive(false);
        Scanner = scannerGo.AddComponent<DetectorMachine>();
        Scanner.typeItem = TypeGameplay.CarryingIllegalItems;
        Scanner.objAlert = Alert;

        EventDispatcher.Instance.RegisterListener(EventID.OnStartRemoveItem, m => Starts.Add((MessageRemoveItem)m!));
        EventDispatcher.Instance.RegisterListener(EventID.OnStopRemoveItem, _ => Stops++);
        Run(1f / 60f);
    }

    public GameFixture Fx { get; } = new();
    public InjectedInput Input => Fx.Host.Input;
    public RecordingInGameState State { get; }
    public CharacterManager Queue { get; }
    public Character Guest { get; }
    public SellItemManager Pile { get; }
    public InvalidItemSetUp SetUp { get; }
    public GameObject Scary { get; }
    public GameObject Alert { get; }
    public DetectorMachine Scanner { get; }
    public InvalidItem[] Items { get; }
    public List<MessageRemoveItem> Starts { get; } = [];
    public int Stops { get; set; }

    /// <summary>
    /// Worked out from the active flags on each read, so it reflects the current state.
    /// </summary>
    public InvalidItem[] Shown => [.. Items.Where(i => i.gameObject.activeSelf)];

    static InvalidItem Item(string name, Vector3 at, Transform parent)
    {
        var go = new GameObject(name) { tag = InvalidItem.TagInvalidItem, layer = InvalidItem.LayerHidden };
        // Switched off before the components are added, so the item starts hidden and Init decides
        // which ones to show.
        go.SetActive(false);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.AddComponent<BoxCollider>().size = new Vector3(0.4f);
        var item = go.AddComponent<InvalidItem>();
        item.typeItem = TypeGameplay.CarryingIllegalItems;
        item.price = 25f;
        return item;
    }

    /// <summary>
    /// Puts the finger down at a fixed screen point; tests place the scanner themselves with
    /// MoveScannerTo.
    /// </summary>
    public void Press() => Input.PointerDown(new Vector2(270f, 480f));

    public void Release() => Input.PointerUp();

    public void MoveScannerTo(Vector3 at) => Scanner.transform.position = at;

    /// <summary>Presses, holds the scanner on the item until its ring starts and returns the ring's message.</summary>
    public MessageRemoveItem StartRemoval(InvalidItem item)
    {
        Press();
        // One frame for the press to switch the item colliders on before the scanner arrives.
        Run(1f / 60f);
        MoveScannerTo(item.transform.position);
        // Counted relative to earlier rings, so the helper can be used again for the next item.
        var before = Starts.Count;
        Run(0.4f);
        Assert.Equal(before + 1, Starts.Count);
        return Starts[^1];
    }

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        // Rounds up to whole frames. The small subtraction stops float error from adding one: 0.4
        // s gives 24 frames, not 25, and 0 s gives none.
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++) Fx.Host.Step(1f / 60f);
    }

    public void Dispose()
    {
        // GuestQueueLink is static and would outlive the scene, so it is cleared before the host
        // goes.
        GuestQueueLink.Clear();
        Fx.Dispose();
    }
}
