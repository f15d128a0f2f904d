/*
 * Both methods build an offer panel, add it to the screen's modals and join it to its game
 * component, but they differ in where the icon goes. InTurnWith puts its icon into the slot that
 * the energy offer already has, so the two share one place in the column. PiggyBank makes a
 * separate node with an icon and a countdown, and leaves it to the caller to add that to the
 * screen.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>The two offers of diamonds for a video.</summary>
internal static class DiamondOffers
{
    /// <summary>The offer whose icon takes turns with that of <paramref name="energyBonus"/>.</summary>
    public static BonusUIDiamond InTurnWith(BonusUI energyBonus, MainScreen screen)
    {
        var amount = Kit.Label("RewardAmountText", Place.Fill(10, 3, 10, 3), Fonts.Title(24)).WithIcon("icons/diamond");
        var tagShape = Theme.Card(Shape.Round) with { Border = Tone.Diamonds.Top, BorderWidth = 2.5f };
        var panel = new OfferPanel(
            "DiamondBonus",
            "boosters.diamondsTitle",
            "diamondsForAdPanel.getDiamondsForWatchingAd",
            "panels/diamond-pouch",
            Tone.Diamonds,
            Kit.Picture("Tag", Place.Bottom(-4, 112, 40), tagShape).With(amount));
        // The energy button must already be held by a BoosterSlot, or there is nothing to find
        // here and the Hold below fails. Holding the diamond icon there also keeps the slot open
        // while either icon is shown.
        var slot = energyBonus.openBonusPanelButton.SceneObject.GetInParents<BoosterSlot>()!;

        screen.Modals.With(panel);
        return panel.SceneObject.Add(new BonusUIDiamond
        {
            energyBonus = energyBonus,
            openBonusPanelButton = slot.Hold(OfferIcons.Icon("DiamondIcon", "icons/diamond")),
            panelAnimator = panel.Animator,
            descriptionText = panel.Description,
            rewardAmountText = amount,
            watchButton = panel.WatchButton,
            closeButton = panel.CloseButton,
        });
    }

    /// <summary>Adds the panel of the nursery's offer to the screen, and returns its icon and countdown for the caller to place.</summary>
    public static SceneObject PiggyBank(MainScreen screen, Place place)
    {
        const string IconArt = "boosters/piggy-bank";
        var panel = new OfferPanel(
            "AddDiamondsBooster", "boosters.piggyBank", "boosters.piggyBankLine", "panels/piggy-bank", Tone.Diamonds);
        // Tone.Disabled is what makes Timer turn the picture grey and leave out the beating.
        var timer = OfferIcons.Timer("AddDiamondsTimer", IconArt, Tone.Disabled, out var countdown);
        var icon = OfferIcons.Icon("AddDiamondsIcon", IconArt);

        screen.Modals.With(panel.And(new AddDiamondsBooster
        {
            openBonusPanelButton = icon,
            timerPanel = timer,
            timerText = countdown,
            panelAnimator = panel.Animator,
            descriptionText = panel.Description,
            watchButton = panel.WatchButton,
            claimButton = panel.AddClaimButton(),
            closeButton = panel.CloseButton,
        }));
        // The icon comes after the timer so that it lies over it. This is a plain node, so unlike
        // a BoosterSlot it doesn't close when both are hidden.
        return Kit.Node("AddDiamondsSlot", place).With(timer, icon);
    }
}
