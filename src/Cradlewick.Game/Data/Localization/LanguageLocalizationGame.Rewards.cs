/*
 * Gives each reward, booster and shop text of the game scene a field, so that a misspelt entry
 * name fails to compile. Creating the localizer creates the groups, and each group creates its
 * entries from their keys. A key is the group's field name, a dot and the entry's field name, as
 * in shopPanel.hearts. The keys are plain literals, so renaming a field does not rename its key.
 */
using Entry = Cradlewick.Game.Data.Localization.LanguageLocalizationBase.Data;

namespace Cradlewick.Game.Data.Localization;

// The entries of rewards, boosters and the shop.
public sealed partial class LanguageLocalizationGame
{
    /// <summary>
    /// C# sets no order between the field initializers of a partial class's separate parts, so a
    /// group must not count on one declared in another part having been made already.
    /// </summary>
    public readonly Autoclick autoclick = new();
    public readonly Roulette roulette = new();
    public readonly ShopPanel shopPanel = new();
    public readonly ThreeDiamondsPanel threeDiamondsPanel = new();
    public readonly DailyReward dailyReward = new();
    public readonly DiamondsForAdPanel diamondsForAdPanel = new();
    public readonly Energy energy = new();
    public readonly EnergyX2 energyX2 = new();
    public readonly BubbleRewardPanel bubbleRewardPanel = new();
    public readonly Gifts gifts = new();

    public sealed class Autoclick
    {
        public readonly Entry autoclick = new("autoclick.autoclick");
        public readonly Entry description = new("autoclick.description");
    }

    public sealed class Roulette
    {
        public readonly Entry freeSpin = new("roulette.freeSpin");
        public readonly Entry letsSpin = new("roulette.letsSpin");
    }

    public sealed class ShopPanel
    {
        public readonly Entry aBigBoxOfDiamonds = new("shopPanel.aBigBoxOfDiamonds");
        public readonly Entry aBigBoxOfHearts = new("shopPanel.aBigBoxOfHearts");
        public readonly Entry aBoxOfDiamonds = new("shopPanel.aBoxOfDiamonds");
        public readonly Entry aBoxOfHearts = new("shopPanel.aBoxOfHearts");
        public readonly Entry aHeapOfDiamonds = new("shopPanel.aHeapOfDiamonds");
        public readonly Entry aHeapOfHearts = new("shopPanel.aHeapOfHearts");
        public readonly Entry aPileOfDiamonds = new("shopPanel.aPileOfDiamonds");
        public readonly Entry aPileOfHearts = new("shopPanel.aPileOfHearts");
        public readonly Entry bestDeal = new("shopPanel.bestDeal");
        public readonly Entry bestSeller = new("shopPanel.bestSeller");
        public readonly Entry hearts = new("shopPanel.hearts");
        public readonly Entry mostPopular = new("shopPanel.mostPopular");
        /// <summary>
        /// The word new is a C# keyword, hence the capital. The key copies it, and TextCatalog
        /// looks keys up with regard to case, so "shopPanel.new" would be a different key.
        /// </summary>
        public readonly Entry New = new("shopPanel.New");
        public readonly Entry onlyToday = new("shopPanel.onlyToday");
        public readonly Entry saleEndsIn = new("shopPanel.saleEndsIn");
        public readonly Entry shop = new("shopPanel.shop");
    }

    public sealed class ThreeDiamondsPanel
    {
        /// <summary>
        /// The three hours stand only in the name and the key. No timer is read here, so a changed
        /// wait would leave this entry as it is.
        /// </summary>
        public readonly Entry canBeRewardedEvery3Hours = new("threeDiamondsPanel.canBeRewardedEvery3Hours");
        public readonly Entry diamonds = new("threeDiamondsPanel.diamonds");
        public readonly Entry diamondsI = new("threeDiamondsPanel.diamondsI");
    }

    public sealed class DailyReward
    {
        public readonly Entry dailyReward = new("dailyReward.dailyReward");
        /// <summary>
        /// Should a label's text hold "%@", LanguageLocalizationGame.GetText(text, value) fills it
        /// in: "Day %@" with "3" gives "Day 3".
        /// </summary>
        public readonly Entry dayN = new("dailyReward.dayN");
        public readonly Entry today = new("dailyReward.today");
        public readonly Entry taken = new("dailyReward.taken");
        public readonly Entry canBeRewardedEvery24hours = new("dailyReward.canBeRewardedEvery24hours");
    }

    public sealed class DiamondsForAdPanel
    {
        public readonly Entry getDiamondsForWatchingAd = new("diamondsForAdPanel.getDiamondsForWatchingAd");
    }

    public sealed class Energy
    {
        public readonly Entry energy = new("energy.energy");
        public readonly Entry getNforWatchingAds = new("energy.getNforWatchingAds");
    }

    public sealed class EnergyX2
    {
        /// <summary>
        /// The group's prefix keeps this key apart from autoclick.description, whose field has the
        /// same name.
        /// </summary>
        public readonly Entry description = new("energyX2.description");
        public readonly Entry energyXN = new("energyX2.energyXN");
        /// <summary>
        /// A member may not bear the name of its enclosing type, but case counts, so energyX2 can
        /// stand inside EnergyX2.
        /// </summary>
        public readonly Entry energyX2 = new("energyX2.energyX2");
    }

    public sealed class BubbleRewardPanel
    {
        public readonly Entry yummi = new("bubbleRewardPanel.yummi");
    }

    public sealed class Gifts
    {
        public readonly Entry giftIsReady = new("gifts.giftIsReady");
        public readonly Entry playForGifts = new("gifts.playForGifts");
        public readonly Entry theGiftRefreshesEvery24h = new("gifts.theGiftRefreshesEvery24h");
        public readonly Entry timeForTheNextGift = new("gifts.timeForTheNextGift");
    }
}
