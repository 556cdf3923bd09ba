/*
 * Draws the full-screen ad that MediationSdk.ShowAd has just started and keeps its countdown line
 * current. Open builds the canvas, wires taps and the close button back to the SDK, and attaches
 * this script, whose Update then calls Refresh each frame. The card only reads the shared AdShow:
 * MediationSdk's timer sets CountdownDone, and CloseAd destroys the canvas object that carries the
 * script.
 */
using System.Numerics;

namespace Nightdoor.Services;

/// <summary>
/// The simulated network's full-screen ad: a dark overlay that takes every press (so the game below gets none), a card
/// with "Advertisement", the countdown and a close button. Tapping the ad itself counts a click.
/// </summary>
public sealed class AdCard : Behaviour
{
    /// <summary>
    /// Higher than the 29000 of BannerStrip, so the card lies over a banner.
    /// </summary>
    public const int SortingOrder = 30000;

    [NonSerialized] AdShow? show;
    [NonSerialized] Text? countdown;
    /// <summary>
    /// Starts at -1, which no countdown reaches, so the first Refresh writes the text.
    /// </summary>
    [NonSerialized] int shownSeconds = -1;
    [NonSerialized] bool shownDone;

    internal static AdCard Open(MediationSdk sdk, AdShow show)
    {
        var canvas = ServiceUi.Canvas("AdCard", SortingOrder);
        var root = canvas.transform;
        ServiceUi.Panel(ServiceUi.Stretch("Overlay", root), new Color(0.04f, 0.03f, 0.08f, 0.92f));

        var card = ServiceUi.Rect("Card", root, Vector2.Zero, new Vector2(920f, 1320f));
        var panel = ServiceUi.Panel(card, ServiceUi.Violet, 48f);
        panel.borderWidth = 4f;
        panel.borderColor = ServiceUi.VioletBorder;

        ServiceUi.Label("Title", card, "Advertisement", 88, Color.white, new Vector2(0f, 540f), new Vector2(860f, 120f));
        ServiceUi.Label("Network", card, MediationSdk.NetworkName + " · " + KindName(show.Kind), 44, ServiceUi.Cyan, new Vector2(0f, 440f), new Vector2(860f, 70f));

        var creative = ServiceUi.Rect("Creative", card, new Vector2(0f, 90f), new Vector2(780f, 560f));
        ServiceUi.Panel(creative, ServiceUi.Pink, 40f);
        creative.gameObject.AddComponent<Button>().onClick.AddListener(sdk.ClickAd);
        ServiceUi.Label("Product", creative, "Neon Fizz", 96, Color.white, new Vector2(0f, 80f), new Vector2(740f, 140f));
        ServiceUi.Label("Slogan", creative, "The drink of the night", 48, Color.white, new Vector2(0f, -40f), new Vector2(740f, 80f));
        // Info was filled when the ad loaded, so a consent change made after that does not alter
        // this line.
        ServiceUi.Label("Consent", creative, show.Info.Personalised ? "Personalised ad" : "Non-personalised ad", 32, Color.white, new Vector2(0f, -220f), new Vector2(740f, 60f));

        var cardScript = canvas.gameObject.AddComponent<AdCard>();
        cardScript.show = show;
        cardScript.countdown = ServiceUi.Label("Countdown", card, "", 56, ServiceUi.Gold, new Vector2(0f, -300f), new Vector2(860f, 90f));
        ServiceUi.Button("Close", card, "Close", ServiceUi.Blue, new Vector2(0f, -500f), new Vector2(560f, 160f), sdk.CloseAd);
        cardScript.Refresh();
        return cardScript;
    }

    /// <summary>What the countdown line says now.</summary>
    public string CountdownText => countdown?.text ?? "";

    protected override void Update() => Refresh();

    void Refresh()
    {
        if (show is null || countdown is null) return;
        // Rounds up, so 4.2 seconds left shows as 5; a passed end time gives 0.
        var seconds = (int)Math.Ceiling(Math.Max(0.0, show.EndsAt - Time.unscaledTimeAsDouble));
        var done = show.CountdownDone;
        // Compares done as well, because the timer can set it while seconds stays at 0.
        if (seconds == shownSeconds && done == shownDone) return;
        shownSeconds = seconds;
        shownDone = done;
        var rewarded = show.Kind == AdKind.Rewarded;
        // The wording follows CountdownDone, not the clock: at 0 seconds with the timer still to
        // run, the line reads 1.
        countdown.text = done
            ? rewarded ? "Reward earned!" : "You can close the ad"
            : (rewarded ? "Reward in " : "Ad ends in ") + Math.Max(1, seconds);
    }

    static string KindName(AdKind kind) => kind switch
    {
        AdKind.AppOpen => "App open",
        AdKind.Rewarded => "Rewarded",
        _ => "Interstitial",
    };
}
