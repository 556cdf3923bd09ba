namespace Nightdoor.Engine;

public enum LightType
{
    /// <summary>Parallel rays along the light's forward, everywhere (sun, moon).</summary>
    Directional = 0,
    /// <summary>From the light's position in all directions, fading to nothing at its range.</summary>
    Point = 1,
    /// <summary>A point light limited to a cone around its forward.</summary>
    Spot = 2,
}
