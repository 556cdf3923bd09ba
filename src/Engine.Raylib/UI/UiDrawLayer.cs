using System.Numerics;
using Nightdoor.Engine.Raylib.Rendering;
using Nightdoor.Engine.UI;
using Image = Nightdoor.Engine.UI.Image;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// The UI over the 3D scene: canvases in sorting order, each tree in hierarchy order, with canvas-group alpha, masks as
/// scissor rectangles, shadows and outlines. It owns the fonts and installs their metrics for text layout.
/// </summary>
sealed class UiDrawLayer : IDrawLayer, IUIVisitor, IDisposable
{
    public const int DrawOrder = 1000;

    readonly FontLibrary fonts;
    readonly UiTextures textures;
    readonly UiScissor scissor = new();
    readonly UiImagePainter images;
    readonly UiTextPainter texts;
    int screenWidth;
    int screenHeight;

    /// <param name="assets">The scene's GPU resources, where pictures find their textures.</param>
    /// <param name="fontPath">A TTF file to use instead of the system's sans font, if given.</param>
    /// <param name="matches">The system's sans faces, looked up while the window opened.</param>
    public UiDrawLayer(Func<GpuAssets> assets, string? fontPath, Task<FontMatches> matches)
    {
        textures = new UiTextures(assets);
        fonts = new FontLibrary(fontPath, matches.GetAwaiter().GetResult());
        FontMetrics.current = fonts;
        images = new UiImagePainter(scissor, textures);
        texts = new UiTextPainter(fonts);
    }

    public int Order => DrawOrder;

    public void Draw()
    {
        if (Screen.width != screenWidth || Screen.height != screenHeight)
        {
            // A new window size means new pixel sizes: the old fonts will not be drawn again.
            if (screenWidth != 0) fonts.Clear();
            screenWidth = Screen.width;
            screenHeight = Screen.height;
        }
        // Changes made since the frame's layout pass (in Update, tweens) show in this frame.
        Canvas.ForceUpdateCanvases();
        scissor.BeginFrame(screenHeight);
        images.BeginFrame(screenHeight);
        texts.BeginFrame(screenHeight);
        try { UIWalker.WalkAll(this); }
        finally { scissor.EndFrame(); }
    }

    public void Visit(in UINode node)
    {
        var graphic = node.graphic;
        if (graphic is null || !graphic.enabled) return;
        var alpha = node.state.alpha;
        if (alpha <= 0.001f) return;
        if (UIUtility.Find<Mask>(graphic.gameObject) is { enabled: true, showMaskGraphic: false }) return;
        if (!scissor.SetNode(node.state.clipped, node.state.clip)) return;

        var tint = graphic.tint;
        tint.a *= alpha;
        DrawEffects(graphic, node, tint);
        DrawGraphic(graphic, node, tint, null, Vector2.Zero);
    }

    public void Dispose()
    {
        if (ReferenceEquals(FontMetrics.current, fonts)) FontMetrics.current = ApproximateFontMetrics.Instance;
        fonts.Dispose();
    }

    void DrawGraphic(Graphic graphic, in UINode node, Color tint, Color? flat, Vector2 offset)
    {
        switch (graphic)
        {
            case Image image:
            {
                var box = UiBox.Of(node.localToScreen, node.rect, screenHeight, offset);
                FrameStats.Shape(box.width, box.height);
                images.Draw(image, box, tint, flat);
                break;
            }
            case RawImage raw when raw.texture is not null && textures.TryGet(raw.texture, out var gpu, out var flipped):
            {
                var box = UiBox.Of(node.localToScreen, node.rect, screenHeight, offset);
                FrameStats.Shape(box.width, box.height);
                images.DrawTexture(gpu, flipped, raw.uvRect, box, flat ?? raw.color * tint);
                break;
            }
            case Text text:
                texts.Draw(text, node, tint, flat, offset);
                break;
        }
    }

    /// <summary>Shadows and outlines on the graphic's object, drawn behind it in their flat colour.</summary>
    void DrawEffects(Graphic graphic, in UINode node, Color tint)
    {
        var components = graphic.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Shadow { enabled: true } effect) continue;
            var color = effect.effectColor;
            color.a *= tint.a * (effect.useGraphicAlpha ? graphic.color.a : 1f);
            if (color.a <= 0.001f) continue;
            var unit = new Vector2(node.localToScreen.M11, node.localToScreen.M12).Length();
            // Engine y is up, the window's is down.
            var d = new Vector2(effect.effectDistance.X, -effect.effectDistance.Y) * unit;
            if (effect is Outline)
            {
                DrawGraphic(graphic, node, tint, color, new Vector2(d.X, d.Y));
                DrawGraphic(graphic, node, tint, color, new Vector2(-d.X, d.Y));
                DrawGraphic(graphic, node, tint, color, new Vector2(d.X, -d.Y));
                DrawGraphic(graphic, node, tint, color, new Vector2(-d.X, -d.Y));
            }
            else
            {
                DrawGraphic(graphic, node, tint, color, d);
            }
        }
    }
}
