using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>What the campaign's player does with diamonds.</summary>
internal static class Decorator
{
    /// <summary>In how many categories the diamonds would buy an item, the cheapest first.</summary>
    public static int CategoriesWithinReach()
    {
        double diamonds = MainData.Instance.diamonds;
        return Balance.Current.roomItemDatas
            .Select(category => category.array.Where(item => item.adWatchToOpen <= 0).Min(item => item.price))
            .Order()
            .Count(price => (diamonds -= price) >= 0);
    }
}
