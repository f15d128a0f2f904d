using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;

namespace Cradlewick.Playtest;

public partial class GameHarness
{
    /// <summary>Gives the current heroine a look of a category and puts it up.</summary>
    public void PutUp(RoomItemType category, int look)
    {
        // Her order is made of swaps, so the look of a slot is also the slot of that look.
        int slot = RoomKidsManager.LookOf(look);
        RoomKidsManager.Instance.SetAsBuyed(category, slot);
        RoomKidsManager.Instance.TryActivateDecor(category, slot);
    }

    /// <summary>Puts up the look that <paramref name="lookOf"/> picks in every category.</summary>
    public void Furnish(Func<RoomItemType, int> lookOf)
    {
        foreach (var category in Enum.GetValues<RoomItemType>())
            PutUp(category, lookOf(category));
    }
}
