namespace Cradlewick.Game.Services.Ads;

/// <summary>What the game's features call to show an ad.</summary>
public sealed class ShowAds : Singleton<ShowAds>
{
    /// <summary>Cheap enough to ask every frame.</summary>
    public bool RewardAdsIsReady() => MyIronSource.Instance.IsVideoReady();

    /// <summary>Plays a video. The callback runs once, in a later frame, and only if the video is watched to its end.</summary>
    public void ShowRewardAd(BonusTypeEnum bonusTypeEnum, Action completeCallback)
    {
        InterstitialAdTimer.InstanceOrNull?.InterstitialAdShowed(true);
        MyIronSource.Instance.ShowRewardedVideo(bonusTypeEnum, completeCallback);
    }

    public bool InterstitialAdsIsReady() => MyIronSource.Instance.IsInterstitialReady();

    public void ShowInterstitialAd() => MyIronSource.Instance.ShowInterstitial();
}
