/*
 * Builds the character choice view under the given canvas and returns its SelectPlayerView with
 * the three buttons assigned. The root is switched off first and on last, so the view component
 * becomes active only once its buttons are set. Each control is anchored to a screen edge or
 * corner, so it keeps its distance from there when the canvas changes size.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The first run's choice: a title at the top, big arrows at the sides of the two models, and select at the bottom.</summary>
public static class SelectPlayerScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static SelectPlayerView Create(Transform canvas)
    {
        var root = Node(canvas, "SelectPlayerView");
        root.gameObject.SetActive(false);
        Stretch(root);

        var title = Label(root, "Title", "CHOOSE YOUR DOORMAN", 72, Color.white, TextAnchor.MiddleCenter);
        // The pivot is the top edge, so the title spans 140 to 260 units below the top of the
        // screen.
        Place(title.rectTransform, Top, Top, new Vector2(0f, -140f), new Vector2(1000f, 120f), Top);
        title.raycastTarget = false;
        var shade = title.gameObject.AddComponent<Outline>();
        shade.effectColor = Night;
        shade.effectDistance = new Vector2(4f, -4f);

        var left = Button(root, "btnLeft", Blue, "<", 110);
        // The arrows flank the select button at the bottom, clear of the two models.
        Place(left.rectTransform, Vector2.Zero, Vector2.Zero, new Vector2(48f, 260f), new Vector2(190f, 190f), new Vector2(0f, 0.5f));
        left.gameObject.AddComponent<BtnAnim>();
        var right = Button(root, "btnRight", Pink, ">", 110);
        // Mirrors the left arrow: anchor, pivot and the sign of x all flip together, leaving the
        // same 48-unit margin.
        Place(right.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-48f, 260f), new Vector2(190f, 190f), new Vector2(1f, 0.5f));
        right.gameObject.AddComponent<BtnAnim>();

        var select = Button(root, "btnSelect", Green, "SELECT", 88);
        // The pivot is the centre, not the bottom, so 260 puts its middle level with the arrows,
        // whose pivots are also at mid-height.
        Place(select.rectTransform, Bottom, Bottom, new Vector2(0f, 260f), new Vector2(520f, 210f), Half);
        select.gameObject.AddComponent<BtnAnim>();

        var view = root.gameObject.AddComponent<SelectPlayerView>();
        view.btnLeft = left;
        view.btnRight = right;
        view.btnSelect = select;
        root.gameObject.SetActive(true);
        return view;
    }
}
