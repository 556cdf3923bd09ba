namespace Nightdoor.Engine;

/// <summary>An animator's run-time place in one layer: the state playing, and the state it is blending to.</summary>
internal sealed class AnimatorLayerState
{
    public AnimatorControllerLayer layer = null!;
    public float weight;

    public AnimatorState? current;
    /// <summary>Seconds the current state has played (scaled by its speed).</summary>
    public float time;
    public float previousTime;
    /// <summary>Entered since the last step: its first step also passes the events at its start time.</summary>
    public bool currentFresh;

    public AnimatorState? next;
    public float nextTime;
    public float nextPreviousTime;
    public bool nextFresh;
    public float transitionDuration;
    public float transitionElapsed;

    public bool inTransition => next is not null;
    public float transitionWeight => transitionDuration > 0f ? Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f) : 1f;

    /// <summary>Enters a state at a normalised offset; events at the very start still fire on its first step.</summary>
    public void Enter(AnimatorState state, float startSeconds)
    {
        current = state;
        time = startSeconds;
        previousTime = startSeconds;
        currentFresh = true;
        next = null;
        transitionElapsed = 0f;
        transitionDuration = 0f;
    }

    public void BeginTransition(AnimatorState destination, float startSeconds, float duration)
    {
        next = destination;
        nextTime = startSeconds;
        nextPreviousTime = startSeconds;
        nextFresh = true;
        transitionDuration = duration;
        transitionElapsed = 0f;
    }

    /// <summary>The blend is over: the destination becomes the current state, keeping its time.</summary>
    public void FinishTransition()
    {
        current = next;
        time = nextTime;
        previousTime = nextPreviousTime;
        currentFresh = nextFresh;
        next = null;
        transitionElapsed = 0f;
        transitionDuration = 0f;
    }
}
