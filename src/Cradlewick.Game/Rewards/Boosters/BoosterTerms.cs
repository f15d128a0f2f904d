/*
 * Holds one fixed set of terms for each booster, which Of picks by its kind. Values that depend on
 * settings are functions, read anew at each use: Week and MinutesPerStep take the data that the
 * caller passes, while HasFreeTry and HasTutorial read FirebaseParser. What the player has used up
 * or seen lives in Prefs under the two keys, so changing a key forgets it.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Rewards;

/// <summary>All that tells the three booster offers apart: their stored keys, event names, balance fields and effects.</summary>
public sealed class BoosterTerms
{
    /// <summary>
    /// The null effect makes BonusUI.AddWorkTime pay at once instead of extending a run.
    /// </summary>
    private static readonly BoosterTerms AddEnergy = new()
    {
        FreeTryKey = "BonusType.AddEnergy",
        TutorialKey = "AddEnergyBoosterTutorial",
        Placement = BonusTypeEnum.bonus_energy,
        EventStem = _ => "offer_energy_for_ad",
        FreeTryEvent = "tutorial_8_get_energy_for_ads_result",
        Week = data => data.weekToShowAddEnergy,
        MinutesPerStep = _ => 0,
        FreeTryFlag = data => data.firstAddEnergyFree,
        TutorialFlag = data => data.showAddEnergyWithTutor,
        Effect = () => null,
    };

    private static readonly BoosterTerms EnergyX2 = new()
    {
        FreeTryKey = "BonusType.EnergyX2",
        TutorialKey = "EnergyX2BoosterTutorial",
        Placement = BonusTypeEnum.x2_energy,
        EventStem = minutes => $"offer_energy_x2_for_{minutes}min",
        FreeTryEvent = "tutorial_10_x2_energy_result",
        Week = data => data.weekToShowEnergyX2,
        MinutesPerStep = data => data.doubleEnergyMin,
        FreeTryFlag = data => data.firstEnergyX2Free,
        TutorialFlag = data => data.showEnergyX2WithTutor,
        Effect = () => EnergyX2Script.Instance,
    };

    private static readonly BoosterTerms AutoClick = new()
    {
        FreeTryKey = "BonusType.AutoClick",
        TutorialKey = "AutoclickBoosterTutorial",
        Placement = BonusTypeEnum.autoclicker,
        EventStem = minutes => $"offer_autoclicker_for_{minutes}min",
        FreeTryEvent = "tutorial_4_autoclick_result",
        Week = data => data.weekToShowAutoClick,
        MinutesPerStep = data => data.autoclickMin,
        FreeTryFlag = data => data.firstAutoClickFree,
        TutorialFlag = data => data.showAutoClickWithTutor,
        Effect = () => AutoclickScript.Instance,
    };

    /// <summary>Holds 1 once the free first try has been used.</summary>
    public required string FreeTryKey { get; init; }

    public required string TutorialKey { get; init; }

    public required BonusTypeEnum Placement { get; init; }

    /// <summary>What the names of the offer's events begin with, given the minutes on offer.</summary>
    public required Func<int, string> EventStem { get; init; }

    /// <summary>
    /// Reported by BonusUI.FirstTry before the key is set, as the try no longer counts as pending
    /// afterwards.
    /// </summary>
    public required string FreeTryEvent { get; init; }

    public required Func<BonusesData, int> Week { get; init; }

    /// <summary>
    /// BonusUI multiplies this by the step: 5 minutes give 5 on the first grant of a run and 10, or
    /// 600 seconds, on the second.
    /// </summary>
    public required Func<BonusesData, int> MinutesPerStep { get; init; }

    public required Func<BonusesData, bool> FreeTryFlag { get; init; }

    public required Func<BonusesData, bool> TutorialFlag { get; init; }

    /// <summary>None for the booster that pays at once.</summary>
    public required Func<ITimedEffect?> Effect { get; init; }

    /// <summary>
    /// With the flag off, even a player whose key is still 0 has to watch the video.
    /// </summary>
    public bool HasFreeTry => FreeTryFlag(FirebaseParser.Instance.bonusesData);

    public bool HasTutorial => TutorialFlag(FirebaseParser.Instance.bonusesData);

    public bool IsTutorialDone => Prefs.GetInt(TutorialKey) == 1;

    /// <summary>
    /// A kind without its own arm gets the terms of AutoClick and would share its stored keys.
    /// </summary>
    public static BoosterTerms Of(BonusUI.BonusType kind) => kind switch
    {
        BonusUI.BonusType.AddEnergy => AddEnergy,
        BonusUI.BonusType.EnergyX2 => EnergyX2,
        _ => AutoClick,
    };

    /// <summary>
    /// Also called for a booster won elsewhere, so that IntroduceTimedOffer shows a dormant offer's
    /// icon instead of the tutorial.
    /// </summary>
    public void MarkTutorialDone() => Prefs.SetInt(TutorialKey, 1);
}
