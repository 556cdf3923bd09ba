namespace Nightdoor.Engine;

/// <summary>Every live tween, stepped by the frame loop (normal tweens after the frame's Update work, late ones after LateUpdate), and the calls that find tweens by target or id.</summary>
public static class Tweens
{
    static readonly List<Tween> live = new(64);

    /// <summary>Live tweens not nested in a sequence, playing or paused.</summary>
    public static int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < live.Count; i++)
                if (IsRoot(live[i])) count++;
            return count;
        }
    }

    /// <summary>Kills every live tween whose target is <paramref name="targetOrId"/> or whose id equals it; how many it killed. Tweens nested in a sequence go with their sequence.</summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        var killed = 0;
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = live[i];
            if (!IsRoot(tween) || !Matches(tween, targetOrId)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public static int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = live[i];
            if (!IsRoot(tween)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True while a live tween has this target or id, playing or paused.</summary>
    public static bool IsTweening(object targetOrId)
    {
        for (var i = 0; i < live.Count; i++)
            if (IsRoot(live[i]) && Matches(live[i], targetOrId)) return true;
        return false;
    }

    internal static void Register(Tween tween) => live.Add(tween);

    /// <summary>Steps the tweens of one phase. Tweens made during the step wait for the next one.</summary>
    internal static void Update(UpdatePhase phase)
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = live[i];
            if (!IsRoot(tween) || tween.phase != phase) continue;
            if (!tween.TargetsAlive)
            {
                // Its object is gone: drop it quietly, without OnComplete.
                tween.Kill();
                continue;
            }
            if (!tween.IsPlaying()) continue;
            try
            {
                tween.Advance(tween.ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);
            }
            catch (Exception e)
            {
                // A getter or setter threw; it would throw again every frame.
                Debug.LogException(e, tween.Describe("update"));
                tween.Kill();
            }
        }
        RemoveDead();
    }

    /// <summary>Forgets every tween without callbacks; the host's world reset.</summary>
    internal static void Reset()
    {
        for (var i = 0; i < live.Count; i++)
        {
            live[i].killed = true;
            live[i].playing = false;
        }
        live.Clear();
    }

    static bool IsRoot(Tween tween) => !tween.killed && tween.parent is null;

    static bool Matches(Tween tween, object targetOrId) =>
        ReferenceEquals(tween.target, targetOrId) || (tween.id is not null && tween.id.Equals(targetOrId));

    /// <summary>Drops killed tweens and those now owned by a sequence, keeping the order of the rest.</summary>
    static void RemoveDead()
    {
        var write = 0;
        for (var read = 0; read < live.Count; read++)
        {
            var tween = live[read];
            if (!IsRoot(tween)) continue;
            live[write++] = tween;
        }
        live.RemoveRange(write, live.Count - write);
    }
}
