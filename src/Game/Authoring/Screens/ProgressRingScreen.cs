using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The two removal rings: thick radial fills over a light track on a dark disc, placed over the item the scanner removes
/// (cyan) or the head whose hair the dryer removes (pink). Each waits, closed, for its start event.
/// </summary>
public static class ProgressRingScreen
{
    const float Size = 190f;
    const float Thickness = 34f;
    static readonly Vector2 Half = new(0.5f, 0.5f);

    public static (UIDetectorMachine detector, UIRemoveHair hair) Create(Transform canvas)
    {
        var root = Node(canvas, "ProgressRings");
        Stretch(root);

        var detectorNode = Node(root, "UIDetectorMachine");
        detectorNode.gameObject.SetActive(false);
        var detector = detectorNode.gameObject.AddComponent<UIDetectorMachine>();
        detector.uiRemove = Ring(detectorNode, Cyan, out var detectorFill);
        detector.imgFill = detectorFill;
        detectorNode.gameObject.SetActive(true);

        var hairNode = Node(root, "UIRemoveHair");
        hairNode.gameObject.SetActive(false);
        var hair = hairNode.gameObject.AddComponent<UIRemoveHair>();
        hair.uiRemove = Ring(hairNode, Pink, out var hairFill);
        hair.imgFill = hairFill;
        hairNode.gameObject.SetActive(true);
        return (detector, hair);
    }

    /// <summary>The ring object (closed), centred on its position; <paramref name="fill"/> sweeps clockwise from the top.</summary>
    static GameObject Ring(RectTransform parent, Color color, out Image fill)
    {
        var ring = Node(parent, "Ring");
        Place(ring, Half, Half, Vector2.Zero, new Vector2(Size, Size), Half);

        var disc = Box(ring, "Disc", Night.WithAlpha(0.55f), Size / 2f);
        Stretch(disc.rectTransform);
        disc.raycastTarget = false;
        var track = Box(ring, "Track", Color.white.WithAlpha(0.3f), 0f);
        Stretch(track.rectTransform);
        track.ringThickness = Thickness;
        track.raycastTarget = false;

        fill = Box(ring, "Fill", color, 0f);
        Stretch(fill.rectTransform);
        fill.ringThickness = Thickness;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillOrigin = (int)Image.Origin360.Top;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;

        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }
}
