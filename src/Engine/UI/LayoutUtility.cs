namespace Nightdoor.Engine.UI;

/// <summary>
/// How big an element wants to be on one axis (0 across, 1 up): a layout element's word, else a group's content, a text's
/// lines or an image's sprite, else nothing (0). Groups that do not set a child's size use its size as it is instead.
/// </summary>
public static class LayoutUtility
{
    public static float GetPreferredSize(RectTransform rt, int axis)
    {
        var element = UIUtility.Find<LayoutElement>(rt.gameObject);
        var min = GetMinSize(rt, axis);
        if (element is { enabled: true })
        {
            var preferred = axis == 0 ? element.preferredWidth : element.preferredHeight;
            if (preferred >= 0f) return MathF.Max(min, preferred);
        }
        var group = UIUtility.Find<LayoutGroup>(rt.gameObject);
        if (group is { enabled: true }) return MathF.Max(min, group.CalculatePreferredSize(axis));
        var text = UIUtility.Find<Text>(rt.gameObject);
        if (text is { enabled: true })
        {
            var r = rt.rect;
            // The unwrapped width does not depend on the width laid out at, so one layout serves both axes.
            var layout = text.LayoutFor(r.width, r.height, text.canvas?.scaleFactor ?? 1f);
            return MathF.Max(min, axis == 0 ? layout.preferredWidth : layout.preferredHeight);
        }
        var image = UIUtility.Find<Image>(rt.gameObject);
        if (image is { enabled: true, sprite: { } sprite }) return MathF.Max(min, axis == 0 ? sprite.width : sprite.height);
        return min;
    }

    public static float GetMinSize(RectTransform rt, int axis)
    {
        var element = UIUtility.Find<LayoutElement>(rt.gameObject);
        if (element is not { enabled: true }) return 0f;
        return MathF.Max(0f, axis == 0 ? element.minWidth : element.minHeight);
    }

    public static float GetFlexibleSize(RectTransform rt, int axis)
    {
        var element = UIUtility.Find<LayoutElement>(rt.gameObject);
        if (element is not { enabled: true }) return 0f;
        return MathF.Max(0f, axis == 0 ? element.flexibleWidth : element.flexibleHeight);
    }
}
