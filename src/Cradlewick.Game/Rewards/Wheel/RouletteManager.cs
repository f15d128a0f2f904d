/*
 * Ties the saved stock of spins to the wheel's buttons, panel and refill timer. Initialize builds
 * the slots and wires the buttons; from then on Update polls the timer while online, decides
 * whether the open button shows, and opens the panel by itself the first time. AddSpin changes the
 * stock and then has UpdateAll redraw the buttons from it. A spin sets owesPrize, which makes
 * HideRoulettePanel put the closing off, and panelIsOpen limits the button work of each frame to
 * an open wheel.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The wheel of fortune: its panel, its stock of free spins and the timer that refills an empty stock.</summary>
public sealed partial class RouletteManager : Singleton<RouletteManager>
{
    public const string FreeSpinsCountKey = "FreeSpinsCount";
    public const string IntroducedKey = "FirstRoulette";

    public required RouletteData rouletteData;
    public required InternalUI internalUI;
    public required ButtonString rouletteOpenButton;

    /// <summary>Calls for attention while "IsShow" is true.</summary>
    public required Animator openPanelButtonAnimtor;

    /// <summary>The main screen's countdown; its parent is its frame.</summary>
    public required TextString rouletteNextFreeSpinText;

    /// <summary>The wheel or its result is on screen.</summary>
    public bool panelIsOpen;

    private readonly Countdown countdown = Countdown.WithHours();

    /// <summary>
    /// Until something is written, reads give initSpinCount, so the starting stock is not saved by
    /// being read. Setting it leaves the buttons as they are; AddSpin also refreshes them.
    /// </summary>
    public int FreeSpinsCount
    {
        get => Prefs.GetInt(FreeSpinsCountKey, rouletteData.initSpinCount);
        set => Prefs.SetInt(FreeSpinsCountKey, value);
    }

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    private static bool IsOnline => HackerKiller.Instance.HaveNetTimeAndInternet();

    private Animator WheelAnimator => internalUI.roulettePanel.Value.Require<Animator>();

    public void AddSpin(int amount = 1)
    {
        FreeSpinsCount += amount;
        UpdateAll();
    }

    public void ShowRoulettePanel()
    {
        // The panel waits until no other panel is open, and panelIsOpen turns true only then. The
        // diamonds panel and the event below are outside the wait.
        CoroutineActions.WaitForConditionAndDoAction(this, static () => !UIManager.PanelIsOpen, () =>
        {
            ShowRoulette();
            UpdateAll();
            panelIsOpen = true;
        });
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        GameEvents.Report("spin_open", ("spins_count", FreeSpinsCount));
    }

    /// <summary>Closes the wheel. While a prize is on its way or waits to be taken, the closing is put off until it has been.</summary>
    public void HideRoulettePanel()
    {
        // Written on each call, so a close with no prize owed also clears an earlier request.
        closesAfterClaim = owesPrize;
        if (closesAfterClaim)
            return;

        Modal.Close(WheelAnimator);
        Modal.DeactivateOnceClosed(WheelAnimator);
        panelIsOpen = false;
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: false, delayOn: true);
        GameEvents.Report("spin_closed", ("spins_count", FreeSpinsCount));
    }

    /// <summary>Only shows the panel and takes the modal flag.</summary>
    public void ShowRoulette() => Modal.Open(WheelAnimator);

    /// <summary>Brings the buttons in line with the stock of spins.</summary>
    public void UpdateAll()
    {
        int spins = FreeSpinsCount;
        openPanelButtonAnimtor.SetBool("IsShow", spins > 0);
        internalUI.rouletteSpinButton.SetActive(spins > 0);
        internalUI.rouletteNoSpinsButton.SetActive(spins <= 0);
        internalUI.spinsLeftText.Value.Fill(spins);
    }

    protected override void Initialize()
    {
        CreateFreeSlots(rouletteData.spins.Count);
        internalUI.rouletteSpinButton.onClick.AddListener(SpinIt);
        internalUI.rouletteAdsFreeSpinButton.onClick.AddListener(
            () => ShowAds.InstanceOrNull?.ShowRewardAd(BonusTypeEnum.free_spin, OnClick_FreeSpin));
        internalUI.rouletteTakeRewardButton.onClick.AddListener(OnClick_TakeReward);
        internalUI.rouletteTakeX2RewardButton.onClick.AddListener(OnClick_GetAdsX2Reward);
        internalUI.rouletteCloseButton.onClick.AddListener(HideRoulettePanel);
        rouletteOpenButton.onClick.AddListener(ShowRoulettePanel);
        rouletteOpenButton.SetActive(false);
    }

    protected override void Update()
    {
        if (IsOnline)
            PollTimer();

        bool offered = ProgressGate.ReachedOnline(rouletteData.weekToShow);
        rouletteOpenButton.SetActive(offered);
        if (offered && Prefs.GetInt(IntroducedKey) == 0)
        {
            ShowRoulettePanel();
            // Set in the same frame, though the panel may still be waiting for another to close;
            // otherwise the next frame would ask for a second opening.
            Prefs.SetInt(IntroducedKey, 1);
        }

        if (panelIsOpen)
            UpdateWhileOpen();
    }

    private void PollTimer()
    {
        if (TimeManager.Roulette.IsNewSpinRewardAvailable())
        {
            // The timer restarts whatever the stock, but only an empty stock gets a spin: 0
            // becomes 1, while 2 stays 2.
            RestartTimer();
            if (FreeSpinsCount == 0)
                AddSpin();
        }

        // Read again after the refill, so the countdown disappears in the frame that brings the
        // spin.
        bool waiting = FreeSpinsCount == 0;
        rouletteNextFreeSpinText.sceneObject.Parent!.SetActive(waiting);
        if (!waiting)
            return;

        rouletteNextFreeSpinText.text = countdown.Format(TimeManager.Roulette.GetCurrentTimeDifference());
        internalUI.nextSpinText.text = rouletteNextFreeSpinText.text;
    }

    /// <summary>
    /// Spin also calls this when the last spin goes while online, unless a video paid for it, so
    /// the wait starts at that moment.
    /// </summary>
    private void RestartTimer() => TimeManager.Roulette.Time_SetRouletteFreeSpin(TimeSpan.FromMinutes(rouletteData.freeSpinTimer));

    private void UpdateWhileOpen()
    {
        // Comparing with true makes a missing ads instance count as no video.
        bool videoIsReady = ShowAds.InstanceOrNull?.RewardAdsIsReady() == true;
        internalUI.rouletteAdsFreeSpinButton.Value.Interactable = videoIsReady && !_isSpinning;
        internalUI.rouletteSpinButton.Value.Interactable = !_isSpinning;
        internalUI.rouletteTakeX2RewardButton.Value.Interactable = videoIsReady;
    }
}
