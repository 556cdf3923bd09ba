/*
 * Steps the animator's layers through time, poses the object from them and fires the clip events
 * they passed. In Update, Advance moves the layers' clocks, queues passed events in firing and
 * tries transitions; WritePose then samples the resulting states through a PoseBinding, and
 * FireEvents empties the queue last. For controller states, sampling, length, looping and events
 * all resolve clips through the bound controller, so they agree on the clip in play. A timeline
 * can pose the object through ApplyTimelinePose, which shares the PoseBinding and makes an Update
 * later in that frame skip WritePose.
 */
namespace Nightdoor.Engine;

public sealed partial class Animator
{
    [NonSerialized] PoseBinding? pose;
    [NonSerialized] readonly List<AnimationEvent> firing = new(4);
    /// <summary>
    /// Receivers by function name, found when the name first fires and kept through Rebuild.
    /// </summary>
    [NonSerialized] readonly Dictionary<string, AnimationEventTarget[]> eventTargets = new(StringComparer.Ordinal);
    /// <summary>The frame a timeline last posed this animator; the state machine keeps running but does not pose that frame.</summary>
    [NonSerialized] int timelineFrame = -1;

    /// <summary>A timeline's animation track poses this object with one clip for this frame, in place of the states.</summary>
    internal void ApplyTimelinePose(AnimationClip clip, float time)
    {
        // Needs no controller: the clip comes straight from the timeline and is not passed through
        // Resolve.
        pose ??= new PoseBinding(transform);
        pose.Begin();
        pose.Sample(clip, clip.LocalTime(time), 1f, false);
        pose.Apply();
        timelineFrame = Time.frameCount;
    }

    void Advance(float dt)
    {
        for (var i = 0; i < layerStates.Length; i++)
        {
            var layer = layerStates[i];
            var state = layer.current;
            if (state is null) continue;
            // A state just entered at time 0 gets -0.000001 as its previous time, so the window
            // (before, now] still takes in an event placed at 0.
            layer.previousTime = layer.currentFresh ? layer.time - 1e-6f : layer.time;
            layer.currentFresh = false;
            layer.time += dt * SpeedOf(state);
            CollectEvents(state, layer.previousTime, layer.time);
            if (layer.next is { } next)
            {
                layer.nextPreviousTime = layer.nextFresh ? layer.nextTime - 1e-6f : layer.nextTime;
                layer.nextFresh = false;
                layer.nextTime += dt * SpeedOf(next);
                CollectEvents(next, layer.nextPreviousTime, layer.nextTime);
                // Runs on the animator's scaled step, not on either state's speed; Abs lets a
                // blend finish when the animator's speed is negative.
                layer.transitionElapsed += MathF.Abs(dt);
                if (layer.transitionElapsed >= layer.transitionDuration) layer.FinishTransition();
            }
            // Conditions are not tested during a blend, but a blend that finished just above may
            // be followed by a new transition in the same step.
            if (!layer.inTransition) TryTransitions(layer);
        }
    }

    /// <summary>Transitions from any state first, then the current state's, in the order they were added; at most one per step.</summary>
    void TryTransitions(AnimatorLayerState layer)
    {
        var any = layer.layer.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Otherwise an any-state transition whose conditions stay true could restart its own
            // destination again and again.
            if (!t.canTransitionToSelf && ReferenceEquals(t.destinationState, layer.current)) continue;
            if (!Ready(t, layer)) continue;
            Fire(t, layer);
            return;
        }
        var own = layer.current!.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (!Ready(own[i], layer)) continue;
            Fire(own[i], layer);
            return;
        }
    }

    bool Ready(AnimatorStateTransition t, AnimatorLayerState layer)
    {
        // A transition that waits for nothing would fire every step.
        if (!t.hasExitTime && t.conditions.Count == 0) return false;
        // On a looping state with an exit time below 1 this holds only in the step that crosses
        // the point, so if the conditions fail then, the transition waits for the next loop.
        if (t.hasExitTime && !ExitReached(t.exitTime, layer)) return false;
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    /// <summary>Below 1 on a looping state: the step crossed that point of some loop. Otherwise: the state is at or past it.</summary>
    bool ExitReached(float exitTime, AnimatorLayerState layer)
    {
        var state = layer.current!;
        var length = MotionLength(state);
        var now = layer.time / length;
        if (exitTime < 1f && IsLooping(state))
        {
            // With exit time 0.75 and a 2 s clip, a step from 1.4 s to 1.6 s goes from 0.7 to 0.8
            // loops; less 0.75, the floors are -1 and 0, so the point was crossed.
            var before = layer.previousTime / length;
            return MathF.Floor(now - exitTime) > MathF.Floor(before - exitTime);
        }
        // Layer time is not wrapped, so an exit time of 2 is met after two loops and stays met
        // while time runs forward.
        return now >= exitTime;
    }

    bool Holds(AnimatorCondition condition)
    {
        if (!parameterByName.TryGetValue(condition.parameter, out var index))
        {
            WarnOnce(condition.parameter, $"Animator on '{name}': parameter '{condition.parameter}' does not exist");
            return false;
        }
        var type = parameterTable[index].type;
        var number = type == AnimatorControllerParameterType.Int ? intValues[index] : floatValues[index];
        return condition.mode switch
        {
            AnimatorConditionMode.If => boolValues[index],
            AnimatorConditionMode.IfNot => !boolValues[index],
            AnimatorConditionMode.Greater => number > condition.threshold,
            AnimatorConditionMode.Less => number < condition.threshold,
            AnimatorConditionMode.Equals => number == condition.threshold,
            AnimatorConditionMode.NotEqual => number != condition.threshold,
            _ => false,
        };
    }

    void Fire(AnimatorStateTransition t, AnimatorLayerState layer)
    {
        // Only the transition that fires spends its triggers. Layers advance in index order, so a
        // trigger used on layer 0 is already off when layer 1 is tested in that step.
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].mode != AnimatorConditionMode.If) continue;
            if (parameterByName.TryGetValue(conditions[i].parameter, out var index) && parameterTable[index].type == AnimatorControllerParameterType.Trigger)
                boolValues[index] = false;
        }
        var destination = t.destinationState;
        // The offset is a fraction of the destination's length: 0.25 on a 2 s clip starts at 0.5
        // s.
        var start = t.offset * MotionLength(destination);
        if (t.duration <= 0f) layer.Enter(destination, start);
        else layer.BeginTransition(destination, start, t.duration);
    }

    void WritePose()
    {
        pose ??= new PoseBinding(transform);
        pose.Begin();
        for (var i = 0; i < layerStates.Length; i++)
        {
            var layer = layerStates[i];
            if (layer.current is null) continue;
            // Layer 0 is the base and its weight is not read; a layer above it is sampled between
            // BeginLayer and MergeLayer, and skipped at weight zero.
            var upper = i > 0;
            if (upper && layer.weight <= 0f) continue;
            if (upper) pose.BeginLayer();
            // The two states' weights add up to 1: a transition weight of 0.3 samples the source
            // at 0.7 and the destination at 0.3.
            var w = layer.inTransition ? layer.transitionWeight : 0f;
            SampleMotion(layer.current.motion, layer.time, 1f - w, upper);
            if (layer.next is { } next) SampleMotion(next.motion, layer.nextTime, w, upper);
            if (upper) pose.MergeLayer(layer.weight);
        }
        pose.Apply();
    }

    void SampleMotion(Motion? motion, float time, float weight, bool upper)
    {
        if (weight <= 0f) return;
        switch (motion)
        {
            case AnimationClip clip:
                var played = bound!.Resolve(clip);
                pose!.Sample(played, played.LocalTime(time), weight, upper);
                break;
            case BlendTree tree when tree.children.Count > 0:
                tree.Pick(GetFloatOf(tree.blendParameter), out var a, out var b, out var mix);
                var clipA = bound!.Resolve(tree.children[a].clip);
                var clipB = bound.Resolve(tree.children[b].clip);
                // Both children play at the same fraction of their own length, which keeps them in
                // step. With lengths 1 s and 2 s and mix 0.5 the tree lasts 1.5 s, so time 0.75 is
                // half way: 0.5 s in one clip and 1 s in the other.
                var normalized = time / TreeLength(clipA, clipB, mix);
                pose!.Sample(clipA, clipA.LocalTime(normalized * clipA.length), weight * (1f - mix), upper);
                pose.Sample(clipB, clipB.LocalTime(normalized * clipB.length), weight * mix, upper);
                break;
        }
    }

    float MotionLength(AnimatorState state)
    {
        switch (state.motion)
        {
            case AnimationClip clip:
                return bound!.Resolve(clip).length;
            case BlendTree tree when tree.children.Count > 0:
                tree.Pick(GetFloatOf(tree.blendParameter), out var a, out var b, out var mix);
                return TreeLength(bound!.Resolve(tree.children[a].clip), bound.Resolve(tree.children[b].clip), mix);
            // A state with no motion, or an empty tree, counts as one second long, so callers can
            // still divide by the length.
            default:
                return 1f;
        }
    }

    /// <summary>
    /// The first child decides for a whole tree; a state without motion counts as looping.
    /// </summary>
    bool IsLooping(AnimatorState state) => state.motion switch
    {
        AnimationClip clip => bound!.Resolve(clip).isLooping,
        BlendTree tree when tree.children.Count > 0 => bound!.Resolve(tree.children[0].clip).isLooping,
        _ => true,
    };

    static float TreeLength(AnimationClip a, AnimationClip b, float mix) => a.length + (b.length - a.length) * mix;

    float SpeedOf(AnimatorState state) => state.speedParameter is { } p ? state.speed * GetFloatOf(p) : state.speed;

    /// <summary>
    /// An unknown parameter reads as 0 without a warning, so a state whose speedParameter is
    /// missing stands still.
    /// </summary>
    float GetFloatOf(string parameter) => parameterByName.TryGetValue(parameter, out var index) ? floatValues[index] : 0f;

    /// <summary>Events of the clip (the heavier child of a blend) whose time the state passed in (before, now].</summary>
    void CollectEvents(AnimatorState state, float before, float now)
    {
        // Time that stands still or runs backwards fires no events.
        if (now <= before) return;
        AnimationClip clip;
        var scale = 1f;
        switch (state.motion)
        {
            case AnimationClip c:
                clip = bound!.Resolve(c);
                break;
            case BlendTree tree when tree.children.Count > 0:
                tree.Pick(GetFloatOf(tree.blendParameter), out var a, out var b, out var mix);
                var clipA = bound!.Resolve(tree.children[a].clip);
                var clipB = bound.Resolve(tree.children[b].clip);
                clip = mix < 0.5f ? clipA : clipB;
                // State time is in seconds of the blended length, event times in the clip's own.
                // With lengths 1 s and 2 s and mix 0.75 the tree lasts 1.75 s and the second clip
                // is used, so 0.875 s becomes 1 s.
                scale = clip.length / TreeLength(clipA, clipB, mix);
                break;
            default:
                return;
        }
        var events = clip.events;
        if (events.Count == 0) return;
        before *= scale;
        now *= scale;
        if (!clip.isLooping)
        {
            for (var i = 0; i < events.Count; i++)
                if (before < events[i].time && events[i].time <= now) firing.Add(events[i]);
            return;
        }
        // Loop by loop, so the end of one loop fires before the start of the next.
        var length = clip.length;
        var lastLoop = MathF.Floor(now / length);
        // At most nine loops are searched, which bounds the work when a long step meets a very
        // short clip. With length 2 and a step from 1.9 to 2.3, loop 0 fires an event at 1.95,
        // then loop 1 fires one at 0, which falls at 2.
        var loop = MathF.Max(MathF.Floor(before / length), lastLoop - 8f);
        for (; loop <= lastLoop; loop++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = loop * length + events[i].time;
                if (before < at && at <= now) firing.Add(events[i]);
            }
        }
    }

    void FireEvents()
    {
        // Count is read again each round because a receiver may call Rebind or set another
        // controller; Rebuild then clears the queue and the loop ends.
        for (var i = 0; i < firing.Count; i++)
        {
            var ev = firing[i];
            if (!eventTargets.TryGetValue(ev.functionName, out var targets))
            {
                targets = AnimationEventTarget.Find(gameObject, ev.functionName);
                // An empty result is stored too, so a missing receiver is logged once per name.
                eventTargets[ev.functionName] = targets;
                if (targets.Length == 0) Debug.LogError($"Animation event '{ev.functionName}' on '{name}' has no receiver");
            }
            // Checked just before each call, as an earlier receiver may have destroyed this
            // component.
            for (var t = 0; t < targets.Length; t++)
                if (targets[t].alive) targets[t].Invoke(ev);
        }
        firing.Clear();
    }
}
