using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>The campaign's clicks, three a second. One whose target is covered or disabled is not made, and only time passes.</summary>
internal sealed class Hands(GameHarness game)
{
    public const int TapsPerSecond = 3;
    public const int ClickMilliseconds = 1000 / TapsPerSecond;

    private const int LongestFrameSeconds = 2;

    /// <summary>Taps for one frame, a long one when there is time.</summary>
    /// <returns>The length of that frame.</returns>
    public TimeSpan Tap(double secondsToSpare)
    {
        int taps = (int)Math.Clamp(secondsToSpare * TapsPerSecond, 1, LongestFrameSeconds * TapsPerSecond);
        int milliseconds = taps * 1000 / TapsPerSecond;
        game.FrameMilliseconds = milliseconds;
        Click(game.PointOn(UIManager.Instance.energyEarnButton), taps);
        game.FrameMilliseconds = ClickMilliseconds;
        return TimeSpan.FromMilliseconds(milliseconds);
    }

    public bool TryClick(Control control) => Click(control.IsUsable ? game.PointOn(control) ?? game.ScrollTo(control) : null);

    /// <summary>Makes the next click that the purchase needs.</summary>
    /// <returns>Whether that was the buy button.</returns>
    public bool TryBuy(Purchase purchase)
    {
        var hub = UIManager.Instance;
        if (hub.generalUpgradesPanel.panelIsOpen != purchase.IsLasting)
            TryClick(hub.openGeneralUpgradesPanelButton.Value);
        else if (!purchase.IsLasting && MaxBuyManager.Instance.GetAmountCap() != 1)
            TryClick(hub.m_maxBuyButton.Value);
        else
            return TryClick(purchase.Button);

        return false;
    }

    private bool Click(Vector2? point, int times = 1)
    {
        if (point is null)
            game.Step();
        else
            game.ClickAt(point.Value, times);
        return point is not null;
    }
}
