using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The main menu over the club at night: settings in the top-left corner, the money in a pill at the top, and at the
/// bottom the next level above a big play button (hidden with it while the shop is open), with the shop at the side. The rest stays clear for the club's own
/// neon sign and the doorman.
/// </summary>
public static class MainMenuScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static MainMenuView Create(Transform canvas)
    {
        var root = Node(canvas, "MainMenuView");
        root.gameObject.SetActive(false);
        Stretch(root);

        var setting = Button(root, "btnSetting", Blue, "⚙", 96);
        Place(setting.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(48f, -48f), new Vector2(160f, 160f), new Vector2(0f, 1f));
        Pop(setting);

        var money = Money(root);

        var play = Button(root, "btnPlay", Green, "PLAY", 88);
        Place(play.rectTransform, Bottom, Bottom, new Vector2(0f, 310f), new Vector2(640f, 210f), Half);
        Pop(play);

        // On the play button, so that it goes with the button while the shop is open.
        var level = Label(play.rectTransform, "txtLevel", "Level 1", 80, Color.white, TextAnchor.MiddleCenter);
        Place(level.rectTransform, Top, Top, new Vector2(0f, 70f), new Vector2(700f, 110f), Half);
        level.raycastTarget = false;
        var shade = level.gameObject.AddComponent<Outline>();
        shade.effectColor = Night;
        shade.effectDistance = new Vector2(4f, -4f);

        var shop = Button(root, "btnShop", Gold, "SHOP", 52);
        Place(shop.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-48f, 720f), new Vector2(220f, 180f), new Vector2(1f, 0.5f));
        Pop(shop);

        var view = root.gameObject.AddComponent<MainMenuView>();
        view.btnSetting = setting;
        view.btnPlay = play;
        view.btnShop = shop;
        view.txtMoney = money;
        view.txtLevel = level;
        root.gameObject.SetActive(true);
        return view;
    }

    // A gold coin and the amount on a dark pill; returns the amount's text.
    static Text Money(RectTransform root)
    {
        var pill = Box(root, "Money", Violet.WithAlpha(0.9f), 60f);
        pill.borderWidth = 4f;
        pill.borderColor = Gold;
        Place(pill.rectTransform, Top, Top, new Vector2(0f, -60f), new Vector2(440f, 120f), Top);
        var coin = Node(pill.rectTransform, "Coin").gameObject.AddComponent<Image>();
        coin.sprite = EffectTemplates.CoinSprite();
        coin.raycastTarget = false;
        Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(104f, 104f), new Vector2(0f, 0.5f));
        var amount = Label(pill.rectTransform, "txtMoney", "0", 60, Color.white, TextAnchor.MiddleCenter);
        Place(amount.rectTransform, Vector2.Zero, Vector2.One, new Vector2(56f, 0f), new Vector2(-136f, 0f), Half);
        amount.raycastTarget = false;
        return amount;
    }

    // Buttons pop in when the menu shows and shrink while held.
    static void Pop(Button button) => button.gameObject.AddComponent<BtnAnim>();
}
