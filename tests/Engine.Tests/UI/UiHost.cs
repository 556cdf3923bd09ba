/*
 * Sets up and tears down the world that the UI tests run in. The constructor creates the host on
 * its own data directory, then hooks the log, then adds the canvas and the event system. Box is
 * the base for widgets: callers add components to what it returns, as NewButton does.
 */
using System.Numerics;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>A headless host of a given screen size with a 1080×1920 canvas and an event system, and helpers to build widgets on it.</summary>
sealed class UiHost : IDisposable
{
    /// <summary>
    /// The default screen is half the 1080×1920 canvas on both axes, so one pixel is two canvas
    /// units whatever the match value.
    /// </summary>
    public UiHost(int width = 540, int height = 960, float match = 0f)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "nightdoor-ui-test-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory, LogToStderr = false, LogToFile = false, Width = width, Height = height });
        Debug.AddSink(Log);
        Canvas = NewCanvas("Canvas", 0, match);
        EventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }
    public CapturingLogSink Log { get; } = new();
    public Canvas Canvas { get; }
    public EventSystem EventSystem { get; }

    public static Canvas NewCanvas(string name, int sortingOrder, float match = 0f)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>An image of this size centred at this point of the parent (canvas units from its centre).</summary>
    public GameObject Box(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        // The false keeps the local values instead of preserving the world placement; without a
        // parent the box goes straight onto the canvas.
        rt.SetParent(parent ?? Canvas.transform, false);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        go.AddComponent<Image>();
        return go;
    }

    public Button NewButton(string name, Vector2 position, Vector2 size, Transform? parent = null) =>
        Box(name, position, size, parent).AddComponent<Button>();

    public void Dispose()
    {
        Host.Dispose();
        // Debug is static, so a sink left registered would go on receiving the messages of later
        // tests.
        Debug.RemoveSink(Log);
        // A directory that cannot be deleted because of an IOException is left behind rather than
        // failing the test.
        try { Directory.Delete(DataDirectory, true); }
        catch (IOException) { }
    }
}
