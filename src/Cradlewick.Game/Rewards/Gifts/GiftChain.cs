using Cradlewick.Game.Data;

namespace Cradlewick.Game.Rewards;

/// <summary>The rules both gift managers share: gifts come one after another, and start over 24 hours after the first take.</summary>
public abstract class GiftChain<T> : Singleton<T>
    where T : GiftChain<T>
{
    public required GiftData giftData;

    /// <summary>The gift that <see cref="RefreshReward"/> prepared last.</summary>
    public GiftData.Gift? currentGift;

    private readonly Countdown countdown = Countdown.WithHours();
    private Action<double>? _rewardAction;
    private bool _isResetAvailable = true;

    /// <summary>The gift to take next. A stored index beyond the list reads as the last gift.</summary>
    public int CurrentIndex
    {
        get => Prefs.GetInt(GiftData.CurrentIndexKey, 0, 0, giftData.gifts.Count - 1);
        private set => Prefs.SetInt(GiftData.CurrentIndexKey, Math.Min(value, giftData.gifts.Count - 1));
    }

    public bool IsGiftReady => TimeManager.Gift.IsNextGiftCouldBeTaken();

    /// <summary>What a second of income is worth to a gift.</summary>
    protected abstract double Income { get; }

    public string GetTime() => countdown.Format(TimeManager.Gift.GetCurrentTimeToNextGiftDifference());

    /// <summary>Fixes what the current gift will pay.</summary>
    public virtual void RefreshReward()
    {
        currentGift = giftData.GetCurrentGift();
        _rewardAction = RewardPayout.Prepare(currentGift, Income);
    }

    /// <summary>Pays the prepared gift, once, and starts the wait for the next. The last gift follows itself.</summary>
    public void OnRewardTaken(double mul)
    {
        if (_rewardAction is not { } pay || !IsGiftReady)
            return;

        _rewardAction = null;
        pay(mul);
        OnPaid(mul);
        CurrentIndex++;
        ShowTimerForCurrentIndex();
    }

    public void ShowTimerForCurrentIndex() =>
        TimeManager.Gift.Time_SetActiveNextGiftTime(TimeSpan.FromMinutes(giftData.GetCurrentGift().waitMinutes));

    /// <summary>Once the chain's day is over, goes back to the first gift, which is ready at once.</summary>
    public void TryResetGifts()
    {
        if (!_isResetAvailable || CurrentIndex == 0 || !TimeManager.Gift.Is24HoursLeft())
            return;

        CurrentIndex = 0;
        TimeManager.Gift.Hack_SetNextGiftTime();
        _isResetAvailable = false;
        OnReset();
    }

    [InspectorButton]
    public void Hack_SpeedShowCurrentGift() => TimeManager.Gift.Hack_SetNextGiftTime();

    [InspectorButton]
    public void Hack_UpdateNextDay24Hours()
    {
        TimeManager.Gift.Hack_SetFirstGiftTime();
        TimeManager.Gift.Hack_SetNextGiftTime();
    }

    /// <summary>The gift at <see cref="CurrentIndex"/> has been paid, and the chain is about to move on.</summary>
    protected abstract void OnPaid(double multiplier);

    protected virtual void OnReset() { }

    protected override void Initialize()
    {
        if (Prefs.HasKey(TimeManager.FirstLaunchKey))
        {
            TryResetGifts();
        }
        else
        {
            TimeManager.Instance.Enabled = true;
            CurrentIndex = 0;
        }
    }

    protected void TakePlain()
    {
        _isResetAvailable |= TryBeginDay();
        OnRewardTaken(1);
    }

    protected void TakeDoubled()
    {
        TryBeginDay();
        OnRewardTaken(2);
    }

    private bool TryBeginDay()
    {
        bool begins = IsGiftReady && TimeManager.Gift.Is24HoursLeft();
        if (begins)
            TimeManager.Gift.Time_SetGiftFirstTakeTime();
        return begins;
    }
}
