/*
 * Repeats an offer of 100 diamonds from Start onwards: icon, panel, payment or refusal, cooldown,
 * icon again. RunBonus pays at once on the free try, else when the video calls back, and the
 * payment starts the 150-second cooldown with its countdown. A refusal starts the 80-second one,
 * which shows none. The base class counts both and ends them through ShowIcon, which takes the
 * countdown away.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Rewards;

/// <summary>The nursery's offer of diamonds: free the first time, then for a video, with a visible countdown in between.</summary>
/// <remarks>Its cooldowns outlast a pause but not a restart.</remarks>
public sealed class AddDiamondsBooster : RecurringOffer
{
    private const string Key = "BonusType.AddDiamonds";
    private const double Diamonds = 100;

    public AddDiamondsBooster() => (hideTime, againShowTime) = (150, 80);

    protected override string KeyPrefix => Key;

    protected override string FreeTryKey => Key;

    protected override bool HoldsFlag => false;

    public double GetReward() => Diamonds;

    public override void ShowBonusPanel()
    {
        Haptics.Light();
        GameEvents.Report("offer_diamonds_for_ad");
        OpenWith(Utility.FormatK(Diamonds));
    }

    public void CloseBonusPanel(bool isButtonClose)
    {
        if (isButtonClose)
            StartShowAgainCooldown();
        Hide();
    }

    public override void RunBonus()
    {
        Haptics.Light();
        GameEvents.Report("offer_diamonds_for_ad_done");
        // False keeps the refusal cooldown from starting; if the video then pays nothing, no
        // cooldown starts.
        CloseBonusPanel(isButtonClose: false);
        GrantFreeOrForVideo(BonusTypeEnum.diamonds, () =>
        {
            MainData.Instance.AddDiamonds(Diamonds, isReward: true);
            StartHideCooldown();
        });
    }

    public override void StartHideCooldown(float elapsed = 0)
    {
        base.StartHideCooldown(elapsed);
        ShowTimer(true);
    }

    protected override void Start()
    {
        Init();
        ShowOpenBonusPanelButton();
    }

    protected override void Update()
    {
        base.Update();
        // Checked after the base has counted, so a cooldown that has just ended writes nothing; 30
        // seconds into 150 the text gets 120.
        if (isHide)
            WriteTimer(hideTime - hideTimer);
    }

    protected override void Decline() => CloseBonusPanel(isButtonClose: true);

    protected override void ShowIcon()
    {
        base.ShowIcon();
        ShowTimer(false);
    }
}
