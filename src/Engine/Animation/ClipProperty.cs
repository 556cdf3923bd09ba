namespace Nightdoor.Engine;

/// <summary>What a clip curve drives on its transform, always relative to the pose the transform had when first animated.</summary>
public enum ClipProperty
{
    /// <summary>An offset added to the rest local position.</summary>
    Position,
    /// <summary>Euler degrees applied after the rest local rotation.</summary>
    Rotation,
    /// <summary>A factor on the rest local scale (1 keeps it).</summary>
    Scale,
}
