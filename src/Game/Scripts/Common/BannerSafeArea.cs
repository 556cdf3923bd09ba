using System.Numerics;

/// <summary>
/// Keeps a screen's controls clear of the ad banner: while the banner shows at the bottom, the screen's rectangle ends
/// above it, so everything laid out from the bottom edge moves up with it. On every screen's root.
/// </summary>
public class BannerSafeArea : Behaviour
{
    [NonSerialized] RectTransform? rect;
    [NonSerialized] Canvas? canvas;
    [NonSerialized] float baseBottom;
    [NonSerialized] float applied;

    protected override void Awake()
    {
        rect = transform as RectTransform;
        if (rect is not null) baseBottom = rect.offsetMin.Y;
    }

    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    void Apply()
    {
        if (rect is null) return;
        var pixels = AdManager.getInstance?.BannerBottomInset ?? 0f;
        canvas ??= GetComponentInParent<Canvas>();
        var scale = canvas?.scaleFactor ?? 1f;
        var units = scale > 0f ? pixels / scale : pixels;
        if (units == applied) return;
        applied = units;
        rect.offsetMin = new Vector2(rect.offsetMin.X, baseBottom + units);
    }
}
