namespace Cradlewick.Game.Data;

/// <summary>Upgrade sets by heroine number.</summary>
public sealed class PersonUpgradeDataWithPersonNumWithPrestiges : Dictionary<int, PersonUpgradePprestigesDataArray>;

/// <summary>Remote number sets by heroine number.</summary>
public sealed class PersonUpgradeNumsDataWithPersonNum : Dictionary<int, PersonUpgradeNumsDataArray>;

/// <summary>Week thresholds by heroine number.</summary>
public sealed class WeeksDataWithPersonNum : Dictionary<int, WeeksData>;

/// <summary>Nursery rewards by heroine number.</summary>
public sealed class RoomRewardsDataWithPersonNum : Dictionary<int, RoomRewardForWeeksData>;
