namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The render layers of the character models: people in the scene, and the models an icon camera draws.</summary>
public static class CharacterLayers
{
    public const string CharacterName = "Character";
    public const string RenderTextureName = "RenderTexture";
    const int CharacterDefault = 9;
    const int RenderTextureDefault = 10;

    public static int Character => Named(CharacterName, CharacterDefault);

    public static int RenderTexture => Named(RenderTextureName, RenderTextureDefault);

    /// <summary>Names both layers where the game's layer table has not named them yet; the wardrobes find them by name.</summary>
    public static void EnsureNamed()
    {
        Named(CharacterName, CharacterDefault);
        Named(RenderTextureName, RenderTextureDefault);
    }

    static int Named(string name, int fallback)
    {
        var layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        LayerMask.SetLayerName(fallback, name);
        return fallback;
    }
}
