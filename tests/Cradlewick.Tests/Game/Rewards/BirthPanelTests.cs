/*
 * Takes a heroine through a birth, the naming of the baby and the offer of the next one. GiveBirth
 * does the common part: it starts at the end of week 40 with plenty of hearts, buys the cheapest
 * upgrade and waits for the panel. From there the tests type names, press one of the two naming
 * buttons and compare the store, the diamonds and the panels. The tests of the next baby start
 * from a stage where the birth has already happened.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Rewards;

public sealed class BirthPanelTests
{
    /// <summary>
    /// A stored gender of 1 is a boy and 0 a girl. The heroine decides between the light and the
    /// dark picture.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "It's a boy!", "baby-boy-light")]
    [InlineData(1, 1, "It's a boy!", "baby-boy-dark")]
    [InlineData(4, 0, "It's a girl!", "baby-girl-dark")]
    public void TheBirthShowsTheMothersOwnBaby(int heroine, int gender, string text, string picture)
    {
        var game = GiveBirth(heroine, game => game.Store[SaveKeys.BabyGender(heroine, 1)] = gender);

        Assert.Equal((text, Art.Get($"panels/{picture}")), (game.TextOf("GenderText"), game.Get<Image>("GenderImage").Sprite));
    }

    [Fact]
    public void OnlyANameClosesThePanelAndItIsStoredAsTyped()
    {
        // Mixes scripts and holds something that looks like a tag, so any filtering or escaping on
        // the way to the store would show.
        const string Name = "Zoë <b>Мия 雨";
        var game = GiveBirth();
        Assert.False(game.IsShown("NameOnlyButton"));
        game.Wait(2);
        // Time alone must not enable the buttons: without a typed name neither can be pressed.
        Assert.Equal((false, false), (game.CanClick("NameOnlyButton"), game.CanClick("NameWithRewardButton")));

        game.Type(Name);
        game.Click("NameOnlyButton");

        Assert.Equal(Name, game.Store["Person0Baby1Name"]);
        Assert.Equal(Name, Assert.Single(game.Reported("offer_give_name_done"))["baby_name"]);
        Assert.Equal((0, false), (game.Diamonds, game.IsShown("CongratulationsPanel")));
        Assert.True(game.IsShown("OfferRestartPanel"));
    }

    [Fact]
    public void ABirthThatIsRaisedAgainIsNamedAndPaidOnce()
    {
        var game = GiveBirth();
        // The birth is left unnamed here, so selecting her after the restart raises the panel a
        // second time.
        game.Restart();
        GameManager.Instance.SelectPerson(0);
        game.Wait(1.5);

        game.Type("Mia");
        double reward = Balance.Current.diamondRewardSettingsData.birthReward;
        Assert.Equal($"+{reward}", game.TextOf("NameWithRewardButton/RewardText"));
        game.Click("NameWithRewardButton");
        // The name is fixed when the button is pressed, so text typed while the video runs must
        // not reach the store.
        game.Type("typed during the video");
        game.WatchVideo();
        game.Wait(1);

        Assert.Equal("Mia", game.Store["Person0Baby1Name"]);
        // Exactly one reward, although the panel came up twice.
        Assert.Equal(reward, game.Diamonds);
        Assert.False(game.IsShown("CongratulationsPanel"));
    }

    [Fact]
    public void APurchaseThatCrossesTheWholeLastWeekBringsTheBirthAndNoSecondWeekReward()
    {
        var game = GameHarness.StartAt(new Stage { Hearts = 1e30 });
        var thresholds = GameManager.Instance.currentPerson.Thresholds;
        var upgrades = PersonUpgrades.Instance.Current.personUpgradesData;
        foreach (var upgrade in upgrades)
            upgrade.currentLevel = upgrade.LevelCap;
        // With the rest at their caps, the last upgrade is set back by the gap between the final
        // two thresholds. One purchase at the maximum amount then spans the whole week.
        upgrades[^1].currentLevel -= thresholds[^1] - thresholds[^2];
        // The levels were changed directly, so her state has to be brought in line with them
        // before the purchase.
        GameManager.Instance.currentPerson.CheckBabyState();
        MaxBuyManager.Instance.m_amountSelectedByPlayer = MaxBuyManager.Max;

        PersonUpgrades.Instance.Upgrade(upgrades.Length - 1);

        Assert.True(game.IsShown("CongratulationsPanel"));
    }

    [Fact]
    public void TheNextBabyIsOfferedAboveItsPriceAndBeginsOnlyWhenConfirmed()
    {
        var game = GameHarness.StartAt(new Stage { Born = true });
        var mother = GameManager.Instance.currentPerson;
        // Stops the passive income, so the hearts stay exactly at the price.
        GameManager.Instance.m_isRefuseEnergyPerSecond = true;
        // Exactly the price is not enough; the button opens only above it. The extra heart added
        // later is the 1 left over at the end.
        game.Hearts = mother.NewBabyPrice;
        game.Step();
        Assert.Equal((Utility.FormatK(mother.NewBabyPrice), false), (game.TextOf("RestartButton/Price"), game.CanClick("RestartButton")));

        game.Hearts += 1;
        // The first answer closes the offer and leaves baby 1, the second goes on to baby 2. The
        // answer is clicked twice in a row to show that a double tap neither starts nor pays for
        // another baby.
        foreach (var (answer, baby) in (ValueTuple<string, int>[])[("NewBabyCloseButton", 1), ("NewBabyResetButton", 2)])
        {
            game.Wait(0.4);
            game.Click("RestartButton");
            game.Wait(0.4);
            game.Click(answer, times: 2);
            Assert.Equal(baby, mother.data.prestigeLevel);
        }

        game.Wait(0.4);
        Assert.Equal((1, true), (game.Hearts, game.IsShown("PersonUpgradesPanel")));
        Assert.Equal(0, UIManager.Instance.personUpgradesContainer.Offset);
    }

    [Fact]
    public void AfterHerLastBabyNothingMoreIsOffered()
    {
        // The hearts would cover any price, so the missing button can only come from this being
        // the last baby.
        var game = GameHarness.StartAt(new Stage { Baby = Balance.Babies, Born = true, Hearts = 1e30 });

        Assert.Equal((true, false), (game.IsShown("CompleteText"), game.IsShown("RestartButton")));
    }

    private static GameHarness GiveBirth(int heroine = 0, Action<GameHarness>? prepare = null)
    {
        var game = GameHarness.StartAt(new Stage { Heroine = heroine, Week = 40, AtEndOfWeek = true, Hearts = 1e30 }, prepare);
        game.BuyCheapest();
        game.Wait(0.5);
        return game;
    }
}
