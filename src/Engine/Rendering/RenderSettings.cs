namespace Nightdoor.Engine;

/// <summary>Scene-wide lighting: the flat ambient colour that lights every surface from all sides.</summary>
public static class RenderSettings
{
    static readonly Color DefaultAmbient = new(0.21f, 0.23f, 0.33f);

    public static Color ambientLight { get; set; } = DefaultAmbient;

    /// <summary>The same colour as <see cref="ambientLight"/>: the ambient here is one flat colour.</summary>
    public static Color ambientSkyColor
    {
        get => ambientLight;
        set => ambientLight = value;
    }

    public static float ambientIntensity { get; set; } = 1f;

    internal static void Reset()
    {
        ambientLight = DefaultAmbient;
        ambientIntensity = 1f;
    }
}
