using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The HUD over the door: home and settings in the top corners with the money between them, the level and guest count
/// below, then the guest's progress bar; the hint line sits low, above the item bar, so the guest's face stays clear.
/// The completion picture bursts in below the middle, and a black fader covers everything for cut scenes.
/// </summary>
public static class InGameScreen
{
    /// <summary>The strip the item bar is built into: the bottom of the screen, under the hint line.</summary>
    public const string ItemBarSlot = "ItemBar";

    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 TopLeft = new(0f, 1f);
    static readonly Vector2 TopRight = Vector2.One;
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static InGameView Create(Transform canvas)
    {
        var root = Node(canvas, "InGameView");
        root.gameObject.SetActive(false);
        Stretch(root);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        var view = root.gameObject.AddComponent<InGameView>();
        view.CanvasGroupInGame = group;

        // Drawn in child order: the item bar and the kind list under the hint, the picture over them, the fader over all.
        var itemBar = Node(root, ItemBarSlot);
        Place(itemBar, Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 340f), Bottom);
        KindList(root, view);
        Checks(root, view);

        view.btnMainMenu = CornerButton(root, "btnMainMenu", "⌂", TopLeft, new Vector2(48f, -48f));
        view.btnSetting = CornerButton(root, "btnSetting", "⚙", TopRight, new Vector2(-48f, -48f));
        Money(root, view);
        Level(root, view);
        Progress(root, view);

        var cheat = Button(root, "btnCheatCoin", Gold, "+1000", 40);
        Place(cheat.rectTransform, TopLeft, TopLeft, new Vector2(48f, -232f), new Vector2(160f, 160f), TopLeft);
        cheat.gameObject.AddComponent<BtnAnim>();
        view.btnCheatCoin = cheat;

        view.txtTutHint = Hint(root);
        view.imgCompleteTask = Picture(root);
        view.imgCutScene = Fader(root);
        view.sprZoomIn = HudIcons.ZoomIn();
        view.sprZoomOut = HudIcons.ZoomOut();

        root.gameObject.SetActive(true);
        return view;
    }

    static Button CornerButton(RectTransform root, string name, string glyph, Vector2 corner, Vector2 position)
    {
        var button = Button(root, name, Blue, glyph, 96);
        Place(button.rectTransform, corner, corner, position, new Vector2(160f, 160f), corner);
        button.gameObject.AddComponent<BtnAnim>();
        return button;
    }

    // A gold coin and the amount on a dark pill. The coin is the flying icons' target, and the pill is what pulses.
    static void Money(RectTransform root, InGameView view)
    {
        var pill = Box(root, "Money", Violet.WithAlpha(0.9f), 60f);
        pill.borderWidth = 4f;
        pill.borderColor = Gold;
        pill.raycastTarget = false;
        Place(pill.rectTransform, Top, Top, new Vector2(0f, -63f), new Vector2(420f, 120f), Top);
        var coin = Node(pill.rectTransform, "tfIcon").gameObject.AddComponent<Image>();
        coin.sprite = EffectTemplates.CoinSprite();
        coin.raycastTarget = false;
        Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(64f, 0f), new Vector2(104f, 104f), Half);
        var amount = Label(pill.rectTransform, "txtMoney", "0", 60, Color.white, TextAnchor.MiddleCenter);
        Place(amount.rectTransform, Vector2.Zero, Vector2.One, new Vector2(56f, 0f), new Vector2(-136f, 0f), Half);
        amount.raycastTarget = false;
        view.tfIcon = coin.transform;
        view.txtMoney = amount;
    }

    // "LEVEL n" and the guest counter on one pill under the money.
    static void Level(RectTransform root, InGameView view)
    {
        var pill = Box(root, "objLevel", Violet.WithAlpha(0.85f), 44f);
        pill.borderWidth = 4f;
        pill.borderColor = VioletBorder;
        pill.raycastTarget = false;
        Place(pill.rectTransform, Top, Top, new Vector2(0f, -204f), new Vector2(600f, 88f), Top);

        var level = Label(pill.rectTransform, "txtLevel", "LEVEL 1", 48, Color.white, TextAnchor.MiddleCenter);
        Place(level.rectTransform, Vector2.Zero, new Vector2(0.58f, 1f), Vector2.Zero, Vector2.Zero, Half);
        level.raycastTarget = false;

        var divider = Box(pill.rectTransform, "Divider", VioletBorder, 2f);
        divider.raycastTarget = false;
        Place(divider.rectTransform, new Vector2(0.58f, 0.5f), new Vector2(0.58f, 0.5f), Vector2.Zero, new Vector2(4f, 52f), Half);

        var guest = Node(pill.rectTransform, "Guest").gameObject.AddComponent<Image>();
        guest.sprite = HudIcons.Guest();
        guest.color = Cyan;
        guest.raycastTarget = false;
        Place(guest.rectTransform, new Vector2(0.58f, 0.5f), new Vector2(0.58f, 0.5f), new Vector2(56f, 0f), new Vector2(56f, 56f), Half);

        var count = Label(pill.rectTransform, "txtTotalCustomer", "1/1", 48, Color.white, TextAnchor.MiddleCenter);
        Place(count.rectTransform, new Vector2(0.58f, 0f), Vector2.One, new Vector2(40f, 0f), new Vector2(-88f, 0f), Half);
        count.raycastTarget = false;

        view.objLevel = pill.gameObject;
        view.txtLevel = level;
        view.txtTotalCustomer = count;
    }

    // The guest's progress: a thick rounded bar on a dark track, with the percentage over it.
    static void Progress(RectTransform root, InGameView view)
    {
        var block = Node(root, "objProgress");
        Place(block, Top, Top, new Vector2(0f, -312f), new Vector2(760f, 76f), Top);

        var track = Box(block, "Track", Night.WithAlpha(0.85f), 38f);
        track.borderWidth = 4f;
        track.borderColor = VioletBorder;
        track.raycastTarget = false;
        Stretch(track.rectTransform);

        var fill = Box(block, "imgFillProgress", Green, 30f);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        Place(fill.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16f, -16f), Half);

        var percent = Label(block, "txtProgress", "0%", 44, Color.white, TextAnchor.MiddleCenter);
        Stretch(percent.rectTransform);
        percent.raycastTarget = false;
        Outlined(percent, 3f);

        view.objProgress = block.gameObject;
        view.imgFillProgress = fill;
        view.txtProgress = percent;
    }

    // The six kind buttons in a short scrolling column with up and down buttons; the HUD keeps it hidden.
    static void KindList(RectTransform root, InGameView view)
    {
        var panel = Box(root, "scroll", Violet.WithAlpha(0.9f), 36f);
        panel.borderWidth = 4f;
        panel.borderColor = VioletBorder;
        Place(panel.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(48f, 40f), new Vector2(220f, 860f), new Vector2(0f, 0.5f));

        view.btnUp = Button(panel.rectTransform, "btnUp", Blue, "▲", 56);
        Place(view.btnUp.rectTransform, Top, Top, new Vector2(0f, -12f), new Vector2(196f, 100f), Top);
        view.btnDown = Button(panel.rectTransform, "btnDown", Blue, "▼", 56);
        Place(view.btnDown.rectTransform, Bottom, Bottom, new Vector2(0f, 12f), new Vector2(196f, 100f), Bottom);

        var viewport = Node(panel.rectTransform, "Viewport");
        Place(viewport, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -248f), Half);
        viewport.gameObject.AddComponent<RectMask2D>();
        var scroll = panel.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.viewport = viewport;

        var content = Node(viewport, "Content");
        Place(content, TopLeft, TopRight, Vector2.Zero, Vector2.Zero, Top);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(18, 18, 12, 12);
        column.spacing = 16f;
        column.childControlWidth = true;
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        view.btnCarryingIllegalItems = KindButton(content, "btnCarryingIllegalItems", "SCAN", Cyan);
        view.btnAcneTreatment = KindButton(content, "btnAcneTreatment", "ACNE", Pink);
        view.btnBrushTeeth = KindButton(content, "btnBrushTeeth", "TEETH", Color.FromHex("#E8D27A"));
        view.btnTakeAShower = KindButton(content, "btnTakeAShower", "SHOWER", Blue);
        view.btnTattoos = KindButton(content, "btnTattoos", "TATTOO", Color.FromHex("#7A6BD1"));
        view.btnHairCutting = KindButton(content, "btnHairCutting", "HAIR", Color.FromHex("#FF8A1E"));
        view.scroll = scroll;
    }

    // Children in the order the view reads them: 0 tile, 1 selected mark, 2 name, 3 done mark.
    static Button KindButton(RectTransform content, string name, string caption, Color color)
    {
        var face = Box(content, name, Night.WithAlpha(0.6f), 28f);
        face.rectTransform.sizeDelta = new Vector2(0f, 150f);
        var button = face.gameObject.AddComponent<Button>();

        var tile = Box(face.rectTransform, "Tile", color, 24f);
        tile.raycastTarget = false;
        Place(tile.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16f, -16f), Half);

        var selected = Box(face.rectTransform, "Selected", Color.clear, 28f);
        selected.borderWidth = 8f;
        selected.borderColor = Gold;
        selected.raycastTarget = false;
        Stretch(selected.rectTransform);
        selected.gameObject.SetActive(false);

        var label = Label(face.rectTransform, "Name", caption, 32, Color.white, TextAnchor.MiddleCenter);
        Stretch(label.rectTransform);
        label.raycastTarget = false;
        Outlined(label, 3f);

        var done = Box(face.rectTransform, "Done", Green, 28f);
        done.borderWidth = 4f;
        done.borderColor = Color.white;
        done.raycastTarget = false;
        Place(done.rectTransform, TopRight, TopRight, new Vector2(6f, 6f), new Vector2(56f, 56f), Half);
        var tick = Label(done.rectTransform, "Tick", "✓", 36, Color.white, TextAnchor.MiddleCenter);
        Stretch(tick.rectTransform);
        tick.raycastTarget = false;
        done.gameObject.SetActive(false);
        return button;
    }

    // The pass and fail marks of the check spot; nothing in the game shows them, so they are built hidden.
    static void Checks(RectTransform root, InGameView view)
    {
        var pass = Button(root, "checkPass", Green, "✓", 96);
        Place(pass.rectTransform, Vector2.Zero, Vector2.Zero, new Vector2(48f, 380f), new Vector2(160f, 160f), Vector2.Zero);
        pass.gameObject.SetActive(false);
        var fail = Button(root, "checkFail", Red, "✗", 96);
        Place(fail.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-48f, 380f), new Vector2(160f, 160f), new Vector2(1f, 0f));
        fail.gameObject.SetActive(false);
        view.checkPass = pass;
        view.checkFail = fail;
    }

    // White words with a thick dark outline, low over the scene; its canvas group is the line the view fades.
    static Text Hint(RectTransform root)
    {
        var hint = Label(root, "txtTutHint", "Scan the guest", 68, Color.white, TextAnchor.MiddleCenter);
        Place(hint.rectTransform, Bottom, Bottom, new Vector2(0f, 380f), new Vector2(984f, 120f), Bottom);
        hint.raycastTarget = false;
        Outlined(hint, 5f);
        hint.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        return hint;
    }

    // Sized to each picture when shown; centred below the middle of the screen, under the guest's face.
    static Image Picture(RectTransform root)
    {
        var picture = Node(root, "imgCompleteTask").gameObject.AddComponent<Image>();
        picture.raycastTarget = false;
        Place(picture.rectTransform, Half, Half, new Vector2(0f, -180f), new Vector2(600f, 200f), Half);
        picture.gameObject.SetActive(false);
        return picture;
    }

    // Clear until a cut scene fades it in; it never takes the pointer.
    static Image Fader(RectTransform root)
    {
        var fader = Box(root, "imgCutScene", Color.black.WithAlpha(0f), 0f);
        fader.raycastTarget = false;
        Stretch(fader.rectTransform);
        return fader;
    }

    static void Outlined(Text text, float width)
    {
        var outline = text.gameObject.AddComponent<Outline>();
        outline.effectColor = Night;
        outline.effectDistance = new Vector2(width, -width);
    }
}
