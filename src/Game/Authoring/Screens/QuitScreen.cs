/*
 * Builds the quit dialog and returns its view with both buttons assigned. Create works from back
 * to front: a stretched root, the dimming, then the card with its title, text and buttons. No
 * click handler is attached here; the buttons are only handed to QuitGameView.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The quit confirmation: a light card over a second dimming (the settings panel stays beneath), quit and cancel.</summary>
public static class QuitScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    /// <summary>
    /// Used as anchor and pivot alike, so a y of -60 puts a label's top edge 60 below the card's.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f);
    // Opaque: the settings panel's words would show through a see-through card.
    static readonly Color Card = Color.FromHex("#F6F4FC");

    public static QuitGameView Create(Transform canvas)
    {
        var root = Node(canvas, "QuitGameView");
        // Kept inactive until the view has its buttons, so it does not start up with empty fields.
        root.gameObject.SetActive(false);
        Stretch(root);
        // Over the settings panel it is opened from.
        SortAbove(root, ModalSortingOrder + 1);
        Stretch(Box(root, "Dim", Color.black.WithAlpha(0.5f), 0f).rectTransform);

        var card = Panel(root, "Panel", Card, 48f);
        Place(card.rectTransform, Half, Half, new Vector2(0f, 60f), new Vector2(840f, 640f), Half);
        PopIn(card.gameObject);

        var title = Label(card.rectTransform, "Title", "Quit game?", 80, Ink, TextAnchor.MiddleCenter);
        Place(title.rectTransform, Top, Top, new Vector2(0f, -60f), new Vector2(760f, 120f), Top);
        title.raycastTarget = false;
        var body = Label(card.rectTransform, "Body", "The door stays shut until you come back.", 48, Ink.WithAlpha(0.85f), TextAnchor.MiddleCenter);
        Place(body.rectTransform, Top, Top, new Vector2(0f, -190f), new Vector2(700f, 150f), Top);
        body.raycastTarget = false;

        var quit = Button(card.rectTransform, "btnQuit", Red, "QUIT", 60);
        // Two buttons 340 wide, centred at -190 and 190, leave a gap of 40 between them and 60 to
        // each edge of the 840 wide card.
        Place(quit.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(-190f, 60f), new Vector2(340f, 170f), new Vector2(0.5f, 0f));
        quit.gameObject.AddComponent<BtnAnim>();
        var cancel = Button(card.rectTransform, "btnCancel", Blue, "CANCEL", 60);
        Place(cancel.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(190f, 60f), new Vector2(340f, 170f), new Vector2(0.5f, 0f));
        cancel.gameObject.AddComponent<BtnAnim>();

        var view = root.gameObject.AddComponent<QuitGameView>();
        view.btnQuit = quit;
        view.btnCancel = cancel;
        root.gameObject.SetActive(true);
        return view;
    }
}
