using Nightdoor.Engine.UI;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// raylib's one scissor rectangle, kept in step with the mask an element is under. Scissors do not nest, so masks and
/// fills intersect their rectangles here; a rectangle only changes (and flushes the batch) when it differs.
/// </summary>
sealed class UiScissor
{
    bool active;
    int x, y, w, h;
    bool nodeClipped;
    Rect nodeClip;
    int screenHeight;

    public void BeginFrame(int height)
    {
        screenHeight = height;
        nodeClipped = false;
        Apply(false, default);
    }

    /// <summary>The clip of the element being drawn (engine screen points, y up); false if it clips everything away.</summary>
    public bool SetNode(bool clipped, Rect clip)
    {
        nodeClipped = clipped;
        nodeClip = clip;
        Apply(clipped, clip);
        return !clipped || clip.width >= 0.5f && clip.height >= 0.5f;
    }

    /// <summary>Narrows the clip for one draw (a bar's filled part); <see cref="Restore"/> goes back to the element's.</summary>
    public bool Narrow(Rect screenRect)
    {
        var clip = nodeClipped ? Rect.Intersect(nodeClip, screenRect) : screenRect;
        Apply(true, clip);
        return clip.width >= 0.5f && clip.height >= 0.5f;
    }

    public void Restore() => Apply(nodeClipped, nodeClip);

    public void EndFrame() => Apply(false, default);

    void Apply(bool on, Rect clip)
    {
        if (!on)
        {
            if (active) EndScissorMode();
            active = false;
            return;
        }
        var nx = (int)MathF.Round(clip.xMin);
        var ny = (int)MathF.Round(screenHeight - clip.yMax);
        var nw = Math.Max(0, (int)MathF.Round(clip.xMax) - nx);
        var nh = Math.Max(0, (int)MathF.Round(screenHeight - clip.yMin) - ny);
        if (active && nx == x && ny == y && nw == w && nh == h) return;
        BeginScissorMode(nx, ny, nw, nh);
        active = true;
        x = nx;
        y = ny;
        w = nw;
        h = nh;
    }
}
