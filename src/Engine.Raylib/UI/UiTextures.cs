using Nightdoor.Engine.Raylib.Rendering;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// Finds the GPU copy of a texture a UI picture shows, through the scene's one owner of GPU resources. Engine textures are
/// stored bottom row first (render targets too), so in 2D they are drawn with a flipped source.
/// </summary>
sealed class UiTextures
{
    readonly Func<GpuAssets> assets;

    public UiTextures(Func<GpuAssets> assets) => this.assets = assets;

    public bool TryGet(Texture texture, out Raylib_cs.Texture2D gpu, out bool flipped)
    {
        flipped = true;
        gpu = texture is RenderTexture { released: true } ? default : assets().Texture(texture);
        return gpu.Id != 0;
    }
}
