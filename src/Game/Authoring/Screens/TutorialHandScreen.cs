using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.IconShapes;
using static Nightdoor.Game.Authoring.Screens.UiKit;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The tutorial: a big white pointing hand whose fingertip sits on its position and taps ("click") or swipes ("drag") when
/// triggered, with a pulsing ring under the fingertip, and the black panel that a raised button stands above.
/// </summary>
public static class TutorialHandScreen
{
    const int HandWidth = 200;
    const int HandHeight = 250;
    // Where the fingertip is on the hand picture, as a share of its width and height from the bottom-left.
    static readonly Vector2 Fingertip = new(0.4f, 0.965f);
    static readonly Vector2 Half = new(0.5f, 0.5f);

    public static TutorialView Create(Transform canvas)
    {
        var root = Node(canvas, "TutorialView");
        root.gameObject.SetActive(false);
        Stretch(root);

        // Takes every press: only a button raised above it can be pressed.
        var panel = Box(root, "PanelBlack", Color.black.WithAlpha(0.75f), 0f);
        Stretch(panel.rectTransform);
        panel.gameObject.SetActive(false);

        var hand = Node(root, "Hand");
        Place(hand, Half, Half, Vector2.Zero, Vector2.Zero, Half);
        var fx = ClickRing(hand);
        var icon = Node(hand, "Icon").gameObject.AddComponent<Image>();
        Place(icon.rectTransform, Half, Half, Vector2.Zero, new Vector2(HandWidth, HandHeight) * 1.3f, Fingertip);
        icon.rectTransform.localRotation = Rotation.Euler(0f, 0f, -18f);
        icon.sprite = HandPicture();
        icon.raycastTarget = false;
        var animator = hand.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = HandController();
        hand.gameObject.SetActive(false);

        var view = root.gameObject.AddComponent<TutorialView>();
        view.panelBlack = panel.rectTransform;
        view.handAnimator = animator;
        view.fxClick = fx;
        root.gameObject.SetActive(true);
        return view;
    }

    /// <summary>Idle until "click" (a tap every 0.8 s) or "drag" (a swipe to and fro); either can follow the other.</summary>
    static AnimatorController HandController()
    {
        var controller = new AnimatorController("TutorialHand");
        controller.AddParameter("click", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("drag", AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        layer.AddState("Idle");

        var tap = new AnimationClip("HandClick", 0.8f).Scale("Icon", t =>
        {
            var press = t < 0.4f ? MathF.Sin(MathF.PI * t / 0.4f) : 0f;
            return new Vector3(1f - 0.15f * press);
        });
        var click = layer.AddState("Click", tap);
        layer.AddAnyStateTransition(click).OnTrigger("click").WithDuration(0f);

        var swipe = new AnimationClip("HandDrag", 1.6f).Move("Icon", t => new Vector3(220f * MathF.Sin(2f * MathF.PI * t / 1.6f), 0f, 0f));
        var drag = layer.AddState("Drag", swipe);
        layer.AddAnyStateTransition(drag).OnTrigger("drag").WithDuration(0f);
        return controller;
    }

    /// <summary>A cyan ring that breathes under the fingertip, for the raised button.</summary>
    static GameObject ClickRing(RectTransform hand)
    {
        var ring = Box(hand, "FxClick", UiPalette.Cyan.WithAlpha(0.85f), 0f);
        Place(ring.rectTransform, Half, Half, Vector2.Zero, new Vector2(150f, 150f), Half);
        ring.ringThickness = 14f;
        ring.raycastTarget = false;
        var breathe = ring.gameObject.AddComponent<ScaleUILoop>();
        breathe.targetScale = new Vector3(1.35f);
        breathe.timeScale = 0.5f;
        breathe.ease = Ease.InOutSine;
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>A pointing hand in white with a dark outline and a blue cuff, finger up.</summary>
    static Sprite HandPicture() => IconShapes.Paint("TutorialHand", HandWidth, HandHeight, p =>
    {
        var finger = Segment(p, new Vector2(-20f, -95f), new Vector2(-20f, -10f), 22f);
        var knuckles = MathF.Min(Circle(p, new Vector2(8f, -2f), 22f), MathF.Min(Circle(p, new Vector2(42f, 4f), 21f), Circle(p, new Vector2(70f, 16f), 18f)));
        var palm = Box(p, new Vector2(14f, 42f), new Vector2(58f, 46f), 30f);
        var thumb = Segment(p, new Vector2(-48f, 46f), new Vector2(-68f, 10f), 18f);
        var hand = MathF.Min(MathF.Min(finger, knuckles), MathF.Min(palm, thumb));
        var cuff = Box(p, new Vector2(16f, 102f), new Vector2(50f, 20f), 8f);
        var shape = MathF.Min(hand, cuff);

        var color = Over(Color.clear, UiPalette.Ink, Cover(shape - 7f));
        color = Over(color, Color.white, Cover(hand));
        color = Over(color, UiPalette.Ink, Cover(MathF.Abs(cuff) - 3.5f));
        color = Over(color, UiPalette.Blue, Cover(cuff + 7f));
        // The folded fingers' creases.
        var creases = MathF.Min(Segment(p, new Vector2(25f, 8f), new Vector2(25f, 22f), 2.5f), Segment(p, new Vector2(57f, 14f), new Vector2(57f, 28f), 2.5f));
        return Over(color, UiPalette.Ink, Cover(creases) * Cover(hand + 4f));
    });
}
