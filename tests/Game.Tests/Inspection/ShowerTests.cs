/*
 * Tests the shower treatment, in which soap bubbles are added to a dirty guest and water then
 * takes them off. The set-up keeps the list of bubbles and changes status by it: a hundred at one
 * time make the guest lathered, and an empty list after that makes it clean. Most tests add
 * bubbles directly through ShowerRig to skip the slow work with the soap, and only one uses the
 * real soap. The bubbles are pooled, so they must end up inactive under the effect manager,
 * whether rinsed off or left on a guest that is removed.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>The shower kind: the exact hundred bubbles, rinsing while still dirty, one completion, and the pooled bubbles.</summary>
[Collection(WorldCollection.Name)]
public sealed class ShowerTests
{
    /// <summary>
    /// A guest with a single box for a body, which the soap and the water can hit. The set-up gets
    /// its kind and its dirt effect before Init, and one frame runs so that a test starts from a
    /// settled scene.
    /// </summary>
    sealed class ShowerRig : IDisposable
    {
        public ShowerRig()
        {
            Rig = new InspectionRig(TypeGameplay.TakeAShower);
            ShowerAuthoring.MakeBubblesWashable(Rig.Effects);
            Body = new GameObject("Body");
            Body.transform.SetParent(Rig.Guest.transform, false);
            Body.transform.localPosition = new Vector3(0f, 1.2f, 0f);
            Body.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.4f, 0.3f);
            SetUp = new GameObject("DirtyInvalidSetUp").AddComponent<DirtyInvalidSetUp>();
            SetUp.transform.SetParent(Rig.Guest.transform, false);
            SetUp.typeGameplay = TypeGameplay.TakeAShower;
            SetUp.fxDirty = new GameObject("FxDirty");
            Rig.Guest.DirtyInvalidSetUp = SetUp;
            SetUp.Init(Rig.Guest.TypeGameplay, Rig.Guest, null);
            Rig.Run(InspectionRig.Frame);
        }

        public InspectionRig Rig { get; }
        public GameObject Body { get; }
        public DirtyInvalidSetUp SetUp { get; }

        /// <summary>A pooled bubble stuck on the body, as the soap sticks it.</summary>
        public GameObject Bubble()
        {
            // The box is 0.3 deep, so 0.15 forward is its front face. Spawning only places the
            // bubble; AddBubble is what makes it count.
            Rig.Effects.SpawnFx(FxId.SoapBubble, Body.transform.position + new Vector3(0f, 0f, 0.15f), Body.transform, out var bubble);
            SetUp.AddBubble(bubble!);
            return bubble!;
        }

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void ExactlyTheHundredthBubbleLathersTheGuestAndRinsingWhileDirtyOnlyLowersTheCount()
    {
        using var shower = new ShowerRig();
        var bubbles = Enumerable.Range(0, 99).Select(_ => shower.Bubble()).ToList();
        Assert.Equal(StatusTakeAShower.Dirty, shower.SetUp.StatusTakeAShower);
        // What matters is the number on the guest now, not the number ever added: 99 - 2 + 1 = 98
        // is still dirty although a hundred have been added, and two more reach 100.
        shower.SetUp.RemoveBubble(bubbles[0]);
        shower.SetUp.RemoveBubble(bubbles[1]);
        shower.Bubble();
        Assert.Equal(StatusTakeAShower.Dirty, shower.SetUp.StatusTakeAShower);
        Assert.Empty(shower.Rig.Reports);
        shower.Bubble();
        shower.Bubble();
        Assert.Equal(100, shower.SetUp.totalBubbleCurrent);
        Assert.Equal(StatusTakeAShower.Bubble, shower.SetUp.StatusTakeAShower);
        Assert.False(shower.SetUp.fxDirty!.activeSelf);
        Assert.Equal([(false, TypeGameplay.None)], shower.Rig.Reports);
    }

    [Fact]
    public void TheWaterRinsesEveryBubbleIncludingLateOnesAndTheLastCompletesTheKindOnce()
    {
        using var shower = new ShowerRig();
        for (var i = 0; i < 100; i++) shower.Bubble();
        // Bubbles the soap adds after the lather must go too.
        for (var i = 0; i < 5; i++) shower.Bubble();
        // A copy is needed, since the set-up's own list empties as the water rinses and the
        // bubbles are checked again afterwards.
        var all = shower.SetUp.bubbles.ToList();
        shower.Rig.Run(1.1f);

        var water = InspectionRig.Spawn<WaterShower>(ShowerAuthoring.CreateShowerTemplate());
        // The stream comes down onto the point in hand where it meets the body, as held at its depth before the guest.
        water.transform.position = all[0].transform.position + new Vector3(0f, 0f, 0.3f);
        shower.Rig.Run(0.1f);
        Assert.Empty(shower.SetUp.bubbles);
        // The completion comes with the last bubble, while it still shrinks.
        Assert.Equal([(false, TypeGameplay.None), (true, TypeGameplay.TakeAShower)], shower.Rig.Reports);
        Assert.Contains(all, b => b.activeSelf);
        shower.Rig.Run(1f);
        Assert.All(all, b => Assert.False(b.activeSelf));
        Assert.All(all, b => Assert.Same(shower.Rig.Effects.transform, b.transform.parent));
        // The bubbles finishing their shrinking must not complete the kind a second time.
        Assert.Equal(2, shower.Rig.Reports.Count);
        Assert.Equal(StatusTakeAShower.Clean, shower.SetUp.StatusTakeAShower);
    }

    [Fact]
    public void TheSoapAddsABubbleWhereItTouchesTheBodyButNoneOnABubble()
    {
        using var shower = new ShowerRig();
        var soap = InspectionRig.Spawn<Soap>(ShowerAuthoring.CreateSoapTemplate());
        soap.transform.position = shower.Body.transform.position + new Vector3(0f, 0f, 0.5f);
        shower.Rig.Hold();
        shower.Rig.Run(InspectionRig.Frame);
        var first = Assert.Single(shower.SetUp.bubbles);
        Assert.Same(shower.Body.transform, first.transform.parent);
        // Once the bubble has grown, holding the soap on the same spot finds the bubble and adds nothing.
        shower.Rig.Run(1.2f);
        // The count is taken only now because more bubbles may have been added while the first was
        // still growing.
        var count = shower.SetUp.bubbles.Count;
        shower.Rig.Run(0.5f);
        Assert.Equal(count, shower.SetUp.bubbles.Count);
    }

    [Fact]
    public void BubblesOnAGuestThatIsRemovedGoBackToThePool()
    {
        using var shower = new ShowerRig();
        var bubbles = Enumerable.Range(0, 3).Select(_ => shower.Bubble()).ToList();
        // The bubbles hang under the guest's body, so they survive only if they are handed back
        // before the guest's children are destroyed.
        Object.Destroy(shower.Rig.Guest.gameObject);
        shower.Rig.Run(InspectionRig.Frame);
        Assert.All(bubbles, b =>
        {
            Assert.True(b.IsAlive);
            Assert.False(b.activeSelf);
            Assert.Same(shower.Rig.Effects.transform, b.transform.parent);
        });
    }
}
