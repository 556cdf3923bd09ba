/*
 * Fixed colours, set once when the type is initialised and read straight from static fields.
 */
namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The screens' colours.</summary>
public static class UiPalette
{
    public static readonly Color Violet = Color.FromHex("#2E2250");
    public static readonly Color VioletBorder = Color.FromHex("#5A4A8C");
    /// <summary>
    /// Same value as Violet but a separate field, so a change to one leaves the other as it was.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#2E2250");
    public static readonly Color Paper = Color.FromHex("#FFFFFF").WithAlpha(0.95f);
    public static readonly Color Green = Color.FromHex("#35C46A");
    public static readonly Color Red = Color.FromHex("#F0524F");
    public static readonly Color Gold = Color.FromHex("#FFC234");
    public static readonly Color Blue = Color.FromHex("#3D8BFF");
    public static readonly Color Cyan = Color.FromHex("#3FE0FF");
    public static readonly Color Pink = Color.FromHex("#FF4FA3");
    public static readonly Color Night = Color.FromHex("#1B1433");
    /// <summary>
    /// Black at 35% alpha: ordinary alpha blending keeps 65% of what lies behind, so a channel of
    /// 200 becomes 130.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
}
