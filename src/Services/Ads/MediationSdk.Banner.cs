namespace Nightdoor.Services;

/// <summary>The banner format: a strip at the top or bottom of the window that counts one impression each time it comes on screen.</summary>
public sealed partial class MediationSdk
{
    [NonSerialized] readonly Dictionary<string, BannerUnit> banners = [];

    /// <summary>Makes (or remakes) the banner of a unit at a position; it shows nothing until loaded and shown.</summary>
    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        if (banners.TryGetValue(adUnitId, out var old) && old.Strip is not null) Object.Destroy(old.Strip.gameObject);
        banners[adUnitId] = new BannerUnit(adUnitId, position);
    }

    public void SetBannerExtraParameter(string adUnitId, string key, string value)
    {
        if (BannerOf(adUnitId) is { } banner) banner.ExtraParameters[key] = value;
    }

    public string? GetBannerExtraParameter(string adUnitId, string key) =>
        banners.TryGetValue(adUnitId, out var banner) && banner.ExtraParameters.TryGetValue(key, out var value) ? value : null;

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (BannerOf(adUnitId) is not { } banner) return;
        banner.BackgroundColor = color;
        banner.Strip?.SetBackground(color);
    }

    public Color? GetBannerBackgroundColor(string adUnitId) => banners.TryGetValue(adUnitId, out var banner) ? banner.BackgroundColor : null;

    public void LoadBanner(string adUnitId)
    {
        if (BannerOf(adUnitId) is not { } banner) return;
        if (!IsInitialized)
        {
            ServiceLog.Warning(Service, "banner load before the SDK initialised; ignored");
            return;
        }
        if (banner.Loading || banner.Loaded is not null) return;
        banner.Loading = true;
        var personalised = HasUserConsent;
        Record(AdKind.Banner, adUnitId, "load", null, personalised);
        if (Settings.NeverAnswer) return;
        var error = LoadOutcome();
        ServiceTimer.After(this, Settings.LoadSeconds, () =>
        {
            banner.Loading = false;
            if (!ReferenceEquals(banners.GetValueOrDefault(adUnitId), banner)) return;
            if (error is not null)
            {
                Record(AdKind.Banner, adUnitId, "load_failed", null, personalised);
                Banner.RaiseLoadFailed(adUnitId, error);
                return;
            }
            banner.Loaded = NewInfo(AdKind.Banner, adUnitId, personalised);
            Record(AdKind.Banner, adUnitId, "loaded", null, personalised);
            Banner.RaiseLoaded(adUnitId, banner.Loaded);
            Refresh(banner);
        });
    }

    public void ShowBanner(string adUnitId)
    {
        if (BannerOf(adUnitId) is not { } banner || banner.Visible) return;
        banner.Visible = true;
        Refresh(banner);
    }

    public void HideBanner(string adUnitId)
    {
        if (!banners.TryGetValue(adUnitId, out var banner) || !banner.Visible) return;
        banner.Visible = false;
        banner.ImpressionCounted = false;
        Refresh(banner);
    }

    /// <summary>Whether the banner is loaded and on screen.</summary>
    public bool IsBannerShowing(string adUnitId) =>
        banners.TryGetValue(adUnitId, out var banner) && banner.Visible && banner.Loaded is not null;

    /// <summary>
    /// Screen pixels that the banners on screen take along one edge; 0 when none shows there. The same whether or not
    /// the strip is drawn, so screens leave the same room in every run.
    /// </summary>
    public float BannerInsetPixels(BannerPosition position)
    {
        foreach (var banner in banners.Values)
            if (banner.Position == position && banner.Visible && banner.Loaded is not null) return BannerStrip.Height * ServiceUi.Scale;
        return 0f;
    }

    /// <summary>The player taps the banner; with no landing page it expands and collapses at once.</summary>
    public void ClickBanner(string adUnitId)
    {
        if (!banners.TryGetValue(adUnitId, out var banner) || banner.Loaded is not { } info || !banner.Visible) return;
        Record(AdKind.Banner, adUnitId, "clicked", null, info.Personalised);
        Banner.RaiseClicked(adUnitId, info);
        Banner.RaiseExpanded(adUnitId, info);
        Banner.RaiseCollapsed(adUnitId, info);
    }

    void Refresh(BannerUnit banner)
    {
        var onScreen = banner.Visible && banner.Loaded is not null;
        if (onScreen && Draw && banner.Strip is null) banner.Strip = BannerStrip.Create(this, banner);
        banner.Strip?.gameObject.SetActive(onScreen);
        if (!onScreen || banner.ImpressionCounted) return;
        banner.ImpressionCounted = true;
        var info = banner.Loaded! with { Revenue = Settings.Revenue };
        Record(AdKind.Banner, banner.Id, "impression", null, info.Personalised);
        Banner.RaiseRevenuePaid(banner.Id, info);
    }

    BannerUnit? BannerOf(string adUnitId)
    {
        if (banners.TryGetValue(adUnitId, out var banner)) return banner;
        ServiceLog.Warning(Service, $"banner '{adUnitId}' was never created");
        return null;
    }
}
