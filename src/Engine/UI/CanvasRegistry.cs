namespace Nightdoor.Engine.UI;

/// <summary>The enabled canvases, and the ones that draw on their own (root canvases and nested ones that override sorting) in draw order.</summary>
internal static class CanvasRegistry
{
    static readonly List<Canvas> enabled = new(8);
    static readonly List<Canvas> drawOrder = new(8);
    static int nextRegistration;

    /// <summary>Root and sorting-override canvases, lowest sorting order first; equal orders keep the order they were enabled in.</summary>
    public static List<Canvas> DrawOrder => drawOrder;

    public static void Add(Canvas canvas)
    {
        if (enabled.Contains(canvas)) return;
        canvas.registrationOrder = ++nextRegistration;
        enabled.Add(canvas);
    }

    public static void Remove(Canvas canvas) => enabled.Remove(canvas);

    /// <summary>Drops canvases of a world that was reset, fits roots to the screen and rebuilds the draw order.</summary>
    public static void Refresh()
    {
        for (var i = enabled.Count - 1; i >= 0; i--)
            if (!enabled[i].IsAlive) enabled.RemoveAt(i);

        drawOrder.Clear();
        for (var i = 0; i < enabled.Count; i++)
        {
            var canvas = enabled[i];
            if (!canvas.isActiveAndEnabled) continue;
            var root = canvas.isRootCanvas;
            if (root) canvas.FitToScreen();
            if (root || canvas.overrideSorting) Insert(canvas);
        }
    }

    static void Insert(Canvas canvas)
    {
        var at = drawOrder.Count;
        while (at > 0 && Before(canvas, drawOrder[at - 1])) at--;
        drawOrder.Insert(at, canvas);
    }

    static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder < b.sortingOrder : a.registrationOrder < b.registrationOrder;
}
