using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rooms;

/// <summary>What the two preview windows share: a card's item with the card's actions, and the drag that turns it.</summary>
public abstract class DecorPreview<T> : Singleton<T>, IOrbitInput
    where T : DecorPreview<T>
{
    private const float DragDecay = 5;

    public Text multiText = null!;
    public Text multiSecText = null!;
    public Button buyButton = null!;
    public Text priceText = null!;
    public Button watchAdsButton = null!;
    public Text adsText = null!;
    public Image adsFillImage = null!;
    public Button useButton = null!;
    public SceneObject usedPanel = null!;
    public Button closeButton = null!;

    /// <summary>The pointer's last movement. It dies away, so a flick keeps the item turning.</summary>
    public Vector2 dragInput;

    public bool panelIsOpen;

    protected RoomItemData _previewRoom = null!;
    protected int _index;

    private bool _isDrag;
    private int shownLanguage = -1;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    /// <summary>The card that opened the window.</summary>
    protected abstract DecorCard Card { get; }

    protected abstract Text CategoryLabel { get; }

    /// <summary>Puts the item up, if it is owned, and ends the preview either way.</summary>
    public virtual void SelectItem()
    {
        RoomKidsManager.Instance.TryActivateDecor(_previewRoom.itemType, _index);
        Card.UnpreviewItem();
    }

    public virtual void UpdateUI()
    {
        new DecorActions(buyButton, priceText, watchAdsButton, adsText, adsFillImage, useButton, usedPanel).Show(_previewRoom, _index);
        multiText.Value = DecorActions.Percent(_previewRoom);
        WriteTexts();
        Card.RefreshCards();
    }

    public void OnPointerDown() => (_isDrag, dragInput) = (true, Vector2.Zero);

    public void OnDrag(Vector2 delta)
    {
        _isDrag &= delta != Vector2.Zero;
        if (_isDrag)
            dragInput = delta;
    }

    public void OnPointerUp() => _isDrag = false;

    /// <summary>Wires a button that acts only while a preview runs.</summary>
    protected static void WhilePreviewing(Button button, Action action) => button.OnClick.Set(() =>
    {
        if (OrbitalCameraHolder.current is not null)
            action();
    });

    /// <summary>Writes the texts that depend on the player's language.</summary>
    protected virtual void WriteTexts()
    {
        shownLanguage = LLG.LangID;
        multiSecText.Value = "/" + LLG.Get("global.sec");
        CategoryLabel.Value = LLG.Get(LLG.Instance.roomCategory.Shown(_previewRoom.itemType));
    }

    protected void Show(RoomItemData roomItemData, int index, bool isOpen)
    {
        (_previewRoom, _index, panelIsOpen, dragInput) = (roomItemData, index, isOpen, Vector2.Zero);
        SetActive(true);
        SceneObject.Require<Animator>().SetBool("IsOpen", isOpen);
        UpdateUI();
    }

    protected override void Initialize()
    {
        WhilePreviewing(buyButton, Buy);
        WhilePreviewing(watchAdsButton, () => DecorActions.WatchVideoFor(_previewRoom.itemType, _index, SelectItem, UpdateUI));
        WhilePreviewing(useButton, SelectItem);
        closeButton.OnClick.Set(Close);
        Enabled = true;
    }

    protected override void Update()
    {
        if (!panelIsOpen)
            return;

        dragInput = Vector2.Lerp(dragInput, Vector2.Zero, MathF.Min(1, Time.DeltaTime * DragDecay));
        buyButton.Interactable = MainData.Instance.diamonds >= _previewRoom.price;

        // The settings can be opened over a preview, and the language changed there.
        if (shownLanguage != LLG.LangID)
            WriteTexts();
    }

    private void Buy()
    {
        RoomKidsManager.Instance.TryBuyDecor(_previewRoom.itemType, _index);
        SelectItem();
    }

    private void Close()
    {
        panelIsOpen = false;
        if (OrbitalCameraHolder.current is not null)
            Card.UnpreviewItem();
    }
}
