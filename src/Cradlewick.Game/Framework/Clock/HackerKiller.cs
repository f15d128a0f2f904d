using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Framework;

/// <summary>The online gate: says whether the timed features may run, and acts when the device goes offline or comes back.</summary>
public sealed class HackerKiller : Singleton<HackerKiller>
{
    public bool isHaveInternet;

    /// <summary>The device is offline. The gate makes no other test of the device or the player.</summary>
    public bool isHacker;

    public DailyRewardPanel? dailyRewardPanel;
    public GiftRewardPanel? giftRewardPanel;
    public ThreeDiamondReward? diamondsRewardPanel;

    private bool oldHackerState;

    /// <summary>False on a working connection too, until the clock's fetch has succeeded.</summary>
    public bool HaveNetTimeAndInternet() => TimeManager.Instance.netTime.HasValue && !isHacker;

    /// <summary>Closes the open timed-reward panels.</summary>
    public void DeactivateForBadPlayer()
    {
        if (RouletteManager.InstanceOrNull is { panelIsOpen: true } wheel)
            wheel.HideRoulettePanel();
        if (dailyRewardPanel is { panelIsOpen: true })
            dailyRewardPanel.ClosePanel();
        if (giftRewardPanel is { panelIsOpen: true })
            giftRewardPanel.ClosePanel();
        if (diamondsRewardPanel is { isPanelShown: true })
            diamondsRewardPanel.HidePanel(false);
    }

    /// <summary>Fetches the time anew and starts what had to wait for a connection.</summary>
    public void ActivateForGoodPlayer()
    {
        InterstitialAdTimer.Instance.InterstitialAdShowed(false);
        TimeManager.Instance.ManualGetNetTime();
        MyIronSource.Instance.LoadBanner();
        StartRoutine(StartWaitingOffers());
    }

    // A game that starts online never "comes back", and has no network time yet when the offers first try to start.
    protected override void Start() => StartRoutine(StartWaitingOffers());

    protected override void Update()
    {
        ReadReachability();
        if (isHacker == oldHackerState)
            return;

        oldHackerState = isHacker;
        if (isHacker)
            DeactivateForBadPlayer();
        else
            ActivateForGoodPlayer();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            ReadReachability();
    }

    private static IEnumerable<Wait> StartWaitingOffers()
    {
        while (TimeManager.Instance.netTime is null)
            yield return Wait.EndOfFrame;

        DailyRewardManager.InstanceOrNull?.ArmFirstDay();
    }

    private void ReadReachability()
    {
        isHaveInternet = Engine.Host.Web.Reachability != NetworkReachability.None;
        isHacker = !isHaveInternet;
    }
}
