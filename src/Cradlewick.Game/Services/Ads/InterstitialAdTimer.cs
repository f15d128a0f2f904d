using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Services.Ads;

/// <summary>Paces the interstitials: a timer asks for one, and the next upgrade purchase shows it.</summary>
public sealed class InterstitialAdTimer : Singleton<InterstitialAdTimer>
{
    public float intervalDelay = 120;

    /// <summary>The wait before the first request, and the longest of any later one.</summary>
    public float startDelay = 240;
    public float afterRewardDelay = 240;

    private float timer;
    private bool isFirstAdRequsted;
    private bool isAfterReward;

    public bool isRequestedInterstitialAd { get; private set; }

    /// <summary>Called after an upgrade purchase. A request that cannot be met now stays for the next one.</summary>
    public void ShowInterstitialAd()
    {
        int firstWeek = FirebaseParser.Instance.adsSettingsData.interstitialStartShowWeek;
        if (isRequestedInterstitialAd && ShowAds.Instance.InterstitialAdsIsReady() && ProgressGate.Reached(firstWeek))
            ShowAds.Instance.ShowInterstitialAd();
    }

    /// <summary>Drops a pending request and starts the wait again, the longer one after a rewarded video.</summary>
    public void InterstitialAdShowed(bool isReward)
    {
        Restart(requested: false);
        isAfterReward = isReward;
    }

    public void RequestInterstitialAd() => Restart(requested: true);

    protected override void Start()
    {
        var settings = FirebaseParser.Instance.adsSettingsData;
        intervalDelay = settings.interstitialIntervalDelay;
        startDelay = settings.interstitialStartDelay;
        afterRewardDelay = settings.interstitialAfterRewardAdDelay;
    }

    protected override void Update()
    {
        if (isRequestedInterstitialAd)
            return;

        timer += Time.DeltaTime;
        if (timer > startDelay)
        {
            RequestInterstitialAd();
            isFirstAdRequsted = true;
        }
        else if (isFirstAdRequsted && timer > (isAfterReward ? afterRewardDelay : intervalDelay))
        {
            isAfterReward = false;
            RequestInterstitialAd();
        }
    }

    private void Restart(bool requested)
    {
        Log.Info($"isRequestedInterstitialAd = {isRequestedInterstitialAd} !!!!!!!!!!!!!!");
        isRequestedInterstitialAd = requested;
        timer = 0;
    }
}
