using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// Visits the UI in draw order: canvases by sorting order, then each canvas's tree depth-first with later siblings on top.
/// Inactive objects are skipped with their children. Screen placement is computed on the way down, once per element.
/// Drawing and hit testing both walk this way, so what is on top for the eye is on top for the pointer.
/// </summary>
internal static class UIWalker
{
    public static void WalkAll(IUIVisitor visitor)
    {
        var canvases = CanvasRegistry.DrawOrder;
        for (var i = 0; i < canvases.Count; i++) WalkCanvas(canvases[i], visitor);
    }

    public static void WalkCanvas(Canvas canvas, IUIVisitor visitor)
    {
        if (!canvas.IsAlive || !canvas.isActiveAndEnabled) return;
        var t = canvas.transform;
        var parent = t.parent;
        var parentWorld = parent?.localToWorldMatrix ?? Matrix4x4.Identity;
        var parentRect = parent is RectTransform p ? p.rect : default;
        Visit(t, parentWorld, parentRect, Inherited(t), canvas, visitor, true);
    }

    static void Visit(Transform t, in Matrix4x4 parentWorld, Rect parentRect, UIGroupState state, Canvas canvas, IUIVisitor visitor, bool isRoot)
    {
        var go = t.gameObject;
        if (go.destroyed || !go.activeSelf) return;

        Graphic? graphic = null;
        var masks = false;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { destroyed: true }:
                    break;
                case Canvas nested when !isRoot && nested.enabled && nested.overrideSorting:
                    return; // drawn on its own, in its sorting order
                case Graphic g when graphic is null:
                    graphic = g;
                    break;
                case CanvasGroup group when group.enabled:
                    state.Apply(group);
                    break;
                case Mask { enabled: true } or RectMask2D { enabled: true }:
                    masks = true;
                    break;
            }
        }

        Rect rect;
        Vector3 localPosition;
        if (t is RectTransform rt)
        {
            rect = rt.ComputeRect(parentRect);
            localPosition = rt.LocalPositionIn(parentRect);
        }
        else
        {
            rect = default;
            localPosition = t.localPosition;
        }
        var world = UIGeometry.Local(localPosition, t.localRotation, t.localScale) * parentWorld;

        var node = new UINode
        {
            transform = t,
            graphic = graphic,
            localToScreen = world,
            rect = rect,
            canvas = canvas,
            state = state,
        };
        visitor.Visit(node);

        if (masks) state.ClipTo(UIGeometry.Bounds(world, rect));
        var children = t.children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], world, rect, state, canvas, visitor, false);
    }

    /// <summary>For a canvas nested in another: the groups and masks of the objects above it.</summary>
    static UIGroupState Inherited(Transform canvasTransform)
    {
        var state = UIGroupState.Open;
        var ignoreFurtherGroups = false;
        var alpha = 1f;
        var blocks = true;
        var interactable = true;
        for (var t = canvasTransform.parent; t is not null; t = t.parent)
        {
            var go = t.gameObject;
            var group = UIUtility.Find<CanvasGroup>(go);
            if (!ignoreFurtherGroups && group is { enabled: true })
            {
                alpha *= group.alpha;
                blocks &= group.blocksRaycasts;
                interactable &= group.interactable;
                ignoreFurtherGroups = group.ignoreParentGroups;
            }
            if (t is RectTransform rt && (UIUtility.Find<Mask>(go) is { enabled: true } || UIUtility.Find<RectMask2D>(go) is { enabled: true }))
                state.ClipTo(rt.GetWorldRect());
        }
        state.alpha = alpha;
        state.blocksRaycasts = blocks;
        state.interactable = interactable;
        return state;
    }
}
