using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The selling screen: a hint on a pill over the table, sell all (with an ad) and no thanks along the bottom.</summary>
public static class SellScreen
{
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Top = new(0.5f, 1f);

    public static SellItemView Create(Transform canvas)
    {
        var root = Node(canvas, "SellItemView");
        root.gameObject.SetActive(false);
        Stretch(root);

        // On a dark pill, so the line reads over the sale stall's striped awning in daylight.
        var pill = Box(root, "HintPill", Violet.WithAlpha(0.9f), 60f);
        pill.borderWidth = 4f;
        pill.borderColor = VioletBorder;
        pill.raycastTarget = false;
        Place(pill.rectTransform, Top, Top, new Vector2(0f, -260f), new Vector2(860f, 120f), Top);
        var hint = Label(pill.rectTransform, "Hint", "Tap an item to sell it", 56, Color.white, TextAnchor.MiddleCenter);
        Stretch(hint.rectTransform);
        hint.raycastTarget = false;

        var sellAll = Button(root, "btnSellAll", Green, "SELL ALL", 60);
        Place(sellAll.rectTransform, Bottom, Bottom, new Vector2(0f, 320f), new Vector2(560f, 170f), Bottom);
        sellAll.gameObject.AddComponent<BtnAnim>();
        AdBadge(sellAll.rectTransform);
        var noThank = Button(root, "btnNoThank", Blue, "NO THANKS", 48);
        Place(noThank.rectTransform, Bottom, Bottom, new Vector2(0f, 160f), new Vector2(420f, 160f), Bottom);
        noThank.gameObject.AddComponent<BtnAnim>();

        var view = root.gameObject.AddComponent<SellItemView>();
        view.btnSellAll = sellAll;
        view.btnNoThank = noThank;
        root.gameObject.SetActive(true);
        return view;
    }
}
