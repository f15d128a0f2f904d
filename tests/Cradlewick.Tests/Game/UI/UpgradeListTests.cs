/*
 * Checks the list of personal upgrades: what each row offers, how it changes from locked to
 * complete, how its labels follow the heroine and language, and where the list scrolls. The tests
 * set costs, caps or levels directly on the data, let a frame pass so that the rows take them up,
 * and then read the row labels or screen rectangles. Upgrades and Rows are looked up again through
 * the singletons at each use and share the same slot numbers. Cheapest and AssertInView tie the
 * scrolling tests together: one picks the row that should be visible, the other proves that it is.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.UI;

public sealed class UpgradeListTests
{
    /// <summary>
    /// This follows the current heroine, so after a click on another one the same slot means a
    /// different upgrade, while the row objects in Rows are shared.
    /// </summary>
    private static PersonUpgradeData[] Upgrades => PersonUpgrades.Instance.Current.personUpgradesData;

    private static PersonUpgradeRow[] Rows => PersonUpgradesUI.Instance.rows;

    // One level costs 225, three cost 550 and five 975. The first week ends after five, so x10 offers five, and so does Max when
    // the wallet covers more: the button says so. Max that the wallet holds to two levels buys what it promises.
    [Theory]
    [InlineData(0, 225, "225", "+2/sec", false, "")]
    [InlineData(0, 226, "225", "+2/sec", true, "")]
    [InlineData(1, 600, "975", "+12/sec", false, "x5")]
    [InlineData(1, 975, "975", "+12/sec", false, "x5")]
    [InlineData(1, 976, "975", "+12/sec", true, "x5")]
    [InlineData(2, 0, "225", "+2/sec", false, "")]
    [InlineData(2, 600, "550", "+8/sec", true, "")]
    [InlineData(2, 1e6, "975", "+12/sec", true, "x5")]
    public void ARowOffersWhatTheAmountAndTheWalletAllow(int amountClicks, double hearts, string price, string gain, bool canBuy, string levels)
    {
        var game = GameHarness.StartAt(
            new Stage { Hearts = hearts }, game => game.RemoteValues = """{ "group_upgrades_1": { "value": 0 } }""");
        (Upgrades[0].baseCost, Upgrades[0].coeff, Upgrades[0].ips) = (100, 4, 2.5);
        // The threshold is what limits the offer to five levels, and UpdateWeek must run after it
        // is changed for the new limit to count.
        GameManager.Instance.currentPerson.Thresholds[0] = 5;
        WeekManager.Instance.UpdateWeek();

        game.Click("MaxBuyButton", amountClicks);

        Assert.Equal((price, gain, canBuy), (Rows[0].priceText.Value, Rows[0].energyInSecAddText.Value, game.CanClick("UpgradeButton0")));
        // A hidden count is compared as an empty text, since the label may still hold something
        // while it is not shown.
        Assert.Equal(levels, game.IsShown("UpgradeButton0/LevelsText") ? game.TextOf("UpgradeButton0/LevelsText") : "");
    }

    [Fact]
    public void ARowGoesFromLockedToOpenToComplete()
    {
        var game = GameHarness.StartAt(new Stage { Hearts = 1e6 });
        // Requiring one level of the first upgrade and capping the second at one lets two
        // purchases carry this row through all its states.
        var (row, upgrade) = (Rows[1], Upgrades[1]);
        (upgrade.unlockReqLevels, upgrade.LevelCap) = ([1], 1);
        Assert.False(game.CanClick("UpgradeButton1"));
        Assert.Equal(PersonUpgradesUI.Instance.notReadyColor, row.requirementsTexts.tagTexts[0].Color);

        game.Click("UpgradeButton0");
        Assert.Equal("Play", row.upgradePanel.Require<Animator>().CurrentState);
        Assert.Equal($"1/{Upgrades[0].LevelCap}", Rows[0].progressText.Value);
        // The purchase has only just started the opening animation, so a frame passes before the
        // row's own button is clicked.
        game.Step();

        game.Click("UpgradeButton1");
        Assert.Equal((false, true), (game.IsShown("UpgradePanel1"), game.IsShown("CompleteUpgradePanel1")));
        // The finished row has a single level, so its full income is one ips times the category
        // multiplier.
        double income = upgrade.ips * MainData.Instance.GetCategoryMultiplier(upgrade.category);
        Assert.Equal($"+{Utility.FormatK(income)}/sec", row.maxIncomeText.Value);
    }

    [Fact]
    public void TheRowsFollowTheHeroineWithTheirRequirementsAndComeBackAsTheyWere()
    {
        var game = GameHarness.StartAt(new Stage { Week = 3 }, game => game.Store[SaveKeys.IsUnlock(1)] = 1);
        // The last row gets requirements of its own for the second heroine. The second number, 9,
        // must show up in the shared label at index 1.
        GameManager.Instance.persons[1].Upgrades.personUpgradesData[11].unlockReqLevels = [7, 9];
        // The label objects are picked once and read again by Shown, which proves that the same
        // rows are rewritten and not replaced. All four must differ for her and return exactly.
        Text[] labels = [Rows[0].priceText, Rows[0].progressText, Rows[0].energyInSecText, Rows[11].requirementsTexts.numbersTexts[1]];
        string[] Shown() => [.. labels.Select(label => label.Value)];
        string[] first = Shown();

        game.Click("SelectButton1");
        Assert.All(first.Zip(Shown()), texts => Assert.NotEqual(texts.First, texts.Second));
        Assert.Equal("9", Shown()[^1]);

        game.Click("SelectButton0");
        Assert.Equal(first, Shown());
    }

    [Fact]
    public void AChangeOfLanguageRewritesUnitsWhoseNumbersStandStill()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });

        // The language changes here without the settings panel, so the flag has to be raised by
        // hand. No amount changes, hence a row that rewrites its text only for a new number would
        // keep the old unit.
        LanguageLocalizationBase.currentLanguage = LanguageLocalizationBase.LanguageEnum.Russian;
        LLG.Instance.TestLocalization();
        PersonUpgradesUI.Instance.isLanguageChanged = true;
        game.Step();

        Assert.All(
            [Rows[0].energyInSecText.Value, Rows[0].energyInSecAddText.Value, game.TextOf("PassiveEnergyText")],
            text => Assert.EndsWith("/" + LLG.Get("global.sec"), text));
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void TheListOpensOnTheFirstUpgradeThatIsNotComplete(string hasBanner)
    {
        // With two dollar signs, single braces are plain JSON and the double ones insert the
        // value.
        var game = GameHarness.StartAt(new Stage { Week = 3 }, game => game.RemoteValues = $$"""{ "banner_is_on": {{hasBanner}} }""");
        game.Wait(2);
        var view = game.Find("PersonUpgradesContainer").Rect;
        for (int completed = 0; completed < Rows.Length; completed++)
        {
            // The frame lets the rows take in the level set at the end of the previous pass,
            // before the list is asked to find its position.
            game.Step();
            UIManager.Instance.UpdatePersonUpgradesPos();
            game.Wait(0.3);

            Assert.True(view.ScreenRect.Contains(Rows[completed].upgradePanel.Rect.ScreenPosition), $"with {completed} complete");
            // Completing the row after its check means that pass n runs with exactly n rows
            // complete, and row n is the first unfinished one.
            Upgrades[completed].currentLevel = Upgrades[completed].LevelCap;
        }
    }

    [Fact]
    public void FoldAfterFoldTheCheapestOpenRowStaysInView()
    {
        var game = GameHarness.StartAt(new Stage { Week = 12, Hearts = 1e12 });
        game.Wait(1);
        for (int fold = 0; fold < 6; fold++)
        {
            int slot = Cheapest();
            AssertInView(game, slot);
            // One level below the cap, the next click both buys and completes, which is what makes
            // the row fold.
            Upgrades[slot].currentLevel = Upgrades[slot].LevelCap - 1;
            game.Step();
            game.ClickAt(game.PointOn(Rows[slot].upgradeButton)!.Value);
            // The fold waits while the pointer is over the list, so the pointer has to leave
            // before the next cheapest row is looked for.
            game.Send(new InputEvent(InputKind.Move, game.Find("EnergyEarnButton").Rect.ScreenPosition));
            game.Wait(0.5);
            // A purchase may open panels, possibly several in a row, and they would cover the list
            // in the next pass.
            while (UIManager.PanelIsOpen)
                game.Click("CloseButton");
        }
    }

    [Fact]
    public void AFoldWaitsForThePointerToLeaveTheListAndThenShowsTheCheapestRow()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20, Hearts = 1e9 });
        game.Wait(1);
        int slot = Cheapest();
        Upgrades[slot].currentLevel = Upgrades[slot].LevelCap - 1;
        game.Step();
        // If the button has no point that can be clicked at present, the list is scrolled to it
        // first.
        var point = game.PointOn(Rows[slot].upgradeButton) ?? game.ScrollTo(Rows[slot].upgradeButton)!.Value;
        Rect[] ButtonsNow() => [.. Rows.Select(row => row.upgradeButton.Rect.ScreenRect)];
        // The rectangles are copied before the click and compared one by one afterwards: the row
        // is already complete, but nothing may shift under the pointer.
        var before = ButtonsNow();

        game.ClickAt(point);
        game.Wait(0.5);
        Assert.True(game.IsShown($"CompleteUpgradePanel{slot}"));
        Assert.Equal(before, ButtonsNow());
        // No button that accepts input may lie under the old point, or a quick second tap would
        // buy something the player did not choose.
        Assert.DoesNotContain(Rows, row => row.upgradeButton.Rect.AcceptsInput && row.upgradeButton.Rect.ScreenRect.Contains(point));

        game.Send(new InputEvent(InputKind.Move, game.Find("EnergyEarnButton").Rect.ScreenPosition));
        game.Wait(0.5);
        Assert.Equal(40, Rows[slot].completeUpgradePanel.Rect.Size.Y);
        AssertInView(game, Cheapest());
    }

    /// <summary>
    /// Locked and completed rows are left out, and of equal prices the lowest slot wins. At least
    /// one open, unfinished row must exist, because MinBy throws on an empty sequence of numbers.
    /// </summary>
    private static int Cheapest() => Enumerable.Range(0, Rows.Length)
        .Where(slot => Upgrades[slot].isOpen && Upgrades[slot].currentLevel < Upgrades[slot].LevelCap)
        .MinBy(slot => MaxBuyManager.Instance.GetCostForBuying(1, slot));

    /// <summary>
    /// Both corners must lie inside, so a row cut off at an edge fails. The far corner is drawn in
    /// by one pixel so that a row ending flush with the list still counts as visible.
    /// </summary>
    private static void AssertInView(GameHarness game, int slot)
    {
        Rect view = game.Find("PersonUpgradesContainer").Rect.ScreenRect, row = Rows[slot].upgradePanel.Rect.ScreenRect;
        Assert.True(view.Contains(row.Min) && view.Contains(row.Max - Vector2.One), $"row {slot} at {row} lies outside the list at {view}");
    }
}
