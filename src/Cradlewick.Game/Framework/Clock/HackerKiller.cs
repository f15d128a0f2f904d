using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Framework;

/// <summary>The online gate: says whether the timed features may run, and acts when the device goes offline or comes back.</summary>
public sealed class HackerKiller : Singleton<HackerKiller>
{
    public bool isHaveInternet;

    /// <summary>The device is offline. The gate makes no other test of the device or the player.</summary>
    public bool isHacker;

    private bool oldHackerState;

    /// <summary>False on a working connection too, until the clock's fetch has succeeded.</summary>
    public bool HaveNetTimeAndInternet() => TimeManager.Instance.netTime.HasValue && !isHacker;

    /// <summary>Closes the open timed-reward panels.</summary>
    public void DeactivateForBadPlayer()
    {
    }

    /// <summary>Fetches the time anew and starts what had to wait for a connection.</summary>
    public void ActivateForGoodPlayer()
    {
        InterstitialAdTimer.Instance.InterstitialAdShowed(false);
        TimeManager.Instance.ManualGetNetTime();
        MyIronSource.Instance.LoadBanner();
        CoroutineActions.WaitForConditionAndDoAction(() => TimeManager.Existing?.netTime is not null, StartWaitingOffers);
    }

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

    private static void StartWaitingOffers()
    {
        if (Prefs.GetInt(TimeManager.BestDealOffer.StateKey) == 0)
        {
            Log.Info("Activate best deal");
            TimeManager.BestDealOffer.StartBestDealOffer();
        }
    }

    private void ReadReachability()
    {
        isHaveInternet = Engine.Host.Web.Reachability != NetworkReachability.None;
        isHacker = !isHaveInternet;
    }
}
