namespace Cradlewick.Game.Data;

/// <summary>The items of one decor category.</summary>
public sealed class RoomItemDataArray
{
    public RoomItemData[] array = new RoomItemData[Balance.ItemsPerCategory];
}
