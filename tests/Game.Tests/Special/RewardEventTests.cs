/*
 * Plays the reward event of the shipped scene from its opening to one of its endings.
 * ActionSpecial runs the opening and leaves the gift in objTemp; Reward or OutOfTime then ends the
 * event and takes the gift away. SpecialWorld supplies the loaded scene, a clock stepped in frames
 * of 1/64 s and the token that cancels a running task. Money lives in the shared PrefsSave, so the
 * tests compare it with the balance read before the ending.
 */
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Special;

/// <summary>The gift event on the shipped scene, on a manual clock: its scene, its reward and its time-out.</summary>
[Collection(WorldCollection.Name)]
public sealed class RewardEventTests : IDisposable
{
    readonly SpecialWorld world = new();

    public void Dispose() => world.Dispose();

    static RewardEventSpecialController Events => SpecialWorld.Events;

    /// <summary>A time-line of <paramref name="seconds"/> that switches itself off at its end, in place of the sleigh.</summary>
    static GameObject Timeline(float seconds)
    {
        var go = new GameObject("TestTimeline");
        // Switched off before the director is added, so that the time-line cannot begin until the
        // event switches it on.
        go.SetActive(false);
        go.AddComponent<PlayableDirector>().playableAsset = new TimelineAsset("Test") { fixedDuration = seconds };
        return go;
    }

    GameObject Play()
    {
        // The gift is taken from objTemp before an ending runs, because Reward sets that field
        // back to null while the tests go on watching the object itself.
        world.StepUntilDone(Events.ActionSpecial(EnumRewardEventSpecial.Santa, world.Run.Token));
        return Events.objTemp!;
    }

    [Theory]
    [InlineData(1f, 8f)]
    [InlineData(2f, 8f)]
    [InlineData(5f, 11f)]
    [InlineData(RewardEventAuthoring.SleighSeconds, 4f + RewardEventAuthoring.SleighSeconds + 2f)]
    public void TheSceneLastsFourSecondsThenTheTimeLineAtLeastTwoThenTwoAndTheCourierShowsOnlyAtItsEnd(float timeline, float seconds)
    {
        // The sleigh row keeps the scene's own time-line. The other rows follow 4 + max(timeline,
        // 2) + 2: 1 s and 2 s both give 8, and 5 s gives 11.
        if (timeline != RewardEventAuthoring.SleighSeconds) Events.rewardSpecialEvents[0].timeline = Timeline(timeline);
        var act = Events.ActionSpecial(EnumRewardEventSpecial.Santa, world.Run.Token);
        world.StepFor(seconds - 0.1f);
        Assert.False(act.IsCompleted);
        var gift = Events.objTemp!;
        Assert.True(gift.activeSelf);
        Assert.False(gift.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal(0.1f, world.StepUntilDone(act), 0.05f);
        Assert.True(gift.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void TheRewardPaysThreeHundredInFifteenLandingsOfTwentyAndRemovesTheGiftAtSixSeconds()
    {
        var gift = Play();
        var money = PrefsSave.Money;
        var reward = Events.Reward(EnumRewardEventSpecial.Santa, world.Run.Token);
        var steps = new List<float>();
        var last = PrefsSave.Money;
        // 5.9 * 64 is 377.6, so the loop runs 378 frames and stops about 0.1 s before the end.
        // Money is compared after each frame, so two landings in one frame would show up as a
        // single step of 40 and fail.
        for (var i = 0; i < 5.9f / SpecialWorld.Frame; i++)
        {
            world.Fx.Host.Step(SpecialWorld.Frame);
            if (PrefsSave.Money != last) steps.Add(PrefsSave.Money - last);
            last = PrefsSave.Money;
        }
        Assert.Equal(Enumerable.Repeat(20f, 15), steps);
        Assert.Equal(money + 300f, PrefsSave.Money);
        Assert.True(gift.IsAlive);
        Assert.Equal(0.1f, world.StepUntilDone(reward), 0.05f);
        world.Fx.Host.Step(SpecialWorld.Frame);
        Assert.False(gift.IsAlive);
        Assert.Null(Events.objTemp);
    }

    [Fact]
    public void TheTimeOutPaysNothingAndRemovesTheGiftAtThreeSeconds()
    {
        var gift = Play();
        var money = PrefsSave.Money;
        Assert.Equal(3f, world.StepUntilDone(Events.OutOfTime(EnumRewardEventSpecial.Santa, world.Run.Token)), 0.05f);
        world.StepFor(1f);
        Assert.False(gift.IsAlive);
        Assert.Equal(money, PrefsSave.Money);
    }

    [Fact]
    public void AnEventWithoutARecordLogsAndEndsAtOnceAndSoDoItsEndings()
    {
        Events.rewardSpecialEvents = [];
        // No frame is stepped here, so the task must already be complete when the call returns.
        Assert.True(Events.ActionSpecial(EnumRewardEventSpecial.Santa, world.Run.Token).IsCompletedSuccessfully);
        Assert.Contains(world.Fx.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message.Contains(typeof(RewardEventSpecialController).FullName!) && e.Message.Contains("not exist special event Santa"));
        Assert.True(Events.Reward(EnumRewardEventSpecial.Santa, world.Run.Token).IsCompletedSuccessfully);
        Assert.True(Events.OutOfTime(EnumRewardEventSpecial.Santa, world.Run.Token).IsCompletedSuccessfully);
    }

    [Fact]
    public void CancellingTheSceneLeavesTheGiftForTheLevelsEndToRemove()
    {
        var gift = Play();
        var reward = Events.Reward(EnumRewardEventSpecial.Santa, world.Run.Token);
        world.StepFor(1f);
        // One second in, the reward is still running; the next steps give it frames in which to
        // observe the token.
        world.Run.Cancel();
        world.StepFor(1f);
        Assert.True(reward.IsCanceled);
        Assert.True(gift.IsAlive);
        Events.EndStateInGame();
        world.Fx.Host.Step(SpecialWorld.Frame);
        Assert.False(gift.IsAlive);
    }
}
