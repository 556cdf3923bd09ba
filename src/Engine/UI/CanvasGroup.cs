namespace Nightdoor.Engine.UI;

/// <summary>Settings for a whole subtree: its alpha multiplies every graphic below, and it can make the subtree ignore or pass the pointer.</summary>
public sealed class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.Clamp01(value);
    }

    /// <summary>False makes the buttons and fields below unusable (they still catch the pointer).</summary>
    public bool interactable { get; set; } = true;
    /// <summary>False lets the pointer pass through every graphic below.</summary>
    public bool blocksRaycasts { get; set; } = true;
    /// <summary>Start afresh here instead of combining with the groups above.</summary>
    public bool ignoreParentGroups { get; set; }
}
