/*
 * Reports an unlock at once, but holds selections in selectedItems, which TryActivateDecor fills,
 * until the visit ends. Sending leaves the list as it is, so StartRecordSelectItems has to clear
 * it before the next visit.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Rooms;

// The events about unlocked and selected items.
public sealed partial class RoomKidsManager
{
    private const int English = 0;

    private readonly List<(RoomItemType Category, int Slot)> selectedItems = [];

    public void StartRecordSelectItems() => selectedItems.Clear();

    /// <summary>Reports every selection made during the visit that is ending.</summary>
    public void SendRecordedSelectItems()
    {
        foreach (var (category, slot) in selectedItems)
            GameEvents.Report("item_select", Describe(category, slot));
    }

    /// <summary>
    /// The title goes by look, and LookOf asks about the current heroine, so recorded slots must be
    /// sent before she changes.
    /// </summary>
    private static (string, object)[] Describe(RoomItemType category, int slot) =>
    [
        ("item_category", InEnglish(LLG.Instance.roomCategory.GetByRoomType(category))),
        ("item_name", InEnglish(LLG.Instance.roomTitle.GetByDecorId(LookOf(slot)))),
    ];

    /// <summary>
    /// One fixed language keeps the reported names the same whatever language the player uses.
    /// </summary>
    private static string InEnglish(LanguageLocalizationBase.Data entry) => entry.languageData.texts[English];

    private void ReportUnlock(RoomItemType category, int slot) => GameEvents.Report(
        "item_unlock",
        [("gems_minus", DataOf(category, slot).price), ("is_rewarded", IsAdRequired(category, slot)), .. Describe(category, slot)]);
}
