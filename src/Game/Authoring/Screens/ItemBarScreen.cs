using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The item bar inside the HUD's bottom strip: a dark tray with a sideways-scrolling row of big tool buttons, and the button
/// template each tool is shown with (its picture, a selection ring, a click glow and, for ad tools, the "AD" mark).
/// </summary>
public static class ItemBarScreen
{
    /// <summary>Side of a tool button.</summary>
    public const float EntrySize = 220f;
    /// <summary>The hidden holder of the button templates.</summary>
    public const string TemplatesName = "ItemTemplates";

    static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Builds the bar into the HUD's item-bar strip and hands it to the HUD.</summary>
    public static UIListItemSelect Create(InGameView hud)
    {
        var slot = hud.transform.Find(InGameScreen.ItemBarSlot) as RectTransform
            ?? throw new InvalidOperationException("The HUD has no " + InGameScreen.ItemBarSlot + " strip");

        // Placed before the component is added: the bar records its shown position when it is created.
        var strip = Node(slot, "UIListItemSelect");
        Stretch(strip);

        var tray = Panel(strip, "Tray", Violet.WithAlpha(0.85f), 48f);
        tray.raycastTarget = false;
        Place(tray.rectTransform, Vector2.Zero, Vector2.One, new Vector2(0f, 8f), new Vector2(-32f, -40f), Half);

        var viewport = Node(tray.rectTransform, "Viewport");
        Place(viewport, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24f, -16f), Half);
        viewport.gameObject.AddComponent<RectMask2D>();
        var scroll = tray.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.viewport = viewport;

        // Centred: a wide window's bar keeps its few buttons in the middle; a row wider than the bar still scrolls.
        var content = Node(viewport, "Content");
        Place(content, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero, Half);
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.padding = new RectOffset(26, 26, 0, 0);
        row.spacing = 16f;
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        var templates = Node(strip, TemplatesName);
        templates.gameObject.SetActive(false);

        var bar = strip.gameObject.AddComponent<UIListItemSelect>();
        bar.scrollRect = scroll;
        bar.tfContent = content;
        hud.uIListItemSelect = bar;
        return bar;
    }

    /// <summary>Gives every tool of <paramref name="controller"/> that has no button template one, kept hidden in the bar.</summary>
    public static void FillTemplates(ActionController controller, UIListItemSelect bar)
    {
        var holder = bar.transform.Find(TemplatesName) ?? bar.transform;
        foreach (var tool in controller.action)
        {
            if (tool is null || tool.templateView is not null) continue;
            tool.templateView = Entry(holder, tool);
        }
    }

    /// <summary>
    /// One tool's button template, switched off: a rounded face with the tool's picture, which is what slides in; a ring
    /// for the tool in hand, a glow for the hint, and the "AD" mark for a tool behind an ad. The hint step is the tool's step.
    /// </summary>
    public static GameObject Entry(Transform parent, ItemAction tool)
    {
        var face = Box(parent, "Item_" + tool.nameItem, Night.WithAlpha(0.7f), 44f);
        face.rectTransform.sizeDelta = new Vector2(EntrySize, EntrySize);
        face.borderWidth = 6f;
        face.borderColor = VioletBorder;
        var button = face.gameObject.AddComponent<Button>();
        face.gameObject.AddComponent<BtnAnim>();
        face.gameObject.SetActive(false);

        var glow = Box(face.rectTransform, "fxClick", Gold.WithAlpha(0.35f), 56f);
        glow.raycastTarget = false;
        Place(glow.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(24f, 24f), Half);

        var icon = Node(face.rectTransform, "iconMove").gameObject.AddComponent<Image>();
        // Drawn from the tool's model where it has one, so the button shows what comes into the hand.
        icon.sprite = (tool.templateAction is { } model ? ToolIconPainter.Paint(model, tool.nameItem) : null) ?? ItemBarIcons.For(tool.nameItem);
        icon.raycastTarget = false;
        Place(icon.rectTransform, Half, Half, Vector2.Zero, new Vector2(EntrySize - 48f, EntrySize - 48f), Half);

        var ring = Box(face.rectTransform, "objSelect", Color.clear, 44f);
        ring.borderWidth = 10f;
        ring.borderColor = Green;
        ring.raycastTarget = false;
        Stretch(ring.rectTransform);

        var view = face.gameObject.AddComponent<ItemViewSelect>();
        view.hint = tool.typeStep;
        view.iconMove = icon.rectTransform;
        view.objSelect = ring.gameObject;
        view.fxClick = glow.gameObject;
        view.button = button;
        view.objAds = AdBadge(face.rectTransform).gameObject;
        view.objAds.SetActive(tool.typeItemView == TypeItemView.ItemAds);
        ring.gameObject.SetActive(false);
        glow.gameObject.SetActive(false);
        return face.gameObject;
    }
}
