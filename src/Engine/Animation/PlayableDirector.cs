/*
 * Moves a playhead over a timeline and applies what its tracks hold at that moment: signals to
 * receivers, active flags to objects, clips to poses. Update advances the time, passes the signals
 * crossed by the step, then applies the other tracks. Play opens a run and Stop closes it; a pause
 * stays inside the run, so start-up and clean-up work happens once per run. Bindings tie each
 * track to a scene object and are looked up whenever the track is used, so a changed binding takes
 * effect on the next look-up.
 */
namespace Nightdoor.Engine;

/// <summary>
/// Plays a timeline on the scene objects bound to its tracks. With <see cref="playOnAwake"/> it plays each time its object is
/// switched on; at the end it holds, loops, or (wrap mode None) stops and switches its own object off.
/// </summary>
public sealed class PlayableDirector : Behaviour
{
    List<TrackBinding> bindings = [];

    [NonSerialized] double timeValue;
    [NonSerialized] bool playing;
    /// <summary>
    /// True from Play until Stop, pauses included, whereas playing drops on a pause. Resuming
    /// therefore neither records the active flags again nor repeats the signals at the paused time.
    /// </summary>
    [NonSerialized] bool running;
    /// <summary>The next step also passes the signals at the time it starts from (a play from a standstill).</summary>
    [NonSerialized] bool fromStandstill;
    /// <summary>Switched on before it had a timeline (built by code): it plays as soon as it has one.</summary>
    [NonSerialized] bool playWhenReady;
    /// <summary>
    /// Active flags as they were when the run began, read back by tracks that revert after
    /// playback.
    /// </summary>
    [NonSerialized] readonly List<(GameObject target, bool wasActive)> activationRestore = [];
    /// <summary>
    /// Kept between frames because a pose binding reads the rest pose when it first binds a
    /// transform; a new one per frame would take the animated pose for rest and add the offsets up.
    /// </summary>
    [NonSerialized] readonly Dictionary<TrackAsset, PoseBinding> trackPoses = new(ReferenceEqualityComparer.Instance);

    public TimelineAsset? playableAsset { get; set; }
    public bool playOnAwake { get; set; } = true;
    public DirectorWrapMode extrapolationMode { get; set; } = DirectorWrapMode.None;
    public DirectorUpdateMode timeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    /// <summary>Seconds into the timeline. Setting it moves the playhead without passing signals.</summary>
    public double time
    {
        get => timeValue;
        // Only negative times are clamped here; a time beyond the end is brought back to the end
        // by the next playing step.
        set => timeValue = Math.Max(0, value);
    }

    public double duration => playableAsset?.duration ?? 0;
    public PlayState state => playing ? PlayState.Playing : PlayState.Paused;

    [field: NonSerialized] public event Action<PlayableDirector>? played;
    [field: NonSerialized] public event Action<PlayableDirector>? paused;
    [field: NonSerialized] public event Action<PlayableDirector>? stopped;

    public void SetGenericBinding(TrackAsset track, Object? target)
    {
        // A track has one entry at most: binding it again replaces the target, and a null target
        // keeps the entry but reads as unbound.
        foreach (var b in bindings)
        {
            if (!ReferenceEquals(b.track, track)) continue;
            b.target = target;
            return;
        }
        bindings.Add(new TrackBinding { track = track, target = target });
    }

    public Object? GetGenericBinding(TrackAsset track)
    {
        foreach (var b in bindings)
            if (ReferenceEquals(b.track, track)) return b.target;
        return null;
    }

    /// <summary>Binds every track of the timeline with this name; false when there is none.</summary>
    public bool SetBinding(string trackName, Object? target)
    {
        if (playableAsset is null) return false;
        var any = false;
        foreach (var track in playableAsset.GetOutputTracks())
        {
            if (track.name != trackName) continue;
            SetGenericBinding(track, target);
            any = true;
        }
        return any;
    }

    /// <summary>Plays from the current time (0 after a stop).</summary>
    public void Play()
    {
        if (playableAsset is null || playing) return;
        playWhenReady = false;
        if (!running)
        {
            running = true;
            fromStandstill = true;
            // Has to come before the first Apply, which may already change these flags.
            RememberActivation();
        }
        playing = true;
        Notify(played, "played");
    }

    public void Pause()
    {
        if (!playing) return;
        playing = false;
        Notify(paused, "paused");
    }

    public void Resume() => Play();

    /// <summary>Stops, rewinds to 0, and leaves activation tracks' objects as their tracks say.</summary>
    public void Stop()
    {
        playing = false;
        timeValue = 0;
        if (!running) return;
        // Cleared before the clean-up and the event, so a nested Stop, for instance from
        // OnDisable, returns above and the stopped event is raised once.
        running = false;
        AfterPlayback();
        Notify(stopped, "stopped");
    }

    /// <summary>Applies the tracks at the current time, without passing signals.</summary>
    public void Evaluate() => Apply(timeValue);

    protected override void OnEnable()
    {
        if (!playOnAwake) return;
        // With no timeline yet, the Play below does nothing; this flag makes Update try again once
        // one is assigned.
        playWhenReady = playableAsset is null;
        Play();
    }

    protected override void Update()
    {
        if (playWhenReady && playableAsset is not null) Play();
        if (!playing || playableAsset is null) return;
        var dt = timeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? Time.unscaledDeltaTime : Time.deltaTime;
        var before = timeValue;
        var end = duration;
        var now = before + dt;
        // Signals leaves out its lower bound, so a marker exactly at the start, such as one at 0,
        // would be missed; starting a nanosecond earlier lets it in.
        var from = fromStandstill ? before - 1e-9 : before;
        fromStandstill = false;
        if (now < end)
        {
            // Set before the signals go out, so a receiver that reads the time sees the new one.
            timeValue = now;
            Signals(from, now);
            Apply(now);
            return;
        }
        timeValue = end;
        Signals(from, end);
        switch (extrapolationMode)
        {
            // A timeline of zero length can't loop, as the subtraction below would never end; it
            // takes the default branch instead.
            case DirectorWrapMode.Loop when end > 0:
                // With an end of 2, a step from 1.9 to 2.4 passes the signals after 1.9 up to 2,
                // wraps to 0.4, then passes those from 0 to 0.4, including any at 0.
                now -= end;
                while (now >= end) now -= end;
                timeValue = now;
                Signals(-1e-9, now);
                Apply(now);
                break;
            // Playing goes on, but later steps run from the end to the end, an empty range, so no
            // signal repeats.
            case DirectorWrapMode.Hold:
                Apply(end);
                break;
            default:
                // The last frame goes first: Stop then sets the post-playback active flags, which
                // a later Apply would overwrite.
                Apply(end);
                Stop();
                gameObject.SetActive(false);
                break;
        }
    }

    protected override void OnDisable()
    {
        playWhenReady = false;
        Stop();
    }

    void Signals(double after, double upTo)
    {
        var tracks = playableAsset!.GetOutputTracks();
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is not SignalTrack { muted: false } track) continue;
            var markers = track.GetMarkers();
            for (var m = 0; m < markers.Count; m++)
            {
                var marker = markers[m];
                // The range excludes its start and includes its end, so steps that join up pass a
                // marker on their shared edge once.
                if (marker.time > after && marker.time <= upTo) Deliver(GetGenericBinding(track), marker.signal);
            }
        }
    }

    static void Deliver(Object? target, string signal)
    {
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is null || !go.IsAlive) return;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is SignalReceiver { IsAlive: true } receiver) receiver.Notify(signal);
    }

    void Apply(double at)
    {
        if (playableAsset is null) return;
        var tracks = playableAsset.GetOutputTracks();
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (track.muted) continue;
            switch (track)
            {
                case ActivationTrack:
                    // The object is on while a clip covers this time and off in the gaps; a muted
                    // track leaves it alone.
                    if (TargetObject(track) is { } go) go.SetActive(track.ClipAt(at) is not null);
                    break;
                case AnimationTrack:
                    Animate(track, at);
                    break;
            }
        }
    }

    void Animate(TrackAsset track, double at)
    {
        var span = track.ClipAt(at);
        if (span?.animationClip is not { } clip) return;
        // Timeline time becomes clip time: at 4, a span starting at 3 with a clipIn of 0.5 gives
        // 1.5.
        var local = (float)(at - span.start + span.clipIn);
        var target = GetGenericBinding(track);
        var animator = target as Animator ?? (target as GameObject)?.GetComponent<Animator>();
        if (animator is not null)
        {
            // A bound animator takes the pose itself; if it is no longer alive the track does
            // nothing, without falling back to the plain transform.
            if (animator.IsAlive) animator.ApplyTimelinePose(clip, local);
            return;
        }
        var root = (target as Component)?.transform ?? (target as GameObject)?.transform;
        if (root is null || !root.IsAlive) return;
        if (!trackPoses.TryGetValue(track, out var pose))
        {
            pose = new PoseBinding(root);
            trackPoses[track] = pose;
        }
        // Begin clears the buffer that Sample adds into, and Apply writes rest plus buffer, so the
        // order matters; without Begin, each frame would pile onto the last.
        pose.Begin();
        pose.Sample(clip, clip.LocalTime(local), 1f, false);
        pose.Apply();
    }

    GameObject? TargetObject(TrackAsset track)
    {
        var target = GetGenericBinding(track);
        var go = target as GameObject ?? (target as Component)?.gameObject;
        return go is { IsAlive: true } ? go : null;
    }

    void RememberActivation()
    {
        activationRestore.Clear();
        if (playableAsset is null) return;
        foreach (var track in playableAsset.GetOutputTracks())
            if (track is ActivationTrack && TargetObject(track) is { } go) activationRestore.Add((go, go.activeSelf));
    }

    void AfterPlayback()
    {
        if (playableAsset is null) return;
        foreach (var track in playableAsset.GetOutputTracks())
        {
            // Bindings are looked up again here, so the object handled is the one bound now, not
            // necessarily the one bound at the start.
            if (track is not ActivationTrack activation || activation.muted || TargetObject(track) is not { } go) continue;
            switch (activation.postPlaybackState)
            {
                case ActivationPostPlayback.Active: go.SetActive(true); break;
                case ActivationPostPlayback.Inactive: go.SetActive(false); break;
                case ActivationPostPlayback.Revert:
                    // An object that was not bound when the run began has no entry and keeps its
                    // present flag.
                    foreach (var (target, wasActive) in activationRestore)
                        if (ReferenceEquals(target, go)) go.SetActive(wasActive);
                    break;
            }
        }
        activationRestore.Clear();
    }

    void Notify(Action<PlayableDirector>? handlers, string what)
    {
        if (handlers is null) return;
        // An exception from a handler is logged here, so the Play, Pause or Stop that raised the
        // event still completes.
        try { handlers(this); }
        catch (Exception e) { Debug.LogException(e, $"PlayableDirector.{what} on '{name}'"); }
    }
}
