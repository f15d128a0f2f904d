/*
 * Exercises the shop that sells hearts for diamonds, and the timed best deal that leads to it. A
 * pack's size depends on the player's income, so most tests start from the Earning stage, while
 * two switch the income off to see that nothing is sold and that the labels say why. StartWithDeal
 * adds a running offer with a chosen end. Opening the shop shows one of two panels, with or
 * without the best deal, which is why the tests address different panel names.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Rewards;

public class ShopTests
{
    private const string Shop = "StoreWithoutBestDealPanel";
    private const string FirstPack = $"{Shop}/BuyEnergyButton0";

    private static readonly Stage Earning = new() { Baby = 2, Week = 10 };

    [Fact]
    public void APackNeedsMoreThanItsPriceAndADoubleClickLeavesNoDebt()
    {
        var game = GameHarness.StartAt(Earning);
        // Exactly the price is not enough to enable the button. One diamond more is, and that one
        // must be left after the double click, because the second purchase is refused.
        game.Diamonds = StorePanel.PriceOf(0);
        game.ClickWhenOffered("OpenStorePanelButton");
        game.Wait(0.5);
        Assert.False(game.CanClick(FirstPack));

        game.Diamonds += 1;
        game.Step();
        double income = MainData.Instance.GetEnergyForDiamonds();
        double pack = income * Balance.Current.iapSettingsData.energyRewardMultipliers[0];
        game.Hearts = 0;
        game.Click(FirstPack, times: 2);

        Assert.Equal(1, game.Diamonds);
        // The tolerance allows for hearts that the running income adds around the purchase.
        Assert.Equal(pack, game.Hearts, tolerance: 2 * income);
        Assert.Equal(Utility.FormatK(pack), game.TextOf($"{Shop}/Pack0/Value"));
    }

    // Sizing the packs in every frame neither shows the income without decor nor pulses the counter.
    [Fact]
    public void TheOpenShopLeavesTheIncomeCounterAlone()
    {
        var game = GameHarness.StartAt(Earning with { Diamonds = 1000 });
        MainData.Instance.SetDecorProcent(50);
        game.Wait(2);
        string income = game.TextOf("PassiveEnergyText");
        int pulses = 0;
        // Counts the times the counter's animator enters its pulse state. About three seconds
        // should give 2 to 4, whereas a pulse in every frame would go far beyond that.
        UIManager.Instance.passiveEnergyAnimator.Value.StateEntered += state => pulses += state == "Tick" ? 1 : 0;

        game.ClickWhenOffered("OpenStorePanelButton");
        game.Wait(3);

        Assert.True(game.IsShown(Shop));
        Assert.Equal(income, game.TextOf("PassiveEnergyText"));
        Assert.InRange(pulses, 2, 4);
        Assert.Equal(PassiveEnergy.Stored, PassiveEnergy.Instance.addEnergy, 6);
    }

    [Fact]
    public void WithoutIncomeNothingIsSold()
    {
        var game = GameHarness.StartAt(
            new Stage { Baby = 2, Diamonds = 5000 },
            game => game.RemoteValues = """{ "ips_from_prev_prestiges": false }""");
        game.ClickWhenOffered("OpenStorePanelButton");
        game.Wait(0.5);

        // Calls the purchase directly, past the disabled button, so the refusal has to come from
        // the panel's own check.
        game.Get<StorePanel>(Shop).BuyEnergy(0);

        Assert.False(game.CanClick(FirstPack));
        Assert.Equal(5000, game.Diamonds);
    }

    [Fact]
    public void WithoutIncomeThePacksAndTheDealSayWhyTheyHoldNothing()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2, Diamonds = 5000, Hearts = 1e9 }, game =>
        {
            game.RemoteValues = """{ "ips_from_prev_prestiges": false }""";
            // State 1 with a deadline ahead makes the offer active, so its panel comes up by
            // itself.
            game.Store[TimeManager.BestDealOffer.StateKey] = 1;
            game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, TimeSpan.FromHours(5));
        });
        string why = LLG.Get("shopPanel.noIncomeYet");

        game.WaitUntil(() => game.IsShown("DealValueText"));
        // The explanation replaces the amount, and the icon must go with it, or the text would
        // read as a number of hearts.
        Assert.Equal((why, null), (game.TextOf("DealValueText"), game.Get<Text>("DealValueText").Icon));
        game.ClickWhenOffered("GoToShopButton");
        game.Wait(0.5);
        Assert.All(PackValues(), value => Assert.Equal((why, null), (value.Value, value.Icon)));
        Assert.False(game.CanClick("StorePanel/BuyEnergyButton0"));

        game.Click("StorePanel/ClosePanelButton");
        game.Wait(0.5);
        // This purchase brings the first income, and the packs switch from the explanation to real
        // amounts with the heart icon.
        game.BuyCheapest();
        game.ClickWhenOffered("OpenStorePanelButton");
        game.Wait(0.5);
        Assert.All(PackValues(), value => Assert.Equal(Art.Get("icons/heart"), value.Icon));
        Assert.Equal(Utility.FormatK(StorePanel.HeartsIn(0)), PackValues()[0].Value);

        List<Text> PackValues() => game.Get<StorePanel>("StorePanel").buyEnergyForDiamondsValueTexts;
    }

    /// <summary>
    /// Five prices are needed. A sixth does no harm, but with four the remote list is rejected and
    /// an error is logged. A first price of 1 reveals that the remote list is in use.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3, 4, 5]", true)]
    [InlineData("[1, 2, 3, 4, 5, 6]", true)]
    [InlineData("[1, 2, 3, 4]", false)]
    public void RemotePricesAreUsedIfTheyCoverEveryRowAndTheBestDeal(string prices, bool areUsed)
    {
        var game = GameHarness.StartAt(Earning, game =>
        {
            game.Console.ExpectsErrors = !areUsed;
            game.RemoteValues = $$"""{ "iap_settings": { "diamondPricesForEnergy": {{prices}} } }""";
        });

        game.ClickWhenOffered("OpenStorePanelButton");

        Assert.Equal(areUsed, game.TextOf($"{FirstPack}/Price") == "1");
    }

    [Fact]
    public void OverTheNurseryTheShopLeavesTheModalFlagAlone()
    {
        var game = GameHarness.StartAt(Earning);
        // Stands for a modal that is already open. Opening and closing the shop through the room
        // path must leave the flag raised.
        UIManager.PanelIsOpen = true;

        UIManager.Instance.OpenRoomStorePanel();
        game.ClickWhenOffered($"{Shop}/ClosePanelButton");

        Assert.True(UIManager.PanelIsOpen);
        Assert.False(game.IsShown(Shop));
    }

    [Fact]
    public void TheBestDealLeadsToAClearlyBetterPackThatIsSoldOnlyOnline()
    {
        const int Deal = Balance.BestDealPack;
        var game = StartWithDeal(endsIn: TimeSpan.FromHours(5));
        // Rate is hearts per diamond, so the deal has to give more than one and a half times as
        // much for the same money as any ordinary pack.
        Assert.All(Enumerable.Range(0, Deal), pack => Assert.True(Rate(Deal) > 1.5 * Rate(pack)));
        game.Diamonds = StorePanel.PriceOf(Deal) + 1;

        game.ClickWhenOffered("GoToShopButton");
        Assert.Equal(game.TextOf("DealValueText"), game.TextOf("StorePanel/BestDeal/Value"));
        game.ClickWhenOffered($"BuyEnergyButton{Deal}");
        Assert.Equal(1, game.Diamonds);
        Assert.True(game.Hearts >= StorePanel.HeartsIn(Deal));

        // The deal's button disappears while the shop is open, and reopening the shop offline
        // brings up the panel without the deal.
        game.Web.IsOnline = false;
        game.Wait(0.1);
        Assert.False(game.IsShown($"BuyEnergyButton{Deal}"));
        game.Click("StorePanel/ClosePanelButton");
        game.ClickWhenOffered("OpenStorePanelButton");
        Assert.True(game.IsShown(Shop));

        static double Rate(int pack) => StorePanel.HeartsIn(pack) / StorePanel.PriceOf(pack);
    }

    /// <summary>
    /// The deal is over before the start, ends before its panel appears, or ends while the panel is
    /// showing. The checks fall at 7 and 17 seconds, so a deal of 15 seconds is seen first open and
    /// then closed.
    /// </summary>
    [Theory]
    [InlineData(-60, false)]
    [InlineData(4, false)]
    [InlineData(15, true)]
    public void AnEndingDealFreesTheScreenWhetherOrNotItsPanelCameUp(int secondsLeft, bool comesUp)
    {
        var game = StartWithDeal(TimeSpan.FromSeconds(secondsLeft));

        game.Wait(7);
        Assert.Equal(comesUp, game.IsShown("BestDealPanel"));
        game.Wait(10);

        // State 2 marks the offer as finished, in contrast to the 1 it started with.
        Assert.Equal(2, game.Store[TimeManager.BestDealOffer.StateKey]);
        Assert.False(UIManager.PanelIsOpen || game.IsShown("BestDealPanel") || game.IsShown("OpenBestDealPanelButton"));
    }

    /// <summary>
    /// A negative endsIn stores a deadline that has already passed while the state still says that
    /// the offer is running.
    /// </summary>
    private static GameHarness StartWithDeal(TimeSpan endsIn) => GameHarness.StartAt(Earning, game =>
    {
        game.Store[TimeManager.BestDealOffer.StateKey] = 1;
        game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, endsIn);
    });
}
