namespace Nightdoor.Engine;

/// <summary>A span of a track: when it starts, how long it lasts, and (on an animation track) the clip it plays.</summary>
public sealed class TimelineClip
{
    internal TimelineClip(double start, double duration, string displayName)
    {
        this.start = start;
        this.duration = duration;
        this.displayName = displayName;
    }

    public double start { get; set; }
    public double duration { get; set; }
    public double end => start + duration;
    public string displayName { get; set; }
    /// <summary>What an animation track plays here; swap it to change the cut-scene's moves.</summary>
    public AnimationClip? animationClip { get; set; }
    /// <summary>Seconds into the animation clip at the span's start.</summary>
    public double clipIn { get; set; }

    internal bool Contains(double time) => time >= start && time <= end;
}
