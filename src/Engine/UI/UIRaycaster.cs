using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Finds the top-most graphic under a screen point: the last one the draw-order walk passes that contains it.</summary>
internal sealed class UIRaycaster : IUIVisitor
{
    static readonly UIRaycaster instance = new();

    Vector2 point;
    Graphic? hit;

    /// <summary>The top-most graphic that takes the pointer at this screen point, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        instance.point = screenPoint;
        instance.hit = null;
        UIWalker.WalkAll(instance);
        var found = instance.hit;
        instance.hit = null;
        return found;
    }

    public void Visit(in UINode node)
    {
        var g = node.graphic;
        if (g is null || !g.enabled || !g.raycastTarget || !node.state.blocksRaycasts) return;
        if (node.state.clipped && !node.state.clip.Contains(point)) return;
        if (!UIGeometry.TryToLocal(node.localToScreen, point, out var local)) return;
        if (!node.rect.Contains(local) || !g.IsRaycastLocationValid(local, node.rect)) return;
        hit = g;
    }
}
