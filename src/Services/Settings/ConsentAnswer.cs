namespace Nightdoor.Services;

/// <summary>The answer a headless run gives the consent form.</summary>
public enum ConsentAnswer
{
    Accept,
    Decline,
    None,
}
