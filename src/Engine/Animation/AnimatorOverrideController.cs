namespace Nightdoor.Engine;

/// <summary>A controller played with some clips swapped, looked up by the original clip's name.</summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    readonly Dictionary<string, AnimationClip> overrides = new(StringComparer.Ordinal);

    public AnimatorOverrideController(AnimatorController controller, string name = "Override")
    {
        runtimeAnimatorController = controller;
        this.name = name;
    }

    public override string name { get; set; }
    public AnimatorController runtimeAnimatorController { get; }

    /// <summary>The clip that replaces the controller's clip of this name; null removes the override.</summary>
    public AnimationClip? this[string originalClipName]
    {
        get => overrides.TryGetValue(originalClipName, out var clip) ? clip : null;
        set
        {
            if (value is null) overrides.Remove(originalClipName);
            else overrides[originalClipName] = value;
        }
    }

    internal override AnimatorController Source => runtimeAnimatorController;
    internal override AnimationClip Resolve(AnimationClip clip) => overrides.TryGetValue(clip.name, out var swapped) ? swapped : clip;
}
