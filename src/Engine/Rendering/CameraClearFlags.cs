namespace Nightdoor.Engine;

/// <summary>What a camera paints before the scene.</summary>
public enum CameraClearFlags
{
    /// <summary>The window's night-sky backdrop (a render texture is cleared to transparent).</summary>
    Skybox = 1,
    /// <summary>The camera's background colour.</summary>
    SolidColor = 2,
    /// <summary>Draw over what earlier cameras drew. The window has one depth buffer per frame, so their depth stays too.</summary>
    Depth = 3,
    Nothing = 4,
}
