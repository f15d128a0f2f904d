namespace Cradlewick.Game.Data;

/// <summary>The three boosters: their strength, their cooldowns in seconds, and how each is introduced.</summary>
public sealed class BonusesData : BalanceAsset
{
    /// <summary>The instant gift pays this many seconds of income.</summary>
    public float addEnergyCoef;

    public int doubleEnergyMin;
    public int autoclickMin;
    public float hideTime;
    public float againTime;
    public int weekToShowAddEnergy;
    public int weekToShowAutoClick;
    public int weekToShowEnergyX2;
    public bool showAddEnergyWithTutor;
    public bool showAutoClickWithTutor;
    public bool showEnergyX2WithTutor;
    public bool firstAddEnergyFree;
    public bool firstAutoClickFree;
    public bool firstEnergyX2Free;
}
