/*
 * Makes a canvas whose sorting order the caller picks and whose scaler weighs width and height
 * equally, so layouts can be written in design units and a 1080×1920 screen gives a scale of 1.
 */
using System.Numerics;

namespace Nightdoor.Game.Authoring;

/// <summary>A portrait screen canvas scaled from the 1080×1920 design size.</summary>
public static class ScreenCanvas
{
    public static Canvas Create(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        return canvas;
    }
}
