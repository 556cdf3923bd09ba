using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The skin shop: the upper screen stays clear over the dressing spot, where a drag turns the model; the lower part is
/// a panel that slides up with a close button and the skin cards, four to a line. Each card shows the bust, the name and
/// one button at a time: select, selected, a gold coin price, or a free skin for an ad.
/// </summary>
public static class ShopScreen
{
    /// <summary>The rows built when no shop records are found; otherwise one per skin of the longer list.</summary>
    public const int Rows = 8;
    const int Columns = 4;
    const float CardWidth = 225f;
    const float CardHeight = 222f;
    const float Gap = 12f;
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static ShopMainView Create(Transform canvas)
    {
        // The busts go into the shop records while the scene is built, before any row reads them.
        var data = Object.FindObjectOfType<DataManager>(includeInactive: true);
        if (data is not null) ShopIcons.Fill(data.shopMain);
        var rowCount = data is null ? Rows : Math.Max(data.shopMain.shopSkinMales.Length, data.shopMain.shopSkinFeMales.Length);

        var root = Node(canvas, "ShopMainView");
        root.gameObject.SetActive(false);
        Stretch(root);
        root.gameObject.AddComponent<CanvasGroup>();

        var turn = Box(root, "PreviewArea", Color.clear, 0f);
        Place(turn.rectTransform, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -260f), new Vector2(0f, 800f), Top);
        turn.gameObject.AddComponent<RotationCharacter>();

        // Hangs from its top edge, so the panel's slide from -550 to 515.6 takes it from just out of sight to the lower
        // quarter of the screen, and the dressed model stays in view above it.
        var panel = Panel(root, "tfbg", Violet.WithAlpha(0.96f));
        Place(panel.rectTransform, Bottom, Bottom, new Vector2(0f, -550f), new Vector2(984f, 530f), Top);

        var title = Label(panel.rectTransform, "Title", "SKINS", 56, Gold, TextAnchor.MiddleLeft);
        Place(title.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f, 10f), new Vector2(400f, 80f), new Vector2(0f, 0f));
        title.raycastTarget = false;
        title.gameObject.AddComponent<Outline>().effectColor = Night;

        var close = Button(panel.rectTransform, "btnClose", Red, "X", 64);
        Place(close.rectTransform, Vector2.One, Vector2.One, new Vector2(0f, 10f), new Vector2(160f, 160f), new Vector2(1f, 0f));

        var rows = new ItemShopMain[rowCount];
        var coin = EffectTemplates.CoinSprite();
        for (var i = 0; i < rowCount; i++) rows[i] = Card(panel.rectTransform, i, coin);

        var view = root.gameObject.AddComponent<ShopMainView>();
        view.btnClose = close;
        view.tfbg = panel.rectTransform;
        view.listItemShop = rows;
        root.gameObject.SetActive(true);
        return view;
    }

    static ItemShopMain Card(RectTransform panel, int index, Sprite coin)
    {
        var column = index % Columns;
        var line = index / Columns;
        var x = (column - (Columns - 1) / 2f) * (CardWidth + Gap);
        var y = -8f - line * (CardHeight + Gap);

        var card = Box(panel, "ItemShopMain" + index, Night, 28f);
        Place(card.rectTransform, Top, Top, new Vector2(x, y), new Vector2(CardWidth, CardHeight), Top);

        var mark = Box(card.rectTransform, "bgPreview", Gold.WithAlpha(0.35f), 28f);
        mark.borderWidth = 6f;
        mark.borderColor = Gold;
        mark.raycastTarget = false;
        Stretch(mark.rectTransform);

        // The bust is the preview button.
        var preview = Box(card.rectTransform, "btnPreview", Color.clear, 24f).gameObject.AddComponent<Button>();
        Place(preview.rectTransform, Top, Top, new Vector2(0f, -8f), new Vector2(CardWidth - 24f, 122f), Top);
        var icon = Node(preview.transform, "icon").gameObject.AddComponent<Image>();
        icon.raycastTarget = false;
        Place(icon.rectTransform, Half, Half, Vector2.Zero, new Vector2(ShopIcons.Width, ShopIcons.Height), Half);

        var row = card.gameObject.AddComponent<ItemShopMain>();
        row.icon = icon;
        row.bgPreview = mark.gameObject;
        row.btnPreview = preview;
        row.btnSelect = Action(card.rectTransform, "btnSelect", Blue, "SELECT", 40);
        row.btnSelected = Action(card.rectTransform, "btnSelected", Green, "WORN", 40);
        row.btnBuyCoin = CoinButton(card.rectTransform, coin);
        row.btnBuyReward = Action(card.rectTransform, "btnBuyReward", Pink, "FREE", 44);
        AdBadge(row.btnBuyReward.rectTransform);
        foreach (var button in new[] { row.btnSelect, row.btnSelected, row.btnBuyCoin, row.btnBuyReward }) button.gameObject.SetActive(false);
        return row;
    }

    static Button Action(RectTransform card, string name, Color color, string caption, int size)
    {
        var button = Button(card, name, color, caption, size);
        Place(button.rectTransform, Bottom, Bottom, new Vector2(0f, 12f), new Vector2(CardWidth - 28f, 80f), Bottom);
        return button;
    }

    // A gold button with a coin and the price in dark ink.
    static Button CoinButton(RectTransform card, Sprite coinSprite)
    {
        var button = Action(card, "btnBuyCoin", Gold, "", 44);
        var caption = button.GetComponentInChildren<Text>(includeInactive: true)!;
        caption.text = ((int)ItemShopMain.CoinPrice).ToString(System.Globalization.CultureInfo.InvariantCulture);
        caption.color = Ink;
        Place(caption.rectTransform, Vector2.Zero, Vector2.One, new Vector2(30f, 0f), new Vector2(-60f, 0f), Half);
        var coin = Node(button.transform, "Coin").gameObject.AddComponent<Image>();
        coin.sprite = coinSprite;
        coin.raycastTarget = false;
        Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(60f, 60f), new Vector2(0f, 0.5f));
        return button;
    }
}
