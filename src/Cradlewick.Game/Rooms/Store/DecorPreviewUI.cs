using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.Rooms;

/// <summary>The store's preview. Unlike the card, it gives the social-link bed without waiting for a return; like it, only online.</summary>
[FoundInRegistry]
public sealed class DecorPreviewUI : DecorPreview<DecorPreviewUI>
{
    /// <summary>The category's caption.</summary>
    public required Text roomItemName;

    /// <summary>The look's title.</summary>
    public required Text roomName;

    public required Button instaButton;

    private RoomItemPanel _roomItemPanel = null!;
    private int newOrderIndex;

    protected override DecorCard Card => _roomItemPanel;

    protected override Text CategoryLabel => roomItemName;

    /// <summary>Opens or closes the window; it is animated either way.</summary>
    public void Activate(RoomItemPanel roomItemPanel, RoomItemData roomItemData, int index, bool value, bool withAnim)
    {
        // A closing window keeps its title while it fades.
        (_roomItemPanel, newOrderIndex) = (roomItemPanel, value ? index : newOrderIndex);
        Show(roomItemData, index, value);
    }

    /// <summary>Gives the window the title of the look that the slot wears in the heroine's own order.</summary>
    public void NewOrderActivate(RoomItemPanel roomItemPanel, RoomItemData roomItemData, int index)
    {
        newOrderIndex = index;
        UpdateUI();
    }

    public override void SelectItem()
    {
        _roomItemPanel.ChangeDecorToSelectedLayer();
        base.SelectItem();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        instaButton.SetActive(_roomItemPanel.isInsta && buyButton.SceneObject.ActiveSelf);
        if (_roomItemPanel.isInsta)
            buyButton.SetActive(false);
    }

    protected override void WriteTexts()
    {
        base.WriteTexts();
        roomName.Value = LLG.Get(LLG.Instance.roomTitle.GetByDecorId(newOrderIndex));
    }

    protected override void Initialize()
    {
        WhilePreviewing(instaButton, TakeSocialBed);
        base.Initialize();
    }

    protected override void Update()
    {
        base.Update();
        if (panelIsOpen && instaButton.SceneObject.ActiveSelf)
            instaButton.Interactable = HackerKiller.Instance.HaveNetTimeAndInternet();
    }

    private void TakeSocialBed()
    {
        Engine.Host.Device.OpenUrl(Engine.Host.Settings.SocialPageUrl);
        RoomKidsManager.Instance.SetAsBuyed(_previewRoom.itemType, _index);
        SelectItem();
    }
}
