namespace Nightdoor.Engine.UI;

/// <summary>Sizes its canvas for the screen: a constant scale, or a scale that fits a reference resolution.</summary>
public sealed class CanvasScaler : Behaviour
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }
    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    /// <summary>The screen size the UI was designed at; the game's screens are portrait 1080×1920.</summary>
    public System.Numerics.Vector2 referenceResolution { get; set; } = new(1080f, 1920f);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 fits the width, 1 the height; between blends the two in log space, so 0.5 treats doubling either the same.</summary>
    public float matchWidthOrHeight { get; set; }
    /// <summary>The scale in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor { get; set; } = 1f;

    protected override void OnEnable() => GetComponent<Canvas>()?.FitToScreen();

    /// <summary>Canvas units to screen pixels for a screen of this size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        return ScaleWithScreenSize(referenceResolution, screenMatchMode, matchWidthOrHeight, screenWidth, screenHeight);
    }

    /// <summary>Canvas units to screen pixels for a canvas scaled with the screen size, without a canvas at hand.</summary>
    public static float ScaleWithScreenSize(System.Numerics.Vector2 reference, ScreenMatchMode mode, float match, int screenWidth, int screenHeight)
    {
        if (reference.X <= 0f || reference.Y <= 0f) return 1f;
        var byWidth = screenWidth / reference.X;
        var byHeight = screenHeight / reference.Y;
        return mode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(byWidth), MathF.Log2(byHeight), Mathf.Clamp01(match))),
        };
    }
}
