using Cradlewick.Game.Data;

namespace Cradlewick.Game.Rooms;

/// <summary>The preview that a card of the wardrobe opens. It names only the category.</summary>
[FoundInRegistry]
public sealed class WardrobePreviewPanel : DecorPreview<WardrobePreviewPanel>
{
    public required Text wardrobeItemName;

    private WardrobeItemUI wardrobeItemUI = null!;

    protected override DecorCard Card => wardrobeItemUI;

    protected override Text CategoryLabel => wardrobeItemName;

    /// <summary>Opens or closes the window; it is animated either way.</summary>
    public void Activate(WardrobeItemUI card, RoomItemData roomItemData, int index, bool value, bool withAnim)
    {
        wardrobeItemUI = card;
        Show(roomItemData, index, value);
    }
}
