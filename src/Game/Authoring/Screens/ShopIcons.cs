using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.IconShapes;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>A doorman's bust in the skin's outfit colour for each shop row, drawn once at start-up.</summary>
public static class ShopIcons
{
    public const int Width = 120;
    public const int Height = 130;

    // One outfit colour per place in the list, the same for both genders.
    static readonly Color[] Outfits =
    [
        Color.FromHex("#2E2E3A"), Color.FromHex("#B3122E"), Color.FromHex("#3FE0FF"), Color.FromHex("#101018"),
        Color.FromHex("#FF4FA3"), Color.FromHex("#5A4A2E"), Color.FromHex("#FFC234"),
    ];
    static readonly Color SkinTone = Color.FromHex("#E8B48A");
    static readonly Color Hair = Color.FromHex("#2A1A12");

    /// <summary>Gives every record without an icon its bust.</summary>
    public static void Fill(DataShopMain shop)
    {
        Fill(shop.shopSkinMales, isMale: true);
        Fill(shop.shopSkinFeMales, isMale: false);
    }

    static void Fill(DataItemShopMain[] skins, bool isMale)
    {
        for (var i = 0; i < skins.Length; i++) skins[i].icon ??= Bust("Icon_" + skins[i].key, Outfits[i % Outfits.Length], isMale);
    }

    public static Sprite Bust(string name, Color outfit, bool isMale) => Paint(name, Width, Height, q =>
    {
        // Drawn on a 180 by 200 grid, shrunk to the icon's size.
        var p = q * (180f / Width);
        var color = Color.clear;
        // Long hair falls behind the shoulders.
        if (!isMale) color = Over(color, Hair, Cover(Box(p, new Vector2(0f, -10f), new Vector2(50f, 50f), 30f)));
        color = Over(color, outfit, Cover(Box(p, new Vector2(0f, 78f), new Vector2(78f, 50f), 40f)));
        color = Over(color, SkinTone, Cover(Box(p, new Vector2(0f, 24f), new Vector2(14f, 14f), 4f)));
        color = Over(color, SkinTone, Cover(Circle(p, new Vector2(0f, -28f), 42f)));
        var cap = Cover(Circle(p, new Vector2(0f, -36f), 44f)) * Cover(p.Y + 44f);
        color = Over(color, Hair, cap);
        return color;
    });
}
