namespace Nightdoor.Engine.UI;

/// <summary>What the canvas groups and masks above an element add up to.</summary>
internal struct UIGroupState
{
    public float alpha;
    public bool blocksRaycasts;
    public bool interactable;
    /// <summary>Whether a mask above clips this element, to <see cref="clip"/> in screen pixels.</summary>
    public bool clipped;
    public Rect clip;

    public static UIGroupState Open => new() { alpha = 1f, blocksRaycasts = true, interactable = true };

    public void Apply(CanvasGroup group)
    {
        if (group.ignoreParentGroups)
        {
            alpha = group.alpha;
            blocksRaycasts = group.blocksRaycasts;
            interactable = group.interactable;
            return;
        }
        alpha *= group.alpha;
        blocksRaycasts &= group.blocksRaycasts;
        interactable &= group.interactable;
    }

    public void ClipTo(Rect screenRect)
    {
        clip = clipped ? Rect.Intersect(clip, screenRect) : screenRect;
        clipped = true;
    }
}
