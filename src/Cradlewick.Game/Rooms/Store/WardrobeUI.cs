using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rooms;

/// <summary>A reduced second store: the first six slots of each category, in the plain order. Only developers open it.</summary>
[FoundInRegistry("Wardrobe")]
public sealed class WardrobeUI : DecorWindow<WardrobeUI>
{
    private const int Slots = 6;

    public required WardrobeItemUI[] wardrobeItemUIs;
    public required ScrollView wardrobeItemsContainer;
    public required Animator wardrobeItemsPanelAnimator;

    protected override DecorCard[] Cards => wardrobeItemUIs;

    protected override ScrollView List => wardrobeItemsContainer;

    protected override Animator ListAnimator => wardrobeItemsPanelAnimator;

    /// <summary>Enters the nursery with this window in the store's place.</summary>
    [InspectorButton]
    public void Open()
    {
        var hub = UIManager.Instance;
        if (!hub.roomIsOpen)
            hub.SwitchRoomUpgradeMode(true);
        GenericUI.Hide(hub.roomUpgradeAnimtor.Value);
        SetActive(true);
        UpdateCategory();
    }

    protected override void FillCards(RoomItemType category)
    {
        for (int slot = 0; slot < Slots; slot++)
            Offer(category, slot, look: slot);
    }

    protected override void Leave()
    {
        SetActive(false);
        base.Leave();
    }
}
