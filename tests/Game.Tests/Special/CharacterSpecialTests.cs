/*
 * Runs the acts and endings of the four kinds of special guest on a clock that moves only when a
 * test steps it. A test calls a guest, runs ActionSpecial to its end, then starts ActionUseReward
 * or ActionOutOfTime and checks which callback fired and when. The prop made by the act is kept in
 * objTemp and is used by the ending, so the act has to finish first. Callbacks are recorded in one
 * list as a name with a time stamp, and cancelling goes through the token of the world's run.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Special;

/// <summary>The special guests' acts and endings on the shipped scene, on a manual clock.</summary>
[Collection(WorldCollection.Name)]
public sealed class CharacterSpecialTests : IDisposable
{
    readonly SpecialWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    CharacterSpecialController Special => SpecialWorld.Special;

    Action Record(string name) => () => calls.Add(name + "@" + Time.time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));

    IEnumerable<string> Names => calls.Select(c => c[..c.IndexOf('@')]);

    float When(string name) => float.Parse(calls.Single(c => c.StartsWith(name + "@"))[(name.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture);

    static Transform RightHand(Character guest) => guest.skin!.skin!.rightHand!.transform;

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, actual + " is not " + expected);

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them: 0.7071
    /// gives 45 degrees, doubled to 90. Abs is needed because a quaternion and its negative are the
    /// same rotation, and Min keeps a rounding error above 1 from giving NaN.
    /// </summary>
    static float DegreesFrom(Quaternion rotation, Vector3 euler) =>
        MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(rotation, Rotation.Euler(euler))))) * 2f * 180f / MathF.PI;

    [Theory]
    [InlineData(TypeGuest.Bribe, 3f)]
    [InlineData(TypeGuest.KidNapper, 1.2f)]
    [InlineData(TypeGuest.Predator, 1.5f)]
    [InlineData(TypeGuest.Terrorism, 3f)]
    public void EachActCallsDoneOnceAtItsEndWithItsPropInPlace(TypeGuest type, float seconds)
    {
        var guest = world.CallGuest(type);
        var start = Time.time;
        var act = Special.ActionSpecial(type, Record("done"), world.Run.Token);
        // StepUntilDone gives the seconds it stepped, so the length of the task and the moment of
        // the callback are checked separately.
        Assert.Equal(seconds, world.StepUntilDone(act), 0.05f);
        Assert.Equal(["done"], Names);
        Assert.Equal(seconds, When("done") - start, 0.05f);
        var prop = Special.objTemp;
        switch (type)
        {
            case TypeGuest.Bribe or TypeGuest.Terrorism:
                Assert.Same(RightHand(guest), prop!.transform.parent);
                // The model sits in the palm, not where the prop's own pose would put it.
                var model = prop.transform.Find("Model")!;
                Assert.True(Vector3.Distance(model.position, RightHand(guest).position) < 0.12f, model.position + " vs " + RightHand(guest).position);
                break;
            case TypeGuest.KidNapper:
                Assert.NotNull(prop!.GetComponent<CharacterDecor>());
                Near(new Vector3(0.4200002f, 0.08f, 0.4499989f), prop.transform.position);
                Assert.Same(SpecialWorld.Special.specialGuests[1].animatorController, guest.anim!.runtimeAnimatorController);
                break;
            default:
                // The predator's act leaves no prop, so its endings have nothing to take from
                // objTemp.
                Assert.Null(prop);
                break;
        }
    }

    /// <summary>
    /// The flag selects the ending: true for the reward, false for running out of time. A reward
    /// turns the guest away except for the bribe, which passes; running out of time does the
    /// reverse.
    /// </summary>
    [Theory]
    [InlineData(TypeGuest.Bribe, true, "pass")]
    [InlineData(TypeGuest.Bribe, false, "ignore")]
    [InlineData(TypeGuest.KidNapper, true, "ignoreNotTimeline")]
    [InlineData(TypeGuest.KidNapper, false, "pass")]
    [InlineData(TypeGuest.Predator, true, "ignore")]
    [InlineData(TypeGuest.Predator, false, "pass")]
    [InlineData(TypeGuest.Terrorism, true, "ignoreNotTimeline")]
    [InlineData(TypeGuest.Terrorism, false, "pass")]
    public void EachEndingCallsOneActionAndOnlyTheRewardCountsAResolvedError(TypeGuest type, bool reward, string action)
    {
        world.CallGuest(type);
        world.StepUntilDone(Special.ActionSpecial(type, null, world.Run.Token));
        // Read after the act and before the ending, so that only what the ending adds is counted.
        var resolved = SpecialWorld.Queue.totalErrorResolve;
        var ending = reward
            ? Special.ActionUseReward(type, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token)
            : Special.ActionOutOfTime(type, Record("pass"), Record("ignore"), world.Run.Token);
        world.StepUntilDone(ending);
        // A callback may come after its task has ended, as with the kidnapper, and a second one
        // would also show up in this time.
        world.StepFor(3f);
        Assert.Equal([action], Names);
        Assert.Equal(resolved + (reward ? 1 : 0), SpecialWorld.Queue.totalErrorResolve);
    }

    [Fact]
    public void TheBribePaysFiveHundredInFifteenLandingsThenTheGuestWalksInWithTheEnvelopeHidden()
    {
        world.CallGuest(TypeGuest.Bribe);
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.Bribe, null, world.Run.Token));
        var envelope = Special.objTemp!;
        var money = PrefsSave.Money;
        var ending = Special.ActionUseReward(TypeGuest.Bribe, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token);
        // The ending is complete before any frame is stepped; the money arrives afterwards, while
        // the guest is already let in.
        Assert.True(ending.IsCompletedSuccessfully);
        Assert.Equal(["pass"], Names);
        Assert.False(envelope.activeSelf);
        Assert.True(envelope.IsAlive);

        var landings = 0;
        var last = PrefsSave.Money;
        for (var i = 0; i < 3f / SpecialWorld.Frame; i++)
        {
            world.Fx.Host.Step(SpecialWorld.Frame);
            // Counts frames in which the balance changed. Two landings in one frame would count as
            // one, so 15 also means that they fall in different frames.
            if (PrefsSave.Money != last) landings++;
            last = PrefsSave.Money;
        }
        Assert.Equal(15, landings);
        Assert.Equal(money + 500f, PrefsSave.Money);
    }

    [Fact]
    public void TheKidnapperIsTurnedAwayOnlyAtTheBlackFrameAndTheDoormanIsBackAtHisPost()
    {
        var guest = world.CallGuest(TypeGuest.KidNapper);
        var doorman = SpecialWorld.Queue.mainPlayer!.transform;
        // Vector3 is a struct, so this keeps the starting position even while the doorman is moved
        // away.
        var post = doorman.position;
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.KidNapper, null, world.Run.Token));
        var victim = Special.objTemp!;
        var start = Time.time;
        var ending = Special.ActionUseReward(TypeGuest.KidNapper, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token);
        world.StepFor(1f);
        Near(new Vector3(0.5358792f, 0f, -1.595008f), doorman.position);

        // One second was already stepped above, so it is added to the remaining time to get the
        // full 4 s.
        Assert.Equal(4f, world.StepUntilDone(ending) + 1f, 0.05f);
        // The task has ended, yet no callback has fired and the guest is still visible; both
        // change only once the screen is black.
        Assert.Empty(calls);
        Assert.True(guest.gameObject.activeSelf);
        world.StepFor(1.5f);
        // The fade reaches black half a second after the task ends.
        Assert.Equal(4.5f, When("ignoreNotTimeline") - start, 0.05f);
        Assert.False(guest.gameObject.activeSelf);
        Assert.False(victim.IsAlive);
        Near(post, doorman.position);
    }

    [Fact]
    public void TheKidnappersTimeOutLetsHimInWhileTheVictimIsStillWalkingOff()
    {
        world.CallGuest(TypeGuest.KidNapper);
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.KidNapper, null, world.Run.Token));
        var victim = Special.objTemp!.transform;
        var start = Time.time;
        world.StepUntilDone(Special.ActionOutOfTime(TypeGuest.KidNapper, Record("pass"), Record("ignore"), world.Run.Token));
        Assert.Equal(2f, When("pass") - start, 0.05f);
        // The victim is still between the door and the end point when the guest is let in, which
        // shows that the ending does not wait for the walk.
        Assert.InRange(victim.position.X, 1f, 9f);
        world.StepFor(1.6f);
        Near(new Vector3(10f, 0f, 0.3848111f), victim.position);
    }

    [Fact]
    public void TheTerroristsTimeOutLeavesTheBombInTheHandOfTheGuestWalkingIn()
    {
        var guest = world.CallGuest(TypeGuest.Terrorism);
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.Terrorism, null, world.Run.Token));
        var bomb = Special.objTemp!;
        world.StepUntilDone(Special.ActionOutOfTime(TypeGuest.Terrorism, Record("pass"), Record("ignore"), world.Run.Token));
        // Leaves time for a late removal of the bomb, which would then fail the checks below.
        world.StepFor(2f);
        Assert.Equal(["pass"], Names);
        Assert.True(bomb.IsAlive && bomb.activeSelf);
        Assert.Same(RightHand(guest), bomb.transform.parent);
    }

    [Fact]
    public void TheTerroristsBombIsThrownUpAndExplodesAndTheCameraTurnsBack()
    {
        world.CallGuest(TypeGuest.Terrorism);
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.Terrorism, null, world.Run.Token));
        var bomb = Special.objTemp!;
        var camera = CameraManager.Instance.GetCamera(TypeCamZoom.CameraBody)!;
        var start = Time.time;
        var ending = Special.ActionUseReward(TypeGuest.Terrorism, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token);
        world.StepFor(1.5f);
        // The bomb has left the guest's hand and hangs under the controller, so it no longer moves
        // with the guest.
        Assert.Same(Special.transform, bomb.transform.parent);
        Assert.True(bomb.transform.position.Y > 1f);
        Assert.True(DegreesFrom(camera.rotation, new Vector3(-25f, 180f, 0f)) < 1f);
        world.StepFor(1.1f);
        // The jump lands at 2.5 s: the bomb is gone and the explosion plays where it was.
        Assert.False(bomb.IsAlive);
        Assert.Contains(Object.FindObjectsOfType<ParticleSystem>(), p => Vector3.Distance(p.transform.position, new Vector3(0f, 5.38f, 0f)) < 0.5f);
        // 2.6 s have already passed: 1.5 s to the check in mid-air and 1.1 s to the explosion. The
        // callback follows about half a second after the task, at 6 s.
        Assert.Equal(5.5f, world.StepUntilDone(ending) + 2.6f, 0.05f);
        world.StepFor(0.6f);
        Assert.Equal(6f, When("ignoreNotTimeline") - start, 0.05f);
        Assert.True(DegreesFrom(camera.rotation, new Vector3(14.609f, 180f, -0.307f)) < 1f);
    }

    [Theory]
    [InlineData(TypeGuest.Bribe)]
    [InlineData(TypeGuest.Terrorism)]
    public void CancellingMidActCallsNothingMoreAndMakesNoProp(TypeGuest type)
    {
        world.CallGuest(type);
        var act = Special.ActionSpecial(type, Record("done"), world.Run.Token);
        world.StepFor(1f);
        world.Run.Cancel();
        // Both acts last 3 s, so by now they would have called done and made their prop had the
        // cancel not stopped them.
        world.StepFor(4f);
        Assert.True(act.IsCanceled);
        Assert.Empty(calls);
        Assert.Null(Special.objTemp);
    }

    [Fact]
    public void CancellingMidArrestCallsNoActionAndTheLevelsEndRemovesTheVictim()
    {
        world.CallGuest(TypeGuest.KidNapper);
        world.StepUntilDone(Special.ActionSpecial(TypeGuest.KidNapper, null, world.Run.Token));
        var victim = Special.objTemp!;
        var ending = Special.ActionUseReward(TypeGuest.KidNapper, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token);
        world.StepFor(1f);
        world.Run.Cancel();
        Special.EndStateInGame();
        // The callback would come at about 4.5 s, so 6 s more is enough to show that it was
        // dropped.
        world.StepFor(6f);
        Assert.True(ending.IsCanceled);
        Assert.Empty(calls);
        Assert.False(victim.IsAlive);
    }

    [Fact]
    public void AKindWithoutAnEntryLogsAndStillOpensTheChoiceAndAnEndingWithoutItsPropStillEnds()
    {
        world.CallGuest(TypeGuest.Bribe);
        // Emptied only after the guest was called, so that just the act's own lookup of the entry
        // fails.
        Special.specialGuests = [];
        var act = Special.ActionSpecial(TypeGuest.Bribe, Record("done"), world.Run.Token);
        Assert.True(act.IsCompletedSuccessfully);
        Assert.Equal(["done"], Names);
        Assert.Contains(world.Fx.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("not exist special guest Bribe"));

        // Removes the act's "done", so that the list below holds only what the ending calls.
        calls.Clear();
        var money = PrefsSave.Money;
        world.StepUntilDone(Special.ActionUseReward(TypeGuest.Bribe, Record("pass"), Record("ignore"), Record("ignoreNotTimeline"), world.Run.Token));
        world.StepFor(3f);
        Assert.Equal(["pass"], Names);
        Assert.Equal(money + 500f, PrefsSave.Money);
        // The act made no prop, so the ending reports that and still pays and lets the guest pass.
        Assert.Contains(world.Fx.Log.Entries, e => e.Message.Contains("No prop for the ending of Bribe"));
    }
}
