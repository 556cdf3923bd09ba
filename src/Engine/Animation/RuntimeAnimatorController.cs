namespace Nightdoor.Engine;

/// <summary>What an animator plays: a controller, or a controller with some of its clips swapped.</summary>
public abstract class RuntimeAnimatorController
{
    public abstract string name { get; set; }

    /// <summary>The controller whose parameters and states this plays.</summary>
    internal abstract AnimatorController Source { get; }

    /// <summary>The clip actually played for a clip of the source controller.</summary>
    internal abstract AnimationClip Resolve(AnimationClip clip);
}
