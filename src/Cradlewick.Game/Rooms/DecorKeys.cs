using Cradlewick.Game.Data;

namespace Cradlewick.Game.Rooms;

/// <summary>The keys under which the nursery stores its state. Saves depend on every letter of them.</summary>
public static class DecorKeys
{
    /// <summary>0: the social page was never opened from a card; 1: it was, and the bed is due; 2: the bed is given.</summary>
    public const string SocialPageVisit = "isInstaButtonClicked";

    /// <summary>1 while the saved slots are in the heroines' own orders, 0 while they are in the plain order.</summary>
    public const string SlotsAreShuffled = "FirstLaunchAppAfterUpdate";

    // The badges ask about every item in every frame, so no ownership key is formatted twice.
    private static readonly PerRun<Dictionary<(int, RoomItemType, int), string>> OwnedKeys = new(() => []);

    public static string Owned(int heroine, RoomItemType category, int slot) =>
        OwnedKeys.Value.TryGetValue((heroine, category, slot), out var key)
            ? key
            : OwnedKeys.Value[(heroine, category, slot)] = $"IsBuyed_{heroine}_{category}{slot}";

    public static string Selected(RoomItemType category, int heroine) => $"Current{category}{heroine}";

    /// <summary>One count for all heroines.</summary>
    public static string AdsWatched(RoomItemType category, int slot) => $"IsAdWatched{category}{slot}";
}
