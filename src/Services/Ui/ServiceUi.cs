using System.Numerics;

namespace Nightdoor.Services;

/// <summary>Small builders for the stand-ins' own screens, on canvases above the game's.</summary>
internal static class ServiceUi
{
    public static readonly Color Violet = Color.FromRgb(0x2E2250);
    public static readonly Color VioletBorder = Color.FromRgb(0x6A5AA8);
    public static readonly Color DarkText = Color.FromRgb(0x2E2250);
    public static readonly Color Green = Color.FromRgb(0x35C46A);
    public static readonly Color Red = Color.FromRgb(0xF0524F);
    public static readonly Color Blue = Color.FromRgb(0x3D8BFF);
    public static readonly Color Gold = Color.FromRgb(0xFFC234);
    public static readonly Color Pink = Color.FromRgb(0xFF4FA3);
    public static readonly Color Cyan = Color.FromRgb(0x3FE0FF);

    static readonly Vector2 DesignSize = new(1080f, 1920f);
    const float DesignMatch = 0.5f;

    /// <summary>Canvas units of the stand-ins' canvases to screen pixels on the current screen.</summary>
    public static float Scale => CanvasScaler.ScaleWithScreenSize(DesignSize, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, DesignMatch, Screen.width, Screen.height);

    /// <summary>A screen canvas on the kept services object, scaled from the 1080×1920 design size.</summary>
    public static Canvas Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.transform.SetParent(ServiceObject.Transform, false);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = DesignSize;
        scaler.matchWidthOrHeight = DesignMatch;
        return canvas;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = Rect(name, parent, Vector2.Zero, new Vector2(0f, 0f));
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        return rt;
    }

    /// <summary>A rectangle of a size, centred at a point of its parent (canvas units from the parent's centre).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Panel(RectTransform rect, Color color, float cornerRadius = 0f)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = cornerRadius;
        return image;
    }

    public static Text Label(string name, Transform parent, string text, int fontSize, Color color, Vector2 position, Vector2 size)
    {
        var label = Rect(name, parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        // The pointer goes to the panel or button under the words.
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(string name, Transform parent, string caption, Color color, Vector2 position, Vector2 size, Action onClick)
    {
        var rect = Rect(name, parent, position, size);
        Panel(rect, color, size.Y * 0.3f);
        var button = rect.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        Label("Caption", rect, caption, 56, Color.white, Vector2.Zero, size);
        return button;
    }
}
