namespace Nightdoor.Engine;

/// <summary>Base of the images a material or a UI picture can show: a plain texture or a camera's render target.</summary>
public abstract class Texture : Object
{
    string textureName = "";

    public override string name
    {
        get => textureName;
        set => textureName = value ?? "";
    }

    public abstract int width { get; }
    public abstract int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>Bumped on every change the GPU copy must follow; the renderer re-uploads when it differs.</summary>
    internal int version;
}
