/*
 * Takes each timed reward from its first offer to its resting or empty state, in a game of its
 * own. Start gives them a common save, sets one stored value that puts the feature at the wanted
 * point, and fixes the clocks so that the others do not depend on when the tour runs. The methods
 * then claim, reopen and speed up rewards through the same buttons a player uses, helped by the
 * managers' own shortcuts. The shop is visited a second time from a save with no income.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The gifts, the daily rewards, the wheel, the diamond chain, the best deal and the shop, each in all its states.</summary>
public sealed class TimedRewardsTour : ITourChapter
{
    private const double UntilRevealed = 2.4;

    private static readonly Stage Midway = new() { Week = 20, Hearts = 25_000, Diamonds = 180 };

    public void Run(Tour tour)
    {
        Gifts(Start(tour, GiftData.CurrentIndexKey, 2));
        Daily(Start(tour, DailyRewardManager.DaysCountKey, 3));
        Wheel(Start(tour, RouletteManager.FreeSpinsCountKey, 5));
        DiamondChain(Start(tour, ThreeDiamondReward.CurrentRewardIdConst, 0));
        Shop(Start(tour, TimeManager.BestDealOffer.StateKey, 0));
        ShopWithoutIncome(tour);
    }

    private static TourGame Start(Tour tour, string key, int value) => tour.Start(game =>
    {
        game.Save(Midway);
        // Written on top of the common save, so a caller changes only its own feature.
        game.Store[key] = value;
        game.SetDeadline(TimeManager.Gift.GiftNextTimeKey, TimeSpan.FromMinutes(8));
        game.SetDeadline(TimeManager.Gift.GiftFirstTakeTime, TimeSpan.FromHours(20));
        // A negative span puts the last daily reward an hour in the past, while the gift times lie
        // ahead.
        game.SetDeadline(TimeManager.DailyReward.LastRewardDateTime, TimeSpan.FromHours(-1));
    });

    private static void Gifts(TourGame game)
    {
        game.Shot("timed-buttons");
        game.ClickWhenOffered("GiftOpenButton");
        game.Shot("gift-waiting");
        GiftRewardManager.Instance.Hack_SpeedShowCurrentGift();
        game.Shot("gift-ready", UntilRevealed);
        // Starts at 2 to match the gift index that Run stores. With five gifts the loop takes
        // gifts 2, 3 and 4.
        for (int gift = 2; gift < Balance.Current.giftData.gifts.Count; gift++)
        {
            GiftRewardManager.Instance.Hack_SpeedShowCurrentGift();
            game.ClickWhenOffered("GiftRewardPanel/GetRewardButton");
            // Opens the panel again, as the next pass and the picture after the loop both need it.
            game.ClickWhenOffered("GiftOpenButton");
        }

        game.Shot("gift-last-taken", UntilRevealed);
        game.Click("GiftRewardPanel/CloseButton");
        game.Get<GiftManager>("GiftManager").HackShowPanel();
        game.Shot("gift-older-panel");
    }

    private static void Daily(TourGame game)
    {
        game.ClickWhenOffered("OpenDailyRewardPanelButton");
        game.Shot("daily-ready", UntilRevealed);
        TakeAndReopen();
        game.Shot("daily-waiting", UntilRevealed);
        // Ends only when the manager reports the rewards finished, so each pass must bring the
        // wait close to its end and then take a reward.
        while (!DailyRewardManager.Instance.IsFinished)
        {
            DailyRewardManager.Instance.SetAlmostDone();
            TakeAndReopen();
        }

        game.Shot("daily-finished", UntilRevealed);

        // Expects the panel open and leaves it open, so calls can follow one another.
        void TakeAndReopen()
        {
            game.ClickWhenOffered("DailyRewardPanel/GetRewardButton");
            game.ClickWhenOffered("OpenDailyRewardPanelButton");
        }
    }

    private static void Wheel(TourGame game)
    {
        game.ClickWhenOffered("RouletteOpenButton");
        game.Shot("wheel-ready");
        // Index comes before DistinctBy so that a slot keeps its place on the wheel, which
        // RigWheel needs. Kinds A, A, B give slots 0 and 2.
        var kinds = Balance.Current.rouletteData.spins.Index().DistinctBy(slot => (slot.Item.rewardType, slot.Item.optionalBoosterType));
        foreach (var (slot, _) in kinds)
        {
            game.RigWheel(slot);
            game.ClickWhenOffered("RouletteSpinButton");
            // Slot 0 is the first seen and so is never dropped as a repeat, which makes it a sure
            // place for the one picture of the spin.
            if (slot == 0)
                game.Shot("wheel-spinning", 1.5);
            game.WaitUntil(() => game.IsShown("RouletteWinPanel"));
            game.Shot($"wheel-result-{slot}", UntilRevealed);
            game.Click("RouletteTakeRewardButton");
        }

        // Adding the negative of the count uses up the spins that are left: with 2 remaining it
        // adds -2.
        RouletteManager.Instance.AddSpin(-RouletteManager.Instance.FreeSpinsCount);
        game.Shot("wheel-empty");
    }

    private static void DiamondChain(TourGame game)
    {
        ThreeDiamondReward.Instance.ShowPanel();
        game.Shot("diamond-chain-ready");
        for (int step = 0; step < Balance.Current.threeDiamondData.data.Count; step++)
        {
            // Waits for the button, since the next step is not ready at once after a video.
            game.ClickWhenOffered("ThreeDiamondPanel/GetRewardButton");
            game.WatchVideo();
            if (step == 0)
                game.Shot("diamond-chain-second-step", UntilRevealed);
        }

        game.Shot("diamond-chain-resting", UntilRevealed);
    }

    private static void Shop(TourGame game)
    {
        game.Shot("best-deal-button");
        // The deal opens by itself, so the button has to be pictured before this wait.
        game.WaitUntil(() => game.IsShown("BestDealPanel"));
        game.Shot("best-deal");
        game.Click("GoToShopButton");
        game.Shot("shop-with-deal");
        // The connection stays off to the end, so the last picture shows the reopened shop offline
        // and without the deal's panel in front.
        game.Web.IsOnline = false;
        game.Shot("shop-gone-offline");
        game.Click("StorePanel/ClosePanelButton");
        game.ClickWhenOffered("OpenStorePanelButton");
        game.Shot("shop");
    }

    // A new baby's first moments, before any upgrade: nothing fills a pack.
    private static void ShopWithoutIncome(Tour tour)
    {
        var game = tour.Start(game =>
        {
            game.Save(new Stage { Baby = 2, Diamonds = 180 });
            game.RemoteValues = """{ "ips_from_prev_prestiges": false }""";
            // Starts from state 1 with five hours left, where Shop begins at state 0.
            game.Store[TimeManager.BestDealOffer.StateKey] = 1;
            game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, TimeSpan.FromHours(5));
        });
        game.WaitUntil(() => game.IsShown("BestDealPanel"));
        game.Shot("best-deal-without-income");
        game.Click("GoToShopButton");
        game.Shot("shop-without-income");
    }
}
