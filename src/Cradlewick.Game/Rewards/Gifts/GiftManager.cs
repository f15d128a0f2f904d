/*
 * Drives the gift chain's widgets on UIManager directly, with texts built in code. Update decides
 * when the open button appears, lets the chain reset, redraws the countdowns and prepares the gift
 * again while the panel is up. A take goes through the base class, which pays that prepared gift
 * and calls OnPaid to word the congratulation. preparedAmount and currentGift must describe the
 * same gift, since both the offer and the congratulation are built from them.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The older, English-only face of the gift chain, on the same save. Its object is inactive, so players never meet it.</summary>
public sealed class GiftManager : GiftChain<GiftManager>
{
    private bool isButtonShown;
    private double preparedAmount;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override double Income => PassiveEnergy.Stored;

    private static UIManager Hub => UIManager.Instance;

    /// <summary>Takes the gift that the open panel has prepared.</summary>
    public void OnClick_TakeGift() => TakePlain();

    public void OnClick_TakeGiftX2()
    {
        if (!IsGiftReady)
            return;

        // Arms the payment, without which TakeDoubled would pay nothing. The chain checks
        // readiness again when the video pays.
        RefreshReward();
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.x2_gift, TakeDoubled);
    }

    /// <summary>Switches this manager on for the rest of the run and shows its panel.</summary>
    [InspectorButton]
    public void HackShowPanel()
    {
        SetActive(true);
        Hub.ShowGiftPanel();
    }

    public override void RefreshReward()
    {
        // The base call sets currentGift, which the next two lines read.
        base.RefreshReward();
        preparedAmount = RewardPayout.Amount(currentGift!, Income);
        Hub.giftDescriptionText.text = currentGift!.rewardType == RewardType.RoomItem ? "Room item!" : $"Get {Describe(1)}!";
    }

    protected override void Initialize()
    {
        base.Initialize();
        Hub.giftPanel.SetActive(false);
        Hub.giftTakeX2Button.SetActive(false);
        Hub.giftCounterInPanelButtonPseudo.SetActive(false);
        Hub.giftOpenButton.SetActive(false);
        Hub.giftTakeButton.SetActive(true);
        Hub.giftCounterMainUIText.SetActive(true);
    }

    protected override void Update()
    {
        bool pastFirstBaby = GameManager.Instance.persons[0].data.prestigeLevel > 1;
        if (!isButtonShown && (pastFirstBaby || WeekManager.Instance.HackWeek >= giftData.weekToShow))
            Hub.giftOpenButton.SetActive(isButtonShown = true);

        // Runs before the readiness is read, so a chain that has just reset shows its first gift
        // as ready in the same frame.
        TryResetGifts();
        ShowCountdowns(waiting: !IsGiftReady);
        // Repeating this while the panel is up lets the amount follow the stored energy and arms
        // the payment again after a take.
        if (Hub.giftPanel.sceneObject.ActiveSelf)
            RefreshReward();
    }

    protected override void OnPaid(double multiplier)
    {
        // RefreshReward has not run since the payment, so currentGift and preparedAmount still
        // belong to the gift just paid.
        Hub.giftRewardTitleText.text = "Congratulations!";
        Hub.giftRewardDescriptionText.text = $"You got {Describe(multiplier)}!";
        Hub.ShowGiftRewardPanel();
    }

    private void ShowCountdowns(bool waiting)
    {
        ReadOnlySpan<TextString> counters = [Hub.giftCounterMainUIText, Hub.giftCounterInNextSpriteText, Hub.giftCounterInPanelText];
        foreach (var counter in counters)
        {
            counter.SetActive(waiting);
            counter.text = GetTime();
        }

        Hub.giftCounterInNextSprite.SetActive(waiting);
        Hub.giftCounterInPanelButtonPseudo.SetActive(waiting);
        Hub.giftCounterInCurrentSpriteText.text = "GIFTED";
    }

    /// <summary>
    /// Amounts are scaled by the multiplier, so 5 prepared spins at 2 read "10 Free Spins"; a
    /// booster's minutes are worded without it.
    /// </summary>
    private string Describe(double multiplier) => currentGift!.rewardType switch
    {
        RewardType.Energy or RewardType.Ips => $"{Utility.FormatK(preparedAmount * multiplier)} energy",
        RewardType.Diamonds => $"{Utility.FormatK(preparedAmount * multiplier)} Decor currency",
        RewardType.FreeSpin => $"{preparedAmount * multiplier} Free Spins",
        RewardType.Booster => $"{preparedAmount} min of booster {currentGift.optionalBoosterType}",
        _ => "Room Item",
    };
}
