using System.Numerics;

namespace Nightdoor.Services;

/// <summary>The consent form on desktop: a light panel over a dark overlay with two buttons, above every other screen.</summary>
public sealed class ConsentDialog : Behaviour
{
    public const int SortingOrder = 30100;

    internal static ConsentDialog Open(ConsentSdk sdk)
    {
        var canvas = ServiceUi.Canvas("ConsentDialog", SortingOrder);
        var root = canvas.transform;
        ServiceUi.Panel(ServiceUi.Stretch("Overlay", root), new Color(0.04f, 0.03f, 0.08f, 0.85f));

        // Sized to its text: the title, the question right under it, then the two answers.
        var panel = ServiceUi.Rect("Panel", root, Vector2.Zero, new Vector2(940f, 960f));
        ServiceUi.Panel(panel, new Color(1f, 1f, 1f, 0.95f), 48f);
        ServiceUi.Label("Title", panel, "Your privacy", 80, ServiceUi.DarkText, new Vector2(0f, 370f), new Vector2(860f, 110f));
        var body = ServiceUi.Label("Body", panel,
            "Nightdoor is free because of ads. May our ad partners use data about your device to show ads that suit you? " +
            "If you decline, you still see ads, just less personal ones.",
            46, ServiceUi.DarkText, new Vector2(0f, 150f), new Vector2(820f, 300f));
        body.alignment = TextAnchor.MiddleCenter;

        ServiceUi.Button("Accept", panel, "Accept", ServiceUi.Green, new Vector2(0f, -120f), new Vector2(720f, 160f), () => sdk.Answer(true));
        ServiceUi.Button("Decline", panel, "Decline", ServiceUi.Red, new Vector2(0f, -310f), new Vector2(720f, 160f), () => sdk.Answer(false));
        return canvas.gameObject.AddComponent<ConsentDialog>();
    }
}
