using System.Numerics;
using Nightdoor.Engine.Hosting;

namespace Nightdoor.Engine.UI;

/// <summary>Finds UI elements on screen and works them with a headless host's pointer, as a player would: tests use it.</summary>
public static class UIHitTest
{
    /// <summary>The centre of an element's rectangle in screen pixels, after bringing the layout up to date.</summary>
    public static Vector2 ScreenCenter(GameObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.transform is not RectTransform rt) throw new ArgumentException($"'{element.name}' is not a UI element (it has no RectTransform)", nameof(element));
        Canvas.ForceUpdateCanvases();
        return rt.GetWorldRect().center;
    }

    /// <summary>The top-most object that takes the pointer at a screen point, or null.</summary>
    public static GameObject? TopmostAt(Vector2 screenPoint)
    {
        Canvas.ForceUpdateCanvases();
        return UIRaycaster.Raycast(screenPoint)?.gameObject;
    }

    /// <summary>Whether the pointer at the element's centre would land on it (or on one of its children).</summary>
    public static bool IsReachable(GameObject element)
    {
        var top = TopmostAt(ScreenCenter(element));
        return top is not null && top.transform.IsChildOf(element.transform);
    }

    /// <summary>
    /// Presses at the element's centre in one frame and lets go in the next. Returns whether the press landed on the element
    /// (false when something covers it, it is off, or it passes the pointer through); the frames run either way.
    /// </summary>
    public static bool Click(HeadlessHost host, GameObject element)
    {
        ArgumentNullException.ThrowIfNull(host);
        RequireEventSystem();
        var reachable = IsReachable(element);
        ClickAt(host, ScreenCenter(element));
        return reachable;
    }

    /// <summary>Presses at a screen point in one frame and lets go there in the next.</summary>
    public static void ClickAt(HeadlessHost host, Vector2 screenPoint)
    {
        host.Input.PointerDown(screenPoint);
        host.Step();
        host.Input.PointerUp(screenPoint);
        host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames and lets go there.</summary>
    public static void Drag(HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        RequireEventSystem();
        frames = Math.Max(1, frames);
        host.Input.PointerDown(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        host.Input.PointerUp(to);
        host.Step();
    }

    static void RequireEventSystem()
    {
        if (EventSystem.current is null)
            throw new InvalidOperationException("the UI takes no pointer input without an EventSystem in the scene");
    }
}
