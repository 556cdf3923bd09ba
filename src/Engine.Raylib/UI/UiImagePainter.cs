using System.Numerics;
using Nightdoor.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Image = Nightdoor.Engine.UI.Image;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// Draws images: rounded rectangles with borders, rings, sprites, and fills. Bars fill by clipping the whole shape to the
/// filled share, so a rounded bar keeps its rounded ends; radial fills sweep with raylib's ring and sector.
/// </summary>
sealed class UiImagePainter
{
    readonly UiScissor scissor;
    readonly UiTextures textures;
    int screenHeight;

    public UiImagePainter(UiScissor scissor, UiTextures textures)
    {
        this.scissor = scissor;
        this.textures = textures;
    }

    public void BeginFrame(int height) => screenHeight = height;

    /// <summary>
    /// Draws the image in its box. <paramref name="tint"/> multiplies its colours (a press tint with the canvas groups' alpha);
    /// a flat colour (a shadow's) replaces its colours and its sprite.
    /// </summary>
    public void Draw(Image image, in UiBox box, Color tint, Color? flat)
    {
        var color = flat ?? image.color * tint;
        var filled = image.type == Image.Type.Filled;
        if (filled && image.fillAmount <= 0f) return;
        var fill = filled ? image.fillAmount : 1f;
        var fullFill = fill >= 1f;

        if (flat is null && image.sprite is { } sprite && textures.TryGet(sprite.texture, out var gpu, out var flipped))
        {
            DrawSprite(image, sprite, gpu, flipped, box, color, fill, fullFill);
            return;
        }

        if (filled && !fullFill && image.fillMethod != Image.FillMethod.Radial360)
        {
            if (scissor.Narrow(FilledPart(image, box, fill))) DrawShape(image, box, color);
            scissor.Restore();
        }
        else if (filled && !fullFill)
        {
            DrawRadial(image, box, color, fill);
        }
        else
        {
            DrawShape(image, box, color);
        }

        if (image.borderWidth > 0f && image.ringThickness <= 0f) DrawBorder(image, box, flat ?? image.borderColor * tint);
    }

    public void DrawTexture(Raylib_cs.Texture2D gpu, bool flipped, Rect uv, in UiBox box, Color color)
    {
        var source = new Rectangle(uv.x * gpu.Width, (1f - uv.yMax) * gpu.Height, uv.width * gpu.Width, uv.height * gpu.Height);
        if (flipped) source = new Rectangle(source.X, uv.y * gpu.Height, source.Width, -source.Height);
        DrawTexturePro(gpu, source, Centred(box), new Vector2(box.width * 0.5f, box.height * 0.5f), box.rotation, UiColors.ToRaylib(color));
    }

    void DrawShape(Image image, in UiBox box, Color color)
    {
        var c = UiColors.ToRaylib(color);
        if (image.ringThickness > 0f)
        {
            var outer = box.shortSide * 0.5f;
            DrawRing(box.center, MathF.Max(0f, outer - image.ringThickness * box.unit), outer, 0f, 360f, Segments(outer, 1f), c);
            return;
        }
        var radius = Radius(image, box);
        if (box.rotated && radius <= 0.5f)
        {
            DrawRectanglePro(Centred(box), new Vector2(box.width * 0.5f, box.height * 0.5f), box.rotation, c);
            return;
        }
        if (radius <= 0.5f) DrawRectangleRec(box.ToRectangle(), c);
        else DrawRectangleRounded(box.ToRectangle(), 2f * radius / box.shortSide, 0, c);
    }

    void DrawRadial(Image image, in UiBox box, Color color, float fill)
    {
        var origin = (Image.Origin360)image.fillOrigin switch
        {
            Image.Origin360.Right => 0f,
            Image.Origin360.Top => 270f,
            Image.Origin360.Left => 180f,
            _ => 90f,
        };
        var sweep = 360f * fill;
        var start = image.fillClockwise ? origin : origin - sweep;
        var end = image.fillClockwise ? origin + sweep : origin;
        var c = UiColors.ToRaylib(color);
        var half = box.shortSide * 0.5f;
        if (image.ringThickness > 0f)
        {
            DrawRing(box.center, MathF.Max(0f, half - image.ringThickness * box.unit), half, start, end, Segments(half, fill), c);
            return;
        }
        if (Radius(image, box) >= half - 0.5f)
        {
            DrawCircleSector(box.center, half, start, end, Segments(half, fill), c);
            return;
        }
        // A rectangle sweeps as a pie big enough to reach its corners, clipped to the rectangle.
        var reach = new Vector2(box.width, box.height).Length() * 0.5f + 1f;
        if (scissor.Narrow(box.ToScreenRect(screenHeight))) DrawCircleSector(box.center, reach, start, end, Segments(reach, fill), c);
        scissor.Restore();
    }

    void DrawBorder(Image image, in UiBox box, Color color)
    {
        var thickness = MathF.Min(image.borderWidth * box.unit, box.shortSide * 0.5f);
        if (thickness < 0.5f) return;
        var c = UiColors.ToRaylib(color);
        var radius = Radius(image, box);
        if (radius <= 0.5f)
        {
            DrawRectangleLinesEx(box.ToRectangle(), thickness, c);
            return;
        }
        // raylib draws the line outside the rectangle it is given: give it the inner edge.
        var inner = new Rectangle(box.x + thickness, box.y + thickness, box.width - 2f * thickness, box.height - 2f * thickness);
        var innerRadius = MathF.Max(0f, radius - thickness);
        var innerShort = MathF.Min(inner.Width, inner.Height);
        var roundness = innerShort > 0f ? Mathf.Clamp01(2f * innerRadius / innerShort) : 0f;
        DrawRectangleRoundedLinesEx(inner, roundness, 0, thickness, c);
    }

    void DrawSprite(Image image, Sprite sprite, Raylib_cs.Texture2D gpu, bool flipped, in UiBox box, Color color, float fill, bool fullFill)
    {
        var region = sprite.rect;
        var uv = new Rect(region.x / sprite.texture.width, region.y / sprite.texture.height, region.width / sprite.texture.width, region.height / sprite.texture.height);
        var target = box;
        if (image.preserveAspect && region.height > 0f)
        {
            var aspect = region.width / region.height;
            var w = MathF.Min(box.width, box.height * aspect);
            var h = w / aspect;
            target = box.Resized(w, h);
        }
        if (image.type == Image.Type.Filled && !fullFill && image.fillMethod != Image.FillMethod.Radial360)
        {
            // A bar of a picture shows the share of the picture, not a squeezed whole one.
            if (scissor.Narrow(FilledPart(image, target, fill))) DrawTexture(gpu, flipped, uv, target, color);
            scissor.Restore();
            return;
        }
        DrawTexture(gpu, flipped, uv, target, color);
    }

    /// <summary>The filled share of a bar in engine screen points, from its origin edge.</summary>
    Rect FilledPart(Image image, in UiBox box, float fill)
    {
        var full = box.ToScreenRect(screenHeight);
        if (image.fillMethod == Image.FillMethod.Horizontal)
        {
            var w = full.width * fill;
            var x = (Image.OriginHorizontal)image.fillOrigin == Image.OriginHorizontal.Right ? full.xMax - w : full.xMin;
            return new Rect(x, full.y, w, full.height);
        }
        var h = full.height * fill;
        var y = (Image.OriginVertical)image.fillOrigin == Image.OriginVertical.Top ? full.yMax - h : full.yMin;
        return new Rect(full.x, y, full.width, h);
    }

    static float Radius(Image image, in UiBox box) => MathF.Min(image.cornerRadius * box.unit, box.shortSide * 0.5f);

    static int Segments(float radius, float share) => Math.Clamp((int)(MathF.Sqrt(MathF.Max(radius, 1f)) * 8f * share), 6, 128);

    /// <summary>The box as raylib's pro draws want it: positioned by its centre, turned about it.</summary>
    static Rectangle Centred(in UiBox box) => new(box.center.X, box.center.Y, box.width, box.height);
}
