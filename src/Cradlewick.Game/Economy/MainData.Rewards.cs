using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Economy;

// The amounts of the reward popups.
//
// A purchase opens the week's popup before it moves the calendar on, and the claim comes after. An amount meant for
// display therefore looks ahead to where the calendar is about to stand, so that a popup shows what it will pay.
public sealed partial class MainData
{
    private const float FlatWeekRewardFactor = 5;
    private const int DiamondsPerBaby = 250;

    // In this week the tutorial has the player buy a tap upgrade, so the reward covers its price.
    private const int TapTutorialWeek = 4;
    private const double TapTutorialChange = 20;

    public double OfflineReward() => OfflineBonus.Instance.GetOfflineReward();

    public double BubbleReward() => FirebaseParser.Instance.bubbleSettingsData.rewardDiamonds;

    /// <summary>The income per second without decor, by which the shop sizes its packs.</summary>
    public double GetEnergyForDiamonds() => PassiveEnergy.Instance.IncomeWithoutDecor();

    public double BabyBornReward() => PersonUpgrades.Instance.CurrentPersonPrestige() * DiamondsPerBaby;

    /// <summary>The energy for reaching a new week.</summary>
    public double NextWeekReward(bool isUI)
    {
        var person = GameManager.Instance.currentPerson;
        var factors = FirebaseParser.Instance.rewardForWeeksData;
        int week = RewardWeek(isUI);

        double reward;
        if (Remote.OldWeekRewards)
            reward = Entry(person.data.weekRewardsList, isUI ? WeekManager.Instance.Upcoming.Day : person.babyLevel) * FlatWeekRewardFactor;
        else if (Remote.NextWeekRewardFromUpgradeCost)
            reward = Entry(factors.rewardMultipiers, week - 1) * PersonUpgrades.Instance.GetMinCost();
        else
            reward = Entry(factors.ipsRewardMultipiers, week - 1) * PassiveEnergy.Instance.IncomeWithoutDecor();

        double tapPrice = GeneralUpgrades.Instance.GetTapPrice();
        bool tutorialNeedsMore = Prefs.GetInt(SaveKeys.FirstRunTutorial) <= 1 && week == TapTutorialWeek && reward < tapPrice;
        return tutorialNeedsMore ? tapPrice + TapTutorialChange : reward;
    }

    /// <summary>The diamonds of the current week; 0 in a week that pays energy.</summary>
    public double RoomReward(bool isTake)
    {
        var table = FirebaseParser.Instance.roomRewardForWeeksDatas[GameManager.Instance.currentPerson.personNum].rewards;
        return Entry(table, RewardWeek(!isTake) - 1);
    }

    /// <summary>The plain amount that a popup of this kind shows.</summary>
    public double GetRewardText(RewardPanel.RewardType rewardType) => rewardType switch
    {
        RewardPanel.RewardType.NextWeek => NextWeekReward(isUI: true),
        RewardPanel.RewardType.Offline => OfflineReward(),
        RewardPanel.RewardType.DiamondsReward => RoomReward(isTake: false),
        RewardPanel.RewardType.Bubble => BubbleReward(),
        _ => 0,
    };

    /// <summary>Pays a popup's reward; <paramref name="multi"/> is 1 for the plain take and more after a video.</summary>
    public void GetReward(RewardPanel.RewardType rewardType, int multi)
    {
        switch (rewardType)
        {
            case RewardPanel.RewardType.NextWeek:
                AddEnergy(NextWeekReward(isUI: false) * multi, isNotMulti: true, isReward: true);
                break;
            case RewardPanel.RewardType.Offline:
                AddEnergy(OfflineReward() * multi, isNotMulti: true, isReward: true);
                OfflineBonus.Instance.OnRewardTaken();
                break;
            case RewardPanel.RewardType.DiamondsReward:
                AddDiamonds(RoomReward(isTake: true) * multi, isReward: true);
                break;
            case RewardPanel.RewardType.Bubble:
                if (multi == 1)
                    GameEvents.Report("offer_float_ad_skip");
                AddDiamonds(BubbleReward() * multi, isReward: true);
                break;
        }
    }

    private static int RewardWeek(bool forDisplay) => forDisplay ? WeekManager.Instance.Upcoming.ShownWeek : WeekManager.Instance.HackWeek;

    private static T Entry<T>(List<T> table, int index) where T : struct => index >= 0 && index < table.Count ? table[index] : default;
}
