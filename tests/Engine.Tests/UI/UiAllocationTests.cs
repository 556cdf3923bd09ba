/*
 * Builds one canvas crowded with widgets, lets it settle, then steps 300 frames and asserts that
 * they allocate no managed memory on the test thread. The widgets come from UiHost, whose headless
 * host also moves the pointer and advances the frames. Setup and warm-up stay outside the measured
 * stretch, so only the cost of repeated frames counts.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class UiAllocationTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Frames_of_an_idle_canvas_allocate_nothing()
    {
        // A screen's worth of widgets: a panel with a list in a scroll rect, buttons, texts, a ring and a field.
        var panel = ui.Box("Panel", Vector2.Zero, new Vector2(1000f, 1600f));
        panel.AddComponent<CanvasGroup>().alpha = 0.9f;
        var view = ui.Box("List", new Vector2(0f, -200f), new Vector2(900f, 800f), panel.transform);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = ui.Box("Content", Vector2.Zero, new Vector2(900f, 10f), view.transform).GetComponent<Image>()!.rectTransform;
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childControlWidth = true;
        column.childForceExpandHeight = false;
        column.spacing = 8f;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        // Thirty rows of 120 units with 29 gaps of 8 prefer 3832 units before any padding, far
        // more than the 800 of the view, so the scroll rect and its mask have overflow to handle.
        for (var i = 0; i < 30; i++)
        {
            var row = ui.NewButton("Row" + i, Vector2.Zero, new Vector2(900f, 120f), content);
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 120f;
            var label = new GameObject("Label").AddComponent<Text>();
            label.rectTransform.SetParent(row.transform, false);
            label.text = "Row <color=#FFC234>" + i + "</color> é ö — € ✓";
        }
        var grid = ui.Box("Grid", new Vector2(0f, 500f), new Vector2(900f, 300f), panel.transform).AddComponent<GridLayoutGroup>();
        for (var i = 0; i < 6; i++) ui.Box("Cell" + i, Vector2.Zero, Vector2.One, grid.transform);
        var ring = ui.Box("Ring", new Vector2(300f, 700f), new Vector2(200f, 200f), panel.transform).GetComponent<Image>()!;
        ring.type = Image.Type.Filled;
        ring.fillAmount = 0.6f;
        ring.ringThickness = 30f;
        var field = ui.Box("Field", new Vector2(-200f, 700f), new Vector2(400f, 100f), panel.transform).AddComponent<InputField>();

        // The pointer rests at the centre of the 540×960 screen, which the panel covers, so hit
        // testing has a target.
        ui.Host.Input.MovePointer(new Vector2(270f, 480f));
        // First-time work such as layout must be over before the measurement; the same wait after
        // the click covers the focus change.
        ui.Host.StepFrames(60);
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.StepFrames(60);
        Assert.True(field.isFocused);

        var over = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            ui.Host.Step();
            if (EventSystem.IsPointerOverUI) over++;
        }
        // The total is read before the asserts run, so whatever they allocate is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // An over count of 300 proves that the pointer was over the UI on each measured frame, not
        // skipped cheaply.
        Assert.Equal(300, over);
        Assert.Equal(0, allocated);
    }
}
