using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Game.Data;

/// <summary>An entry of the wheel, the gift chain or the daily rewards.</summary>
public class RewardBase
{
    public RewardType rewardType;

    /// <summary>Hearts, diamonds, spins, seconds of a booster or seconds of income.</summary>
    public double value;

    /// <summary>Which booster a booster entry starts.</summary>
    public BonusController.BonusType optionalBoosterType;

    /// <summary>The word printed after the entry's number, in the current language.</summary>
    public string GetUnits() => rewardType switch
    {
        RewardType.Booster => LLG.Get("global.min"),
        RewardType.FreeSpin => LLG.Get("inPanels.spinsNotNumberLowercase"),
        RewardType.Ips => LLG.Get("global.sec"),
        _ => "",
    };
}
