using System.Numerics;

namespace Nightdoor.Game.Authoring;

/// <summary>The tester's small button that hides and shows all UI, below the HUD's top corner buttons; it starts hidden.</summary>
public static class HideAllButton
{
    public static Button Create(Transform parent)
    {
        var go = new GameObject("btnHideAllUI");
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = new Vector2(1f, 1f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(1f, 1f);
        rect.anchoredPosition = new Vector2(-48f, -240f);
        rect.sizeDelta = new Vector2(96f, 96f);
        var image = go.AddComponent<Image>();
        image.color = new Color(1f, 1f, 1f, 0.25f);
        var button = go.AddComponent<Button>();
        go.SetActive(false);
        return button;
    }
}
