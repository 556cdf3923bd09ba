namespace Nightdoor.Engine.Hosting;

/// <summary>The draw step of the frame. The window host draws the scene and the UI; the headless host draws nothing.</summary>
public interface IFrameRenderer
{
    void Draw();
}
