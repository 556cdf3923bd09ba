namespace Nightdoor.Engine;

/// <summary>The space a path tween moves and looks in.</summary>
public enum PathMode
{
    /// <summary>Free in 3D; looking along the path keeps world up.</summary>
    Full3D,
}
