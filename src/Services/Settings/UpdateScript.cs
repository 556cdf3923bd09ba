namespace Nightdoor.Services;

/// <summary>What the in-app update stand-in finds when asked.</summary>
public enum UpdateScript
{
    NoUpdate,
    Available,
    Error,
}
