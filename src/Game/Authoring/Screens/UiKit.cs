using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The building blocks every screen is made of, in the game's look: boxes, labels, buttons and placement.</summary>
public static class UiKit
{
    /// <summary>
    /// Where the modal screens (settings, the quit card) draw and take the pointer: above the tutorial's raised button (10)
    /// and the hand, below the toast (50) and the ad and consent cards.
    /// </summary>
    public const int ModalSortingOrder = 20;

    /// <summary>Gives <paramref name="node"/> a canvas of its own that draws and takes the pointer in <paramref name="sortingOrder"/>.</summary>
    public static Canvas SortAbove(RectTransform node, int sortingOrder)
    {
        var canvas = node.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rounded, coloured image under a parent.</summary>
    public static Image Box(Transform parent, string name, Color color, float radius)
    {
        var image = Node(parent, name).gameObject.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        return image;
    }

    /// <summary>A panel: rounded, with a lighter border and a soft drop shadow.</summary>
    public static Image Panel(Transform parent, string name, Color color, float radius = 40f)
    {
        var panel = Box(parent, name, color, radius);
        panel.borderWidth = 4f;
        panel.borderColor = UiPalette.VioletBorder;
        var shadow = panel.gameObject.AddComponent<Shadow>();
        shadow.effectColor = UiPalette.Shade;
        shadow.effectDistance = new Vector2(0f, -12f);
        return panel;
    }

    public static Text Label(Transform parent, string name, string value, int size, Color color, TextAnchor alignment)
    {
        var text = Node(parent, name).gameObject.AddComponent<Text>();
        text.text = value;
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
        return text;
    }

    /// <summary>A big rounded button with a caption that fills it; the caption does not take the pointer.</summary>
    public static Button Button(Transform parent, string name, Color color, string caption, int captionSize = 48)
    {
        var image = Box(parent, name, color, 32f);
        var shadow = image.gameObject.AddComponent<Shadow>();
        shadow.effectColor = new Color(0f, 0f, 0f, 0.3f);
        shadow.effectDistance = new Vector2(0f, -8f);
        var button = image.gameObject.AddComponent<Button>();
        var label = Label(image.rectTransform, "Text", caption, captionSize, CaptionOn(color), TextAnchor.MiddleCenter);
        Stretch(label.rectTransform);
        label.raycastTarget = false;
        return button;
    }

    /// <summary>White reads on saturated colours; on light ones (gold, yellow) dark ink reads better.</summary>
    public static Color CaptionOn(Color background) =>
        0.299f * background.r + 0.587f * background.g + 0.114f * background.b > 0.6f ? UiPalette.Ink : Color.white;

    /// <summary>An empty rect under a parent.</summary>
    public static RectTransform Node(Transform parent, string name)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        return rect;
    }

    public static void Place(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2 pivot)
    {
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = pivot;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
    }

    /// <summary>A panel that scales up quickly, with a little overshoot, each time it is shown.</summary>
    public static ScaleOnEnable PopIn(GameObject panel)
    {
        var pop = panel.AddComponent<ScaleOnEnable>();
        pop.delay = 0f;
        pop.isSetPos = false;
        pop.scaleTime = 0.25f;
        pop.easeScale = Ease.OutBack;
        return pop;
    }

    /// <summary>The "AD" mark of a button that shows a rewarded ad: a dark pill over its top-right corner that lets the pointer through.</summary>
    public static Image AdBadge(RectTransform button)
    {
        var badge = Box(button, "AdBadge", UiPalette.Violet, 28f);
        badge.borderWidth = 4f;
        badge.borderColor = Color.white;
        badge.raycastTarget = false;
        Place(badge.rectTransform, Vector2.One, Vector2.One, new Vector2(-20f, -4f), new Vector2(104f, 56f), new Vector2(0.5f, 0.5f));
        var label = Label(badge.rectTransform, "Text", "AD", 32, Color.white, TextAnchor.MiddleCenter);
        Stretch(label.rectTransform);
        label.raycastTarget = false;
        return badge;
    }

    /// <summary>Fills the parent.</summary>
    public static void Stretch(RectTransform rect) => Place(rect, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
}
