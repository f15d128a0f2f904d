namespace Cradlewick.Game.Data;

/// <summary>The weeks at which the later tutorial steps may open.</summary>
public sealed class TutorialData : BalanceAsset
{
    public int openX10X100TutrWeek;
    public int openGeneralUpgradeTutrWeek;
    public bool isGeneralUpgradeWithWeekTrigger;
}
