/*
 * Tests the guest queue by calling it and then running game time, because walks, turns and waits
 * advance only while frames are stepped. A test spawns a level through GuestWorld, makes queue
 * calls, mostly by guest index, runs a chosen number of seconds and reads back the entries, the
 * counters and the guest's own state. xUnit creates a new instance of the class per test, so the
 * queue starts afresh, and Dispose tears that world down. Several tests look just before and just
 * after a moment is due, so their durations depend on the queue's timing.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

[Collection(WorldCollection.Name)]
public sealed class GuestQueueTests : IDisposable
{
    readonly GuestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ALevelsGuestsSpawnInQueueOrderTwoApartAndFiveBehindTheirPlaces()
    {
        var records = new[]
        {
            GuestWorld.Guest(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos),
            GuestWorld.Guest(TypeGameplay.None, TypeGuest.Bribe),
            GuestWorld.Guest(TypeGameplay.BrushTeeth | TypeGameplay.TakeAShower | TypeGameplay.HairCutting),
        };
        world.SpawnLevel(records);

        Assert.Equal(3, world.Queue.characterLists.Count);
        for (var i = 0; i < records.Length; i++)
        {
            var entry = world.Queue.characterLists[i];
            var guest = entry.character!;
            Assert.Same(records[i], guest.dataCharacter);
            Assert.True(guest.initialized);
            Assert.True(guest.gameObject.activeSelf);
            Assert.Equal(entry.posWait, guest.posWait);
            // With the spawn at Z -4 the places are -4, -6 and -8, so index 0 is nearest to the
            // check spot at the origin. The sideways offset may vary by up to 0.3, which is why
            // the next check is a range.
            Assert.Equal(GuestWorld.Spawn.Z - 2f * i, entry.posWait.Z, 4);
            Assert.InRange(entry.posWait.X - GuestWorld.Spawn.X, -0.3f, 0.3f);
            // Nothing has walked yet: each guest stands 5 behind its place.
            Assert.Equal(entry.posWait - new Vector3(0f, 0f, 5f), guest.transform.position);
            Assert.Equal(StepCheck.Wait, guest.StepCheck);
        }
        // Only the head of the queue has its set-ups looked up at spawn.
        Assert.True(world.At(0).isInitilizedGameplayDone);
        Assert.False(world.At(1).isInitilizedGameplayDone);
        // Kinds of the normal guests (2 + 3) and 1 for the special guest.
        Assert.Equal(6, world.Queue.totalError);
        Assert.Equal(0, world.Queue.totalErrorResolve);
    }

    [Fact]
    public void FirstMoveBringsEveryGuestToItsPlace()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos));
        world.Queue.FirstMove();
        world.Run(1.6f);
        for (var i = 0; i < 2; i++) AssertNear(world.Queue.characterLists[i].posWait, world.At(i).transform.position);
    }

    [Fact]
    public void TheCalledGuestArrivesAtTheCheckSpotAfterItsTurnAndWalkAndTheRestMoveUp()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos), GuestWorld.Guest(TypeGameplay.BrushTeeth));
        world.Queue.FirstMove();
        world.Run(1.6f);
        // The places are saved before the call because calling a guest rewrites posWait for those
        // behind it. Vector3 is a value type, so these copies stay as they were.
        var before1 = world.Queue.characterLists[1].posWait;
        var before2 = world.Queue.characterLists[2].posWait;

        world.Queue.SetCharacterChecking(0);
        var guest = world.At(0);
        Assert.Same(guest, world.Queue.characterCurrentChecking);
        Assert.Same(guest, GuestQueueLink.characterCurrentChecking());
        Assert.Equal(StepCheck.Checking, guest.StepCheck);

        // Half a second of turning, then 4 s of walking.
        world.Run(4.4f);
        // The arrival is due at 4.5 s: 4.4 s is just short of it and the further 0.2 s takes the
        // clock to 4.6 s. Changing the turn or walk time means changing these runs too.
        Assert.False(guest.isChecking);
        world.Run(0.2f);
        Assert.True(guest.isChecking);
        AssertNear(Vector3.Zero, guest.transform.position);
        world.Run(0.5f);
        Assert.True(Nightdoor.Game.Tests.Skins.SkinWorld.Under(guest.anim!.transform, guest.transform));
        Assert.Equal("Free", guest.anim!.GetCurrentStateName(0));
        Assert.True(guest.IsStateFree);
        Assert.Equal(TypeGuest.Normal, GuestUnderCheck.typeGuest());
        Assert.Same(guest.anim, GuestUnderCheck.animator());

        // The places shift by the two-unit spacing, Z -6 to -4 and Z -8 to -6, and keep their
        // sideways offset. The guests have had 5.1 s since the call to walk there.
        Assert.Equal(before1 + new Vector3(0f, 0f, 2f), world.Queue.characterLists[1].posWait);
        Assert.Equal(before2 + new Vector3(0f, 0f, 2f), world.Queue.characterLists[2].posWait);
        AssertNear(world.Queue.characterLists[1].posWait, world.At(1).transform.position);
        AssertNear(world.Queue.characterLists[2].posWait, world.At(2).transform.position);
    }

    [Fact]
    public void CallingPastTheLastGuestChangesNothing()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos));
        world.Queue.SetCharacterChecking(0);
        world.Run(5f);
        var current = world.Queue.characterCurrentChecking;
        // ToArray reads the places now. A lazy query would be evaluated at the assertion and would
        // compare the later places with themselves.
        var places = world.Queue.characterLists.Values.Select(e => e.posWait).ToArray();

        // Two guests have indices 0 and 1, so 2 is the first index past the end. The run that
        // follows gives an unwanted move time to show.
        world.Queue.SetCharacterChecking(2);
        world.Run(2.5f);
        Assert.Same(current, world.Queue.characterCurrentChecking);
        Assert.Equal(places, world.Queue.characterLists.Values.Select(e => e.posWait).ToArray());
        Assert.Equal(StepCheck.Wait, world.At(1).StepCheck);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALetInGuestWalksTheWholeRouteInItsTimeAndIsSwitchedOff(bool special)
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment));
        world.Queue.SetCharacterChecking(0);
        world.Run(5f);
        var guest = world.At(0);
        var end = special ? GuestWorld.SpecialPoint : GuestWorld.PassPoints[^1];
        var walk = special ? CharacterManager.timeMovePassSpecial : CharacterManager.timeMovePass;

        if (special) world.Queue.SetCharacterPassSpecial(0);
        else world.Queue.SetCharacterPass(0);
        Assert.Equal(1, world.Queue.countPeopleAllow);
        Assert.False(guest.isChecking);
        Assert.Equal(StepCheck.CheckPass, guest.StepCheck);
        // The check spot followed by the pass route.
        Assert.Equal(special ? 2 : 4, guest.wayPoints.Count);

        // The half second is the turn before the walk. The guest must still be active 0.2 s before
        // the end and be switched off 0.2 s after it.
        world.Run(0.5f + walk - 0.2f);
        Assert.True(guest.gameObject.activeSelf);
        world.Run(0.4f);
        Assert.False(guest.gameObject.activeSelf);
        AssertNear(end, guest.transform.position);
        Assert.Null(guest.ragdoll);
    }

    [Fact]
    public void APassWalkFirstFacesTheFirstPassPoint()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment));
        world.Queue.SetCharacterChecking(0);
        world.Run(5.5f);
        var guest = world.At(0);
        world.Queue.SetCharacterPass(0);
        world.Run(0.5f);
        var forward = guest.transform.forward;
        // The first pass point lies at (0, 0, 3), straight ahead of the origin, so the expected
        // direction is +Z; 0.99 allows about 8 degrees. The position check below shows that the
        // walk has not begun.
        Assert.True(Vector3.Dot(Vector3.Normalize(forward), Vector3.UnitZ) > 0.99f, "faces " + forward);
        AssertNear(Vector3.Zero, guest.transform.position);
    }

    [Fact]
    public void EachFailCountsOnceAndTheCutSceneThrowsTheGuestOut()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos));
        world.Queue.SetCharacterChecking(0);
        world.Run(5f);
        var guest = world.At(0);

        // Without cut-scenes the guest is thrown at once.
        world.Queue.SetCharacterFail(0);
        Assert.Equal(1, world.Queue.countPeopleNotAllow);
        Assert.Equal(StepCheck.CheckFail, guest.StepCheck);
        Assert.False(guest.isChecking);
        Assert.True(world.Fx.Log.Contains("Throw character"));
        world.Run(CharacterManager.timeWaitFail - 0.2f);
        Assert.True(guest.gameObject.activeSelf);
        world.Run(0.4f);
        Assert.False(guest.gameObject.activeSelf);

        // Guest 1 was never called to the check spot, yet failing it by index still adds one to
        // the same counter.
        world.Queue.SetCharacterFailNotUseTimeline(1);
        Assert.Equal(2, world.Queue.countPeopleNotAllow);
        Assert.Equal(0, world.Queue.countPeopleAllow);
    }

    [Fact]
    public void RemoveAllCharacterDestroysEveryGuest()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos));
        // The guests are collected first because the list is empty after the removal and could no
        // longer lead to them.
        var guests = world.Queue.characterLists.Values.Select(e => e.character!).ToArray();
        world.Queue.RemoveAllCharacter();
        world.Run(0.05f);
        Assert.Empty(world.Queue.characterLists);
        Assert.All(guests, g => Assert.False(g.IsAlive));
    }

    [Fact]
    public void SpawningAgainZeroesTheCounters()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment));
        world.Queue.SetCharacterPass(0);
        world.Queue.SetCharacterFailNotUseTimeline(0);
        // This counter is raised by hand, so the zero at the end must come from the removal or the
        // second spawn. The expected total of 2 is the two kinds of the new guest, with nothing
        // carried over from the first.
        world.Queue.totalErrorResolve = 3;
        world.Queue.RemoveAllCharacter();
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.Tattoos | TypeGameplay.HairCutting));
        Assert.Equal((0, 0, 2, 0), (world.Queue.countPeopleAllow, world.Queue.countPeopleNotAllow, world.Queue.totalError, world.Queue.totalErrorResolve));
    }

    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, "expected " + expected + " but was " + actual);
    }
}
