using Nightdoor.Engine.Hosting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// Draws the window's frame: the night-sky backdrop (unless a camera clears the window itself), then each layer in
/// order, then a requested screenshot.
/// </summary>
public sealed class RaylibRenderer : IFrameRenderer, IDisposable
{
    readonly List<IDrawLayer> layers = [];
    string? pendingScreenshot;

    /// <summary>The backdrop's top and bottom colours, behind everything the layers draw.</summary>
    public Raylib_cs.Color SkyTop { get; set; } = new(0x1B, 0x14, 0x33, 0xFF);
    public Raylib_cs.Color SkyBottom { get; set; } = new(0x2A, 0x1F, 0x4D, 0xFF);

    /// <summary>The last screenshot taken or refused; null until one was asked for and its frame drawn.</summary>
    public ScreenshotResult? LastScreenshot { get; private set; }

    /// <summary>Adds a layer; layers of equal order draw in the order they were added.</summary>
    public void AddLayer(IDrawLayer layer)
    {
        var at = layers.Count;
        while (at > 0 && layers[at - 1].Order > layer.Order) at--;
        layers.Insert(at, layer);
    }

    /// <summary>Saves the next frame drawn as an image at <paramref name="absolutePath"/> (.png).</summary>
    public void RequestScreenshot(string absolutePath)
    {
        if (!Path.IsPathFullyQualified(absolutePath))
            throw new ArgumentException($"a screenshot needs an absolute path, not '{absolutePath}'", nameof(absolutePath));
        pendingScreenshot = absolutePath;
    }

    public void Draw()
    {
        BeginDrawing();
        FrameStats.BeginFrame();
        // A window camera that clears to its colour covers the whole window: the backdrop would be painted for nothing.
        if (!Rendering.SceneDrawLayer.WindowCameraClears())
        {
            ClearBackground(SkyTop);
            DrawRectangleGradientV(0, 0, GetScreenWidth(), GetScreenHeight(), SkyTop, SkyBottom);
        }
        foreach (var layer in layers)
        {
            try { layer.Draw(); }
            catch (Exception e) { Debug.LogException(e, $"drawing {layer.GetType().Name}"); }
        }
        if (pendingScreenshot is not null) SaveScreenshot(pendingScreenshot);
        FrameStats.EndFrame();
        EndDrawing();
    }

    public void Dispose()
    {
        foreach (var layer in layers) (layer as IDisposable)?.Dispose();
        layers.Clear();
    }

    void SaveScreenshot(string path)
    {
        pendingScreenshot = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Refuse(path, $"cannot create its directory: {e.Message}");
            return;
        }

        // The batch still holds this frame's shapes; without the flush the capture shows only the clear colour.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        bool saved;
        try { saved = ExportImage(image, path); }
        finally { UnloadImage(image); }

        if (!saved || !File.Exists(path))
        {
            Refuse(path, "raylib could not write it (is the name a .png, in a writable directory?)");
            return;
        }
        LastScreenshot = new ScreenshotResult(path, true, null);
        Debug.Log($"Screenshot saved to {path}");
    }

    void Refuse(string path, string why)
    {
        LastScreenshot = new ScreenshotResult(path, false, why);
        Debug.LogError($"Screenshot {path} not saved: {why}");
    }
}
