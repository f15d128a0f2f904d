/*
 * Plays the roulette wheel through its panel: the weighted draw, where the wheel comes to rest,
 * the claim and its doubling by video, the free spin timer, and what is kept after a restart or a
 * lost connection. Most tests begin with OpenWheel, which stores a number of spins, rigs the wheel
 * to the diamond slot and opens the panel; SpinToResult then plays on until a prize waits to be
 * claimed. Expected payments are read from the same balance data the game uses, so a changed prize
 * needs no change here.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Rewards;

public class WheelTests
{
    private const string Take = "RouletteTakeRewardButton";
    private const string TakeX2 = "RouletteTakeX2RewardButton";

    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to an instance from
    /// before.
    /// </summary>
    private static RouletteManager Wheel => RouletteManager.Instance;

    private static RouletteData Data => Balance.Current.rouletteData;

    /// <summary>
    /// Gives the first diamond slot. The balance must have one: FindIndex returns -1 otherwise, and
    /// Prize would then fail on its index.
    /// </summary>
    private static int DiamondSlot => Data.spins.FindIndex(spin => spin.rewardType == RewardType.Diamonds);

    private static double Prize => Data.spins[DiamondSlot].value;

    [Fact]
    public void TheNamingToolsReachTheWheelsOwnReferencesBesideThoseOfItsPanels()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        // The button and the countdown are fields of the wheel itself while the close button sits
        // inside internalUI, so the tools have to cover both levels.
        var (button, countdown, close) = (Wheel.rouletteOpenButton, Wheel.rouletteNextFreeSpinText, Wheel.internalUI.rouletteCloseButton);
        (button.sceneObject.Name, close.sceneObject.Name) = ("Wheel", "Cross");
        Wheel.RenameObjectsLikeScriptNames();
        Assert.Equal(("RouletteOpenButton", "RouletteCloseButton"), (button.sceneObject.Name, close.sceneObject.Name));

        (countdown.m_nameOfObject, close.m_nameOfObject) = ("", "");
        Wheel.GetNames();
        Assert.Equal(("RouletteNextFreeSpinText", "RouletteCloseButton"), (countdown.m_nameOfObject, close.m_nameOfObject));

        var closeButton = close.Value;
        // Emptied so that a search by name is needed to fill it again; the very same button must
        // come back.
        close.Value = null!;
        Wheel.FindByNamesInChildren();
        Assert.Same(closeButton, close.Value);
    }

    /// <summary>
    /// With the weights 0, 1, 0, 1, 1 the running sums are 0, 1, 1, 2, 3. A draw of 0 passes over
    /// slot 0, which has no weight, and a draw of exactly 1 still belongs to slot 1. 1.01 goes past
    /// it, skips the empty slot 2 and lands on slot 3. 3.01 lies beyond the sum and stays on slot
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(1, 1)]
    [InlineData(1.01f, 3)]
    [InlineData(3, 4)]
    [InlineData(3.01f, 4)]
    public void TheDrawWalksTheWeights(float draw, int slot) => Assert.Equal(slot, RouletteManager.PickSlot([0, 1, 0, 1, 1], draw));

    /// <summary>
    /// The draw lies 0.01 above the sum. For 1, 2, 0 that is 3.01, and it must fall back to slot 1,
    /// because slot 2 has no weight and cannot win.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 1 }, 1)]
    [InlineData(new float[] { 1, 2, 0 }, 1)]
    public void WhatRoundingLeavesOverLandsOnTheLastSlotThatCanWin(float[] chances, int slot) =>
        Assert.Equal(slot, RouletteManager.PickSlot(chances, chances.Sum() + 0.01f));

    [Fact]
    public void EverySlotComesToRestUnderTheArrowAndIsTheOneClaimed()
    {
        // A turn of the loop uses up one spin, so this stock must not be smaller than the number
        // of slots.
        var game = OpenWheel(spins: 20);
        var slots = game.Find("FreeSlotsContainer").GetInChildren<RouletteFreeSlot>().ToList();

        foreach (int slot in Enumerable.Range(0, slots.Count).Reverse())
        {
            game.RigWheel(slot);
            SpinToResult(game);

            var arrow = game.Find("RoulettePanel/Arrow").Rect.ScreenPosition;
            // Takes the slot whose label is closest to the arrow as the one the player sees win,
            // then compares it with the slot that was rigged.
            var nearest = slots.MinBy(each => Vector2.Distance(LabelOf(each), arrow))!;
            Assert.Same(Data.spins[slot], nearest.spinData);
            Assert.Equal(arrow.X, LabelOf(nearest).X, tolerance: 1);

            game.ClickWhenOffered(Take);
            // Reports from earlier turns stay in the list, so the latest one is read.
            Assert.Equal(slot, game.Reported("spin_claim")[^1]["spin_id"]);
        }

        static Vector2 LabelOf(RouletteFreeSlot slot) => slot.SceneObject.Find("MainText")!.Rect.ScreenPosition;
    }

    [Fact]
    public void DoubleClicksSpendOneSpinAndPayOnePrize()
    {
        var game = OpenWheel(spins: 3);

        game.ClickWhenOffered("RouletteSpinButton", times: 2);
        game.ClickWhenOffered(Take, times: 2);
        // Calls the claim directly, past the button, to show that the handler itself refuses to
        // pay again.
        Wheel.OnClick_TakeReward();

        Assert.Equal((2, Prize), (Wheel.FreeSpinsCount, game.Diamonds));
        Assert.Single(game.Reported("spin_claim"));
        Assert.True(game.IsShown("RoulettePanel"));
    }

    [Fact]
    public void ThePrizeOutlastsAFailedVideoAndAnAbandonedOne()
    {
        var game = OpenWheel();
        SpinToResult(game);

        // One video fails and the next is closed early. Neither may pay, and neither may use up
        // the prize, which the third attempt then doubles.
        game.AdsFail = true;
        game.ClickWhenOffered(TakeX2);
        game.Wait(1);
        game.AdsFail = false;
        game.ClickWhenOffered(TakeX2);
        game.CloseAd();
        Assert.Equal(0, game.Diamonds);

        game.ClickWhenOffered(TakeX2);
        game.WatchVideo();
        Assert.Equal(2 * Prize, game.Diamonds);
        Assert.False(game.IsShown("RouletteWinPanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingOrGoingOfflineDuringASpinWaitsForTheClaim(bool goesOffline)
    {
        var game = OpenWheel();
        game.ClickWhenOffered("RouletteSpinButton");

        if (goesOffline)
            game.Web.IsOnline = false;
        else
            game.Click("RouletteCloseButton");
        // Also stops when the panel closes, so that a panel closed too early is caught by the next
        // assertion.
        game.WaitUntil(() => game.CanClick(Take) || !UIManager.PanelIsOpen);
        Assert.True(UIManager.PanelIsOpen);

        game.Click(Take);
        Assert.Equal(Prize, game.Diamonds);
        Assert.False(UIManager.PanelIsOpen || Wheel.panelIsOpen || game.IsShown("RoulettePanel"));
        Assert.Single(game.Reported("spin_closed"));
    }

    [Fact]
    public void QuittingDuringASpinPaysItsPrize()
    {
        var game = OpenWheel(spins: 2);
        game.ClickWhenOffered("RouletteSpinButton");
        game.Restart();
        Assert.Equal((1, Prize), (Wheel.FreeSpinsCount, game.Diamonds));

        // A booster is saved at the quit too, so the wheel must have paid by then.
        game.RigWheel(Data.spins.FindIndex(spin => spin.optionalBoosterType == BonusController.BonusType.energyX2));
        // Uses the spin left over from the first half, which is why the wheel opened with two.
        game.ClickWhenOffered("RouletteOpenButton");
        game.ClickWhenOffered("RouletteSpinButton");
        game.Restart();
        Assert.True(EnergyX2Script.Instance.isWork);
    }

    [Fact]
    public void TheTimerRestartsWithTheLastSpinAndRefillsOnlyAnEmptyStock()
    {
        var game = OpenWheel();
        var interval = TimeSpan.FromMinutes(Data.freeSpinTimer);
        SpinToResult(game);
        game.ClickWhenOffered(Take);
        // The countdown has run since the spin began, so fifteen seconds are allowed for the
        // turning and the claim.
        Assert.InRange(TimeSpan.Parse(game.TextOf("NextSpinText")), interval - TimeSpan.FromSeconds(15), interval);

        game.Restart(away: interval / 2);
        Assert.Equal(0, Wheel.FreeSpinsCount);
        Assert.True(game.IsShown("RouletteNextFreeSpinText"));

        // Five intervals away bring one spin and not five, and the second absence adds nothing
        // because the stock is no longer empty.
        game.Restart(away: interval * 5);
        Assert.Equal(1, Wheel.FreeSpinsCount);
        Assert.False(game.IsShown("RouletteNextFreeSpinText"));

        game.Restart(away: interval * 5);
        Assert.Equal(1, Wheel.FreeSpinsCount);
    }

    [Fact]
    public void AVideoSpinsAnEmptyWheelAndLeavesTheTimerAlone()
    {
        var game = OpenWheel(spins: 0);
        object? deadline = game.Store[TimeManager.Roulette.RouletteKey];

        game.ClickWhenOffered("RouletteAdsFreeSpinButton");
        game.WatchVideo();
        game.ClickWhenOffered(Take);

        // The stock stays at 0 because the video pays for the spin.
        Assert.Equal((0, Prize), (Wheel.FreeSpinsCount, game.Diamonds));
        Assert.Equal(true, Assert.Single(game.Reported("spin_start"))["is_free?"]);
        Assert.Equal(deadline, game.Store[TimeManager.Roulette.RouletteKey]);
    }

    [Fact]
    public void ASpinBoughtAsTheConnectionDropsIsKeptForLater()
    {
        var game = OpenWheel(spins: 0);

        game.ClickWhenOffered("RouletteAdsFreeSpinButton");
        // The connection goes before the video ends, so the spin it earns is added to the stock
        // and not played.
        game.Web.IsOnline = false;
        game.WatchVideo();

        Assert.Equal(1, Wheel.FreeSpinsCount);
        Assert.Empty(game.Reported("spin_start"));
    }

    /// <summary>
    /// The count is put in the store before the game starts, so the wheel reads it as saved
    /// progress. The default of 1 makes the next spin the last one, which the timer test relies on;
    /// 0 leaves the video as the way to spin.
    /// </summary>
    private static GameHarness OpenWheel(int spins = 1)
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, game => game.Store[RouletteManager.FreeSpinsCountKey] = spins);
        game.RigWheel(DiamondSlot);
        game.ClickWhenOffered("RouletteOpenButton");
        return game;
    }

    /// <summary>
    /// Needs a spin in stock and leaves the prize unclaimed, so the caller decides how it is taken.
    /// </summary>
    private static void SpinToResult(GameHarness game)
    {
        game.ClickWhenOffered("RouletteSpinButton");
        game.WaitUntil(() => game.IsShown("RouletteWinPanel"));
    }
}
