/*
 * Buys upgrade levels through the real buttons and checks the price, the level reached and what is
 * reported. The buy amount cycles through x1, x10 and Max, and a press buys as many levels as the
 * amount, the wallet, the level cap and the end of the week allow. Stage sets up the save, and
 * some tests then overwrite balance values in memory to get round numbers.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Economy;

public class BulkBuyingTests
{
    // One level costs 100 + 25 * level, and n levels cost n + 1 such terms.
    [Theory]
    [InlineData(1, 1000, 500, 500, 1, 225)]
    [InlineData(1, 225, 500, 500, 0, 0)]
    [InlineData(10, 1e6, 500, 500, 10, 2475)]
    [InlineData(10, 1e6, 500, 3, 3, 550)]
    [InlineData(10, 1e6, 2, 500, 2, 375)]
    [InlineData(100, 1000, 500, 500, 5, 975)]
    [InlineData(100, 1e6, 250, 500, 100, 136_350)]
    public void APressStopsAtTheAmountTheWalletTheCapOrTheWeek(
        int amount, double hearts, int cap, int weekEnd, int levels, double price)
    {
        var game = GameHarness.StartAt(new Stage { Hearts = hearts });
        var heroine = GameManager.Instance.currentPerson;
        // A base cost of 100 with a coefficient of 4 gives the step of 25. Five levels cost 600 +
        // 375 = 975, and a sixth would bring that to 1225, beyond a wallet of 1000. With ips at 0
        // no income blurs the result.
        var first = heroine.Upgrades.personUpgradesData[0];
        (first.baseCost, first.coeff, first.levelCap, first.ips) = (100, 4, cap, 0);
        heroine.Thresholds.Clear();
        heroine.Thresholds.AddRange([weekEnd, 1000]);
        // Works out the calendar again, as the thresholds have just been replaced.
        heroine.CheckBabyState();
        // The button only steps to the next amount, so it is pressed until the wanted one comes
        // round. Max counts as 100.
        while (MaxBuyManager.Instance.GetAmountCap() != amount)
            game.Click(UIManager.Instance.m_maxBuyButton);

        // Past the button's own state, as the tutorial presses it.
        PersonUpgradesUI.Instance.upgradeButtons[0].OnClick.Invoke();
        game.Step();

        Assert.Equal(hearts - price, game.Hearts);
        Assert.Equal(levels, game.Store["Person0Prestige1Upgrade0"]);
        // Reaching the week's last level opens a panel. Stopping short of it does not.
        Assert.Equal(levels == weekEnd, UIManager.PanelIsOpen);
    }

    [Fact]
    public void X10ShortOfTheWeeksEndShowsAndChargesTheLevelsItBuys()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2, AtEndOfWeek = true });
        var (first, row) = (PersonUpgrades.Instance.Current.personUpgradesData[0], PersonUpgradesUI.Instance.rows[0]);
        double price = first.GetTotalCost(1);
        // The extra heart is needed because a wallet that holds exactly the price buys nothing.
        game.Hearts = price + 1;
        // One press moves from x1 to x10, yet the week has room for a single level, so the row
        // must show the price of one.
        game.Click(UIManager.Instance.m_maxBuyButton);
        game.Step();
        Assert.Equal(Utility.FormatK(price), row.priceText.Value);

        game.Click(row.upgradeButton);

        Assert.Equal(1, game.Hearts, 6);
        Assert.True(UIManager.PanelIsOpen);
    }

    [Fact]
    public void TwoClicksInOneFrameBuyOnlyWhatTheWalletCovers()
    {
        var game = GameHarness.StartAt(new Stage());
        var first = PersonUpgrades.Instance.Current.personUpgradesData[0];
        game.Hearts = first.GetTotalCost(1) + 1;
        game.Step();

        game.BuyCheapest(times: 2);

        Assert.Equal(1, first.currentLevel);
        // The upper bound allows for two seconds of income from the new level.
        Assert.InRange(game.Hearts, 1, 1 + 2 * first.ips);
        Assert.Single(game.Reported("upgrade_character"));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(19, true)]
    public void OnlyTheFirstLevelsAndEveryTenthAreReported(int from, bool isReported)
    {
        var game = GameHarness.StartAt(new Stage { Hearts = 1e6 }, save => save.Store["Person0Prestige1Upgrade0"] = from);

        game.Click(PersonUpgradesUI.Instance.upgradeButtons[0]);

        // Starting at 9 reaches level 10 and is reported, starting at 10 reaches 11 and is not.
        Assert.Equal(isReported ? [$"{from + 1}"] : [], game.Reported("upgrade_character").Select(sent => sent["upgrade_level"]));
    }

    [Fact]
    public void TheAmountCyclesAndStartsAtOneAgainAfterARestart()
    {
        var game = GameHarness.StartAt(new Stage());
        foreach (string label in (string[])["x10", "Max", "x1", "x10"])
        {
            game.Click(UIManager.Instance.m_maxBuyButton);
            Assert.Equal(label, UIManager.Instance.m_maxBuyText.text);
        }

        // The amount stands at x10 here, so x1 afterwards cannot be left over from before.
        game.Restart();

        Assert.Equal("x1", UIManager.Instance.m_maxBuyText.text);
    }
}
