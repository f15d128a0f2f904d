using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>A heroine: whether she is unlocked, how far her pregnancy has come, and the birth that ends it.</summary>
public sealed partial class Person : Component
{
    public required int personNum;
    public required PersonData data;

    public bool isUnlock;

    /// <summary>Her current baby is born.</summary>
    public bool isComplete;

    public int babyLevel;
    public int day;
    public int week;
    public int month;
    public bool m_isBabyGenderBoy;

    /// <summary>The decor slots offered to her.</summary>
    public List<int> awailableDecorIndexes = [];

    /// <summary>The order in which her nursery store lists the styles.</summary>
    public List<int> ownOrderDecorIndexes = [];

    public int RealWeek => Periods(day + 1, MainData.daysInWeek);

    public int RealWeekDay => Periods(day, MainData.daysInWeek);

    /// <summary>The upgrades of her current baby.</summary>
    public PersonUpgradesData Upgrades => PersonUpgrades.Instance.datas[personNum].prestige[data.prestigeLevel];

    /// <summary>The level sums at which her weeks end.</summary>
    public List<int> Thresholds => FirebaseParser.Instance.weeksDatas[personNum].countsForWeeks;

    public PersonPricesData Prices => FirebaseParser.Instance.personPricesDatas[personNum];

    public double NewBabyPrice => Prices.newBabyPrices[data.prestigeLevel];

    public bool BabyIsNamed => Prefs.GetString(SaveKeys.BabyName(personNum, data.prestigeLevel)).Length > 0;

    public bool CanUnlock => !isUnlock && MainData.Instance.energy > Prices.unlockPrice;

    public bool CanStartNewBaby => isComplete && data.prestigeLevel < Balance.Babies && MainData.Instance.energy > NewBabyPrice;

    /// <summary>Sets the screen up for her, once she has become the current heroine.</summary>
    public void SelectThisPerson(bool isNewBaby)
    {
        UpdateGender();
        if (isNewBaby)
        {
            NewBabyInit();
            animatorBehaviour?.OnRestartGame();
        }
        else
        {
            CheckBabyState();
            Init();
        }

        GameEvents.Report("character_select");
        if (isComplete)
        {
            PoseWithChildSoon();
        }
        else
        {
            WeekManager.Instance.UpdateWeek();
            BabyUI.Instance.NotNewBabyShow();
            RefreshAnim();
        }

        if (Prefs.GetInt(SaveKeys.WeekRewardOpen(personNum)) != 1)
            return;

        // The reward is measured by her cheapest open row, and it is the list that opens rows.
        PersonUpgradesUI.Instance.RefreshInfo();
        UIManager.Instance.ShowNextWeekPanel();
    }

    /// <summary>Brings her calendar up to date with her upgrades. The birth is raised at every check until the baby has a name.</summary>
    public void CheckBabyState(int daysPassed = 0)
    {
        UpdateCalendar();
        if (day >= MainData.daysOfPregnancy && !BabyIsNamed)
            BabyComplete();

        RefreshAnim();
        babyLevel = Math.Clamp(day, 0, MainData.daysOfPregnancy);
        var baby = BabySize.Current;
        BabyUI.Instance.RefreshInfo(baby.Index, baby.Length, baby.Weight);
        SaveInfo();
    }

    /// <summary>Loads her state and shows her baby.</summary>
    public void Init()
    {
        LoadProgress();
        UpdateCalendar();
        if (!isComplete)
        {
            BabyUI.Instance.NotNewBabyShow();
            return;
        }

        ShowBornBaby();
        BabyUI.Instance.NewBabyShow();
        RefreshAnim();
    }

    /// <summary>Reads her state from the store without touching the screen or the calendar, which belong to the current heroine.</summary>
    public void LoadProgress()
    {
        if (personNum == 0)
            Prefs.SetInt(SaveKeys.IsUnlock(0), 1);
        isUnlock |= Prefs.GetInt(SaveKeys.IsUnlock(personNum)) == 1;
        isComplete = Prefs.GetInt(SaveKeys.IsComplete(personNum)) == 1;
        babyLevel = Prefs.GetInt(SaveKeys.BabyLevel(personNum));
        SetDay(default(CalendarPosition).MovedTo(Upgrades, Thresholds).Day);
    }

    /// <summary>A first baby's gender is drawn once; each later baby has the other gender than the one before.</summary>
    public void UpdateGender()
    {
        string previous = SaveKeys.BabyGender(personNum, data.prestigeLevel - 1);
        string current = SaveKeys.BabyGender(personNum, data.prestigeLevel);
        if (Prefs.HasKey(previous))
            m_isBabyGenderBoy = Prefs.GetInt(previous) != 1;
        else
            m_isBabyGenderBoy = (Prefs.HasKey(current) ? Prefs.GetInt(current) : Rng.Range(0, 2)) == 1;
        CacheUtil.SetBool(current, m_isBabyGenderBoy);
    }

    /// <summary>The birth. Raised again at each start until the baby has a name, it is reported only the first time.</summary>
    public void BabyComplete()
    {
        bool isNewBirth = Prefs.GetInt(SaveKeys.IsComplete(personNum)) != 1;
        isComplete = true;
        Prefs.SetInt(SaveKeys.IsComplete(personNum), 1);
        if (isNewBirth)
        {
            string born = $"baby_born_{data.prestigeLevel}";
            GameEvents.Report(born);
            GameEvents.Milestone(born);
        }

        BabyUI.Instance.NewBabyShow();
        UIManager.Instance.ShowCongratulationsPanel();
        RefreshAnim();
        ShowBornBaby();
        PoseWithChild();
    }

    /// <summary>Starts a pregnancy on the upgrades of her new prestige level.</summary>
    public void NewBabyInit()
    {
        SetBabyShown(false);
        isComplete = false;
        Prefs.SetInt(SaveKeys.IsComplete(personNum), 0);
        Prefs.SetInt(SaveKeys.BabyLevel(personNum), 0);
        Prefs.SetInt(SaveKeys.Day(personNum), 1);
        UpdateCalendar();
        babyLevel = 0;
        BabyUI.Instance.BabyLevelUpButtonOn();
        RoomKidsManager.Instance.ShowInRoom();
        RoomKidsManager.Instance.TryShowDefaultDecor();
    }

    public void BabyLevelUp()
    {
        var wallet = MainData.Instance;
        if (wallet.energy < wallet.PriceForGrowingBaby || day >= MainData.daysOfPregnancy || !isUnlock || isComplete)
            return;

        wallet.AddEnergy(-wallet.PriceForGrowingBaby, isNotMulti: true, isReward: false);
        CheckBabyState();
    }

    public void SaveInfo()
    {
        Prefs.SetInt(SaveKeys.BabyLevel(personNum), babyLevel);
        Prefs.SetInt(SaveKeys.Day(personNum), day);
    }

    public void UpdateCalendar()
    {
        WeekManager.Instance.UpdateWeek();
        SetDay(WeekManager.Instance.m_day);
    }

    /// <summary>Raises every upgrade to one level below its cap, without storing it.</summary>
    [InspectorButton]
    public void SetMaxUpgrades()
    {
        foreach (var upgrade in PersonUpgrades.Instance.Current.personUpgradesData)
            upgrade.currentLevel = upgrade.LevelCap - 1;
        PersonUpgradesUI.Instance.RefreshInfo();
        CheckBabyState();
    }

    [InspectorButton]
    public void ClickEachButton()
    {
        foreach (var button in PersonUpgradesUI.Instance.upgradeButtons)
            button.OnClick.Invoke();
    }

    private static int Periods(int days, int daysInPeriod) => (days + daysInPeriod - 1) / daysInPeriod;

    private void SetDay(int value)
    {
        day = value;
        week = Periods(day, MainData.daysInWeek);
        month = Periods(day, MainData.daysInMonth);
    }
}
