namespace Nightdoor.Services;

/// <summary>What the game tells the consent service about the player; the defaults are an adult with no special treatment.</summary>
public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent { get; set; }
}
