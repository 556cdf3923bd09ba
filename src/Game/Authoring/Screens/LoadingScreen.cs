using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The loading screen: the club's door under a neon title on the night sky, a waving "Loading..." and a thick bar with its
/// percent. A cover with the title alone hides the rest for the first second of the first showing.
/// </summary>
public static class LoadingScreen
{
    static readonly Color DoorWood = Color.FromHex("#3A2A5E");
    static readonly Color Sky = Color.FromHex("#2A1F4D");
    static readonly Color BarTrack = Color.FromHex("#140F26");
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static LoadGameView Create(Transform canvas)
    {
        var root = Node(canvas, "LoadGameView");
        root.gameObject.SetActive(false);
        Stretch(root);

        Stretch(Box(root, "Background", Night, 0f).rectTransform);
        var glow = Box(root, "SkyGlow", Sky, 560f);
        Place(glow.rectTransform, Half, Half, new Vector2(0f, 120f), new Vector2(1120f, 1120f), Half);
        Door(root);
        Title(root, new Vector2(0f, -260f));

        var loading = Label(root, "LoadingText", "Loading...", 56, Color.white, TextAnchor.MiddleCenter);
        Place(loading.rectTransform, Bottom, Bottom, new Vector2(0f, 470f), new Vector2(760f, 90f), Half);
        loading.raycastTarget = false;

        var track = Box(root, "BarTrack", BarTrack, 36f);
        track.borderWidth = 4f;
        track.borderColor = VioletBorder;
        Place(track.rectTransform, Bottom, Bottom, new Vector2(0f, 380f), new Vector2(780f, 72f), Half);
        var fill = Box(track.rectTransform, "Fill", Pink, 28f);
        Place(fill.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16f, -16f), Half);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;

        var percent = Label(root, "Percent", "0%", 48, Color.white, TextAnchor.MiddleCenter);
        Place(percent.rectTransform, Bottom, Bottom, new Vector2(0f, 290f), new Vector2(400f, 70f), Half);
        percent.raycastTarget = false;

        // Beside the view, not in it: the cover is up from the game scene's first frame, before the loading state
        // shows the view, and the view takes it down a second into its first showing.
        var cover = Cover(canvas);

        var view = root.gameObject.AddComponent<LoadGameView>();
        view.panelFirstLoading = cover.gameObject;
        view.myTextMeshProTextField = loading;
        view.txtProgress = percent;
        view.imgFill = fill;
        root.gameObject.SetActive(true);
        return view;
    }

    /// <summary>
    /// The loading screen as it first shows, for the loader scene: the window shows it while the game scene is built,
    /// and the loading screen opens on the same picture.
    /// </summary>
    public static Image CreateCover(Transform canvas)
    {
        var cover = Cover(canvas);
        cover.raycastTarget = false;
        return cover;
    }

    // The night with the title alone, over everything else of the screen.
    static Image Cover(Transform parent)
    {
        var cover = Box(parent, "FirstLoadingCover", Night, 0f);
        Stretch(cover.rectTransform);
        Title(cover.rectTransform, new Vector2(0f, 120f), centred: true);
        return cover;
    }

    static void Title(RectTransform parent, Vector2 position, bool centred = false)
    {
        var anchor = centred ? Half : new Vector2(0.5f, 1f);
        var title = Label(parent, "Title", "NIGHTDOOR", 112, Color.white, TextAnchor.MiddleCenter);
        Place(title.rectTransform, anchor, anchor, position, new Vector2(1000f, 160f), Half);
        title.raycastTarget = false;
        var neon = title.gameObject.AddComponent<Outline>();
        neon.effectColor = Pink;
        neon.effectDistance = new Vector2(5f, -5f);
    }

    // The club's door in a pink neon frame, with a cyan sign above it.
    static void Door(RectTransform parent)
    {
        var door = Box(parent, "Door", DoorWood, 40f);
        door.borderWidth = 12f;
        door.borderColor = Pink;
        Place(door.rectTransform, Half, Half, new Vector2(0f, 40f), new Vector2(400f, 600f), Half);
        var split = Box(door.rectTransform, "Split", Night, 0f);
        Place(split.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(8f, -24f), Half);
        Handle(door.rectTransform, "HandleLeft", -40f);
        Handle(door.rectTransform, "HandleRight", 40f);

        var sign = Box(parent, "Sign", Night, 24f);
        sign.borderWidth = 6f;
        sign.borderColor = Cyan;
        Place(sign.rectTransform, Half, Half, new Vector2(0f, 420f), new Vector2(360f, 110f), Half);
        var club = Label(sign.rectTransform, "Text", "CLUB", 72, Cyan, TextAnchor.MiddleCenter);
        Stretch(club.rectTransform);
        club.raycastTarget = false;
    }

    static void Handle(RectTransform door, string name, float x)
    {
        var handle = Box(door, name, Gold, 14f);
        Place(handle.rectTransform, Half, Half, new Vector2(x, 0f), new Vector2(28f, 96f), Half);
    }
}
