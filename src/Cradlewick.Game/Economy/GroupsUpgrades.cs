/*
 * Holds one lasting upgrade per category and sells its levels for energy. Initialize pairs each
 * balance asset with a storage key and loads the saved level, from which value and price are
 * computed. Other code finds an upgrade by category name through Of, or reads it through the
 * getters. A purchase runs through Buy, which pays, raises the level and refreshes the panel.
 * Before Initialize the upgrades are null.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The four category upgrades, which raise the income of every heroine's diet, leisure, physical or relaxation rows.</summary>
public sealed class GroupsUpgrades : Singleton<GroupsUpgrades>
{
    public required GroupUpgradeData dietData;
    public required GroupUpgradeData leisureData;
    public required GroupUpgradeData physicalData;
    public required GroupUpgradeData relaxationData;

    public GroupUpgrade Diet { get; private set; } = null!;

    public GroupUpgrade Leisure { get; private set; } = null!;

    public GroupUpgrade Physical { get; private set; } = null!;

    public GroupUpgrade Relaxation { get; private set; } = null!;

    public int dietLevel => Diet.Level;
    public int leisureLevel => Leisure.Level;
    public int physicalLevel => Physical.Level;
    public int relaxationLevel => Relaxation.Level;

    public double dietValue => Diet.Value;
    public double leisureValue => Leisure.Value;
    public double physicalValue => Physical.Value;
    public double relaxationValue => Relaxation.Value;

    protected override void Initialize()
    {
        // The text is the key under which the level is stored, so changing it would make saved
        // levels start again from 0.
        Diet = new GroupUpgrade("dietLevel", dietData);
        Leisure = new GroupUpgrade("leisureLevel", leisureData);
        Physical = new GroupUpgrade("physicalLevel", physicalData) { SinglePrecision = true };
        Relaxation = new GroupUpgrade("relaxationLevel", relaxationData) { SinglePrecision = true };
        // Load comes after construction because it relies on SinglePrecision, which the
        // initializers above set.
        foreach (var group in new[] { Diet, Leisure, Physical, Relaxation })
            group.Load();
    }

    /// <summary>The upgrade of a category, by its exact name.</summary>
    public GroupUpgrade? Of(string category) => category switch
    {
        "diet" => Diet,
        "leisure" => Leisure,
        "physical" => Physical,
        "relaxation" => Relaxation,
        _ => null,
    };

    public double GetDietPrice() => Diet.Price;
    public double GetLeisurePrice() => Leisure.Price;
    public double GetPhysicalPrice() => Physical.Price;
    public double GetRelaxationPrice() => Relaxation.Price;

    public double GetDietValue() => Diet.Value;
    public double GetLeisureValue() => Leisure.Value;
    /// <summary>
    /// Physical and Relaxation are kept at float precision, so this cast does not change the value.
    /// </summary>
    public float GetPhysicalValue() => (float)Physical.Value;
    public float GetRelaxationValue() => (float)Relaxation.Value;

    /// <summary>
    /// Despite the name, this is the difference to the next level: a value of 10 with a factor of
    /// 1.5 gives 5, not 15.
    /// </summary>
    public double GetNextDietValue() => Diet.NextGain;
    public double GetNextLeisureValue() => Leisure.NextGain;
    public float GetNextPhysicalValue() => (float)Physical.NextGain;
    public float GetNextRelaxationValue() => (float)Relaxation.NextGain;

    public void DietUpgrade() => Buy(Diet);
    public void LeisureUpgrade() => Buy(Leisure);
    public void PhysicalUpgrade() => Buy(Physical);
    public void RelaxationUpgrade() => Buy(Relaxation);

    private static void Buy(GroupUpgrade group)
    {
        // Payment comes before the raise, since RaiseLevel replaces Price with that of the
        // following level. When TryPay refuses, nothing changes and no ad is requested.
        if (!group.TryPay())
            return;

        group.RaiseLevel();
        Haptics.Light();
        GroupsUpgradesUI.Instance.RefreshInfo();
        InterstitialAdTimer.Instance.ShowInterstitialAd();
    }
}
