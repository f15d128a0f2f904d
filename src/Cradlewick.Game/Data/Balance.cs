namespace Cradlewick.Game.Data;

/// <summary>Every balance asset of one run. Scene builders take assets from here; the rules ask <see cref="FirebaseParser"/>.</summary>
public sealed class Balance
{
    public const int Heroines = 5;
    public const int Babies = 3;
    public const int Weeks = 40;
    public const int Days = 275;
    public const int UpgradesPerSet = 12;
    public const int ItemsPerCategory = 15;
    public const int ShopPacks = 5;

    /// <summary>The last pack, which is sold only while the best deal runs.</summary>
    public const int BestDealPack = ShopPacks - 1;

    private static readonly PerRun<Balance> Loaded =
        new(() => BalanceLoader.Load(Engine.Host.Content, place => Log.Error($"{place} is not a known balance value")));

    public PersonUpgradeDataWithPersonNumWithPrestiges personsUpgradeDatas = [];
    public WeeksDataWithPersonNum weeksDatas = [];
    public TutorialData tutorialData = new();
    public BonusesData bonusesData = new();
    public GeneralUpgradesData generalUpgradesData = new();
    public GroupUpgradeData[] groupsUpgradesDatas = [];
    public PersonPricesData[] personPricesDatas = [];
    public AdsSettingsData adsSettingsData = new();
    public EarnDecorCurrencyData[] earnDecorCurrencyDatas = [];
    public List<RoomItemDataArray> roomItemDatas = [];
    public RewardForWeeksData rewardForWeeksData = new();
    public RoomRewardsDataWithPersonNum roomRewardForWeeksDatas = [];
    public NewBabySizesData newBabySizesData = new();
    public IAPSettingsData iapSettingsData = new();
    public BubbleSettingsData bubbleSettingsData = new();
    public DiamondRewardSettingsData diamondRewardSettingsData = new();
    public DiamondBoosterSettingsData diamondBoosterSettingsData = new();
    public RewardsSettingsData rewardsSettingsData = new();
    public RouletteData rouletteData = new();
    public GiftData giftData = new();
    public DailyData dailyData = new();

    // Held by the components that use them, not by the registry.
    public PersonData[] personDatas = [];
    public ThreeDiamondData threeDiamondData = new();
    public List<NotificationData> notificationDatas = [];

    /// <summary>The shipped balance, with whatever the remote configuration has laid over it.</summary>
    public static Balance Current => Loaded.Value;
}
