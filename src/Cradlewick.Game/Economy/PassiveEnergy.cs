using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>Credits the income of all heroines' upgrades once a second.</summary>
public sealed class PassiveEnergy : Singleton<PassiveEnergy>
{
    private const int TickMilliseconds = 1000;

    /// <summary>The income per second with decor, as the last tick computed it.</summary>
    public double addEnergy;

    /// <summary>What <see cref="addEnergy"/> held before the last tick.</summary>
    public double oldAddEnergy;

    /// <summary>The upgrades of a heroine's earlier babies go on earning.</summary>
    public bool addPrevIPS;

    private double nextTick;

    /// <summary>The income per second at the last tick, which may have been in an earlier run.</summary>
    public static double Stored => Prefs.GetDouble(SaveKeys.PassiveEnergy);

    /// <summary>Works out the income per second without decor, by which rewards are sized.</summary>
    /// <remarks>It changes nothing: the shop asks in every frame, and the counter goes on showing the income with decor.</remarks>
    public double IncomeWithoutDecor() => GameManager.Instance.m_isRefuseEnergyPerSecond ? addEnergy : IncomeOfAllHeroines();

    // Before the first frame, as a week's popup that is reopened at the start of play asks for the income.
    protected override void Initialize() => addPrevIPS = Remote.IpsFromPrevPrestiges;

    protected override void Start()
    {
        oldAddEnergy = Stored;
        UIManager.Instance.UpdatePassiveEnergy(oldAddEnergy);
        nextTick = Math.Round(Time.Now * 1000) + TickMilliseconds;
    }

    protected override void Update()
    {
        // Each tick is due a second after the last was due, so the income does not depend on the length of a frame.
        for (; nextTick <= Math.Round(Time.Now * 1000); nextTick += TickMilliseconds)
            AddEnergy();
    }

    private void AddEnergy()
    {
        if (GameManager.Instance.m_isRefuseEnergyPerSecond)
            return;

        var wallet = MainData.Instance;
        oldAddEnergy = addEnergy;
        addEnergy = IncomeOfAllHeroines() * (wallet.decorProcent / 100 + 1);
        Prefs.SetDouble(SaveKeys.PassiveEnergy, addEnergy);
        wallet.AddEnergy(addEnergy, isNotMulti: true, isReward: false);
        UIManager.Instance.UpdatePassiveEnergy(addEnergy);
    }

    private double IncomeOfAllHeroines()
    {
        var wallet = MainData.Instance;
        double income = 0;
        foreach (var person in GameManager.Instance.persons)
        {
            var sets = PersonUpgrades.Instance.datas[person.personNum].prestige;
            for (int baby = addPrevIPS ? 1 : person.data.prestigeLevel; baby <= person.data.prestigeLevel; baby++)
            {
                foreach (var upgrade in sets[baby].personUpgradesData)
                    income += upgrade.CurrentEnergyAdd * wallet.GetCategoryMultiplier(upgrade.category);
            }
        }

        return income;
    }
}
