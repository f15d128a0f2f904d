/*
 * Builds the general upgrades from the balance data and handles their purchase. A purchase enters
 * through Buy, which either shows a rewarded video or takes energy, and both ways end in Grant,
 * where the level rises. Grant then renews the wallet's energy per tap, refreshes the panel and
 * reports chosen levels. The level, value and price live in the GeneralUpgrade objects, so the
 * getters here only pass them on. Those objects are null until Initialize has run.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The three general upgrades: energy per tap, the limit on time away in minutes, and the percent of income paid for it.</summary>
public sealed class GeneralUpgrades : Singleton<GeneralUpgrades>
{
    public required GeneralUpgradesData data;

    public GeneralUpgrade Tap { get; private set; } = null!;

    public GeneralUpgrade OfflineTime { get; private set; } = null!;

    public GeneralUpgrade BonusInMin { get; private set; } = null!;

    public int tapLevel => Tap.Level;
    public int offlineTimeLevel => OfflineTime.Level;
    public int bonusInMinLevel => BonusInMin.Level;

    public double tapValue => Tap.Value;
    public double offlineTimeValue => OfflineTime.Value;
    public double bonusInMinValue => BonusInMin.Value;

    protected override void Initialize()
    {
        // The remainder decides which later levels cost a video. With a first level of 4 and a
        // step of 3, remainder 1 gives 4, 7, 10, while the 0 used by the other two upgrades gives
        // 4, 6, 9.
        Tap = new GeneralUpgrade(
            "tapLevel",
            new(data.tapBasePrice, data.tapCoef, data.tapMaxLvl, data.tapBaseValue, data.tapCoefValue),
            new(data.tapAdsEnable, data.tapBeginAdsLevel, data.tapStepAdsLevel, Remainder: 1, data.tapAdsCoefValue))
        { RoundsPrice = false };
        OfflineTime = new GeneralUpgrade(
            "offlineTimeLevel",
            new(data.offlineTimeBasePrice, data.offlineTimeCoef, data.offlineTimeMaxLvl,
                data.offlineTimeLimitBase, data.offlineTimeLimitCoef),
            new(data.offlineTimeAdsEnable, data.offlineTimeBeginAdsLevel, data.offlineTimeStepAdsLevel, 0, data.offlineTimeAdsCoefValue))
        { SinglePrecision = true };
        BonusInMin = new GeneralUpgrade(
            "bonusInMinLevel",
            new(data.bonusInMinBase, data.bonusInMinCoef, data.bonusInMinMaxLvl, data.bonusInMinProc, data.bonusInMinProcCoef),
            new(data.bonusInMinAdsEnable, data.bonusInMinBeginAdsLevel, data.bonusInMinStepAdsLevel, 0, data.bonusInMinAdsCoefValue));

        // Value and Price are zero until Load computes them from the stored level, so CreateEnergy
        // can be set only afterwards.
        Tap.Load();
        OfflineTime.Load();
        BonusInMin.Load();
        MainData.Instance.CreateEnergy = tapValue;
    }

    public double GetTapPrice() => Tap.Price;
    public double GetOfflineTimePrice() => OfflineTime.Price;
    public double GetBonusInMinPrice() => BonusInMin.Price;

    public double GetTapValue() => Tap.Value;
    /// <summary>
    /// The cast loses nothing, because SinglePrecision already keeps this value at float precision.
    /// </summary>
    public float GetOfflineTimeValue() => (float)OfflineTime.Value;
    public double GetBonusInMinValue() => BonusInMin.Value;

    /// <summary>
    /// The gain of the next level, not its value: 10 with a factor of 1.5 gives 5. It is 0 at the
    /// last level.
    /// </summary>
    public double GetNextTapValueDifference() => Tap.NextGain;
    public double GetOfflineTimeValueDifference() => OfflineTime.NextGain;
    public double GetBonusInMinValueDifference() => BonusInMin.NextGain;

    public void TapUpgrade(bool isAds) => Buy(Tap, isAds, TapUpgardeIn);
    public void OfflineTimeUpgrade(bool isAds) => Buy(OfflineTime, isAds, OfflineTimeUpgradeIn);
    public void BonusInMinUpgrade(bool isAds) => Buy(BonusInMin, isAds, BonusInMinUpgradeIn);

    public void TapUpgardeIn() => Grant(Tap);
    public void OfflineTimeUpgradeIn() => Grant(OfflineTime);
    public void BonusInMinUpgradeIn() => Grant(BonusInMin);

    /// <summary>
    /// For a video, grant is handed over as the callback and no energy is taken. Otherwise TryPay
    /// must succeed first, and it refuses a level that is offered for a video, one past the maximum
    /// or one the wallet cannot cover.
    /// </summary>
    private static void Buy(GeneralUpgrade upgrade, bool isAds, Action grant)
    {
        if (isAds)
        {
            GameEvents.Report("upgrade_for_rewarded", MainData.UpgradeType(upgrade.Key));
            ShowAds.Instance.ShowRewardAd(BonusTypeEnum.free_upgrade, grant);
        }
        else if (upgrade.TryPay())
        {
            grant();
        }
    }

    private void Grant(GeneralUpgrade upgrade)
    {
        if (upgrade.IsMaxed)
            return;

        // Read before RaiseLevel, which recalculates Price for the level after this one.
        double price = upgrade.Price;
        upgrade.RaiseLevel();
        // Only a tap upgrade changes this number; for the other two the same value is written
        // again.
        MainData.Instance.CreateEnergy = tapValue;
        Haptics.Medium();
        GeneralUpgradesUI.Instance.RefreshInfo();
        // Level is already the new one. With a maximum of 23, the reports cover 1 to 5, 10, 15, 20
        // and 23.
        if (upgrade.Level < 5 || upgrade.Level % 5 == 0 || upgrade.IsMaxed)
            ReportLevel(upgrade, price);
    }

    private void ReportLevel(GeneralUpgrade upgrade, double price)
    {
        var extras = MainData.Combine(MainData.EnergyMinus(price), MainData.UpgradeLevel(upgrade.Level), MainData.UpgradeName(upgrade.Key));
        if (upgrade == BonusInMin)
            Engine.Host.Analytics.Events.ReportEvent("upgrade_energy", MainData.Combine(MainData.GetStandartParameters(), extras));
        else
            GameEvents.Report("upgrade_energy", extras);
    }
}
