/*
 * Pays out diamonds one step per watched video and keeps the place in the chain in CacheUtil.
 * Initialize loads the three state fields. A click plays a video, and its callback, OnReward,
 * pays, advances the index and saves a deadline. The paid flag then blocks another payment until
 * Update, with the panel open, sees the deadline pass and calls OfferNextStep. RefreshItems draws
 * the steps from those fields, so a change to them shows only after it runs.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Rewards;

/// <summary>The nursery's diamond chain: a video pays each step, and after the last the chain rests for a day.</summary>
/// <remarks>Its panel lies over the nursery, which holds the modal flag.</remarks>
public sealed class ThreeDiamondReward : Singleton<ThreeDiamondReward>
{
    /// <summary>
    /// Progress is read back under these three keys, so renaming one makes Initialize fall back to
    /// its default: step 0, nothing paid, no rest.
    /// </summary>
    public const string CurrentRewardIdConst = "Three Diamond Reward Index";
    public const string CurrentRewardTakenConst = "Three Diamond Reward Taken";
    public const string LastRewardTakenConst = "Three Diamond Reward Last Taken";
    private const int RestHours = 24;

    /// <summary>
    /// The length of its list is both the length of the chain and the divisor that wraps the index,
    /// so it must not be empty. The lists of looks need at least as many entries.
    /// </summary>
    public required ThreeDiamondData dataSO;
    public required Animator panelAnimator;

    /// <summary>Carries an animator that calls for attention while "IsAnim" is true.</summary>
    public Button? showPanelButton;
    public required Button getRewardButton;
    public required Button noThanksButton;
    public required SceneObject refreshesPanel;
    public bool isPanelShown;

    // The three looks of each step: current, still to come, taken.
    public readonly List<SceneObject> highlightItems = [];
    public readonly List<SceneObject> nextItems = [];
    public readonly List<SceneObject> fadeItems = [];
    public readonly List<RewardText> rewardTextList = [];

    /// <summary>
    /// The step to be paid next. It moves on at payment, so while isRewardTaken is true it already
    /// names the step after the paid one.
    /// </summary>
    private int currentRewardId;
    private bool isRewardTaken;
    private bool isLastRewardTaken;
    private Animator? openButtonAnimator;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    /// <summary>
    /// May be null or shorter than the chain. A comparison with a null length is false, so AmountOf
    /// then takes the asset's amount.
    /// </summary>
    private static double[]? RemoteAmounts => FirebaseParser.Instance.diamondRewardSettingsData.threeDiamondRewards;

    // Without the clock a paid step would get no deadline, and the chain could not move on from it.
    private bool CanPay => !isRewardTaken && TimeManager.Instance.netTime.HasValue;

    public void ShowPanel() => panelAnimator.SetBool("IsOpen", isPanelShown = true);

    public void HidePanel(bool withTakeReward) => panelAnimator.SetBool("IsOpen", isPanelShown = false);

    public void NoThanksButtonClick() => HidePanel(false);

    public void GetRewardButtonClick() => ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds_room, OnReward);

    /// <summary>Pays the current step, once.</summary>
    public void OnReward()
    {
        if (!CanPay)
            return;

        MainData.Instance.AddDiamonds(AmountOf(currentRewardId), isReward: true);
        // With three steps, paying step 2 gives (2 + 1) % 3 = 0, and that wrap marks the end of
        // the chain. The deadline below tests the new index, so the advance must come first: 24
        // hours after a wrap, zero after another step.
        currentRewardId = (currentRewardId + 1) % dataSO.data.Count;
        if (currentRewardId == 0)
            CacheUtil.Set(LastRewardTakenConst, isLastRewardTaken = true);

        TimeManager.ThreeDiamond.SaveCurrentTimeReward(currentRewardId == 0 ? RestHours : 0, 0, 0);
        CacheUtil.Set(CurrentRewardIdConst, currentRewardId);
        CacheUtil.Set(CurrentRewardTakenConst, isRewardTaken = true);
        openButtonAnimator?.SetBool("IsAnim", false);
        RefreshItems();
    }

    public void RefreshItems()
    {
        getRewardButton.SetActive(!isLastRewardTaken);
        refreshesPanel.SetActive(isLastRewardTaken);
        for (int step = 0; step < dataSO.data.Count; step++)
        {
            // After step 0 of three is paid, the index is 1 and isRewardTaken is true: step 0 is
            // faded, and steps 1 and 2 wait without a highlight until OfferNextStep. During the
            // rest the index is 0, so only isLastRewardTaken keeps the steps faded.
            bool taken = isLastRewardTaken || step < currentRewardId;
            bool current = !taken && !isRewardTaken && step == currentRewardId;
            fadeItems[step].SetActive(taken);
            highlightItems[step].SetActive(current);
            nextItems[step].SetActive(!taken && !current);
        }
    }

    [InspectorButton]
    public void HackShowPanel() => ShowPanel();

    [InspectorButton]
    public void HackTime5Min() => TimeManager.ThreeDiamond.Hack_Rollback5Min();

    [InspectorButton]
    public void HackGetCurrentReward()
    {
        isRewardTaken = false;
        OnReward();
    }

    protected override void Initialize()
    {
        currentRewardId = CacheUtil.Get(CurrentRewardIdConst, 0);
        isRewardTaken = CacheUtil.Get(CurrentRewardTakenConst, false);
        isLastRewardTaken = CacheUtil.Get(LastRewardTakenConst, false);

        showPanelButton?.OnClick.AddListener(ShowPanel);
        getRewardButton.OnClick.AddListener(GetRewardButtonClick);
        noThanksButton.OnClick.AddListener(NoThanksButtonClick);
        openButtonAnimator = showPanelButton?.SceneObject.Require<Animator>();

        for (int step = 0; step < rewardTextList.Count; step++)
            ShowAmount(step);
        RefreshItems();
    }

    protected override void Update()
    {
        // Stands before the return below so that the button can call while the panel is closed.
        // The paid flag is cleared only with the panel open, so the deadline has to be asked here
        // too.
        if (openButtonAnimator is { IsRunning: true } && (!isRewardTaken || TimeManager.ThreeDiamond.IsNewRewardBecameAvailable()))
            openButtonAnimator.SetBool("IsAnim", true);
        if (!isPanelShown)
            return;

        if (isRewardTaken && TimeManager.ThreeDiamond.IsNewRewardBecameAvailable())
            OfferNextStep();

        getRewardButton.Interactable = CanPay && ShowAds.Instance.RewardAdsIsReady();
    }

    /// <summary>What a step shows and pays: the remote amount, or the asset's where there is none.</summary>
    private double AmountOf(int step) => step < RemoteAmounts?.Length ? RemoteAmounts[step] : dataSO.data[step].diamondReward;

    private void ShowAmount(int step)
    {
        if (RemoteAmounts is null || step >= RemoteAmounts.Length)
        {
            Log.Info("Problem with FirebaseParser.Instance.diamondRewardSettingsData.threeDiamondRewards[index], " +
                $"index = {step}, isNull? {RemoteAmounts is null}");
        }

        foreach (var label in rewardTextList[step].rewardText)
            label.Value = Utility.FormatK(AmountOf(step));
    }

    private void OfferNextStep()
    {
        isRewardTaken = false;
        if (isLastRewardTaken)
            CacheUtil.Set(LastRewardTakenConst, isLastRewardTaken = false);
        RefreshItems();
    }

    /// <summary>The labels that show one step's amount.</summary>
    public sealed class RewardText
    {
        public List<Text> rewardText = [];
    }
}
