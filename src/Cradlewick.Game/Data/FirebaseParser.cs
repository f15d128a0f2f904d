/*
 * Gives access to the data of one Balance object through a property for each kind of setting. The
 * section methods, such as WeeksParse, write through the same properties that readers use, so both
 * work on the same balance. The properties have no setters: a caller can change what an object
 * holds but cannot put another in its place.
 */
namespace Cradlewick.Game.Data;

/// <summary>The balance registry, through which the rules reach the shared assets.</summary>
public sealed partial class FirebaseParser : Singleton<FirebaseParser>
{
    public readonly RoomItemType[] itemTypes = Enum.GetValues<RoomItemType>();
    public bool inDevMode;

    /// <summary>Seconds between the opening of a reward panel and the showing of its quiet way out.</summary>
    public float noThanksDelay = 2;

    /// <summary>
    /// Read once, when the parser is created; a later change of Balance.Current would not reach it.
    /// </summary>
    private readonly Balance balance = Balance.Current;

    /// <summary>
    /// Keys count heroines from 0, while the database names persons from 1.
    /// </summary>
    public PersonUpgradeDataWithPersonNumWithPrestiges personsUpgradeDatas => balance.personsUpgradeDatas;
    /// <summary>
    /// WeeksParse stores running totals here, so one week's levels are the difference of two
    /// neighbours: after 3 and 7, the second week has 4.
    /// </summary>
    public WeeksDataWithPersonNum weeksDatas => balance.weeksDatas;
    public TutorialData tutorialData => balance.tutorialData;
    public BonusesData bonusesData => balance.bonusesData;
    public GeneralUpgradesData generalUpgradesData => balance.generalUpgradesData;
    public GroupUpgradeData[] groupsUpgradesDatas => balance.groupsUpgradesDatas;
    public PersonPricesData[] personPricesDatas => balance.personPricesDatas;
    public AdsSettingsData adsSettingsData => balance.adsSettingsData;
    public EarnDecorCurrencyData[] earnDecorCurrencyDatas => balance.earnDecorCurrencyDatas;
    /// <summary>
    /// Indexed by the number of a RoomItemType.
    /// </summary>
    public List<RoomItemDataArray> roomItemDatas => balance.roomItemDatas;
    public RewardForWeeksData rewardForWeeksData => balance.rewardForWeeksData;
    public RoomRewardsDataWithPersonNum roomRewardForWeeksDatas => balance.roomRewardForWeeksDatas;
    public NewBabySizesData newBabySizesData => balance.newBabySizesData;
    public IAPSettingsData iapSettingsData => balance.iapSettingsData;
    public BubbleSettingsData bubbleSettingsData => balance.bubbleSettingsData;
    public DiamondRewardSettingsData diamondRewardSettingsData => balance.diamondRewardSettingsData;
    public DiamondBoosterSettingsData diamondBoosterSettingsData => balance.diamondBoosterSettingsData;
    public RewardsSettingsData rewardsSettingsData => balance.rewardsSettingsData;
    public RouletteData rouletteData => balance.rouletteData;
    public GiftData giftData => balance.giftData;
    public DailyData dailyData => balance.dailyData;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    /// <summary>Does nothing: remote JSON is the business of <see cref="RemoteConfigParser"/>.</summary>
    public void GetParseJson() { }

    protected override void Initialize() => Enabled = true;
}
