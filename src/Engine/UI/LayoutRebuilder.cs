namespace Nightdoor.Engine.UI;

/// <summary>Runs the layout now instead of at the next frame, so code can read sizes it just changed.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        ArgumentNullException.ThrowIfNull(layoutRoot);
        Canvas.ForceUpdateCanvases();
    }
}
