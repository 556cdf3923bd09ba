namespace Nightdoor.Services;

/// <summary>How the simulated ad network behaves: how fast it answers, whether it fills, and how a shown ad looks.</summary>
public sealed class AdNetworkSettings
{
    /// <summary>Seconds of engine real time from initialise to the initialised callback.</summary>
    public float InitSeconds { get; set; } = 0.5f;
    /// <summary>Seconds of engine real time a load takes to answer.</summary>
    public float LoadSeconds { get; set; } = 1f;
    /// <summary>False: every load answers "no fill".</summary>
    public bool Fill { get; set; } = true;
    /// <summary>True: every load answers with a network error.</summary>
    public bool FailLoad { get; set; }
    /// <summary>True: initialise and loads never answer at all.</summary>
    public bool NeverAnswer { get; set; }
    /// <summary>True: a ready ad fails to display when shown.</summary>
    public bool FailShow { get; set; }
    /// <summary>Seconds a full-screen ad counts down; a rewarded ad grants its reward when it reaches zero.</summary>
    public float CountdownSeconds { get; set; } = 5f;
    /// <summary>US dollars paid per impression.</summary>
    public double Revenue { get; set; } = 0.0015;
    /// <summary>The player's country as the network reports it; null when unknown.</summary>
    public string? CountryCode { get; set; }
    /// <summary>Draw the card and the banner; null draws them in a window and not in a headless run.</summary>
    public bool? Draw { get; set; }
}
