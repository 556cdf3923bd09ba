/*
 * Tests how a sequence lays its parts out on one timeline and drives them. Tests build a sequence,
 * move the clock through the TweenWorld, and compare either the logged events or the value of x.
 * Marked makes tweens that log when they start and end, while MoveX makes linear tweens on x whose
 * values are easy to work out by hand. A part reads its start value only when play reaches it, and
 * many of the expected numbers rest on that.
 */
using System.Globalization;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>Sequences on the manual clock: where appended, joined, inserted and prepended things land, callbacks, loops and nesting.</summary>
[Collection(WorldCollection.Name)]
public sealed class SequenceTests : IDisposable
{
    readonly TweenWorld world = new();
    readonly List<string> events = [];
    /// <summary>
    /// The value MoveX animates. It starts each test at 0, as xUnit makes a new instance of the
    /// class for each one.
    /// </summary>
    float x;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Animates nothing visible; only the log entries of its start and end matter.
    /// </summary>
    Tween Marked(string name, float duration) =>
        Tween.Float(0f, 1f, duration, static _ => { })
            .OnStart(() => events.Add($"{name} start {Now()}"))
            .OnComplete(() => events.Add($"{name} end {Now()}"));

    /// <summary>
    /// The invariant culture keeps the decimal point a dot, so the logged text matches on any
    /// machine.
    /// </summary>
    static string Now() => Time.time.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives only the target: the start is whatever x holds when the tween begins.
    /// </summary>
    Tween MoveX(float to, float duration) => Tween.To(() => x, v => x = v, to, duration).SetEase(Ease.Linear);

    [Fact]
    public void Appended_joined_inserted_and_prepended_parts_play_at_their_times()
    {
        // Before the prepend, a runs 0–1 with b beside it from 0, c runs 0.25–0.75, the interval
        // ends at 1.5 where the callback sits, and d runs 1.5–2.5. Prepending one second shifts
        // the lot, inserted parts included, and makes the total 3.5.
        var sequence = Tween.Sequence()
            .Append(Marked("a", 1f))
            .Join(Marked("b", 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => events.Add($"callback {Now()}"))
            .Insert(0.25f, Marked("c", 0.5f))
            .Append(Marked("d", 1f))
            .PrependInterval(1f)
            .OnComplete(() => events.Add($"sequence end {Now()}"));

        Assert.Equal(3.5f, sequence.Duration);
        world.Play(4f);

        Assert.Equal(
        [
            "a start 1", "b start 1", "c start 1.25", "b end 1.5", "c end 1.75", "a end 2",
            "callback 2.5", "d start 2.5", "d end 3.5", "sequence end 3.5",
        ], events);
    }

    [Fact]
    public void One_frame_over_the_whole_sequence_fires_everything_in_time_order()
    {
        Tween.Sequence()
            .Append(Marked("a", 1f))
            .AppendCallback(() => events.Add("callback"))
            .Append(Marked("b", 1f))
            .InsertCallback(0f, () => events.Add("first"))
            .OnComplete(() => events.Add("sequence end"));

        world.Host.Step(5f);

        // The clock reads 5 throughout, as there is only one frame, yet the order is that of the
        // timeline. The callback inserted at 0 comes before the start of a, although it was added
        // last.
        Assert.Equal(["first", "a start 5", "a end 5", "callback", "b start 5", "b end 5", "sequence end"], events);
    }

    /// <summary>
    /// The second move starts from the 5 the first one left, so 1.5 s gives 5 + 0.5 × 5 = 7.5. Had
    /// it read x when the sequence was built, it would run from 0 and give 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1f, 5f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(2.5f, 10f)]
    public void Each_part_reads_its_start_when_play_reaches_it(float at, float expected)
    {
        Tween.Sequence().Append(MoveX(5f, 1f)).Append(MoveX(10f, 1f));
        world.Play(at);
        Assert.Equal(expected, x, 5);
    }

    [Fact]
    public void Restarting_midway_puts_back_what_played_and_leaves_the_rest_unread()
    {
        var sequence = Tween.Sequence().Append(MoveX(5f, 1f)).Append(MoveX(10f, 1f));
        world.Play(0.5f);

        sequence.Restart();
        // The first move had brought x to 2.5, and the restart puts it back at once, without a
        // frame. The second had not begun, so it still has to read 5 as its start later on.
        Assert.Equal(0f, x);
        world.Play(1.5f);

        Assert.Equal(7.5f, x, 5);
    }

    /// <summary>
    /// One loop lasts 2 s. At 2.5 s a restarting loop is 0.5 s into its second round, so x is 2.5
    /// after two callbacks. A yoyo is then running backwards at position 1.5, so x is 7.5 and the
    /// callback has fired once. The incremental row gives the same numbers as restart.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.5f, 7.5f, 1)]
    [InlineData(LoopType.Restart, 2.5f, 2.5f, 2)]
    [InlineData(LoopType.Restart, 4.5f, 2.5f, 3)]
    [InlineData(LoopType.Yoyo, 2.5f, 7.5f, 1)]
    [InlineData(LoopType.Yoyo, 3.5f, 2.5f, 1)]
    [InlineData(LoopType.Yoyo, 4.5f, 2.5f, 2)]
    [InlineData(LoopType.Incremental, 2.5f, 2.5f, 2)]
    public void A_looping_sequence_puts_its_parts_back_or_plays_them_backwards(LoopType type, float at, float expected, int callbacks)
    {
        var called = 0;
        Tween.Sequence()
            .InsertCallback(0f, () => called++)
            .Append(MoveX(5f, 1f))
            .Append(MoveX(10f, 1f))
            .SetLoops(-1, type);

        world.Play(at);

        Assert.Equal(expected, x, 5);
        // Callbacks fire going forwards only.
        Assert.Equal(callbacks, called);
    }

    [Fact]
    public void A_sequence_of_sequences_plays_each_in_turn_and_restarts_them_each_loop()
    {
        float y = 0f;
        var completes = 0;
        var inner = Tween.Sequence()
            .Append(MoveX(1f, 1f))
            .Append(MoveX(2f, 1f).OnComplete(() => completes++));
        var outer = Tween.Sequence()
            .Append(Tween.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear))
            .Append(inner)
            .Append(Tween.Sequence().AppendInterval(0.5f).Append(MoveX(-1f, 0.5f)))
            .SetLoops(2);

        // One loop is 4 s: y for 1 s, the inner sequence for 2 s, then a pause and a move of 0.5 s
        // each. Duration covers both loops, hence the halving.
        Assert.Equal(4f, outer.Duration / 2);
        world.Play(2.5f);
        Assert.Equal((1f, 1.5f), (y, x));
        world.Play(1.25f);
        // At 3.75 s the last move is halfway from the 2 left by the inner sequence to −1, which is
        // 0.5.
        Assert.Equal((1f, 0.5f), (y, x));
        Assert.Equal(1, completes);
        world.Play(0.5f);
        // At 4.25 s the second loop has begun: x is back at 0 and y is a quarter of the way again.
        Assert.Equal((0.25f, 0f), (y, x));
        Assert.Equal(1, completes);
        world.Play(4f);

        Assert.Equal((1f, -1f), (y, x));
        Assert.Equal(2, completes);
        Assert.False(outer.IsActive());
        Assert.False(inner.IsActive());
    }

    [Fact]
    public void A_sequence_is_fixed_once_it_starts_and_a_started_tween_cannot_join_one()
    {
        var sequence = Tween.Sequence().Append(MoveX(1f, 1f));
        var running = MoveX(3f, 1f);
        world.Play(0.25f);

        sequence.Append(MoveX(2f, 1f));
        Tween.Sequence().Append(running);

        // Both calls are refused with a warning instead of an exception. The sequence keeps its
        // length of 1, and the running tween carries on by itself.
        Assert.Equal(1f, sequence.Duration);
        Assert.Equal(2, world.Log.Messages(LogLevel.Warning).Count());
        Assert.True(running.IsPlaying());
    }

    [Fact]
    public void A_nested_tween_is_driven_by_its_sequence_alone()
    {
        var child = MoveX(4f, 1f);
        Tween.Sequence().Append(child);
        // A nested tween no longer counts as active by itself; only the sequence does.
        Assert.Equal(1, Tweens.ActiveCount);

        // Pausing the child only logs a message. The sequence still moves x halfway to 4.
        child.Pause();
        world.Play(0.5f);

        Assert.Equal(2f, x, 5);
        Assert.True(world.Log.Contains("nested in a sequence"));
    }
}
