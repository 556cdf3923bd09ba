namespace Nightdoor.Engine;

/// <summary>White noise is bright and hissy; brown noise is white noise integrated, a soft rumble.</summary>
public enum NoiseColor
{
    White,
    Brown,
}
