namespace Nightdoor.Engine;

/// <summary>What an activation track leaves its object as when the director stops.</summary>
public enum ActivationPostPlayback
{
    Active,
    Inactive,
    /// <summary>As it was when the director started playing.</summary>
    Revert,
    LeaveAsIs,
}
