/*
 * Presents the state that GiftRewardManager holds and passes the player's takes to it; no progress
 * of the chain is stored here. The base class reads the gifts, the index and the readiness through
 * the overrides, and RefreshInfo adds the texts, the countdown and the large box. Update handles
 * the main screen's button apart from whether the panel is open.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The gift chain's panel: the gift that comes next, a slot for each gift, and the call of the main screen's button.</summary>
public sealed class GiftRewardPanel : RewardSlotsPanel
{
    /// <summary>Shown while no gift is ready.</summary>
    public required SceneObject giftInfoTextGO;
    public required SceneObject countdownRow;
    public required Text readyToGiftText;
    public required Animator openPanelButtonAnimator;

    /// <summary>The large box, in the wrapping of the current gift. Its animator shakes it while "IsShow" is true.</summary>
    public required Image boxImage;
    public required Sprite[] boxSprites;
    public required Animator boxAnimator;

    protected override IReadOnlyList<RewardBase> Entries => Manager.giftData.gifts;

    protected override int Current => Manager.CurrentIndex;

    protected override bool IsReady => Manager.IsGiftReady;

    private static GiftRewardManager Manager => GiftRewardManager.Instance;

    public void OpenPanel()
    {
        Haptics.Medium();
        GameEvents.Report("gift_open");
        ShowWithDiamonds();
    }

    public override void ClosePanel()
    {
        HideWithDiamonds();
        GameEvents.Report("gift_closed");
    }

    public override bool TryActivateOpenButton()
    {
        bool offered = GiftRewardManager.IsOffered;
        UIManager.Instance.openGiftRewardPanelButton.SetActive(offered);
        return offered;
    }

    public void RefreshOpenButtonState()
    {
        // While the button is hidden its animator is left alone; a later Update brings it up to
        // date.
        if (openPanelButtonAnimator.SceneObject.ActiveInHierarchy)
            openPanelButtonAnimator.SetBool("IsShow", IsReady);
    }

    public override void RefreshInfo()
    {
        base.RefreshInfo();
        readyToGiftText.Value = LLG.Get(IsReady ? "gifts.giftIsReady" : "gifts.playForGifts");
        giftInfoTextGO.SetActive(!IsReady);
        // Narrower than the line above: after the day's fifth gift the info text shows while no
        // gift is ready, yet this row stays hidden because the countdowns have ended.
        countdownRow.SetActive(Manager.IsCountingDown);
        // Wraps round when there are more gifts than wrappings: with 3 sprites, index 4 takes
        // sprite 1. The array needs at least one entry, since a remainder by zero throws.
        boxImage.Sprite = boxSprites[Current % boxSprites.Length];
        boxAnimator.SetBool("IsShow", IsReady);
    }

    /// <summary>
    /// A ready slot reads 0 whatever its wait; otherwise a gift with waitMinutes of 30 reads 30.
    /// </summary>
    protected override string Caption(int slot, bool isReady) =>
        $"{(isReady ? 0 : Manager.giftData.gifts[slot].waitMinutes)} {LLG.Get("global.min").ToUpperInvariant()}";

    protected override void Take() => Manager.OnClick_TakeGift();

    protected override void TakeX2() => Manager.OnClick_TakeGiftX2();

    protected override void Update()
    {
        RefreshOpenButtonState();
        base.Update();
    }
}
