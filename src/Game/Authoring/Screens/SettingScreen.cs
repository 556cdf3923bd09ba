using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.UiKit;
using static Nightdoor.Game.Authoring.Screens.UiPalette;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The settings panel over a dimmed screen: the title (the tester's hidden button lies under it), a round close button,
/// ON/OFF switches for sound, music and vibration, and the quit button. The tester's level field sits on a strip below
/// the panel, off until tester mode is on.
/// </summary>
public static class SettingScreen
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 TopLeft = new(0f, 1f);
    static readonly Vector2 TopRight = new(1f, 1f);
    static readonly Color Track = Color.FromHex("#140F26");

    public static SettingView Create(Transform canvas)
    {
        var root = Node(canvas, "SettingView");
        root.gameObject.SetActive(false);
        Stretch(root);
        // Over whatever the tutorial raised or pointed at, which would otherwise show through the dimmer.
        SortAbove(root, ModalSortingOrder);
        // Takes every press, so nothing behind the panel can be pressed while it is open.
        Stretch(Box(root, "Dim", Color.black.WithAlpha(0.6f), 0f).rectTransform);

        var panel = Panel(root, "Panel", Violet.WithAlpha(0.98f), 48f);
        Place(panel.rectTransform, Half, Half, new Vector2(0f, 80f), new Vector2(860f, 1040f), Half);
        PopIn(panel.gameObject);

        var cheat = Box(panel.rectTransform, "btnCheat", Color.clear, 0f).gameObject.AddComponent<Button>();
        Place(cheat.rectTransform, Top, Top, new Vector2(-40f, -30f), new Vector2(460f, 160f), Top);
        var title = Label(cheat.rectTransform, "Title", "SETTINGS", 84, Color.white, TextAnchor.MiddleCenter);
        Stretch(title.rectTransform);
        title.raycastTarget = false;

        var close = Button(panel.rectTransform, "btnClose", Red, "✗", 72);
        Place(close.rectTransform, TopRight, TopRight, new Vector2(-30f, -34f), new Vector2(160f, 160f), TopRight);
        close.GetComponent<Image>()!.cornerRadius = 80f;

        var sound = Switch(panel.rectTransform, "Sound", 0, out var sfxMarks);
        var music = Switch(panel.rectTransform, "Music", 1, out var musicMarks);
        var vibration = Switch(panel.rectTransform, "Vibration", 2, out var vibrationMarks);

        var quit = Button(panel.rectTransform, "btnQuitGame", Red, "QUIT GAME", 56);
        Place(quit.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(560f, 170f), new Vector2(0.5f, 0f));
        quit.gameObject.AddComponent<BtnAnim>();

        var tester = TesterStrip(panel.rectTransform, out var level);

        var view = root.gameObject.AddComponent<SettingView>();
        view.btnQuitGame = quit;
        view.btnClose = close;
        view.btnSound = sound;
        view.btnMusic = music;
        view.btnVibration = vibration;
        view.btnCheat = cheat;
        view.goSfxStatus = sfxMarks;
        view.goBGMStatus = musicMarks;
        view.goVibrationtatus = vibrationMarks;
        view.objCheat = tester;
        view.inputFieldLevel = level;
        root.gameObject.SetActive(true);
        return view;
    }

    /// <summary>A named row with a pill switch; <paramref name="marks"/> are its ON mark (element 0) and OFF mark (element 1).</summary>
    static Button Switch(RectTransform panel, string name, int row, out GameObject[] marks)
    {
        var y = -290f - row * 190f;
        var label = Label(panel, name + "Label", name, 56, Color.white, TextAnchor.MiddleLeft);
        Place(label.rectTransform, TopLeft, TopLeft, new Vector2(70f, y), new Vector2(420f, 120f), new Vector2(0f, 0.5f));
        label.raycastTarget = false;

        var track = Box(panel, "btn" + name, Track, 80f);
        track.borderWidth = 4f;
        track.borderColor = VioletBorder;
        Place(track.rectTransform, TopRight, TopRight, new Vector2(-70f, y), new Vector2(300f, 160f), new Vector2(1f, 0.5f));
        var button = track.gameObject.AddComponent<Button>();
        marks = [Mark(track.rectTransform, "On", "ON", Green, 1f), Mark(track.rectTransform, "Off", "OFF", Red, 0f)];
        return button;
    }

    // A knob-shaped mark that fills the switch's right (on) or left (off) side, with its word on the other side.
    static GameObject Mark(RectTransform track, string name, string word, Color color, float side)
    {
        var mark = Node(track, name);
        Stretch(mark);
        var fill = Box(mark, "Fill", color, 74f);
        Place(fill.rectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-12f, -12f), Half);
        fill.raycastTarget = false;
        var knob = Box(mark, "Knob", Color.white, 64f);
        Place(knob.rectTransform, new Vector2(side, 0.5f), new Vector2(side, 0.5f), new Vector2(side == 1f ? -14f : 14f, 0f), new Vector2(128f, 128f), new Vector2(side, 0.5f));
        knob.raycastTarget = false;
        var text = Label(mark, "Text", word, 44, Color.white, TextAnchor.MiddleCenter);
        Place(text.rectTransform, new Vector2(1f - side, 0f), new Vector2(1f - side, 1f), new Vector2(side == 1f ? 24f : -24f, 0f), new Vector2(150f, 0f), new Vector2(1f - side, 0.5f));
        text.raycastTarget = false;
        return mark.gameObject;
    }

    /// <summary>The tester's strip under the panel, with the level field; off in the layout.</summary>
    static GameObject TesterStrip(RectTransform panel, out InputField field)
    {
        var strip = Box(panel, "objCheat", Night.WithAlpha(0.95f), 32f);
        strip.borderWidth = 4f;
        strip.borderColor = Gold;
        Place(strip.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, -36f), new Vector2(860f, 150f), Top);
        var label = Label(strip.rectTransform, "Label", "Tester: go to level", 40, Gold, TextAnchor.MiddleLeft);
        Place(label.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(440f, 100f), new Vector2(0f, 0.5f));
        label.raycastTarget = false;

        var box = Box(strip.rectTransform, "inputFieldLevel", Color.white, 20f);
        Place(box.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(300f, 100f), new Vector2(1f, 0.5f));
        var text = Label(box.rectTransform, "Text", "", 48, Ink, TextAnchor.MiddleCenter);
        Stretch(text.rectTransform);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.raycastTarget = false;
        var hint = Label(box.rectTransform, "Placeholder", "level", 40, Ink.WithAlpha(0.4f), TextAnchor.MiddleCenter);
        Stretch(hint.rectTransform);
        hint.raycastTarget = false;
        field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.contentType = InputField.ContentType.IntegerNumber;
        field.characterLimit = 4;

        strip.gameObject.SetActive(false);
        return strip.gameObject;
    }
}
