namespace Nightdoor.Engine;

/// <summary>How particle billboards mix with what is behind them.</summary>
public enum ParticleBlend
{
    /// <summary>Covers by alpha: smoke, confetti, stink clouds.</summary>
    Alpha = 0,
    /// <summary>Adds light: sparks, glows, laser burns.</summary>
    Additive = 1,
}
