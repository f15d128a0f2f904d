/*
 * Plays the boosters, the piggy bank and the bubble in three separate games, started from the same
 * save but with different remote values that shorten the waits for the offers. Each part clicks
 * through its offers in the order a player meets them and takes a picture at each stage. The parts
 * are scripts in which a click relies on the panel opened, or the icon brought back, by the steps
 * before it.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The boosters from offer to run, both diamond offers, the bubble and the follow panel.</summary>
internal sealed class BoosterTour : ITourChapter
{
    private const double UntilWayOut = 2.2;

    private static readonly Stage AllOffered = new() { Week = 24, Hearts = 12_300, Diamonds = 40 };

    public void Run(Tour tour)
    {
        // Starting each game in the argument keeps a part next to its own game, which matters
        // because PiggyBank reaches the interface through UIManager.Instance and not through the
        // game it is given.
        Boosters(Start(tour, """{ "diamond_booster_settings": { "diamondBoosterInterval": 1 }, "boosters": { "hideTime": 5 } }"""));
        PiggyBank(Start(tour, "{}"));
        Bubble(Start(tour, """{ "bubble_settings": { "ignoreDelayInSec": 1 } }"""));
    }

    private static TourGame Start(Tour tour, string remoteValues) => tour.Start(game =>
    {
        game.Save(AllOffered);
        game.RemoteValues = remoteValues;
    });

    private static void Boosters(TourGame game)
    {
        game.Shot("boosters-offered", after: 1.5);
        // Control names are built from the enum's member names, so renaming a member or a control
        // breaks these clicks. A member called AutoClick leads to AutoClickIcon and
        // AutoClickBonus/ClaimButton.
        foreach (string kind in Enum.GetNames<BonusUI.BonusType>())
        {
            game.Click($"{kind}Icon");
            game.Shot($"booster-{kind.ToLowerInvariant()}-free");
            game.Click($"{kind}Bonus/ClaimButton");
            game.Wait(0.6);
        }

        game.Shot("boosters-running");
        game.WaitUntil(() => game.IsShown("AutoClickIcon"), 40);
        game.Shot("boosters-continue");
        game.Click("AutoClickIcon");
        game.Shot("booster-autoclick-continue", UntilWayOut);
        game.VideosAreReady = false;
        game.Shot("booster-no-video", after: 1.5);
        // Videos come back before the panel is closed, so the diamond offer below is pictured with
        // a video available.
        game.VideosAreReady = true;
        game.Click("AutoClickBonus/CloseButton");
        game.Wait(0.6);
        game.Click("DiamondIcon");
        game.Shot("diamond-offer", UntilWayOut);
    }

    private static void PiggyBank(TourGame game)
    {
        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.Shot("piggy-bank-offered", after: 1.5);
        game.Click("AddDiamondsIcon");
        game.Shot("piggy-bank-free");
        game.Click("AddDiamondsBooster/ClaimButton");
        game.Shot("piggy-bank-resting", after: 3);
    }

    private static void Bubble(TourGame game)
    {
        game.WaitUntil(() => game.IsShown("BubbleGO"));
        game.Shot("bubble-floating", after: 6);
        game.Click("BubbleGO/OpenOfferPanelButton");
        game.Shot("bubble-popup");
        game.Click("BubbleRewardPanel/ClosePanelButton");
        game.Wait(3);
        game.Get<InstagramSubscribeReward>("InstagramSubscribeReward").OpenPanel();
        game.Shot("follow-panel");
    }
}
