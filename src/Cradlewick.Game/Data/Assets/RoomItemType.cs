namespace Cradlewick.Game.Data;

/// <summary>The decor categories. The names are printed into stored keys, so they must never change.</summary>
public enum RoomItemType
{
    BedKey,
    PonieKey,
    CarpetKey,
    ChildChairKey,
    ClockKey,
    ClosetKey,
    CurtainKey,
    ComodKey,
    ShelfKey,
    RoomWallKey,
    WindowKey,
}
