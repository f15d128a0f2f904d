/*
 * Renumbers saved ownership and selections when the item order in force differs from the one in
 * the saves. SlotsAreShuffled records the saved order, so the room can call an entry point at each
 * start. Translate builds one list of moves per heroine, and Move applies it to each category.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rooms;

/// <summary>Moves the saved decor slots when the game starts in the other item order than the one they were saved in.</summary>
public sealed class NewDecorOrderRestore : Component
{
    private const int ShuffledSlots = 5;

    public void TryRestoreForNewOrder() => Translate(toShuffled: true);

    public void TryRestoreForOldOrder() => Translate(toShuffled: false);

    [InspectorButton]
    public void ResetPref() => Prefs.SetInt(DecorKeys.SlotsAreShuffled, 0);

    private static void Translate(bool toShuffled)
    {
        // A second pass in the same direction would move the slots again, so only the opposite
        // flag lets it through.
        if (Prefs.GetInt(DecorKeys.SlotsAreShuffled) != (toShuffled ? 0 : 1))
            return;

        foreach (var heroine in GameManager.Instance.persons)
        {
            var moves = heroine.ownOrderDecorIndexes.Take(ShuffledSlots).Select((own, plain) => toShuffled ? (plain, own) : (own, plain))
                .ToList();
            foreach (var category in RoomKidsManager.Instance.newRoomData)
                Move(heroine.personNum, category.key, moves);
        }

        Prefs.SetInt(DecorKeys.SlotsAreShuffled, toShuffled ? 1 : 0);
    }

    // All is read before anything is written, so that no slot is moved twice.
    private static void Move(int heroine, RoomItemType category, List<(int From, int To)> moves)
    {
        string selectionKey = DecorKeys.Selected(category, heroine);
        int selection = CacheUtil.Get(selectionKey, RoomKidsManager.Nothing);
        var owned = moves.FindAll(move => RoomKidsManager.Instance.IsBuyed(category, move.From, heroine));

        // Nothing and slots beyond the first five match no move and stay.
        if (moves.FindIndex(move => move.From == selection) is >= 0 and var selected)
            CacheUtil.Set(selectionKey, moves[selected].To);
        // Clearing comes first: with moves 0 to 2 and 2 to 1, setting and clearing in turn would
        // wipe slot 2 again.
        owned.ForEach(move => CacheUtil.Set(DecorKeys.Owned(heroine, category, move.From), 0));
        owned.ForEach(move => CacheUtil.Set(DecorKeys.Owned(heroine, category, move.To), 1));
    }
}
