/*
 * Checks a paint mask that starts from a pattern texture and is erased by rays, by placed decals
 * or directly in texture space. Tests compare the count of painted texels with areas worked out
 * from the brush and pattern radii, and watch the mask texture's version to see when its content
 * changed. The mask attaches itself to the renderer on the same object, so enabling, disabling and
 * copying the object are covered as well.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class PaintMaskTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A pattern texture painted inside a disc of the given radius (in texture units) around the centre.</summary>
    static Texture2D Disc(int size, float radius)
    {
        var t = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Adding 0.5 measures from the texel's centre, which keeps the disc symmetric
                // about the middle of the texture.
                var d = Vector2.Distance(new Vector2((x + 0.5f) / size, (y + 0.5f) / size), new Vector2(0.5f));
                t.SetPixel(x, y, d <= radius ? Color.black : Color.clear);
            }
        }
        return t;
    }

    /// <summary>A 1 x 1 tattooed plane facing up at the origin.</summary>
    static PaintMask Tattoo(Texture2D pattern, int resolution = 64)
    {
        var go = new GameObject("Tattoo");
        // The object stays inactive during setup, so the mesh, pattern and resolution are in place
        // before the mask becomes active.
        go.SetActive(false);
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Plane(1f, 1f);
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material("Skin");
        var mask = go.AddComponent<PaintMask>();
        mask.pattern = pattern;
        mask.resolution = resolution;
        go.SetActive(true);
        return mask;
    }

    [Fact]
    public void ThePatternSetsThePaintAndTheRendererDrawsIt()
    {
        var mask = Tattoo(Disc(32, 0.25f));

        // π r² of a 64 x 64 mask, within the stair-steps of the edge.
        var expected = MathF.PI * 0.25f * 0.25f * 64 * 64;
        // The expected area is about 804 texels, so the accepted range runs from about 764 to 844.
        // The pattern has 32 texels a side and the mask 64, so the pattern is resampled.
        Assert.InRange(mask.paintedTexels, expected * 0.95f, expected * 1.05f);
        Assert.Equal(mask.paintedTexels, mask.initialTexels);
        Assert.Equal(1f, mask.paintedFraction);
        Assert.Same(mask, mask.GetComponent<MeshRenderer>()!.paintMask);
        // The corner lies outside the disc and (32, 32) next to its centre.
        Assert.Equal(0, mask.maskTexture.GetPixel(0, 0).a);
        Assert.True(mask.maskTexture.GetPixel(32, 32).a > 0.5f);

        // Disabling the component takes the mask off the renderer at once, without a frame.
        mask.enabled = false;
        Assert.Null(mask.GetComponent<MeshRenderer>()!.paintMask);
    }

    [Fact]
    public void ErasingWithRayHitsLowersTheCountStepByStepToZero()
    {
        var mask = Tattoo(Disc(64, 0.3f));
        var before = mask.paintedTexels;
        var version = mask.maskTexture.version;
        var last = before;
        var steps = 0;
        // Sweep the laser across the plane in rows, as a player would.
        for (var row = 0; row < 25; row++)
        {
            for (var column = 0; column < 25; column++)
            {
                // The grid covers -0.48 to 0.48 in steps of 0.04. No point inside it is farther
                // than about 0.028 from a brush centre, so the 0.05 radius leaves no gaps.
                float x = -0.48f + column * 0.04f, z = -0.48f + row * 0.04f;
                // True means the ray hit the surface, not that paint was removed: the first rays
                // land in the corner, outside the disc.
                Assert.True(mask.Erase(new Ray(new Vector3(x, 1f, z), -Vector3.UnitY), radius: 0.05f));
                Assert.True(mask.paintedTexels <= last, "paint never comes back");
                if (mask.paintedTexels < last) steps++;
                last = mask.paintedTexels;
            }
        }
        Assert.Equal(0, mask.paintedTexels);
        Assert.Equal(0f, mask.paintedFraction);
        Assert.True(steps > 10, $"the paint went in many small steps, not at once ({steps})");
        Assert.True(mask.maskTexture.version > version);
        Assert.Equal(0, mask.maskTexture.GetPixel(32, 32).a);
    }

    [Fact]
    public void TheBrushClearsADiscOfItsWorldRadiusAndTheGpuCopyChangesOnlyWithThePaint()
    {
        // The wide disc surrounds the middle with paint, so the whole brush falls on painted
        // texels.
        var mask = Tattoo(Disc(64, 0.5f), resolution: 100);
        var full = mask.paintedTexels;

        // A brush of 0.1 world units on a 1-unit plane mapped onto 100 texels clears π 10² texels.
        Assert.True(mask.Erase(new Ray(new Vector3(0f, 1f, 0f), -Vector3.UnitY), radius: 0.1f));
        var cleared = full - mask.paintedTexels;
        // π * 10² is about 314; the range allows for the stepped edge.
        Assert.InRange(cleared, 300, 330);

        var version = mask.maskTexture.version;
        Assert.True(mask.Erase(new Ray(new Vector3(0f, 1f, 0f), -Vector3.UnitY), radius: 0.1f));
        // A second pass over the bare spot still hits but changes no texel, so the version must
        // stay. This avoids an upload of unchanged data.
        Assert.Equal(version, mask.maskTexture.version);
        // x = 3 is beyond the plane's edge at 0.5, so the ray misses and the count stays as it
        // was.
        Assert.False(mask.Erase(new Ray(new Vector3(3f, 1f, 0f), -Vector3.UnitY), radius: 0.1f));
        Assert.Equal(full - cleared, mask.paintedTexels);

        // A decal at the surface facing into it erases just the same.
        Assert.True(mask.EraseAt(new Vector3(0.3f, 0f, 0f), Rotation.LookRotation(-Vector3.UnitY), 0.1f));
        Assert.True(mask.maskTexture.version > version);

        mask.ResetPaint();
        Assert.Equal(full, mask.paintedTexels);
    }

    [Fact]
    public void ACopyOfATattooStartsFromThePatternAgain()
    {
        var mask = Tattoo(Disc(32, 0.25f));
        // A radius of 0.3 exceeds the pattern's 0.25, so one call clears it all.
        mask.EraseUv(new Vector2(0.5f), 0.3f);
        Assert.Equal(0, mask.paintedTexels);

        var copy = Object.Instantiate(mask.gameObject).GetComponent<PaintMask>()!;
        // The original is empty by now, so a full count shows that the copy rebuilt its mask from
        // the pattern. Its texture must be separate, or erasing one would erase both.
        Assert.Equal(mask.initialTexels, copy.paintedTexels);
        Assert.NotSame(mask.maskTexture, copy.maskTexture);
        Assert.Same(copy, copy.GetComponent<MeshRenderer>()!.paintMask);
    }
}
