/*
 * Checks how CanvasReferenceScaler adapts a CanvasScaler's reference resolution to the screen's
 * shape. Each case starts a headless host of the given size, builds a canvas with a 720 by 1000
 * reference, steps once and reads the scaler back. Tall screens get a new reference height and
 * match 0; wider ones keep 1000 and get match 1.
 */
using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

/// <summary>Each case needs its own screen size, so it runs its own host rather than the shared fixture.</summary>
[Collection(WorldCollection.Name)]
public sealed class CanvasReferenceScalerTests
{
    /// <summary>
    /// The tall height is 720 × height / width. For 1536 by 2048 that would be 960, but the case
    /// counts as wide, so 1000 stays.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1280f, 0f)]   // 16:9 counts as tall: 720 × 1.7778
    [InlineData(1080, 2340, 1560f, 0f)]   // taller still: 720 × 2.1667
    [InlineData(1000, 1776, 1000f, 1f)]   // 1.776, just below the line
    [InlineData(1536, 2048, 1000f, 1f)]   // a tablet's 4:3
    public void TallScreensStretchTheReferenceHeightAndWiderOnesMatchTheHeight(int width, int height, float referenceY, float match)
    {
        // A fresh name per case keeps runs from sharing a data directory.
        var dir = Path.Combine(Path.GetTempPath(), "nightdoor-scaler-test-" + Guid.NewGuid().ToString("N"));
        using (var host = new HeadlessHost(new HostOptions { DataDirectory = dir, LogToStderr = false, LogToFile = false, Width = width, Height = height }))
        {
            var go = new GameObject("Canvas");
            go.AddComponent<Canvas>();
            var scaler = go.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(720f, 1000f);
            var component = go.AddComponent<CanvasReferenceScaler>();
            host.Step();

            Assert.Same(scaler, component.cs);
            Assert.Equal(720f, scaler.referenceResolution.X);
            Assert.Equal(referenceY, scaler.referenceResolution.Y, 1);
            Assert.Equal(match, scaler.matchWidthOrHeight);
            Assert.Equal(scaler.referenceResolution, component.GetScreenReferenceResolution());
        }
        // Deleted only after the using block has disposed the host that was given this directory.
        Directory.Delete(dir, true);
    }
}
