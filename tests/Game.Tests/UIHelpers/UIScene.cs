using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

/// <summary>A screen canvas (1080×1920 design on the 540×960 headless screen, so 2 canvas units a pixel) and widgets on it.</summary>
static class UIScene
{
    public static Canvas NewCanvas()
    {
        var go = new GameObject("Canvas");
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        return canvas;
    }

    /// <summary>An inactive element at an anchored position, so a widget added to it wakes only once its fields are set.</summary>
    public static GameObject Element(Canvas canvas, string name, Vector2 position, bool image = true)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(canvas.transform, false);
        rect.anchoredPosition = position;
        rect.sizeDelta = new Vector2(400f, 160f);
        if (image) go.AddComponent<Image>();
        return go;
    }

    public static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void AssertClose(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
