using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The toast and the danger overlay: a white, outlined line that floats up from the middle of the screen above every other
/// screen, and a red glow around the screen's edges. Neither takes the pointer, since the view stays on for the whole run.
/// </summary>
public static class ToastScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Color Danger = Color.FromHex("#E8182F");
    const int ToastSortingOrder = 50;

    public static NotificationView Create(Transform canvas)
    {
        var root = Node(canvas, "NotificationView");
        root.gameObject.SetActive(false);
        Stretch(root);

        var danger = Node(root, "Dangerous").gameObject.AddComponent<Image>();
        Stretch(danger.rectTransform);
        danger.sprite = Vignette();
        danger.raycastTarget = false;

        // The toast floats over every screen, whatever the order of the views; the danger glow stays in the view's place.
        var toast = Node(root, "Toast");
        Stretch(toast);
        SortAbove(toast, ToastSortingOrder);
        var group = toast.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;
        var text = Label(toast, "TxtNoti", "", 64, Color.white, TextAnchor.MiddleCenter);
        Place(text.rectTransform, Half, Half, Vector2.Zero, new Vector2(984f, 140f), Half);
        text.raycastTarget = false;
        var outline = text.gameObject.AddComponent<Outline>();
        outline.effectColor = UiPalette.Ink;
        outline.effectDistance = new Vector2(4f, -4f);

        var view = root.gameObject.AddComponent<NotificationView>();
        view.txtNoti = text;
        view.canvasGroup = group;
        view.imgDangerous = danger;
        root.gameObject.SetActive(true);
        return view;
    }

    /// <summary>Clear in the middle, glowing red towards the edges.</summary>
    static Sprite Vignette() => IconShapes.Paint("DangerVignette", 270, 480, p =>
    {
        var e = new Vector2(p.X / 135f, p.Y / 240f).Length();
        var glow = Math.Clamp((e - 0.6f) / 0.55f, 0f, 1f);
        return Danger.WithAlpha(glow * glow * 0.9f);
    });
}
