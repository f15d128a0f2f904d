/*
 * Offers diamonds for a video in the place of the icon of energyBonus. BonusUI counts the closings
 * of its own panel and, once there are enough, shows this icon instead of its own. No cooldown is
 * kept here: both ways out of the panel start one on energyBonus, whose end picks the next icon.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>Diamonds for a video. Every few turns it takes the instant booster's place, and it uses that offer's cooldowns.</summary>
public sealed class BonusUIDiamond : VideoOffer
{
    public required BonusUI energyBonus;
    public required Text rewardAmountText;

    public Animator openBonusPanelButtonAnimator => Icon;

    public double GetReward() => FirebaseParser.Instance.diamondRewardSettingsData.adsReward;

    [InspectorButton]
    public override void ShowOpenBonusPanelButton()
    {
        GenericUI.Show(Icon);
        GameEvents.Report("offer_diamonds_icon");
    }

    public override void ShowBonusPanel()
    {
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        Show();
        Haptics.Light();
        GameEvents.Report("offer_diamonds_show");
        Describe(Utility.FormatK(GetReward()));
        rewardAmountText.Value = $"{GetReward()}";
    }

    public void CloseBonusPanel(bool isButtonClose)
    {
        if (isButtonClose)
        {
            GameEvents.Report("offer_diamonds_skip");
            energyBonus.StartShowAgainCooldown();
        }

        // The cooldown of energyBonus hides only that offer's icon, so this one has to go here.
        GenericUI.Hide(Icon);
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
        Prefs.SetInt(BonusUI.DiamondTurnKey, 0);
        Hide();
    }

    public override void RunBonus()
    {
        Haptics.Light();
        // Started before the video, so the cooldown runs whether or not the diamonds are paid.
        energyBonus.StartHideCooldown();
        // An instant booster has a tempTime of 0, so this run has no time left: the next Update
        // ends it in EndRun, which returns before it touches the cooldown.
        energyBonus.StartBonusTimer();
        CloseBonusPanel(isButtonClose: false);
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds, () =>
        {
            GameEvents.Report("offer_diamonds_done");
            MainData.Instance.AddDiamonds(GetReward(), isReward: true);
        });
    }

    protected override void Start() => Init();

    protected override void Decline() => CloseBonusPanel(isButtonClose: true);
}
