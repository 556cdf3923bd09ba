namespace Nightdoor.Engine.UI;

/// <summary>How a canvas is placed. Only the screen overlay is drawn: every canvas here is one.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
}
