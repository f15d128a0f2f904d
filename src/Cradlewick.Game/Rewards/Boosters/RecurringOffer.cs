using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>An offer with a free first try, whose icon returns after a cooldown: long when taken, short when declined.</summary>
/// <remarks>Its timers count game time, so nothing runs down during an ad or while the game is closed.</remarks>
public abstract class RecurringOffer : VideoOffer
{
    /// <summary>Takes the place of the watch button for the free try.</summary>
    public required Button claimButton;

    /// <summary>Carries the countdown. Its animator shows it through the bool "IsShow".</summary>
    public Image? timerPanel;

    public Text? timerText;

    /// <summary>The length of the show window.</summary>
    public float showToUserTimer = 15;

    /// <summary>The length of the cooldown after a grant.</summary>
    public float hideTime;

    /// <summary>The length of the cooldown after a refusal.</summary>
    public float againShowTime;

    private readonly Countdown countdown = Countdown.WithMinutes();
    private float showTimer;

    public Animator openBonusPanelButtonAnimtor => Icon;

    /// <summary>The icon has appeared less than a show window ago.</summary>
    public bool isBonusShowing { get; private set; }

    /// <summary>The cooldown after a grant is running.</summary>
    public bool isHide { get; private set; }

    /// <summary>The cooldown after a refusal is running.</summary>
    public bool isShowAgain { get; private set; }

    /// <summary>The seconds that the running cooldown has counted.</summary>
    public float hideTimer { get; private set; }

    /// <summary>The seconds granted to the current run in all.</summary>
    public float workTime { get; protected set; }

    /// <summary>The seconds that the current run has counted.</summary>
    public float runTimer { get; protected set; }

    /// <summary>What the keys of the saved state begin with.</summary>
    protected abstract string KeyPrefix { get; }

    protected abstract string FreeTryKey { get; }

    protected virtual bool IsFreeTryPending => !IsFreeTryUsed;

    /// <summary>The icon comes back when a cooldown ends. Else the cooldown ends without it.</summary>
    protected virtual bool ReturnsAfterCooldown => true;

    protected float SavedRemainingTime => Prefs.GetFloat(RemainingTimeKey);

    private string RemainingTimeKey => $"{KeyPrefix}_remainingTime";

    private string ShowAgainTimeKey => $"{KeyPrefix}_showAgainTime";

    private string HideTimeKey => $"{KeyPrefix}_isHide";

    private bool IsFreeTryUsed => Prefs.GetInt(FreeTryKey) != 0;

    private Animator? timerPanelAnimtor => field ??= timerPanel?.SceneObject.Require<Animator>();

    public override void Init()
    {
        base.Init();
        claimButton.OnClick.Set(RunBonus);
        NoThanksUpdateState();
    }

    /// <summary>A panel that gives something for nothing opens without its way out, once.</summary>
    public void NoThanksUpdateState()
    {
        if (IsFreeTryPending)
            SceneObject.Require<NoThanksDelay>().shouldOpen = false;
    }

    /// <summary>Uses up the free first try, if there is one left.</summary>
    public virtual bool FirstTry()
    {
        if (!IsFreeTryPending)
            return false;

        Prefs.SetInt(FreeTryKey, 1);
        return true;
    }

    /// <summary>Goes on with the saved cooldown. With none, a player who has had the free try gets the icon.</summary>
    public virtual void LoadBonus()
    {
        if (Prefs.GetFloat(ShowAgainTimeKey) is > 0 and var sinceRefusal)
            StartShowAgainCooldown(sinceRefusal);
        else if (Prefs.GetFloat(HideTimeKey) is > 0 and var sinceGrant)
            StartHideCooldown(sinceGrant);
        else if (IsFreeTryUsed)
            ShowOpenBonusPanelButton();
    }

    /// <summary>Shows the icon and starts its show window.</summary>
    public override void ShowOpenBonusPanelButton()
    {
        (isBonusShowing, showTimer) = (true, 0);
        ShowIcon();
    }

    public virtual void StartHideCooldown(float elapsed = 0) => StartCooldown(afterGrant: true, elapsed);

    public void StartShowAgainCooldown(float elapsed = 0) => StartCooldown(afterGrant: false, elapsed);

    protected void OpenWith(object amount)
    {
        claimButton.SetActive(IsFreeTryPending);
        watchButton.SetActive(!IsFreeTryPending);
        Describe(amount);
        Show();
    }

    protected void GrantFreeOrForVideo(BonusTypeEnum placement, Action grant)
    {
        if (FirstTry())
            grant();
        else
            ShowAds.Instance.ShowRewardAd(placement, grant);
    }

    protected virtual void ShowIcon() => GenericUI.Show(Icon);

    protected void ShowTimer(bool shown) => timerPanelAnimtor?.SetBool("IsShow", shown);

    protected void WriteTimer(double secondsLeft) => timerText?.Value = countdown.Format(secondsLeft);

    protected virtual void EndShowWindow() => isBonusShowing = false;

    protected virtual void Save()
    {
        Prefs.SetFloat($"{KeyPrefix}_workTime", workTime);
        Prefs.SetFloat($"{KeyPrefix}_runTimer", runTimer);
        Prefs.SetFloat(RemainingTimeKey, workTime - runTimer);
        Prefs.SetFloat(ShowAgainTimeKey, isShowAgain ? hideTimer : 0);
        Prefs.SetFloat(HideTimeKey, isHide ? hideTimer : 0);
    }

    /// <summary>A run that ends in play has spent what the last pause saved of it: neither its week nor a restart brings it back.</summary>
    protected void ForgetSavedRun() => Prefs.SetFloat(RemainingTimeKey, 0);

    protected override void Update()
    {
        base.Update();
        if ((isHide || isShowAgain) && (hideTimer += Time.DeltaTime) >= (isHide ? hideTime : againShowTime))
        {
            isHide = isShowAgain = false;

            // What the last pause saved of the cooldown is spent too.
            Prefs.SetFloat(ShowAgainTimeKey, 0);
            Prefs.SetFloat(HideTimeKey, 0);
            if (ReturnsAfterCooldown)
                ShowIcon();
        }

        if (isBonusShowing && (showTimer += Time.DeltaTime) >= showToUserTimer)
            EndShowWindow();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
        else
            LoadBonus();
    }

    protected override void OnQuit() => Save();

    private void StartCooldown(bool afterGrant, float elapsed)
    {
        (isHide, isShowAgain, hideTimer) = (afterGrant, !afterGrant, elapsed);
        GenericUI.Hide(Icon);
    }
}
