namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The layers of the character models: people in the scene, the models an icon camera draws, and the guest's body
/// colliders that the tools' rays and touches hit.
/// </summary>
public static class CharacterLayers
{
    public const string CharacterName = "Character";
    public const string RenderTextureName = "RenderTexture";
    public const string GuestBodyName = "GuestBody";
    const int CharacterDefault = 9;
    const int RenderTextureDefault = 10;
    const int GuestBodyDefault = 11;

    public static int Character => Named(CharacterName, CharacterDefault);

    public static int RenderTexture => Named(RenderTextureName, RenderTextureDefault);

    public static int GuestBody => Named(GuestBodyName, GuestBodyDefault);

    /// <summary>The mask of <see cref="GuestBody"/>, for the tools that ray-cast or touch the body.</summary>
    public static int GuestBodyMask => 1 << GuestBody;

    /// <summary>Names the layers where the game's layer table has not named them yet; the wardrobes find them by name.</summary>
    public static void EnsureNamed()
    {
        Named(CharacterName, CharacterDefault);
        Named(RenderTextureName, RenderTextureDefault);
        Named(GuestBodyName, GuestBodyDefault);
    }

    static int Named(string name, int fallback)
    {
        var layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        LayerMask.SetLayerName(fallback, name);
        return fallback;
    }
}
