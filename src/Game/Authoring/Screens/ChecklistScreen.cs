/*
 * Assembles the checklist's interface and wires it into a ChecklistView, which receives its
 * references here. Create builds the button and the popup from back to front, with the dim first
 * and the panel above it, then adds the view last. RowTemplate supplies the row to copy and Models
 * the data for each kind, both relying on ChecklistIcons for pictures. Decorations do not take
 * taps, so a tap on the popup falls through to the dim, which is the close button.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The checklist: a clipboard button on the right, below the speech bubbles, and the popup it opens over a dimmed screen (a tap on the dim
/// closes it) with one row per defect kind, the "ALL DONE!" stamp and the tap-to-continue line.
/// </summary>
public static class ChecklistScreen
{
    /// <summary>
    /// Anchor and pivot points as fractions of the parent, with (0, 0) at the bottom left.
    /// </summary>
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 TopRight = new(1f, 1f);
    static readonly Vector2 Left = new(0f, 0.5f);
    static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>The rows in the order of the kinds' flags.</summary>
    static readonly (TypeGameplay kind, string title)[] Rows =
    [
        (TypeGameplay.CarryingIllegalItems, "Find contraband"),
        (TypeGameplay.AcneTreatment, "Treat the acne"),
        (TypeGameplay.BrushTeeth, "Fix the teeth"),
        (TypeGameplay.TakeAShower, "Wash off the dirt"),
        (TypeGameplay.Tattoos, "Remove tattoos"),
        (TypeGameplay.HairCutting, "Fix the hair"),
    ];

    public static ChecklistView Create(Transform canvas)
    {
        var root = Node(canvas, "ChecklistView");
        // Kept inactive until the view's fields are filled, so its start-up callbacks do not run
        // on missing references.
        root.gameObject.SetActive(false);
        Stretch(root);

        var open = ClipboardButton(root);

        var popup = Node(root, "Popup");
        Stretch(popup);
        // Has its own switch, so the popup stays closed when the root is turned on at the end.
        popup.gameObject.SetActive(false);
        // Created first among the popup's children, so it is drawn behind the panel and covers the
        // whole screen.
        var close = Box(popup, "btnClose", Color.black.WithAlpha(0.65f), 0f).gameObject.AddComponent<Button>();
        Stretch(close.rectTransform);

        var panel = Panel(popup, "Panel", Paper, 48f);
        Place(panel.rectTransform, Half, Half, new Vector2(0f, 60f), new Vector2(900f, 1250f), Half);
        PopIn(panel.gameObject);
        // Tap to continue means anywhere: the panel lets the tap through to the dim behind it.
        panel.raycastTarget = false;
        var title = Label(panel.rectTransform, "Title", "CHECKLIST", 80, Ink, TextAnchor.MiddleCenter);
        Place(title.rectTransform, Top, Top, new Vector2(0f, -40f), new Vector2(800f, 110f), Top);
        title.raycastTarget = false;

        var content = Node(panel.rectTransform, "Content");
        // Stretched across the panel less 100, which gives a width of 800. Six rows of 150 with
        // five gaps of 16 take 980 of the 1000 height; a seventh row would not fit.
        Place(content, new Vector2(0f, 1f), TopRight, new Vector2(0f, -180f), new Vector2(-100f, 1000f), Top);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 16f;
        column.childControlWidth = true;
        // The layout sets the rows' width but leaves their height alone, so each keeps the 150
        // from its own sizeDelta.
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        var template = RowTemplate(content);

        // Added after the content, so the stamp is drawn over the rows.
        var stamp = CompleteStamp(panel.rectTransform);
        // A child of the popup and not of the panel, so it is placed from the bottom of the screen
        // and takes no part in the panel's pop-in.
        var tapToContinue = Label(popup, "TapToContinue", "Tap to continue", 52, Color.white, TextAnchor.MiddleCenter);
        Place(tapToContinue.rectTransform, Bottom, Bottom, new Vector2(0f, 150f), new Vector2(900f, 90f), Bottom);
        tapToContinue.raycastTarget = false;
        tapToContinue.gameObject.AddComponent<Outline>().effectDistance = new Vector2(3f, -3f);
        var breathe = tapToContinue.gameObject.AddComponent<ScaleUILoop>();
        breathe.targetScale = new Vector3(1.08f);
        breathe.timeScale = 0.6f;
        breathe.ease = Ease.InOutSine;

        var view = root.gameObject.AddComponent<ChecklistView>();
        view.textTapToContinue = tapToContinue.gameObject;
        view.btnChecklist = open;
        view.btnClose = close;
        view.popup = popup.gameObject;
        view.checklistModels = Models();
        view.itemChecklist = template.gameObject;
        view.tfContent = content;
        view.iconCompleteAll = stamp;
        // Turned on only now that the view is fully wired.
        root.gameObject.SetActive(true);
        return view;
    }

    /// <summary>
    /// Makes one model per entry of Rows, in the same order, painting each icon once; a new kind
    /// needs a row there and a case in ChecklistIcons.For.
    /// </summary>
    static ChecklistModel[] Models()
    {
        var models = new ChecklistModel[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
            models[i] = new ChecklistModel { typeGameplay = Rows[i].kind, sprIcon = ChecklistIcons.For(Rows[i].kind), content = Rows[i].title };
        return models;
    }

    /// <summary>A blue button with a clipboard on it.</summary>
    static Button ClipboardButton(RectTransform root)
    {
        var button = Button(root, "btnChecklist", Blue, "LIST", 32);
        Place(button.rectTransform, TopRight, TopRight, new Vector2(-48f, -660f), new Vector2(168f, 188f), TopRight);
        // The null-forgiving marks here and on the caption rely on the kit's button carrying an
        // Image and a Text child.
        button.GetComponent<Image>()!.cornerRadius = 40f;
        var caption = button.GetComponentInChildren<Text>(true)!;
        Place(caption.rectTransform, Bottom, Bottom, new Vector2(0f, 10f), new Vector2(160f, 44f), Bottom);
        button.gameObject.AddComponent<BtnAnim>();

        var board = Box(button.rectTransform, "Clipboard", Color.white, 14f);
        Place(board.rectTransform, Top, Top, new Vector2(0f, -30f), new Vector2(92f, 108f), Top);
        board.raycastTarget = false;
        var clip = Box(board.rectTransform, "Clip", Gold, 8f);
        Place(clip.rectTransform, Top, Top, new Vector2(0f, 10f), new Vector2(48f, 22f), Top);
        clip.raycastTarget = false;
        for (var i = 0; i < 3; i++)
        {
            // The lines start 28, 52 and 76 below the board's top; the green first one reads as an
            // item already done.
            var line = Box(board.rectTransform, "Line" + i, i == 0 ? Green : Ink.WithAlpha(0.6f), 4f);
            Place(line.rectTransform, Top, Top, new Vector2(0f, -28f - i * 24f), new Vector2(60f, 9f), Top);
            line.raycastTarget = false;
        }
        return button;
    }

    /// <summary>One row: the kind's icon, its title and a tick box. The view copies it once per kind, then destroys it.</summary>
    static ItemChecklist RowTemplate(RectTransform content)
    {
        var row = Box(content, "ItemChecklist", Violet.WithAlpha(0.08f), 28f);
        row.rectTransform.sizeDelta = new Vector2(0f, 150f);
        row.raycastTarget = false;
        var group = row.gameObject.AddComponent<CanvasGroup>();

        // Sized by its sprite when the row is filled in, so its anchors are one point.
        var icon = Node(row.rectTransform, "Icon").gameObject.AddComponent<Image>();
        Place(icon.rectTransform, Left, Left, new Vector2(18f, 0f), new Vector2(ChecklistIcons.Size, ChecklistIcons.Size), Left);
        icon.raycastTarget = false;

        var title = Label(row.rectTransform, "Title", "", 50, Ink, TextAnchor.MiddleLeft);
        // Stretched with the row: at a width of 800 the title is 500 wide and runs from 156 to
        // 656. The icon ends at 138 and the tick box starts at 674, leaving 18 free on either
        // side.
        Place(title.rectTransform, Vector2.Zero, Vector2.One, new Vector2(6f, 0f), new Vector2(-300f, 0f), Half);
        title.raycastTarget = false;

        var box = Box(row.rectTransform, "TickBox", Color.white, 24f);
        Place(box.rectTransform, Right, Right, new Vector2(-22f, 0f), new Vector2(104f, 104f), Right);
        box.borderWidth = 5f;
        box.borderColor = Ink.WithAlpha(0.25f);
        box.raycastTarget = false;
        var tick = Node(box.rectTransform, "Tick").gameObject.AddComponent<Image>();
        Stretch(tick.rectTransform);
        tick.sprite = ChecklistIcons.Tick();
        // The sprite is white, so this tint gives the final colour.
        tick.color = Green;
        tick.type = Image.Type.Filled;
        tick.fillMethod = Image.FillMethod.Horizontal;
        tick.fillOrigin = (int)Image.OriginHorizontal.Left;
        // Starts empty, so the tick is unseen until the amount is raised towards 1.
        tick.fillAmount = 0f;
        tick.raycastTarget = false;

        var item = row.gameObject.AddComponent<ItemChecklist>();
        item.canvasGroup = group;
        item.imgIcon = icon;
        item.imgTick = tick;
        item.txtTitle = title;
        return item;
    }

    /// <summary>A green "ALL DONE!" stamp across the bottom edge of the panel, slammed down when it comes on.</summary>
    static GameObject CompleteStamp(RectTransform panel)
    {
        var stamp = Box(panel, "IconCompleteAll", Green, 32f);
        // Its centre lies on the panel's bottom edge, so 70 of its 140 height rises into the
        // panel, up to where the content area ends.
        Place(stamp.rectTransform, Bottom, Bottom, new Vector2(0f, 0f), new Vector2(520f, 140f), Half);
        stamp.borderWidth = 8f;
        stamp.borderColor = Color.white;
        stamp.raycastTarget = false;
        var shadow = stamp.gameObject.AddComponent<Shadow>();
        shadow.effectColor = Shade;
        shadow.effectDistance = new Vector2(0f, -10f);
        var label = Label(stamp.rectTransform, "Text", "ALL DONE!", 72, Color.white, TextAnchor.MiddleCenter);
        Stretch(label.rectTransform);
        label.raycastTarget = false;
        label.gameObject.AddComponent<Outline>().effectDistance = new Vector2(3f, -3f);

        // Runs when the object is enabled, starting from 2.4 times the size.
        var slam = stamp.gameObject.AddComponent<ScaleOnEnable>();
        slam.isFromScale = true;
        slam.fromScale = new Vector3(2.4f);
        slam.delay = 0f;
        slam.isSetPos = false;
        slam.scaleTime = 0.3f;
        slam.easeScale = Ease.OutBack;
        // Left off, so switching it on is what both shows the stamp and starts the slam.
        stamp.gameObject.SetActive(false);
        return stamp.gameObject;
    }
}
