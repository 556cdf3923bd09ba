namespace Nightdoor.Engine.UI;

/// <summary>A texture drawn over the rectangle as it is (a camera's render target, a preview), through a region of it in 0..1.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture { get; set; }
    /// <summary>The region of the texture shown, in 0..1 from its bottom-left corner.</summary>
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public override void SetNativeSize()
    {
        if (texture is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new System.Numerics.Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }
}
