using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A picture for an <see cref="Image"/>: a region of a texture (a painted <see cref="Texture2D"/> or a camera's
/// <see cref="RenderTexture"/>). Sprites are shared by the images that show them, never copied by Instantiate.
/// </summary>
public sealed class Sprite
{
    Sprite(Texture texture, Rect rect, Vector2 pivot, string name)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.name = name;
    }

    public Texture texture { get; }
    /// <summary>The region of the texture in pixels, from its bottom-left corner.</summary>
    public Rect rect { get; }
    /// <summary>0..1 within the region.</summary>
    public Vector2 pivot { get; }
    public string name { get; }
    public float width => rect.width;
    public float height => rect.height;

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.xMin < 0f || rect.yMin < 0f || rect.xMax > texture.width || rect.yMax > texture.height || rect.width <= 0f || rect.height <= 0f)
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} is not inside the {texture.width}x{texture.height} texture '{texture.name}'");
        return new Sprite(texture, rect, pivot, texture.name);
    }

    /// <summary>The whole texture, pivot at the centre.</summary>
    public static Sprite Create(Texture texture) =>
        Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f, 0.5f));

    /// <summary>A sprite on a new texture painted pixel by pixel; <paramref name="paint"/> gets x from the left and y from the top.</summary>
    public static Sprite Paint(string name, int width, int height, Func<int, int, Color> paint)
    {
        var texture = new Texture2D(width, height) { name = name };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, height - 1 - y, paint(x, y));
        texture.Apply();
        return Create(texture);
    }

    /// <summary>
    /// As <see cref="Paint"/>, but the texture is painted when it is first needed (see <see cref="Texture2D.PaintedLater"/>);
    /// <paramref name="paint"/> must not touch the game's objects, as it may run on a worker thread.
    /// </summary>
    public static Sprite PaintLater(string name, int width, int height, Func<int, int, Color> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var texture = Texture2D.PaintedLater(width, height, pixels =>
        {
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    pixels[(height - 1 - y) * width + x] = paint(x, y);
        }, name);
        return Create(texture);
    }

    public override string ToString() => $"{name} ({rect.width}x{rect.height})";
}
