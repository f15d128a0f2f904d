using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rooms;

/// <summary>The nursery: which decor each heroine owns and has put up, what it adds to the income, and what the room shows.</summary>
/// <remarks>
/// An item is a slot of a category. Ownership and numbers belong to the slot; <see cref="LookOf"/> says which look it wears.
/// </remarks>
public sealed partial class RoomKidsManager : Singleton<RoomKidsManager>
{
    /// <summary>The selection of a category in which nothing is put up.</summary>
    public const int Nothing = -1;

    /// <summary>The slot of the bed that is given for a visit to the social page.</summary>
    public const int SocialBed = Balance.ItemsPerCategory;

    /// <summary>Indexed by the category's value.</summary>
    public required List<NewRoomData> newRoomData;

    public required RoomItemData instaData;
    public required SceneObject instaObject;

    /// <summary>The decor percent is due to be worked out again.</summary>
    public bool isShouldUpdate = true;

    /// <summary>The player is decorating.</summary>
    public bool isOpened;

    private readonly float _passiveDecorProcentInterval = 1;
    private readonly Dictionary<(RoomItemType, int), string> RoomToPersonNumStrings = [];
    private double _timeToAddPassiveDecorProcent;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    private static Person Heroine => GameManager.Instance.currentPerson;

    private static Person[] Heroines => GameManager.Instance.persons;

    public static bool IsSocialBed(RoomItemType roomEnum, int id) => roomEnum == RoomItemType.BedKey && id == SocialBed;

    /// <summary>The look that a slot wears for the current heroine: she may list the first few in an order of her own.</summary>
    public static int LookOf(int id) =>
        id >= 0 && id < Heroine.ownOrderDecorIndexes.Count && Remote.RandomOrderRoomItems ? Heroine.ownOrderDecorIndexes[id] : id;

    public RoomItemData DataOf(RoomItemType roomEnum, int id) => newRoomData[(int)roomEnum].GetRoomData(id)!;

    /// <summary>The slot that the current heroine has put up, or <see cref="Nothing"/>.</summary>
    public int SelectionOf(RoomItemType roomEnum) => SelectionOf(roomEnum, Heroine.personNum);

    /// <param name="_personId">-1 for the current heroine.</param>
    public bool IsBuyed(RoomItemType roomEnum, int id, int _personId = -1) =>
        CacheUtil.Get(DecorKeys.Owned(_personId == -1 ? Heroine.personNum : _personId, roomEnum, id), 0) == 1;

    public bool IsAdRequired(RoomItemType roomEnum, int id) => DataOf(roomEnum, id).adWatchToOpen > 0;

    public bool CheckIsForAd(RoomItemType roomEnum, int id) => IsAdRequired(roomEnum, id);

    /// <summary>The videos still to be watched; 0 or less once there were enough.</summary>
    public int GetCountOfAdWatchToOpen(RoomItemType roomEnum, int id) =>
        DataOf(roomEnum, id).adWatchToOpen - CacheUtil.Get(DecorKeys.AdsWatched(roomEnum, id), 0);

    public bool IsCurrentSelectedDecor(RoomItemType roomEnum, int id) => SelectionOf(roomEnum) == id;

    public bool IsPersonSelectedDecor(int personId, RoomItemType roomEnum, int id) => SelectionOf(roomEnum, personId) == id;

    public bool IsAnyoneSelectedDecor(RoomItemType roomEnum, int id) =>
        id != 0 && Heroines.Any(heroine => IsPersonSelectedDecor(heroine.personNum, roomEnum, id));

    public bool CheckCanBuyDecor(RoomItemType roomEnum, int id) => !IsSocialBed(roomEnum, id)
        && DataOf(roomEnum, id) is { adWatchToOpen: 0 } item
        && item.price <= MainData.Instance.diamonds
        && !IsBuyed(roomEnum, id);

    /// <summary>Whether the diamonds would buy anything that the current heroine lacks.</summary>
    public bool CheckForNewDecor() =>
        newRoomData.Exists(category => Enumerable.Range(0, category.list.Count).Any(id => CheckCanBuyDecor(category.key, id)));

    public bool TryBuyDecor(RoomItemType roomEnum, int id)
    {
        isShouldUpdate = true;
        double price = DataOf(roomEnum, id).price;
        if (IsBuyed(roomEnum, id) || price > MainData.Instance.diamonds)
            return false;

        MainData.Instance.AddDiamonds(-price, isReward: false);
        SetAsBuyed(roomEnum, id);
        return true;
    }

    /// <summary>Gives the item to the current heroine; the social-link bed goes to all of them.</summary>
    public void SetAsBuyed(RoomItemType roomEnum, int id)
    {
        foreach (var heroine in IsSocialBed(roomEnum, id) ? Heroines : [Heroine])
            CacheUtil.Set(DecorKeys.Owned(heroine.personNum, roomEnum, id), 1);
        Haptics.Heavy();
        ReportUnlock(roomEnum, id);
        isShouldUpdate = true;
    }

    /// <summary>Counts a watched video towards an item, and gives the item when that was the last one needed.</summary>
    /// <returns>Whether the item was given; the caller then selects it.</returns>
    public bool CountWatchedAd(RoomItemType roomEnum, int id)
    {
        string key = DecorKeys.AdsWatched(roomEnum, id);
        CacheUtil.Set(key, CacheUtil.Get(key, 0) + 1);
        if (GetCountOfAdWatchToOpen(roomEnum, id) > 0)
            return false;

        SetAsBuyed(roomEnum, id);
        return true;
    }

    /// <summary>Puts an owned item up in the current heroine's room; <see cref="Nothing"/> takes the category off.</summary>
    public bool TryActivateDecor(RoomItemType roomEnum, int id)
    {
        bool wasEmpty = SelectionOf(roomEnum) == Nothing;
        bool takesOff = id == Nothing;
        if (roomEnum == RoomItemType.ChildChairKey && wasEmpty != takesOff)
            RoomRender.Instance.MoveToChairView(!takesOff);

        isShouldUpdate = true;
        if (!takesOff && !IsBuyed(roomEnum, id))
            return false;

        CacheUtil.Set(RoomToPersonNumStrings[(roomEnum, Heroine.personNum)], id);
        Enable(roomEnum, id, wasEmpty);
        if (roomEnum is RoomItemType.BedKey or RoomItemType.ChildChairKey)
            ShowCompanions();

        if (!takesOff)
        {
            selectedItems.Add((roomEnum, id));
            Haptics.Medium();
        }

        return true;
    }

    /// <summary>Hands the economy the sum over the rooms of all heroines, if anything has changed.</summary>
    public void AddPassiveDecorProcent()
    {
        if (!isShouldUpdate)
            return;

        double sum = 0;
        foreach (var heroine in Heroines)
        {
            foreach (var category in newRoomData)
                sum += category.GetRoomData(SelectionOf(category.key, heroine.personNum))?.multi ?? 0;
        }

        MainData.Instance.SetDecorProcent(sum);
        isShouldUpdate = false;
    }

    protected override void Awake()
    {
        // The game manager's start-up ends by furnishing this room, so it has to begin first, whichever object the scene wakes first.
        _ = GameManager.Instance;
        base.Awake();
    }

    protected override void Initialize()
    {
        foreach (var heroine in Heroines)
        {
            foreach (var category in FirebaseParser.Instance.itemTypes)
            {
                string key = RoomToPersonNumStrings[(category, heroine.personNum)] = DecorKeys.Selected(category, heroine.personNum);
                if (!Prefs.HasKey(key))
                    CacheUtil.Set(key, Nothing);
            }
        }

        var migration = SceneObject.Require<NewDecorOrderRestore>();
        if (Remote.RandomOrderRoomItems)
            migration.TryRestoreForNewOrder();
        else
            migration.TryRestoreForOldOrder();

        instaData.multi = Remote.InstagramBedIncomeMulti;
        TryShowDefaultVisibleDecor();
        ShowCompanions();
        HideAllNewRoom();
        anyRoomObject.SetActive(false);
        Enabled = true;
    }

    protected override void Update()
    {
        WatchDebugTap();
        if (Time.Now <= _timeToAddPassiveDecorProcent)
            return;

        _timeToAddPassiveDecorProcent = Time.Now + _passiveDecorProcentInterval;
        AddPassiveDecorProcent();
    }

    private int SelectionOf(RoomItemType roomEnum, int heroine) => CacheUtil.Get(RoomToPersonNumStrings[(roomEnum, heroine)], Nothing);

    /// <summary>One category's objects in the room.</summary>
    public sealed partial class NewRoomData
    {
        public required RoomItemType key;

        /// <summary>Indexed by look.</summary>
        public required List<SceneObject> list;

        /// <summary>The numbers of a slot, or none for a slot that the category lacks.</summary>
        public RoomItemData? GetRoomData(int x) => IsSocialBed(key, x)
            ? Instance.instaData
            : FirebaseParser.Instance.roomItemDatas.ElementAtOrDefault((int)key)?.array?.ElementAtOrDefault(x);
    }
}
