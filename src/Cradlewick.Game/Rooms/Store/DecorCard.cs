using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

/// <summary>What the store's and the wardrobe's cards share: one slot of a category, and the ways to get, use and preview it.</summary>
public abstract class DecorCard : Component
{
    public Image itemIconImage = null!;
    public Text itemNameText = null!;
    public Text ipsText = null!;
    public Text priceText = null!;
    public Text watchAdText = null!;
    public Image adsFillImage = null!;
    public Button buyButton = null!;
    public Button watchAdButton = null!;
    public Button useButton = null!;
    public Button previewButton = null!;
    public SceneObject usedPanel = null!;

    // The slot, whose numbers count.
    public RoomItemData roomItemData = null!;
    public int index;
    public int typeIndex;

    // The look that the slot wears: its icon, its title and its object in the room.
    public RoomItemData newOrderRoomItemData = null!;
    public int newOrderIndex;
    protected SceneObject _decorItem = null!;
    protected OrbitalCameraHolder _orbitalCameraHolder = null!;

    private int oldLanguage = -1;

    protected RoomItemType Category => (RoomItemType)typeIndex;

    protected virtual bool CanBuy => MainData.Instance.diamonds >= roomItemData.price;

    public void SetData(RoomItemData _roomItemData, int _typeIndex, int _index)
    {
        (roomItemData, typeIndex, index) = (_roomItemData, _typeIndex, _index);
        SetNewOrderData(_roomItemData, _index);
    }

    public void SetNewOrderData(RoomItemData _roomItemData, int _index) => (newOrderRoomItemData, newOrderIndex) = (_roomItemData, _index);

    public void SetDecor(SceneObject decorItem, OrbitalCameraHolder orbitalCameraHolder) =>
        (_decorItem, _orbitalCameraHolder) = (decorItem, orbitalCameraHolder);

    /// <summary>Makes this the card of a slot that wears the given look.</summary>
    public void Assign(RoomItemType category, int slot, int look)
    {
        var room = RoomKidsManager.Instance;
        var objects = room.newRoomData[(int)category];
        SetData(room.DataOf(category, slot), (int)category, slot);
        SetNewOrderData(room.DataOf(category, look), look);
        SetDecor(objects.list[look], objects.orbitalCameraHolder);
    }

    public void ButtonsSetup()
    {
        buyButton.OnClick.Set(BuyItem);
        watchAdButton.OnClick.Set(WatchAdItem);
        useButton.OnClick.Set(SelectItem);
        previewButton.OnClick.Set(PreviewItem);
    }

    public void RefreshState()
    {
        new DecorActions(buyButton, priceText, watchAdButton, watchAdText, adsFillImage, useButton, usedPanel).Show(roomItemData, index);
        WriteTexts();
        itemIconImage.Sprite = newOrderRoomItemData.sprite;
        ButtonsSetup();
    }

    public virtual void BuyItem()
    {
        RoomKidsManager.Instance.TryBuyDecor(Category, index);
        SelectItem();
    }

    public void WatchAdItem() => DecorActions.WatchVideoFor(Category, index, SelectItem, RefreshCards);

    /// <summary>Puts the item up, if it is owned.</summary>
    public void SelectItem()
    {
        RoomKidsManager.Instance.TryActivateDecor(Category, index);
        RefreshCards();
    }

    /// <summary>Shows the item's object and hands it to its category's orbit camera.</summary>
    public virtual void PreviewItem()
    {
        _decorItem.SetActive(true);
        SwapShader(RoomKidsManager.Instance.alphaShader, RoomKidsManager.Instance.fixAlphaShader);
        Log.Info(_orbitalCameraHolder.SceneObject.Name);
        _orbitalCameraHolder.Test_EnableButton();
    }

    /// <summary>Gives the room back what the heroine has really put up.</summary>
    public virtual void UnpreviewItem()
    {
        RoomKidsManager.Instance.ShowForCurrentPerson();
        _decorItem.Layer = RoomKidsManager.RoomLayer;
        SwapShader(RoomKidsManager.Instance.fixAlphaShader, RoomKidsManager.Instance.alphaShader);
        _orbitalCameraHolder.Test_DisableButton();
    }

    /// <summary>Brings every card up to date that an action on this one may have changed.</summary>
    public virtual void RefreshCards() => RoomUpgradeUI.Instance.RefreshInfo();

    protected override void Update()
    {
        if (buyButton.SceneObject.ActiveSelf)
            buyButton.Interactable = CanBuy;
        if (oldLanguage == LLG.LangID)
            return;

        oldLanguage = LLG.LangID;
        WriteTexts();
    }

    private void WriteTexts()
    {
        string caption = LLG.Get(LLG.Instance.roomCategory.Shown(Category));
        itemNameText.Value = $"{caption} {LLG.Get(LLG.Instance.roomTitle.GetByDecorId(newOrderIndex))}";
        ipsText.Value = $"{DecorActions.Percent(roomItemData)}/{LLG.Get("global.sec")}";
    }

    private void SwapShader(Shader from, Shader to)
    {
        foreach (var renderer in _decorItem.GetInChildren<MeshRenderer>().Where(renderer => renderer.Material.Shader == from))
            renderer.Material = renderer.Material with { Shader = to };
    }
}
