namespace Nightdoor.Services;

/// <summary>How the consent stand-in behaves for a player who has not answered yet.</summary>
public sealed class ConsentSettings
{
    /// <summary>Whether the player's region needs a consent form.</summary>
    public bool Required { get; set; } = true;
    /// <summary>True: the consent information update fails.</summary>
    public bool UpdateError { get; set; }
    /// <summary>True: the consent form fails to load.</summary>
    public bool FormError { get; set; }
    /// <summary>The answer a headless run gives: accept, decline, or none to leave the form open.</summary>
    public ConsentAnswer HeadlessAnswer { get; set; } = ConsentAnswer.Accept;
    /// <summary>Draw the dialog; null draws it in a window and answers it automatically in a headless run.</summary>
    public bool? Draw { get; set; }
}
