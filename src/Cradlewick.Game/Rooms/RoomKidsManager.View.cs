using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rooms;

// What the room shows: the selected looks, the default furniture and the heroine's children.
public sealed partial class RoomKidsManager
{
    // A change begins by shrinking what was there; a first item skips that.
    private const float FirstChangeStart = 0.2f;

    /// <summary>Indexed by the category's value.</summary>
    public required Animator[] itemAnimators;

    public required SceneObject startBed;
    public required SceneObject startChair;
    public required SceneObject startRoom;

    // The companions: the bed and the chair made up for a child. They share their spots with the room's own.
    public required NewRoomData visibleBed;
    public required NewRoomData visibleChair;
    public required SceneObject startVisibleBed;
    public required SceneObject startVisibleChair;

    /// <summary>Indexed by the heroine's number.</summary>
    public required List<Data> m_dataInRoom;

    /// <summary>What only decorating needs; it is off until the first visit.</summary>
    public required SceneObject anyRoomObject;

    private static int Prestige => Heroine.data.prestigeLevel;

    /// <summary>Shows a slot of a category, or nothing, with the category's animation.</summary>
    public void Enable(RoomItemType roomEnum, int id, bool _firstTime)
    {
        var standIn = roomEnum switch
        {
            RoomItemType.RoomWallKey => startRoom,
            RoomItemType.ChildChairKey => startChair,
            RoomItemType.BedKey => startBed,
            _ => null,
        };
        standIn?.SetActive(false);
        if (id != Nothing)
            TryShowDefaultVisibleDecor();
        itemAnimators.ElementAtOrDefault((int)roomEnum)?.Play("Change", _firstTime ? FirstChangeStart : 0);
        if (newRoomData.Find(category => category.key == roomEnum) is { } found)
            Enable(found.list, id);
    }

    /// <summary>Shows the one object of the list whose look the slot wears, without animation.</summary>
    public void Enable(List<SceneObject> list, int id)
    {
        int shown = LookOf(id);
        for (int look = 0; look < list.Count; look++)
            list[look].SetActive(look == shown);
    }

    public void HideAllNewRoom() => newRoomData.ForEach(category => Enable(category.key, Nothing, false));

    public void ShowForCurrentPerson()
    {
        foreach (var category in newRoomData)
            Enable(category.list, SelectionOf(category.key));
        ShowCompanions();
    }

    /// <summary>Plain walls stand in for bought ones, and so do a bed and a chair once a child needs them.</summary>
    public void TryShowDefaultDecor()
    {
        startBed.SetActive(IsEmpty(RoomItemType.BedKey) && Prestige > 1);
        startChair.SetActive(IsEmpty(RoomItemType.ChildChairKey) && Prestige > 2);
        startRoom.SetActive(IsEmpty(RoomItemType.RoomWallKey));
        TryShowDefaultVisibleDecor();
    }

    /// <summary>The plain companions stand ready from a pregnancy's last week, and give way to bought furniture.</summary>
    public void TryShowDefaultVisibleDecor()
    {
        startVisibleBed.SetActive(IsEmpty(RoomItemType.BedKey) && HasCarried(1));
        startVisibleChair.SetActive(IsEmpty(RoomItemType.ChildChairKey) && HasCarried(2));
    }

    /// <summary>
    /// Shows the heroine's earlier children, the youngest in the bed, and moves the camera to take in the chair if there is one.
    /// </summary>
    public void ShowInRoom()
    {
        if (Prestige is >= 1 and <= Balance.Babies + 1)
        {
            int children = HasCarried(Balance.Babies) ? Balance.Babies : Prestige - 1;
            ShowForCurrentPersonInRoom(children > 0, IsBoy(children), children > 1, IsBoy(children - 1), children > 2, IsBoy(children - 2));
            ShowCompanions();
        }

        RoomRender.Instance.MoveToChairView(!IsEmpty(RoomItemType.ChildChairKey) || Prestige > 2);
        isShouldUpdate = true;
    }

    public void ShowForCurrentPersonInRoom(
        bool showBedKid, bool isBedBoy, bool showChairKid, bool isChairBoy, bool showBigKid, bool isBigBoy)
    {
        foreach (var (heroine, children) in m_dataInRoom.Index())
        {
            bool areHers = heroine == Heroine.personNum;
            ShowChild(children.m_bedGirl, children.m_bedBoy, areHers && showBedKid, isBedBoy);
            ShowChild(children.m_chairGirl, children.m_chairBoy, areHers && showChairKid, isChairBoy);
            ShowChild(children.m_bigGirl, children.m_bigBoy, areHers && showBigKid, isBigBoy);
        }

        isShouldUpdate = true;
    }

    /// <summary>The full refresh after a change of heroine.</summary>
    public void SuperUpdateRoomView()
    {
        ShowForCurrentPerson();
        TryShowDefaultDecor();
        ShowInRoom();
    }

    /// <summary>Does nothing: the room shows no names.</summary>
    public void ChildNamesUpdate(int _prestige) { }

    private static bool HasCarried(int baby) => Prestige > baby || (Prestige == baby && WeekManager.Instance.HackWeek == Balance.Weeks);

    private static bool IsBoy(int baby) => baby > 0 && Prefs.GetInt(SaveKeys.BabyGender(Heroine.personNum, baby), Rng.Range(0, 2)) == 1;

    private static void ShowChild(SceneObjectString girl, SceneObjectString boy, bool isShown, bool isBoy)
    {
        girl.Element?.SceneObject.SetActive(isShown && !isBoy);
        boy.Element?.SceneObject.SetActive(isShown && isBoy);
    }

    private bool IsEmpty(RoomItemType category) => IsCurrentSelectedDecor(category, Nothing);

    /// <summary>
    /// The bed and the chair are made up for a child from the last week of the pregnancy that brings it, as the plain ones are.
    /// </summary>
    private void ShowCompanions()
    {
        Enable(visibleBed.list, HasCarried(1) ? SelectionOf(RoomItemType.BedKey) : Nothing);
        Enable(visibleChair.list, HasCarried(2) ? SelectionOf(RoomItemType.ChildChairKey) : Nothing);
    }

    /// <summary>One heroine's children: the youngest in the bed, the middle one in the chair, and the eldest.</summary>
    public sealed class Data
    {
        public SceneObjectString m_bedGirl = new();
        public SceneObjectString m_bedBoy = new();
        public SceneObjectString m_chairGirl = new();
        public SceneObjectString m_chairBoy = new();
        public SceneObjectString m_bigGirl = new();
        public SceneObjectString m_bigBoy = new();
    }
}
