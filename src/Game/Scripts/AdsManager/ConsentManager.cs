/*
 * Chains SDK callbacks from Start: the consent information update, the form if one is required,
 * then ApplyConsent on the mediation. An error at either step is logged and ends the chain, so no
 * answer reaches the mediation from here.
 */
using Nightdoor.Services;
using vatoro.quay.brivane;

/// <summary>Runs the consent flow at start and hands the player's answer to the ad mediation.</summary>
public class ConsentManager : Behaviour
{
    const string Tag = "ConsentManager";

    protected override void Start() =>
        ConsentSdk.Instance.RequestConsentInfoUpdate(new ConsentRequestParameters(), OnConsentInfoUpdated);

    void OnConsentInfoUpdated(ConsentError? error)
    {
        // The callback can arrive after this object is destroyed; the answer is then dropped.
        if (!IsAlive) return;
        if (error is not null)
        {
            DebugBrivane.Error(Tag, error.Message);
            return;
        }
        ConsentSdk.Instance.LoadAndShowConsentFormIfRequired(OnConsentFormDone);
    }

    void OnConsentFormDone(ConsentError? formError)
    {
        if (!IsAlive) return;
        if (formError is not null)
        {
            DebugBrivane.Error(Tag, formError.Message);
            return;
        }
        var consent = ConsentSdk.Instance;
        if (!consent.CanRequestAds) return;
        DebugBrivane.Log(Tag, "Consent has been gathered.");
        // False is an answer too: ApplyConsent still lets the loads start, without personalised
        // ads.
        if (AdManager.getInstance?.mediation is { } mediation) mediation.ApplyConsent(consent.PersonalisedAdsAllowed);
    }
}
