/*
 * Builds the end-of-level view as a tree of UI nodes and returns its ResultView. Create makes the
 * root and the dimmer, then Win and Lose each build a card, attach a popup component and hand it
 * the controls, while Common adds the parts both popups share. The root stays off until that
 * wiring is done, and the cards stay off even after it comes on. Offsets run from the parent's
 * centre with y upward, so a size changed in one method can shift what another method lines up
 * with it.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The result screen over a dimmed scene: a light card with three stars, the level number and the reward; the win card
/// adds the multiplier bar with its sweeping pointer, the lose card skip and replay.
/// </summary>
public static class ResultScreens
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Color StarTrack = Color.FromHex("#D6D0E6");
    // The pointer sweeps between -BarHalf and +BarHalf, the bar's ends.
    const float BarHalf = 282f;

    public static ResultView Create(Transform canvas)
    {
        var root = Node(canvas, "ResultView");
        // Off while the tree is built, so no component wakes before its fields are set; it goes
        // back on just before the return.
        root.gameObject.SetActive(false);
        Stretch(root);
        // Made before the cards, so it draws beneath them.
        var dim = Box(root, "Dim", Shade, 0f);
        Stretch(dim.rectTransform);

        var view = root.gameObject.AddComponent<ResultView>();
        view.color = [Gold, Red];
        view.popupWin = Win(root);
        view.popupLose = Lose(root);
        root.gameObject.SetActive(true);
        return view;
    }

    static PopupWinView Win(RectTransform root)
    {
        var card = Card(root, "PopupWin");
        Ribbon(card, "LEVEL COMPLETE!", Green);
        var bar = Node(card, "MultiplierBar");
        // Centred and BarHalf * 2 = 564 wide, so x inside the bar runs from -282 to 282, the same
        // scale the bands and the pointer use.
        Place(bar, Half, Half, new Vector2(0f, -130f), new Vector2(BarHalf * 2f, 72f), Half);
        // The bands must meet edge to edge and end at plus and minus BarHalf, which is written out
        // here as 282. The popup is given the ends of the sweep but not these inner edges, so
        // moving one here does not tell it.
        Band(bar, -282f, -190f, "x2", Blue);
        Band(bar, -190f, -63f, "x3", Green);
        Band(bar, -63f, 60f, "x5", Gold);
        Band(bar, 60f, 180f, "x3", Green);
        Band(bar, 180f, 282f, "x2", Blue);
        var arrow = Box(bar, "Arrow", Ink, 0f);
        arrow.sprite = Pointer();
        arrow.raycastTarget = false;
        // Starts at the left end of the sweep. The bar's top is at 36 and this 60-high box spans
        // 40 to 100, so it clears the bar by 4.
        Place(arrow.rectTransform, Half, Half, new Vector2(-BarHalf, 70f), new Vector2(60f, 60f), Half);

        // The claim button carries what it pays: the caption on top, the coin and the multiplied amount below it.
        var reward = Button(card, "btnReward", Gold, "CLAIM", 56);
        Place(reward.rectTransform, Half, Half, new Vector2(0f, -340f), new Vector2(600f, 200f), Half);
        reward.gameObject.AddComponent<BtnAnim>();
        AdBadge(reward.rectTransform);
        // The caption is fetched as the first Text under the button, before the amount label adds
        // another. Inactive objects must be included because the root and the card are both off.
        var claim = reward.GetComponentInChildren<Text>(includeInactive: true)!.rectTransform;
        // Anchored to the button's upper half with no extra size, which leaves the lower 100 units
        // for the coin and the amount.
        Place(claim, new Vector2(0f, 0.5f), Vector2.One, Vector2.Zero, Vector2.Zero, Half);
        var coin = Node(reward.rectTransform, "Coin").gameObject.AddComponent<Image>();
        coin.sprite = EffectTemplates.CoinSprite();
        coin.raycastTarget = false;
        Place(coin.rectTransform, Half, Half, new Vector2(-110f, -45f), new Vector2(80f, 80f), Half);
        var money = Label(reward.rectTransform, "TxtMoneyBarReward", "0", 64, Ink, TextAnchor.MiddleLeft);
        // Spans x from -70 to 230, starting exactly where the coin's box (-150 to -70) ends.
        Place(money.rectTransform, Half, Half, new Vector2(80f, -45f), new Vector2(300f, 90f), Half);
        money.raycastTarget = false;
        var nothank = Button(card, "btnNothank", Blue, "NO THANKS", 48);
        Place(nothank.rectTransform, Half, Half, new Vector2(0f, -555f), new Vector2(420f, 160f), Half);
        nothank.gameObject.AddComponent<BtnAnim>();

        // Added once the pointer is placed: the popup reads the sweep's ends from it when it wakes.
        var popup = card.gameObject.AddComponent<PopupWinView>();
        Common(popup, card);
        popup.btnReward = reward;
        popup.btnNothank = nothank;
        popup.arrow = arrow.rectTransform;
        popup.originXArrow = -BarHalf;
        popup.endXArrow = BarHalf;
        popup.txtMoneyBarReward = money;
        return popup;
    }

    /// <summary>
    /// Follows the same order as Win, but has no bar or pointer, so its popup needs only the two
    /// buttons beyond what Common sets.
    /// </summary>
    static PopupLoseView Lose(RectTransform root)
    {
        var card = Card(root, "PopupLose");
        Ribbon(card, "LEVEL FAILED", Red);
        var skip = Button(card, "btnSkipLevel", Gold, "SKIP LEVEL", 56);
        Place(skip.rectTransform, Half, Half, new Vector2(0f, -250f), new Vector2(560f, 170f), Half);
        skip.gameObject.AddComponent<BtnAnim>();
        AdBadge(skip.rectTransform);
        var replay = Button(card, "btnReplay", Green, "REPLAY", 56);
        Place(replay.rectTransform, Half, Half, new Vector2(0f, -450f), new Vector2(560f, 170f), Half);
        replay.gameObject.AddComponent<BtnAnim>();

        var popup = card.gameObject.AddComponent<PopupLoseView>();
        Common(popup, card);
        popup.btnSkipLevel = skip;
        popup.btnReplay = replay;
        return popup;
    }

    /// <summary>A ribbon across the top edge of the card that says at a glance how the level went.</summary>
    static void Ribbon(RectTransform card, string title, Color color)
    {
        var ribbon = Box(card, "Ribbon", color, 40f);
        ribbon.raycastTarget = false;
        var shadow = ribbon.gameObject.AddComponent<Shadow>();
        shadow.effectColor = new Color(0f, 0f, 0f, 0.3f);
        shadow.effectDistance = new Vector2(0f, -8f);
        // 650 is half the card's height of 1300, so the ribbon is centred on the top edge and half
        // of its 170 sticks out. Change it together with the size in Card.
        Place(ribbon.rectTransform, Half, Half, new Vector2(0f, 650f), new Vector2(860f, 170f), Half);
        var text = Label(ribbon.rectTransform, "Title", title, 76, Color.white, TextAnchor.MiddleCenter);
        Stretch(text.rectTransform);
        text.raycastTarget = false;
        Outlined(text);
    }

    static RectTransform Card(RectTransform root, string name)
    {
        var card = Panel(root, name, Paper, 48f);
        Place(card.rectTransform, Half, Half, Vector2.Zero, new Vector2(900f, 1300f), Half);
        // Switched off by itself, so turning the root on in Create does not show either card.
        card.gameObject.SetActive(false);
        PopIn(card.gameObject);
        return card.rectTransform;
    }

    // The stars, the level number and the reward, shared by both cards.
    static void Common(PopupBaseResultView popup, RectTransform card)
    {
        var stars = new GameObject?[3];
        for (var i = 0; i < 3; i++)
        {
            // Gives (-230, 440), (0, 480) and (230, 440). The middle star's box reaches 580, past
            // the ribbon's lower edge at 565, and draws over it because Common runs after Ribbon.
            var at = new Vector2((i - 1) * 230f, i == 1 ? 480f : 440f);
            var track = Box(card, "StarTrack" + i, StarTrack, 0f);
            track.sprite = Star();
            track.raycastTarget = false;
            Place(track.rectTransform, Half, Half, at, new Vector2(200f, 200f), Half);
            var star = Box(track.rectTransform, "Star" + i, Gold, 0f);
            star.sprite = Star();
            star.raycastTarget = false;
            Stretch(star.rectTransform);
            // Only the gold star goes to the popup; its track is the parent, so hiding the star
            // leaves the empty track in view.
            stars[i] = star.gameObject;
        }
        popup.star = stars;

        var caption = Label(card, "Caption", "LEVEL", 44, Ink, TextAnchor.MiddleCenter);
        Place(caption.rectTransform, Half, Half, new Vector2(0f, 280f), new Vector2(600f, 60f), Half);
        var level = Label(card, "TxtLevel", "1", 96, Green, TextAnchor.MiddleCenter);
        Place(level.rectTransform, Half, Half, new Vector2(0f, 190f), new Vector2(600f, 120f), Half);
        var reward = Label(card, "TxtReward", "+0", 80, Gold, TextAnchor.MiddleCenter);
        // Spans y from -15 to 95, just above the win card's pointer, whose box tops out at -30.
        Place(reward.rectTransform, Half, Half, new Vector2(0f, 40f), new Vector2(700f, 110f), Half);
        Outlined(reward);
        popup.txtLevel = level;
        popup.txtReward = reward;
        popup.color = [Green, Red];
    }

    static void Band(RectTransform bar, float from, float to, string caption, Color color)
    {
        var band = Box(bar, "Band" + caption, color, 0f);
        band.raycastTarget = false;
        // The two edges become a centre and a width: -190 to -63 gives a centre of -126.5 and a
        // width of 127.
        Place(band.rectTransform, Half, Half, new Vector2((from + to) * 0.5f, 0f), new Vector2(to - from, 72f), Half);
        var label = Label(band.rectTransform, "Text", caption, 40, Color.white, TextAnchor.MiddleCenter);
        Stretch(label.rectTransform);
        label.raycastTarget = false;
    }

    static void Outlined(Text text)
    {
        var outline = text.gameObject.AddComponent<Outline>();
        outline.effectColor = Ink;
        outline.effectDistance = new Vector2(3f, -3f);
    }

    // A five-pointed star with straight edges, white so the image colours it.
    static Sprite Star() => IconShapes.Paint("ResultStar", 128, 128, p =>
    {
        const float Outer = 62f;
        const float Inner = 27f;
        var half = MathF.PI / 5f;
        // Zero points straight up, since y grows downward in the painted shape, so one tip is at
        // the top.
        var angle = MathF.Atan2(p.X, -p.Y);
        // The angle from the nearest tip, folded into one half-sector.
        var phi = MathF.Abs(((angle % (2f * half)) + 2f * half) % (2f * half) - half);
        // Now 0 at a tip and 36 degrees at a notch. For an angle of 90 degrees the fold gives 18,
        // so phi is 18, measured from the tip at 72.
        phi = half - phi;
        var tip = new Vector2(Outer, 0f);
        var edge = new Vector2(Inner * MathF.Cos(half), Inner * MathF.Sin(half)) - tip;
        var ray = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
        // Distance from the centre to the straight tip-to-notch edge along this ray, by cross
        // products: 62 at phi 0 and 27 at phi 36 degrees. Past it the value passed to Cover turns
        // positive, outside the star.
        var reach = (tip.X * edge.Y - tip.Y * edge.X) / (ray.X * edge.Y - ray.Y * edge.X);
        return Color.white.WithAlpha(IconShapes.Cover(p.Length() - reach));
    });

    // A triangle pointing down at the bar.
    static Sprite Pointer() => IconShapes.Paint("ResultPointer", 64, 64, p =>
        Color.white.WithAlpha(IconShapes.Cover(IconShapes.Triangle(p, new Vector2(-28f, -24f), new Vector2(28f, -24f), new Vector2(0f, 28f)))));
}
