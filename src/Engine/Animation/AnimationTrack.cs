namespace Nightdoor.Engine;

/// <summary>
/// Plays its clips' animation on the bound animator's object (in place of the animator's states while a clip spans the
/// time), or on a bound object's hierarchy directly.
/// </summary>
public sealed class AnimationTrack : TrackAsset
{
    public AnimationTrack(string name = "Animation Track") : base(name) { }

    /// <summary>A span as long as the clip, named after it.</summary>
    public TimelineClip CreateClip(double start, AnimationClip clip)
    {
        var span = CreateClip(start, clip.length, clip.name);
        span.animationClip = clip;
        return span;
    }
}
