/*
 * Checks textures whose painter is held back until their pixels are needed. One test compares such
 * a sprite with one painted at once, the other asks for background painting and reads the pixels
 * straight away. Both count the painter's calls to show that the work is done once.
 */
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.Rendering;

public sealed class TexturePaintedLaterTests
{
    [Fact]
    public void ATexturePaintedLaterPaintsOnceOnItsFirstPixelReadWithTheRowsTheEagerPainterGives()
    {
        var calls = 0;
        Color Paint(int x, int y)
        {
            Interlocked.Increment(ref calls);
            return new Color(x / 3f, y / 2f, 0f, 1f);
        }
        var eager = Sprite.Paint("eager", 4, 3, Paint);
        // The eager sprite has already run the same painter, so its calls are cleared before the
        // deferred one is made.
        calls = 0;
        var later = Sprite.PaintLater("later", 4, 3, Paint);
        var texture = (Texture2D)later.texture;

        Assert.Equal(0, calls);
        Assert.False(texture.isPainted);
        Assert.Equal((4f, 3f), (later.width, later.height));
        var eagerTexture = (Texture2D)eager.texture;
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 4; x++)
                Assert.Equal(eagerTexture.GetPixel(x, y), texture.GetPixel(x, y));
        // One call for each of the 4 × 3 pixels: the first read painted the whole texture and the
        // other eleven reused it.
        Assert.Equal(12, calls);
        Assert.True(texture.isPainted);
    }

    [Fact]
    public void PaintingInTheBackgroundAndReadingAtOnceStillPaintsOnce()
    {
        var calls = 0;
        var texture = Texture2D.PaintedLater(64, 64, pixels =>
        {
            // The painter may run on another thread, hence the interlocked count.
            Interlocked.Increment(ref calls);
            Array.Fill(pixels, new Color32(10, 20, 30, 255));
        });

        texture.PaintInBackground();
        Assert.Equal(new Color32(10, 20, 30, 255), texture.GetPixels32()[64 * 64 - 1]);
        // Asking again after the texture is painted must not run the painter a second time.
        texture.PaintInBackground();
        Assert.Equal(1, calls);
    }
}
