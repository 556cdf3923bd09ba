using System.Numerics;

namespace Nightdoor.Services;

/// <summary>The simulated banner: a strip across the top or bottom of the window in the banner's background colour.</summary>
public sealed class BannerStrip : Behaviour
{
    public const int SortingOrder = 29000;
    /// <summary>The strip's height in the stand-ins' canvas units (1080×1920 design).</summary>
    public const float Height = 150f;

    [NonSerialized] Image? background;

    internal static BannerStrip Create(MediationSdk sdk, BannerUnit banner)
    {
        var canvas = ServiceUi.Canvas("Banner", SortingOrder);
        var top = banner.Position == BannerPosition.TopCenter;
        // An adaptive banner spans the width; a fixed one is the classic small box in the middle.
        var adaptive = banner.ExtraParameters.TryGetValue("adaptive_banner", out var value) && value == "true";
        var strip = ServiceUi.Rect("Strip", canvas.transform, Vector2.Zero, new Vector2(adaptive ? 0f : 960f, Height));
        strip.anchorMin = new Vector2(adaptive ? 0f : 0.5f, top ? 1f : 0f);
        strip.anchorMax = new Vector2(adaptive ? 1f : 0.5f, top ? 1f : 0f);
        strip.pivot = new Vector2(0.5f, top ? 1f : 0f);

        var script = canvas.gameObject.AddComponent<BannerStrip>();
        script.background = ServiceUi.Panel(strip, banner.BackgroundColor);
        var id = banner.Id;
        strip.gameObject.AddComponent<Button>().onClick.AddListener(() => sdk.ClickBanner(id));
        ServiceUi.Label("Ad", strip, "Advertisement · Neon Fizz", 44, Color.white, Vector2.Zero, new Vector2(900f, Height));
        return script;
    }

    internal void SetBackground(Color color)
    {
        if (background is not null) background.color = color;
    }
}
