namespace Nightdoor.Engine;

/// <summary>Fills the input snapshot once at the start of each frame: the window's devices, or a test's injected input.</summary>
public interface IInputSource
{
    void Poll(InputState state);
}
