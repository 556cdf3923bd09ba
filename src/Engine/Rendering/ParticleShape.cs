namespace Nightdoor.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From a disc in the local xz plane, within the spread angle around local +y.</summary>
    Cone = 0,
    /// <summary>From a ball, in every direction.</summary>
    Sphere = 1,
}
