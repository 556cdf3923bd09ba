using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A screen canvas: the root of a UI tree, drawn over the 3D scene. Canvases draw and take input in ascending
/// <see cref="sortingOrder"/>. The root canvas's rectangle covers the screen in canvas units (see <see cref="CanvasScaler"/>);
/// a canvas nested in another is part of it unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Behaviour
{
    [NonSerialized] float scaleFactorValue = 1f;
    [NonSerialized] internal int registrationOrder;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder { get; set; }
    /// <summary>A nested canvas with this set draws (and takes input) in its own sorting order instead of its parent's.</summary>
    public bool overrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit; a nested canvas uses its root's.</summary>
    public float scaleFactor => isRootCanvas ? scaleFactorValue : rootCanvas.scaleFactorValue;

    public RectTransform rectTransform => UIUtility.RectOf(this);

    public bool isRootCanvas => ParentCanvas() is null;

    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var c = ParentCanvas(); c is not null; c = c.ParentCanvas()) root = c;
            return root;
        }
    }

    /// <summary>Fits the canvases to the screen and runs the layout now, so rectangles read right before the next frame.</summary>
    public static void ForceUpdateCanvases()
    {
        CanvasRegistry.Refresh();
        LayoutSystem.Run();
    }

    protected override void Awake() => UIUtility.RectOf(this);

    protected override void OnEnable()
    {
        CanvasRegistry.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => CanvasRegistry.Remove(this);

    /// <summary>Keeps a root canvas's rectangle on the whole screen at its scale; world units are then screen pixels.</summary>
    internal void FitToScreen()
    {
        if (!isRootCanvas) return;
        var scaler = GetComponent<CanvasScaler>();
        var scale = scaler is { enabled: true } ? scaler.ScaleFor(Screen.width, Screen.height) : 1f;
        if (!(scale > 0f) || !float.IsFinite(scale)) scale = 1f;
        scaleFactorValue = scale;

        var rt = rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(Screen.width / scale, Screen.height / scale);
        var parentScale = rt.parent?.lossyScale ?? Vector3.One;
        rt.localScale = new Vector3(Divide(scale, parentScale.X), Divide(scale, parentScale.Y), Divide(scale, parentScale.Z));
        rt.rotation = Quaternion.Identity;
        rt.position = new Vector3(Screen.width * 0.5f, Screen.height * 0.5f, 0f);
    }

    /// <summary>The nearest enabled canvas above this one, if any.</summary>
    internal Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c is { enabled: true }) return c;
        }
        return null;
    }

    static float Divide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;
}
