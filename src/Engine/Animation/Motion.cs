namespace Nightdoor.Engine;

/// <summary>What a state plays: a clip, or a blend of clips by a parameter.</summary>
public abstract class Motion
{
    public abstract string name { get; set; }

    internal abstract void CollectClips(List<AnimationClip> into);
}
