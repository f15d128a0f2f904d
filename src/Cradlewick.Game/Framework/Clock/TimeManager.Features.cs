using Cradlewick.Game.Data;

namespace Cradlewick.Game.Framework;

// One nested class for each timed feature: its keys, and what it may do with its deadlines.
public sealed partial class TimeManager
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    private static readonly TimeSpan Rollback = TimeSpan.FromMinutes(-5);

    // What a time server's whole seconds, or a clock set right, may add to a wait that was just written.
    private static readonly TimeSpan Slack = TimeSpan.FromMinutes(1);

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static bool IsReached(string key, TimeSpan longestWait)
    {
        Settle(key, longestWait);
        return Instance.IsNetTimeMoreThanSavedValue(key);
    }

    private static TimeSpan TimeLeft(string key, TimeSpan longestWait)
    {
        Settle(key, longestWait);
        return Instance.GetTimeDifference(key);
    }

    private static TimeSpan TimeLeftOrZero(string key, TimeSpan longestWait) =>
        TimeLeft(key, longestWait) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>
    /// A deadline further ahead than its feature ever waits was written while the clock ran ahead: it is due, and is written again
    /// from now, so that the feature goes on from the true time.
    /// </summary>
    private static void Settle(string key, TimeSpan longestWait)
    {
        if (Instance.netTime is { } now && Instance.DTOLoad(key) - now > longestWait + Slack)
            Instance.SaveWithNetTime(key, TimeSpan.Zero);
    }

    // The connection is not asked for: a reward paid by a video that outlasts it must start its wait all the same.
    private static void StartWait(string key, TimeSpan span)
    {
        if (Instance.netTime.HasValue)
            Instance.SaveWithNetTime(key, span);
    }

    private static bool TrySaveOnline(string key, TimeSpan span)
    {
        bool online = HackerKiller.Instance.HaveNetTimeAndInternet();
        if (online)
            Instance.SaveWithNetTime(key, span);
        return online;
    }

    /// <summary>When the wheel's next free spin is due.</summary>
    public static class Roulette
    {
        public const string RouletteKey = "Last Roulette Give Free Spin Time";

        /// <summary>The first free spin comes this long after the first launch.</summary>
        internal static readonly TimeSpan FirstWait = TimeSpan.FromHours(3);

        private static TimeSpan LongestWait => Max(FirstWait, TimeSpan.FromMinutes(Balance.Current.rouletteData.freeSpinTimer));

        public static void Time_SetRouletteFreeSpin(TimeSpan timeOffset) => StartWait(RouletteKey, timeOffset);

        public static bool IsNewSpinRewardAvailable() => IsReached(RouletteKey, LongestWait);

        /// <summary>Negative once the deadline has passed.</summary>
        public static TimeSpan GetCurrentTimeDifference() => TimeLeft(RouletteKey, LongestWait);
    }

    /// <summary>When the next gift can be taken, and when the chain's day ends.</summary>
    public static class Gift
    {
        public const string GiftNextTimeKey = "Gift Give Time";
        public const string GiftFirstTakeTime = "Gift First Take Time";

        private static TimeSpan LongestWait
        {
            get
            {
                int minutes = 0;
                foreach (var gift in Balance.Current.giftData.gifts)
                    minutes = Math.Max(minutes, gift.waitMinutes);
                return TimeSpan.FromMinutes(minutes);
            }
        }

        public static void Time_SetGiftFirstTakeTime() => StartWait(GiftFirstTakeTime, Day);

        public static void Time_SetActiveNextGiftTime(TimeSpan timeToWait) => StartWait(GiftNextTimeKey, timeToWait);

        public static bool Is24HoursLeft() => IsReached(GiftFirstTakeTime, Day);

        public static bool IsNextGiftCouldBeTaken() => IsReached(GiftNextTimeKey, LongestWait);

        /// <summary>Negative once the deadline has passed.</summary>
        public static TimeSpan GetCurrentTimeToNextGiftDifference() => TimeLeft(GiftNextTimeKey, LongestWait);

        [InspectorButton]
        public static void Hack_SetNextGiftTime() => Instance.SaveWithNetTime(GiftNextTimeKey, TimeSpan.Zero);

        [InspectorButton]
        public static void Hack_SetFirstGiftTime() => Instance.SaveWithNetTime(GiftFirstTakeTime, -Day);
    }

    /// <summary>When the next daily reward is due.</summary>
    public static class DailyReward
    {
        public const string LastRewardDateTime = "Last Reward Date Time";

        public static void Time_DailyTaken() => StartWait(LastRewardDateTime, Day);

        /// <summary>Makes the reward due at once.</summary>
        public static void Time_BackTo_ForFirstTime() => TrySaveOnline(LastRewardDateTime, -Day);

        [InspectorButton]
        public static void Time_TestDebugSetActive() => TrySaveOnline(LastRewardDateTime, TimeSpan.FromSeconds(5));

        public static DateTimeOffset Time_GetBackTo() => Instance.DTOLoad(LastRewardDateTime);

        public static bool Is24HoursLeft() => IsReached(LastRewardDateTime, Day);

        public static TimeSpan GetCurrentTimeDifference() => TimeLeftOrZero(LastRewardDateTime, Day);
    }

    /// <summary>When the player last left, from which the offline income counts.</summary>
    public static class Offline
    {
        public const string OfflineTimeKey = "CloseTime";

        public static void SaveQuitTimeForOfflineBonus() => Instance.SaveWithNetTime(OfflineTimeKey, TimeSpan.Zero);

        public static DateTimeOffset LoadOfflineBonus() => Instance.DTOLoad(OfflineTimeKey);

        [InspectorButton]
        public static void Hack_Rollback5Min() => Instance.AddToExist(OfflineTimeKey, Rollback);
    }

    /// <summary>When the one-time best deal ends.</summary>
    public static class BestDealOffer
    {
        public const string BestDealOfferKey = "Start Best Deal Offer Time";

        /// <summary>Holds 0 before the offer, 1 while it runs and 2 when it is over.</summary>
        public const string StateKey = "BestDealOfferState";

        public static void StartBestDealOffer()
        {
            if (TrySaveOnline(BestDealOfferKey, Day))
                Prefs.SetInt(StateKey, 1);
        }

        public static bool Is24HoursLeft() => IsReached(BestDealOfferKey, Day);

        public static TimeSpan GetCurrentTimeDifference() => TimeLeftOrZero(BestDealOfferKey, Day);
    }

    /// <summary>When the next reward of the diamond chain is due.</summary>
    public static class ThreeDiamond
    {
        public const string TimeKey = "Three Diamond Reward Time";

        public static void SaveCurrentTimeReward(int hours, int minutes, int seconds) =>
            Instance.SaveWithNetTime(TimeKey, new TimeSpan(hours, minutes, seconds));

        public static bool IsNewRewardBecameAvailable() => IsReached(TimeKey, Day);

        public static DateTimeOffset LoadSavedTime() => Instance.DTOLoad(TimeKey);

        public static TimeSpan GetCurrentTimeDifference() => TimeLeftOrZero(TimeKey, Day);

        [InspectorButton]
        public static void Hack_Rollback5Min() => Instance.AddToExist(TimeKey, Rollback);
    }
}
