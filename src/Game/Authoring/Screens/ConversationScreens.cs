using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The speech popups: a white bubble at the top of the screen with its tail down towards the guest at the door, the line
/// typed into it in dark violet, and the popup's buttons along the bottom. Every popup starts closed.
/// </summary>
public static class ConversationScreens
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    // Every bubble's upper edge, from the top of the screen: under the chin of the guest at the door in the body
    // camera, so the bubble leaves the guest's face and the HUD's level pill, guest count and progress bar clear.
    public const float BubbleTop = 880f;
    const int TailWidth = 96;
    const int TailHeight = 76;
    // A timed choice's bubble holds its line, the countdown and the reward button, from the top down.
    const float TimedBubbleHeight = 700f;
    const float RewardButtonGap = 40f;
    static readonly Vector2 RewardButtonSize = new(600f, 190f);
    const float CountdownBottom = RewardButtonGap + 190f + 30f;
    const float CountdownHeight = 44f;

    public static ConversionView Create(Transform canvas)
    {
        var root = Node(canvas, "ConversionView");
        root.gameObject.SetActive(false);
        Stretch(root);
        // The shop dims the whole view through it.
        root.gameObject.AddComponent<CanvasGroup>();

        var view = root.gameObject.AddComponent<ConversionView>();
        view.popupConversions =
        [
            NormalIncoming(root),
            SpecialIncoming(root),
            InGameplay(root),
            InGameplaySpecial(root),
            RewardSpecialEvent(root),
            FinishCustomer(root),
        ];
        root.gameObject.SetActive(true);
        return view;
    }

    static ConversionGuestNormalIncoming NormalIncoming(RectTransform root)
    {
        var popup = Popup(root, "ConversionGuestNormalIncoming");
        var text = Bubble(popup, 380f);
        var approve = DecisionButton(popup, "btnApprove", Green, "LET IN", new Vector2(-232f, 430f));
        var decline = DecisionButton(popup, "btnDecline", Red, "TURN AWAY", new Vector2(232f, 430f));
        var pass = DecisionButton(popup, "btnPass", Gold, "SKIP", new Vector2(0f, 210f));
        pass.rectTransform.sizeDelta = new Vector2(520f, 160f);
        AdBadge(pass.rectTransform);

        var conversion = popup.gameObject.AddComponent<ConversionGuestNormalIncoming>();
        conversion.txtContent = text;
        conversion.btnApprove = approve;
        conversion.btnDecline = decline;
        conversion.btnPass = pass;
        return conversion;
    }

    static ConversionGuestSpecialIncoming SpecialIncoming(RectTransform root)
    {
        var popup = Popup(root, "ConversionGuestSpecialIncoming");
        var text = Bubble(popup, 380f);
        var yes = DecisionButton(popup, "btnYes", Green, "YES", new Vector2(-232f, 330f));
        var no = DecisionButton(popup, "btnNo", Red, "NO", new Vector2(232f, 330f));

        var conversion = popup.gameObject.AddComponent<ConversionGuestSpecialIncoming>();
        conversion.txtContent = text;
        conversion.btnYes = yes;
        conversion.btnNo = no;
        return conversion;
    }

    static ConversionInGameplay InGameplay(RectTransform root)
    {
        var popup = Popup(root, "ConversionInGameplay");
        var conversion = popup.gameObject.AddComponent<ConversionInGameplay>();
        conversion.txtContent = Bubble(popup, 300f);
        return conversion;
    }

    static ConversionInGameplaySpecial InGameplaySpecial(RectTransform root)
    {
        var popup = Popup(root, "ConversionInGameplaySpecial");
        var conversion = popup.gameObject.AddComponent<ConversionInGameplaySpecial>();
        conversion.txtContent = Bubble(popup, TimedBubbleHeight, CountdownBottom + CountdownHeight + 26f, out var bubble);
        conversion.imgFillTimeOut = Countdown(bubble, Red);
        conversion.btnReward = RewardButton(popup, bubble, "Arrest", out var label);
        conversion.txtContentBtnReward = label;
        return conversion;
    }

    static ConversionRewardSpecialEvent RewardSpecialEvent(RectTransform root)
    {
        var popup = Popup(root, "ConversionRewardSpecialEvent");
        var conversion = popup.gameObject.AddComponent<ConversionRewardSpecialEvent>();
        conversion.txtContent = Bubble(popup, TimedBubbleHeight, CountdownBottom + CountdownHeight + 26f, out var bubble);
        conversion.imgFillTimeOut = Countdown(bubble, Gold);
        conversion.btnReward = RewardButton(popup, bubble, "OPEN GIFT", out var label);
        conversion.txtContentBtnReward = label;
        return conversion;
    }

    static ConversionFinishCustomer FinishCustomer(RectTransform root)
    {
        var popup = Popup(root, "ConversionFinishCustomer");
        var conversion = popup.gameObject.AddComponent<ConversionFinishCustomer>();
        conversion.txtContent = Bubble(popup, 300f);
        return conversion;
    }

    /// <summary>A whole-screen holder that takes no pointer itself; only its bubble and buttons do.</summary>
    static RectTransform Popup(RectTransform root, string name)
    {
        var popup = Node(root, name);
        Stretch(popup);
        popup.gameObject.SetActive(false);
        return popup;
    }

    static Text Bubble(RectTransform popup, float height) => Bubble(popup, height, 40f, out _);

    /// <summary>
    /// The bubble under the guest's chin, opening from its tail; the text is its child, as the popups expect. The text fills the
    /// bubble but for the margins, and <paramref name="bottomMargin"/> keeps what sits at its bottom clear.
    /// </summary>
    static Text Bubble(RectTransform popup, float height, float bottomMargin, out RectTransform bubble)
    {
        var box = Box(popup, "Bubble", Color.white, 48f);
        // Speech takes no press: a tool under a hint bubble must still be picked up.
        box.raycastTarget = false;
        bubble = box.rectTransform;
        Place(bubble, Top, Top, new Vector2(0f, -BubbleTop), new Vector2(900f, height), new Vector2(0.46f, 1f));
        var shadow = box.gameObject.AddComponent<Shadow>();
        shadow.effectColor = Shade;
        shadow.effectDistance = new Vector2(0f, -12f);

        // Tucked a little under the bubble's top edge so no seam shows; it points up at the guest's mouth.
        var tail = Node(bubble, "Tail").gameObject.AddComponent<Image>();
        Place(tail.rectTransform, new Vector2(0.46f, 1f), new Vector2(0.46f, 1f), new Vector2(0f, -4f), new Vector2(TailWidth, TailHeight), Bottom);
        tail.sprite = TailPicture();
        tail.raycastTarget = false;

        var text = Label(bubble, "Text", "", 50, Ink, TextAnchor.MiddleCenter);
        Place(text.rectTransform, Vector2.Zero, Vector2.One, new Vector2(0f, (bottomMargin - 40f) / 2f), new Vector2(-110f, -40f - bottomMargin), Half);
        text.raycastTarget = false;
        return text;
    }

    /// <summary>The bubble's tail: a white triangle pointing up at the guest, its lower edge tucked under the bubble.</summary>
    static Sprite TailPicture() => IconShapes.Paint("BubbleTail", TailWidth, TailHeight, p =>
    {
        var d = IconShapes.Triangle(p, new Vector2(-TailWidth / 2f, TailHeight / 2f), new Vector2(TailWidth / 2f, TailHeight / 2f), new Vector2(-6f, -TailHeight / 2f));
        return Color.white.WithAlpha(IconShapes.Cover(d));
    });

    /// <summary>The time left: a thick bar along the bottom of the bubble that empties from the right.</summary>
    static Image Countdown(RectTransform bubble, Color color)
    {
        var track = Box(bubble, "CountdownTrack", Ink.WithAlpha(0.15f), 22f);
        Place(track.rectTransform, Bottom, Bottom, new Vector2(0f, CountdownBottom), new Vector2(780f, CountdownHeight), Bottom);
        track.raycastTarget = false;
        var fill = Box(track.rectTransform, "Fill", color, 22f);
        Stretch(fill.rectTransform);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.raycastTarget = false;
        return fill;
    }

    static Button DecisionButton(RectTransform popup, string name, Color color, string caption, Vector2 position)
    {
        var button = Button(popup, name, color, caption, 56);
        Place(button.rectTransform, Bottom, Bottom, position, new Vector2(420f, 180f), Bottom);
        button.gameObject.AddComponent<BtnAnim>();
        return button;
    }

    /// <summary>
    /// The gold button that earns the reward by watching an ad, along the bottom of <paramref name="bubble"/>; <paramref name="label"/>
    /// is its caption. It is the popup's child, not the bubble's, so it takes the pointer while the bubble is still opening.
    /// Placed from the top like the bubble, it stays inside it whatever the window's height and the banner.
    /// </summary>
    static Button RewardButton(RectTransform popup, RectTransform bubble, string caption, out Text label)
    {
        var button = Button(popup, "btnReward", Gold, caption, 60);
        var bubbleCentre = bubble.anchoredPosition.X + (0.5f - bubble.pivot.X) * bubble.sizeDelta.X;
        var bubbleBottom = BubbleTop + bubble.sizeDelta.Y;
        Place(button.rectTransform, Top, Top, new Vector2(bubbleCentre, -(bubbleBottom - RewardButtonGap)), RewardButtonSize, Bottom);
        button.gameObject.AddComponent<BtnAnim>();
        AdBadge(button.rectTransform);
        label = button.GetComponentInChildren<Text>(true)!;
        return button;
    }
}
