/*
 * Works through the list of general and group upgrades as a player would: Open starts a game at a
 * stage and opens the panel, then the tests click buy buttons and read the texts of the rows.
 * TapUpgrade supplies remote values small enough to calculate prices and gains by hand. The other
 * tests cover the wording of the gains, the week that unlocks a group row, and the store key that
 * each button raises.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Ads;

namespace Cradlewick.Tests.Game.UI;

public sealed class GeneralListTests
{
    /// <summary>
    /// Prices double from 100 and a level bought with hearts multiplies the value by 1.5. Videos
    /// take over at level 1 and every second level after it, and multiply the value by 2. Level 3
    /// is the last.
    /// </summary>
    private const string TapUpgrade = """
        { "general_upgrades": {
            "tapBasePrice": 100, "tapCoef": 2, "tapMaxLvl": 3, "tapBaseValue": 10, "tapCoefValue": 1.5,
            "tapAdsEnable": true, "tapBeginAdsLevel": 1, "tapStepAdsLevel": 2, "tapAdsCoefValue": 2 } }
        """;

    [Fact]
    public void AGeneralRowIsBoughtWithHeartsThenWithAVideoUntilItShowsMax()
    {
        var game = Open(new Stage { Hearts = 100 }, game => game.RemoteValues = TapUpgrade);
        var row = GeneralUpgradesUI.Instance.tapRow;
        Assert.Equal(("100", "+5/tap", "10"), (row.priceText.Value, row.greenValueText.Value, row.currentValueText.Value));

        game.VideosAreReady = false;
        game.Click("TapUpgradeButton");
        // Readiness is asked about once a second, so the wait must be longer than that for the row
        // to notice the change.
        game.Wait(1.5);
        Assert.Equal((false, true), (game.IsShown("TapUpgradeButton"), game.IsShown("AdsTapUpgradeButton")));
        Assert.False(game.CanClick("AdsTapUpgradeButton"));

        game.VideosAreReady = true;
        game.Wait(1.5);
        game.Click("AdsTapUpgradeButton");
        game.WatchVideo();
        game.Wait(0.5);
        // The first level made the value 10 * 1.5 = 15 and the video made it 15 * 2 = 30. The
        // price is now 100 * 2 * 2 = 400, which the hearts left cannot cover.
        Assert.Equal(("400", "30", false), (row.priceText.Value, row.currentValueText.Value, game.CanClick("TapUpgradeButton")));

        // The last level would be one for a video.
        game.Hearts = 1e6;
        game.Step();
        game.Click("TapUpgradeButton");
        Assert.Equal(("MAX", false), (row.priceText.Value, game.IsShown("TapPanel/GainBox")));
        Assert.Equal((true, false), (game.IsShown("TapUpgradeButton"), game.CanClick("TapUpgradeButton")));
    }

    [Fact]
    public void AClickThatLandsOnTheVideoButtonAsItTakesThePriceButtonsPlaceStartsNoVideo()
    {
        var game = Open(new Stage { Hearts = 1e6 }, game => game.RemoteValues = TapUpgrade);
        // Taken before buying, because the same point later lies on the video button.
        var point = game.PointOn(game.Find("TapUpgradeButton"))!.Value;

        // The first click buys the level and swaps the buttons. The second, at once, and the
        // third, 0.3 seconds later, must be ignored; after 0.6 seconds the same click counts.
        game.ClickAt(point);
        game.ClickAt(point);
        game.Wait(0.3);
        game.ClickAt(point);
        Assert.Null(game.Ads.OnScreen);

        game.Wait(0.3);
        game.ClickAt(point);
        Assert.Equal(AdUnit.RewardedVideo, game.Ads.OnScreen);
    }

    [Fact]
    public void EveryGainSaysWhatItAddsInThePlayersLanguage()
    {
        var game = Open(new Stage { Baby = 2 });
        string[] Gains() => [.. ((string[])["Tap", "OfflineTime", "BonusInMin", "Diet"]).Select(name => game.TextOf($"{name}Panel/GainBox"))];
        Assert.Equal(["+2/tap", "+3 min", "+1%", "+0.7%"], Gains());

        LanguageLocalizationBase.currentLanguage = LanguageLocalizationBase.LanguageEnum.German;
        LLG.Instance.TestLocalization();
        GroupsUpgradesUI.Instance.RefreshInfo();
        Assert.Equal(["+2/Klick", "+3 Min.", "+1%", "+0.7%"], Gains());
    }

    /// <summary>
    /// The required week is 3. In the first row the other heroine, at week 4, must not open it; a
    /// second baby opens it even at week 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 1, true)]
    public void AGroupRowWaitsForTheFirstHeroineWhoeverIsPlayed(int herBaby, int herWeek, bool isOpen)
    {
        var game = Open(new Stage { Baby = herBaby, Week = herWeek }, game => game.Save(new Stage { Heroine = 1, Week = 4 }));
        GroupsUpgrades.Instance.dietData.requirementsWeek = 3;

        // The requirement changed after the panel was opened, so the rows must be refreshed to
        // show it.
        GroupsUpgradesUI.Instance.RefreshInfo();

        Assert.Equal((isOpen, !isOpen), (game.IsShown("DietUpgradeButton"), game.IsShown("DietPanel/RequirementsText")));
        Assert.Equal("Week 3", game.TextOf("DietPanel/RequirementsText"));
    }

    [Fact]
    public void EachBuyButtonRaisesItsOwnUpgrade()
    {
        var game = Open(new Stage { Baby = 2, Hearts = 1e12 });
        foreach (string name in (string[])["Tap", "OfflineTime", "BonusInMin", "Diet", "Leisure", "Physical", "Relaxation"])
        {
            string before = game.TextOf($"{name}Panel/Note");
            game.Click($"{name}UpgradeButton");

            // The store key is the name with a small first letter, so OfflineTime gives
            // offlineTimeLevel. A button wired to another row would leave its own key without the
            // 1.
            Assert.Equal(1, game.Store[$"{char.ToLowerInvariant(name[0])}{name[1..]}Level"]);
            Assert.NotEqual(before, game.TextOf($"{name}Panel/Note"));
        }
    }

    /// <summary>
    /// Waits for the panel to settle, so that the caller's first click is not ignored.
    /// </summary>
    private static GameHarness Open(Stage stage, Action<GameHarness>? prepare = null)
    {
        var game = GameHarness.StartAt(stage, prepare);
        game.Click("OpenGeneralUpgradesPanelButton");
        game.Wait(Control.SettlingSeconds);
        return game;
    }
}
