namespace Nightdoor.Services;

/// <summary>The stored answer, in <c>consent.json</c> in the data directory.</summary>
internal sealed class ConsentRecord
{
    public ConsentStatus Status { get; set; }
    public bool Personalised { get; set; }
}
