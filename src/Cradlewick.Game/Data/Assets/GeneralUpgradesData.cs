namespace Cradlewick.Game.Data;

/// <summary>Prices, values and video levels of the three general upgrades. A "coef" is a factor per level.</summary>
public sealed class GeneralUpgradesData : BalanceAsset
{
    // Hearts per tap.
    public double tapBasePrice;
    public float tapCoef;
    public float tapMaxLvl;
    public float tapBaseValue;
    public float tapCoefValue;
    public bool tapAdsEnable;
    public int tapBeginAdsLevel;
    public int tapStepAdsLevel;
    public float tapAdsCoefValue;

    // Minutes away that still earn.
    public double offlineTimeBasePrice;
    public float offlineTimeCoef;
    public float offlineTimeMaxLvl;
    public float offlineTimeLimitBase;
    public float offlineTimeLimitCoef;
    public bool offlineTimeAdsEnable;
    public int offlineTimeBeginAdsLevel;
    public int offlineTimeStepAdsLevel;
    public float offlineTimeAdsCoefValue;

    // Percent of the income earned while away.
    public double bonusInMinBase;
    public float bonusInMinCoef;
    public float bonusInMinMaxLvl;
    public float bonusInMinProc;
    public float bonusInMinProcCoef;
    public bool bonusInMinAdsEnable;
    public int bonusInMinBeginAdsLevel;
    public int bonusInMinStepAdsLevel;
    public float bonusInMinAdsCoefValue;
}
