/*
 * Checks the ways a tween's life can end or be interrupted, and what its callbacks report when it
 * does. Each test starts tweens, plays the manual clock in quarter-second frames, kills, pauses or
 * destroys something, then plays on to show that nothing moves or fires afterwards. The tweened
 * value, the callback counters, the count of active tweens and the captured log are the evidence.
 * An empty log matters as much as the values where a tween should go quietly.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>How tweens end: kill and complete, destroyed targets, control calls, callbacks that kill or create tweens, and callbacks that throw.</summary>
[Collection(WorldCollection.Name)]
public sealed class TweenLifeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with a new host
    /// and with value at 0.
    /// </summary>
    readonly TweenWorld world = new();
    float value;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Linear easing makes expected values plain arithmetic: with the defaults, half a second takes
    /// value from 0 to 5. Tweens made here in one test all write the same field.
    /// </summary>
    Tween Linear(float to = 10f, float duration = 1f) => Tween.To(() => value, v => value = v, to, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_in_place_or_with_complete_jumps_to_the_end(bool complete, float expected, int completes)
    {
        int completed = 0, killed = 0;
        var tween = Linear().OnComplete(() => completed++).OnKill(() => killed++);
        world.Play(0.5f);

        // The second kill must do nothing: completed and killed would otherwise count twice. The
        // further second of play shows that value stays where the kill left it.
        tween.Kill(complete);
        tween.Kill(complete);
        world.Play(1f);

        Assert.Equal(expected, value);
        Assert.Equal(completes, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive());
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void OnComplete_fires_once_however_the_end_is_reached()
    {
        var completed = 0;
        // With auto-kill off, the tween outlives its first Complete, so the second Complete and
        // the completing Kill reach a finished tween rather than a dead one.
        var tween = Linear().SetAutoKill(false).OnComplete(() => completed++);

        tween.Complete();
        tween.Complete();
        tween.Kill(complete: true);
        world.Play(2f);

        Assert.Equal(10f, value);
        Assert.Equal(1, completed);

        var natural = 0;
        // Value is already 10 here, so this tween runs from 10 to 10. It still has to complete by
        // the clock, and only once although play goes on for four times its duration.
        Linear(duration: 0.5f).OnComplete(() => natural++);
        world.Play(2f);
        Assert.Equal(1, natural);
    }

    [Fact]
    public void Complete_ends_an_endless_tween_after_the_loop_it_is_in()
    {
        var completed = 0;
        var tween = Linear().SetLoops(-1, LoopType.Incremental).OnComplete(() => completed++);
        world.Play(2.5f);

        // At 2.5 s the third loop is running, from 20 to 30. Complete goes to the end of that
        // loop, since an endless tween has no last one.
        tween.Complete();

        Assert.Equal(30f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Pause_play_and_restart()
    {
        var starts = 0;
        // The delay counts as playing time: after 1 s, 0.5 s of it is delay and 0.5 s is movement,
        // so value is 5. With auto-kill off, the tween can still be restarted after it completes.
        var tween = Linear().SetDelay(0.5f).SetAutoKill(false).OnStart(() => starts++);
        world.Play(1f);
        tween.Pause();
        world.Play(1f);
        Assert.Equal(5f, value);
        Assert.False(tween.IsPlaying());

        tween.Play();
        world.Play(1f);
        Assert.Equal(10f, value);
        Assert.True(tween.IsActive());
        Assert.True(tween.IsComplete());

        // Back to the start value it read, then the delay again.
        value = 3f;
        tween.Restart();
        Assert.Equal(0f, value);
        world.Play(1f);
        Assert.Equal(5f, value);
        // OnStart fires again after a restart, once for each time the delay runs out.
        Assert.Equal(2, starts);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_is_dropped_quietly()
    {
        var go = new GameObject("door");
        var child = new GameObject("handle");
        child.transform.SetParent(go.transform);
        var completed = 0;
        var linked = 0f;
        go.transform.TweenMove(new Vector3(5f, 0f, 0f), 1f).OnComplete(() => completed++);
        child.transform.TweenScale(2f, 1f).OnComplete(() => completed++);
        Tween.Float(0f, 1f, 1f, v => linked = v).SetLink(go).OnComplete(() => completed++);
        world.Play(0.5f);

        // Destroy takes effect at the end of the frame.
        Object.Destroy(go);
        // One frame lets the destroy take effect. The linked value is read only after it, because
        // the tween may still step during that frame.
        world.Play(0.25f);
        var linkedThen = linked;
        world.Play(1f);

        Assert.Equal(0, completed);
        Assert.Equal(linkedThen, linked);
        // All three are gone: the mover on the object itself, the scaler on its child, destroyed
        // along with the parent, and the float tween, which is tied to the object only by SetLink.
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Empty(world.Log.Entries);
    }

    [Fact]
    public void A_destroyed_target_inside_a_sequence_is_skipped_and_the_rest_plays_on()
    {
        var gone = new GameObject("gone");
        var stays = new GameObject("stays");
        var completed = 0;
        Tween.Sequence()
            .Append(gone.transform.TweenMoveX(4f, 1f))
            .Join(stays.transform.TweenMoveX(4f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => completed++);
        world.Play(0.25f);

        Object.Destroy(gone);
        // In all 1.25 s have played, past the sequence's 1 s, so the surviving tween reaches 4 and
        // the sequence still completes.
        world.Play(1f);

        Assert.Equal(4f, stays.transform.position.X);
        Assert.Equal(1, completed);
        Assert.Empty(world.Log.Entries);
    }

    [Fact]
    public void A_tween_on_an_inactive_object_keeps_running()
    {
        var go = new GameObject("hidden");
        go.SetActive(false);
        go.transform.TweenLocalMoveY(2f, 1f);
        world.Play(1f);
        Assert.Equal(2f, go.transform.localPosition.Y);
    }

    [Fact]
    public void Tweens_are_found_and_killed_by_target_or_id()
    {
        var go = new GameObject("sign");
        var byTarget = go.transform.TweenMoveX(1f, 1f);
        var byId = Linear().SetId("glow");
        var other = Linear().SetId(7);
        Assert.Equal(3, Tweens.ActiveCount);
        Assert.True(Tweens.IsTweening(go.transform));
        Assert.True(Tweens.IsTweening("glow"));

        Assert.Equal(1, Tweens.Kill(go.transform));
        // No frame has been played yet, so the completing kill alone brings value to 10. The tween
        // with id 7 drives the same field but never gets to write it.
        Assert.Equal(1, Tweens.Kill("glow", complete: true));
        Assert.Equal(0, Tweens.Kill("nothing"));

        Assert.False(byTarget.IsActive());
        Assert.False(byId.IsActive());
        Assert.Equal(10f, value);
        Assert.True(Tweens.IsTweening(7));
        Assert.Equal(1, Tweens.KillAll());
        Assert.False(other.IsActive());
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Callbacks_can_kill_and_create_tweens_safely()
    {
        float other = 0f, spawned = 0f;
        var otherUpdates = 0;
        // Both variables are declared first so that the callbacks can capture them; victim has to
        // be assigned before the first frame runs.
        Tween? victim = null;
        var selfKills = 0;
        Tween? self = null;
        // This tween is created before its victim and steps first, so the victim dies in the first
        // frame without a single update. Later frames kill it again, which must be harmless.
        self = Linear(duration: 0.5f)
            .OnUpdate(() => victim!.Kill())
            .OnComplete(() =>
            {
                self!.Kill();
                Tween.To(() => spawned, v => spawned = v, 1f, 0.25f);
            })
            .OnKill(() => selfKills++);
        victim = Tween.To(() => other, v => other = v, 1f, 1f).OnUpdate(() => otherUpdates++);

        world.Play(0.5f);
        // The tween created in OnComplete does not step in the frame that created it; the next
        // quarter second takes it from 0 to 1.
        Assert.Equal(0f, spawned);
        world.Play(0.25f);

        Assert.Equal(0, otherUpdates);
        Assert.Equal(0f, other);
        // Killing itself during completion and the automatic kill that follows count as one kill.
        Assert.Equal(1, selfKills);
        Assert.Equal(1f, spawned);
        Assert.Empty(world.Log.Entries);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_rest_carry_on()
    {
        var other = 0f;
        Linear().SetId("faulty").OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.To(() => other, v => other = v, 1f, 1f);
        Tween.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);

        world.Play(1f);

        Assert.Equal(10f, value);
        Assert.Equal(1f, other);
        // One second is four frames, and the callback throws in each. Unlike a failing setter, a
        // failing OnUpdate does not end its tween, so value still reaches 10.
        Assert.Equal(4, world.Log.Count("boom"));
        Assert.True(world.Log.Contains("tween OnUpdate (faulty)"));
        // A setter that throws would throw every frame: it is logged once and its tween killed.
        Assert.Equal(1, world.Log.Count("bad setter"));
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
