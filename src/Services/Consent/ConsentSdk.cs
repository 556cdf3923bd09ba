using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the user-consent SDK. The player's answer is stored in the data directory, so the form shows only
/// until it is answered. When a form is required it is a two-button dialog over everything; a headless run answers it
/// from the settings.
/// </summary>
public sealed class ConsentSdk : Behaviour
{
    public const string FileName = "consent.json";
    const string Service = "Consent";

    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter() },
    };

    [NonSerialized] Action<ConsentError?>? formDone;
    [NonSerialized] ConsentDialog? dialog;

    public static ConsentSdk Instance => ServiceObject.Get<ConsentSdk>();

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;
    /// <summary>The player's answer: true allows personalised ads.</summary>
    public bool PersonalisedAdsAllowed { get; private set; }
    public bool CanRequestAds => ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired;
    public bool IsFormShowing => formDone is not null;
    public GameObject? DialogObject => dialog?.gameObject;

    static ConsentSettings Settings => ServiceSettings.Current.Consent;
    static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>Reads the stored answer, or for a new player whether the region needs a form; answers on the main thread.</summary>
    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ServiceTimer.After(this, 0.1, () =>
        {
            if (Settings.UpdateError)
            {
                done(new ConsentError(1, "consent information could not be updated"));
                return;
            }
            var stored = Load();
            ConsentStatus = stored?.Status ?? (Settings.Required ? ConsentStatus.Required : ConsentStatus.NotRequired);
            PersonalisedAdsAllowed = stored?.Personalised ?? false;
            done(null);
        });
    }

    /// <summary>Shows the form when one is required and calls back once it is answered; otherwise calls back at once.</summary>
    public void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (IsFormShowing)
        {
            ServiceTimer.After(this, 0, () => done(new ConsentError(3, "the consent form is already showing")));
            return;
        }
        if (ConsentStatus != ConsentStatus.Required)
        {
            ServiceTimer.After(this, 0, () => done(null));
            return;
        }
        if (Settings.FormError)
        {
            ServiceTimer.After(this, 0, () => done(new ConsentError(2, "the consent form could not be loaded")));
            return;
        }
        formDone = done;
        if (Settings.Draw ?? !Application.isHeadless)
        {
            dialog = ConsentDialog.Open(this);
            return;
        }
        var answer = Settings.HeadlessAnswer;
        if (answer != ConsentAnswer.None) ServiceTimer.After(this, 0, () => Answer(answer == ConsentAnswer.Accept));
    }

    /// <summary>The player presses a button of the form.</summary>
    public void Answer(bool accept)
    {
        if (formDone is not { } done) return;
        formDone = null;
        if (dialog is not null) Object.Destroy(dialog.gameObject);
        dialog = null;
        ConsentStatus = ConsentStatus.Obtained;
        PersonalisedAdsAllowed = accept;
        Save(new ConsentRecord { Status = ConsentStatus, Personalised = accept });
        ServiceLog.Info(Service, accept ? "the player accepted personalised ads" : "the player declined personalised ads");
        done(null);
    }

    static ConsentRecord? Load()
    {
        if (!File.Exists(FilePath)) return null;
        try
        {
            var record = JsonSerializer.Deserialize<ConsentRecord>(File.ReadAllText(FilePath), options);
            // Only an answer is worth keeping; anything else asks again.
            return record is { Status: ConsentStatus.Obtained or ConsentStatus.NotRequired } ? record : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            ServiceLog.Warning(Service, $"{FileName} could not be read ({e.Message}); the player is asked again");
            return null;
        }
    }

    static void Save(ConsentRecord record)
    {
        var temporary = FilePath + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(record, options));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ServiceLog.Warning(Service, $"{FileName} could not be written ({e.Message}); the answer holds for this run only");
        }
    }
}
