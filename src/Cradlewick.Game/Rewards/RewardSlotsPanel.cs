using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>What the gift and daily panels share: a row of reward slots, two take buttons, and a gated button that opens them.</summary>
public abstract class RewardSlotsPanel : ModalPanel
{
    // One entry for each slot.
    public readonly List<SceneObject> selectImagesGOs = [];
    public readonly List<SceneObject> rewardFrameImagesGos = [];
    public readonly List<Image> rewardIconImages = [];
    public readonly List<Sprite> rewardIconSprites = [];
    public readonly List<Sprite> rewardIconOffSprites = [];
    public readonly List<Image> rewardBgImages = [];
    public readonly List<Image> bottomImages = [];
    public readonly List<Text> bottomTexts = [];
    public readonly List<Text> valueTexts = [];
    public readonly List<Text> unitTexts = [];

    public Sprite rewardBgSprite = null!;
    public Sprite rewardBgSpriteTaken = null!;
    public Sprite bottomSpriteOn = null!;
    public Sprite bottomSpriteOff = null!;
    public Sprite bottomSpriteTaken = null!;
    public Button getRewardButton = null!;
    public Button getRewardX2Button = null!;
    public Button closeButton = null!;
    public NoThanksDelay noThanksDelay = null!;

    private readonly OnlineCheck openButtonCheck;
    private (int Current, bool IsReady) shown;

    protected RewardSlotsPanel() => openButtonCheck = new OnlineCheck(TryActivateOpenButton);

    protected abstract IReadOnlyList<RewardBase> Entries { get; }

    /// <summary>The slot to be taken next; all before it are taken.</summary>
    protected abstract int Current { get; }

    protected abstract bool IsReady { get; }

    public abstract void ClosePanel();

    /// <summary>Shows or hides the main screen's button, and says whether it is now shown.</summary>
    public abstract bool TryActivateOpenButton();

    public void CheckEnable() => openButtonCheck.CheckEnable();

    public void ButtonsSetup()
    {
        closeButton.OnClick.Set(ClosePanel);
        getRewardButton.OnClick.Set(() => CloseAnd(Take));
        getRewardX2Button.OnClick.Set(() => CloseAnd(TakeX2));
    }

    public virtual void RefreshInfo()
    {
        shown = (Current, IsReady);
        for (int slot = 0; slot < selectImagesGOs.Count; slot++)
            ShowSlot(slot);

        getRewardX2Button.SetActive(shown.IsReady);
        if (shown.IsReady)
            noThanksDelay.NoThanksDelayShow();
        else
            getRewardButton.SetActive(false);
    }

    /// <summary>The words under a slot that has not been taken.</summary>
    protected abstract string Caption(int slot, bool isReady);

    protected abstract void Take();

    protected abstract void TakeX2();

    protected override void Awake() => ButtonsSetup();

    protected override void Update()
    {
        CheckEnable();
        base.Update();
    }

    protected override void UpdateWhileOpen()
    {
        getRewardX2Button.Interactable = ShowAds.Instance.RewardAdsIsReady();
        if (shown != (Current, IsReady))
            RefreshInfo();
    }

    // A reveal cannot be cancelled, and may come when there is nothing to take any more. This hook runs after it and before the drawing.
    protected override void Animate()
    {
        if (!shown.IsReady)
            getRewardButton.SetActive(false);
    }

    protected void ShowWithDiamonds()
    {
        Show();
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        RefreshInfo();
    }

    protected void HideWithDiamonds()
    {
        Hide();
        getRewardButton.SetActive(false);
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: false, delayOn: true);
    }

    private void CloseAnd(Action take)
    {
        ClosePanel();
        take();
    }

    private void ShowSlot(int slot)
    {
        var entry = Entries[slot];
        bool taken = slot < shown.Current;
        bool ready = slot == shown.Current && shown.IsReady;

        rewardBgImages[slot].Sprite = taken ? rewardBgSpriteTaken : rewardBgSprite;
        rewardIconImages[slot].Sprite = taken ? rewardIconOffSprites[slot] : rewardIconSprites[slot];
        bottomImages[slot].Sprite = taken ? bottomSpriteTaken : ready ? bottomSpriteOn : bottomSpriteOff;
        bottomTexts[slot].Value = taken ? LLG.Get("dailyReward.taken") : Caption(slot, ready);
        valueTexts[slot].Value = $"{(entry.rewardType == RewardType.Booster ? entry.value / 60 : entry.value):G15}";
        unitTexts[slot].Value = entry.GetUnits();
        rewardFrameImagesGos[slot].SetActive(ready);
        selectImagesGOs[slot].SetActive(slot == shown.Current && !ready);
    }
}
