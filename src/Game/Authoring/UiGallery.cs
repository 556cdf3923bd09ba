/*
 * Builds one canvas of sample widgets for checking the UI drawing by eye. Build creates the
 * canvas, title and panel, then hands the panel's rect to one helper for each section. The helpers
 * share no state: each puts its widgets at fixed offsets from the panel's edges, so changing one
 * section's height means moving those below it by hand. The values shown, such as percentages and
 * guest names, are constants, and no click handlers are attached here.
 */
using System.Globalization;
using System.Numerics;
using Nightdoor.Game.Authoring.Screens;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// A screen of every kind of widget in the game's look, built in code: a rounded panel, the four button colours, a
/// progress ring and bar, text at title, body and label sizes with accented characters and symbols, and a scroll list.
/// For checking the UI toolkit and its drawing by eye; the game itself does not show it.
/// </summary>
public static class UiGallery
{
    /// <summary>Builds the gallery on a new canvas (and an event system if the scene has none); returns the canvas.</summary>
    public static Canvas Build(int sortingOrder = 0)
    {
        // Pointer and key input goes through the current event system, so one is made only where
        // the scene lacks it; a second would compete with the first.
        if (EventSystem.current is null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = ScreenCanvas.Create("UiGallery", sortingOrder);
        var root = canvas.transform;

        var title = Label(root, "Title", "Nightdoor UI", 96, Color.white, TextAnchor.MiddleCenter);
        Place(title.rectTransform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -48f), new Vector2(-96f, 120f), new Vector2(0.5f, 1f));
        title.gameObject.AddComponent<Outline>().effectDistance = new Vector2(3f, -3f);

        var panel = Panel(root, "Panel", Violet.WithAlpha(0.95f));
        // The anchors span the whole canvas, so the size is an inset: 336 less height, shifted
        // down 40, leaves 208 at the top and 128 at the bottom. The title ends 168 from the top,
        // which keeps a gap of 40.
        Place(panel.rectTransform, Vector2.Zero, Vector2.One, new Vector2(0f, -40f), new Vector2(-96f, -336f), new Vector2(0.5f, 0.5f));

        // Four sections hang from the panel's top and end at 208, 496, 924 and 1032, while the
        // list stands on the bottom and reaches up 528. The panel therefore needs a height of at
        // least 1560 before the field and the list overlap.
        Buttons(panel.rectTransform);
        Progress(panel.rectTransform);
        Texts(panel.rectTransform);
        Field(panel.rectTransform);
        List(panel.rectTransform);
        return canvas;
    }

    static void Buttons(RectTransform panel)
    {
        var row = Node(panel, "Buttons");
        Place(row, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -48f), new Vector2(-96f, 160f), new Vector2(0.5f, 1f));
        // The group sizes and places the buttons, so they get no Place call of their own.
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 24f;
        layout.childControlWidth = true;
        layout.childControlHeight = true;

        Button(row, "Play", Green, "Play");
        Button(row, "No", Red, "No");
        Button(row, "Money", Gold, "€ 250");
        Button(row, "Shop", Blue, "Shop");
    }


    /// <summary>
    /// The ring, bar and pie show three ways of filling an image; each fill amount is a fraction
    /// from 0 to 1.
    /// </summary>
    static void Progress(RectTransform panel)
    {
        var track = Box(panel, "RingTrack", Color.white.WithAlpha(0.18f), 0f);
        Place(track.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(48f, -256f), new Vector2(240f, 240f), new Vector2(0f, 1f));
        track.ringThickness = 36f;
        var ring = Box(track.rectTransform, "Ring", Cyan, 0f);
        Stretch(ring.rectTransform);
        // Same thickness as the track, so the arc covers it exactly.
        ring.ringThickness = 36f;
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillOrigin = (int)Image.Origin360.Top;
        // An arc of 216 degrees from the top. The label's 60 % is separate text, so change both
        // together.
        ring.fillAmount = 0.6f;
        var percent = Label(track.rectTransform, "Percent", "60 %", 48, Color.white, TextAnchor.MiddleCenter);
        Stretch(percent.rectTransform);

        var barTrack = Box(panel, "BarTrack", Night, 28f);
        // Left edge at 336: the ring's 48 margin, its 240 width and another 48.
        Place(barTrack.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(336f, -346f), new Vector2(432f, 56f), new Vector2(0f, 1f));
        var bar = Box(barTrack.rectTransform, "Bar", Green, 28f);
        Stretch(bar.rectTransform);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        bar.fillAmount = 0.7f;
        var caption = Label(panel, "BarCaption", "Level 3 — 70 %", 32, Color.white.WithAlpha(0.8f), TextAnchor.LowerLeft);
        Place(caption.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(336f, -286f), new Vector2(432f, 48f), new Vector2(0f, 1f));

        // The corner radius is half the 144 side, which rounds the square into a disc.
        var pie = Box(panel, "Pie", Pink, 72f);
        Place(pie.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-48f, -256f), new Vector2(144f, 144f), new Vector2(1f, 1f));
        pie.type = Image.Type.Filled;
        pie.fillMethod = Image.FillMethod.Radial360;
        pie.fillAmount = 0.75f;
        pie.fillClockwise = false;
    }

    static void Texts(RectTransform panel)
    {
        var card = Box(panel, "TextCard", Color.white.WithAlpha(0.95f), 32f);
        Place(card.rectTransform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -544f), new Vector2(-96f, 380f), new Vector2(0.5f, 1f));
        var column = card.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(32, 32, 24, 24);
        column.spacing = 8f;
        column.childControlWidth = true;
        column.childControlHeight = true;
        // Without this the labels would be stretched to share the card's spare height; now it
        // stays empty below them.
        column.childForceExpandHeight = false;

        Label(card.rectTransform, "Title72", "Héllo wörld — €5 ✓", 72, Ink, TextAnchor.MiddleLeft);
        Label(card.rectTransform, "Body48", "Body text: <color=#F0524F>no</color> entry for dirt", 48, Ink, TextAnchor.MiddleLeft);
        Label(card.rectTransform, "Label32", "Small label 32 px · café, Köln, naïve — € ✓", 32, Ink.WithAlpha(0.8f), TextAnchor.MiddleLeft);
        Label(card.rectTransform, "Wrapped", "A long line that wraps onto a second line inside its card, as speech bubbles do.", 40, Ink, TextAnchor.UpperLeft);
    }

    static void Field(RectTransform panel)
    {
        var box = Box(panel, "NameField", Color.white, 20f);
        Place(box.rectTransform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -944f), new Vector2(-96f, 88f), new Vector2(0.5f, 1f));
        box.borderWidth = 4f;
        box.borderColor = Blue;
        var text = Label(box.rectTransform, "Text", "", 40, Ink, TextAnchor.MiddleLeft);
        Place(text.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-48f, 0f), new Vector2(0.5f, 0.5f));
        // Text longer than the box runs on in one line instead of wrapping.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var hint = Label(box.rectTransform, "Placeholder", "Type a name…", 40, Ink.WithAlpha(0.4f), TextAnchor.MiddleLeft);
        Place(hint.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-48f, 0f), new Vector2(0.5f, 0.5f));
        // The hint lies over the box, so it must not catch the pointer itself.
        hint.raycastTarget = false;
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = 24;
    }

    /// <summary>
    /// The view clips and scrolls, and the content inside it holds the rows and is taller than the
    /// view.
    /// </summary>
    static void List(RectTransform panel)
    {
        var view = Box(panel, "List", Night.WithAlpha(0.6f), 24f);
        Place(view.rectTransform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 48f), new Vector2(-96f, 480f), new Vector2(0.5f, 0f));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;

        var content = Node(view.rectTransform, "Content");
        // Anchored and pivoted at the top with no height yet, so the content grows downwards once
        // the fitter sizes it.
        Place(content, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(16, 16, 16, 16);
        column.spacing = 12f;
        column.childControlWidth = true;
        column.childForceExpandHeight = false;
        // Scrolling needs the content's real height: twelve rows of 104, eleven gaps of 12 and 32
        // of padding make 1412, against a view of 480.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        string[] names = ["Ana", "Björn", "Chloé", "Dmitri", "Émile", "Fatima", "Günter", "Hiro", "Inès", "József", "Kai", "Léa"];
        for (var i = 0; i < names.Length; i++)
        {
            var row = Box(content, "Row" + i, i % 2 == 0 ? Blue.WithAlpha(0.35f) : Color.white.WithAlpha(0.12f), 20f);
            row.rectTransform.sizeDelta = new Vector2(0f, 104f);
            row.gameObject.AddComponent<Button>();
            var text = Label(row.rectTransform, "Text", string.Create(CultureInfo.InvariantCulture, $"Guest {i + 1}: {names[i]}"), 44, Color.white, TextAnchor.MiddleLeft);
            Place(text.rectTransform, Vector2.Zero, Vector2.One, new Vector2(8f, 0f), new Vector2(-80f, 0f), new Vector2(0.5f, 0.5f));
            // The label and mark let the pointer through, so the row's own image, which carries
            // the button, takes the hit.
            text.raycastTarget = false;
            // Indices 0, 3, 6 and 9 get the cross, which are guests 1, 4, 7 and 10 as numbered on
            // screen.
            var mark = Label(row.rectTransform, "Mark", i % 3 == 0 ? "<color=#F0524F>✗</color>" : "<color=#35C46A>✓</color>", 56, Color.white, TextAnchor.MiddleCenter);
            Place(mark.rectTransform, new Vector2(1f, 0f), Vector2.One, new Vector2(-24f, 0f), new Vector2(80f, 0f), new Vector2(1f, 0.5f));
            mark.raycastTarget = false;
        }
    }
}
