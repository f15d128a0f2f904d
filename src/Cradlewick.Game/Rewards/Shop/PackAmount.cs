using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.Rewards;

/// <summary>The hearts of a pack, or, while the income that fills it is nothing, why there are none to buy.</summary>
internal sealed class PackAmount(Text label)
{
    private readonly Sprite? heart = label.Icon;

    public void Show(double hearts)
    {
        bool isEmpty = hearts <= 0;
        label.Value = isEmpty ? LLG.Get("shopPanel.noIncomeYet") : Utility.FormatK(hearts);
        label.Icon = isEmpty ? null : heart;
    }
}
