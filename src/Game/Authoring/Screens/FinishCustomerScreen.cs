/*
 * Builds the panel's object tree in code and returns a view that already holds its button, labels
 * and bar. Create lays a dim over the whole screen, puts the panel on it, fills the panel, then
 * attaches and wires the view last. The name starts empty and the percentage at "0%".
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The finished-guest panel: the guest's made-up name, a progress bar with its percentage, and a next button.</summary>
public static class FinishCustomerScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static FinishCustomerView Create(Transform canvas)
    {
        var root = Node(canvas, "FinishCustomerView");
        // Off while it is built, so the view does not go active before its fields are assigned.
        root.gameObject.SetActive(false);
        Stretch(root);
        Stretch(Box(root, "Dim", Color.black.WithAlpha(0.6f), 0f).rectTransform);

        var panel = Panel(root, "Panel", Violet.WithAlpha(0.98f), 48f);
        Place(panel.rectTransform, Half, Half, new Vector2(0f, 60f), new Vector2(860f, 720f), Half);
        PopIn(panel.gameObject);

        var name = Label(panel.rectTransform, "Name", "", 80, Color.white, TextAnchor.MiddleCenter);
        Place(name.rectTransform, Top, Top, new Vector2(0f, -60f), new Vector2(760f, 120f), Top);
        name.raycastTarget = false;

        // Heights from the panel's bottom edge: the button spans 60 to 230, this track 354 to 426
        // (centre 360 + 30, half of 72 each way), the name 540 to 660.
        var track = Box(panel.rectTransform, "ProgressTrack", Night, 36f);
        Place(track.rectTransform, Half, Half, new Vector2(0f, 30f), new Vector2(700f, 72f), Half);
        track.raycastTarget = false;
        var fill = Box(track.rectTransform, "Fill", Green, 36f);
        Stretch(fill.rectTransform);
        // The rect stays stretched over the track; the fill amount decides how much of it shows.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        // Added after the fill, since children draw in order and the percentage must stay readable
        // over the bar.
        var progress = Label(track.rectTransform, "Progress", "0%", 48, Color.white, TextAnchor.MiddleCenter);
        Stretch(progress.rectTransform);
        progress.raycastTarget = false;

        var next = Button(panel.rectTransform, "btnNext", Green, "NEXT", 60);
        Place(next.rectTransform, Bottom, Bottom, new Vector2(0f, 60f), new Vector2(480f, 170f), Bottom);
        next.gameObject.AddComponent<BtnAnim>();

        var view = root.gameObject.AddComponent<FinishCustomerView>();
        view.btnNext = next;
        view.txtName = name;
        view.txtProgress = progress;
        view.imgFillProgress = fill;
        root.gameObject.SetActive(true);
        return view;
    }
}
