/// <summary>What the ad front asks of the mediation wrapper.</summary>
public interface IMediationManager
{
    void Init(bool isTest);
    void LoadOpenAd();
    void ShowOpenAd();
    void LoadInterstitialAd();
    void ShowInterstitialAd(Action? complete, Action? fail, string placement);
    void LoadRewardedAd();
    void ShowRewardedAd(Action? complete, Action? fail, string placement);
    void LoadBanner();
    void HideBanner();
    void ShowBanner();
}
