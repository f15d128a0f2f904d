using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Baby;

/// <summary>Writes the baby's size on the tutorial's copy of the baby block, each time that is shown.</summary>
public sealed class BabyInfoPanelTutr : Component
{
    public required Text babyMassText;
    public required Text babyHeightText;

    protected override void OnEnable()
    {
        var baby = new BabySize(WeekManager.Instance.HackWeek);
        babyMassText.Fill(baby.Weight);
        babyHeightText.Fill(baby.Length);
    }
}
