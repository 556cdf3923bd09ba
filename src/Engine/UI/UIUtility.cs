namespace Nightdoor.Engine.UI;

/// <summary>Helpers the UI components share.</summary>
internal static class UIUtility
{
    /// <summary>The component's rectangle transform, swapping a plain transform for one the first time it is asked.</summary>
    public static RectTransform RectOf(Component component) =>
        component.transform as RectTransform ?? component.gameObject.AddComponent<RectTransform>();

    /// <summary>The first live component of type T on the object, without allocating.</summary>
    public static T? Find<T>(GameObject go) where T : class
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T match && !list[i].destroyed) return match;
        return null;
    }

    /// <summary>Whether the canvas groups above (and on) this object let it be used.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            var group = Find<CanvasGroup>(t.gameObject);
            if (group is not { enabled: true }) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) return true;
        }
        return true;
    }
}
