/*
 * AddTo builds the widgets of each offer, ties them to the game's reward components and hangs both
 * on the main screen. Offer gives a booster a slot in the right column, a modal panel and the
 * BonusUI that joins them; the three results then go to the BonusController, so they are made
 * first. The diamond offer shares the energy offer's slot, while the piggy bank and the follow
 * panel stand apart. The bubble gets a layer of its own that fades along with the hub's bonus
 * buttons.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>Puts the boosters, the diamond offers, the bubble and the follow panel on the main screen.</summary>
internal static class BoosterScreen
{
    /// <summary>
    /// Taken from the script's own multiplier, so the stickers on the panel and by the hearts
    /// follow when that number changes.
    /// </summary>
    private static readonly string Doubled = $"x{EnergyX2Script.Multiplier}";

    public static void AddTo(MainScreen screen)
    {
        var autoClick = Offer(screen, BonusUI.BonusType.AutoClick, "boosters/autoclick", AutoClickPanel());
        var energyX2 = Offer(screen, BonusUI.BonusType.EnergyX2, "boosters/double-energy", EnergyX2Panel());
        var addEnergy = Offer(screen, BonusUI.BonusType.AddEnergy, "boosters/instant-energy", AddEnergyPanel());
        // InTurnWith finds the slot through the button stored in addEnergy, so this link can only
        // be set once Offer has returned.
        addEnergy.diamondBonus = DiamondOffers.InTurnWith(addEnergy, screen);

        screen.Managers.With(
            Compose.Manager(new AutoclickScript()),
            Compose.Manager(new EnergyX2Script { indicator = DoubledIndicator(screen) }),
            Compose.Manager(new AddEnergyBonusScript()),
            Compose.Manager(new BonusController
            {
                autoClickBonus = autoClick,
                addEnergyBonus = addEnergy,
                energyX2Bonus = energyX2,
                data = Balance.Current.bonusesData,
            }),
            Compose.Manager(FloatingBubble.Build(screen, ShownWithStage(screen, screen.Floating))));
        screen.Modals.With(FollowPanel());
        screen.RoomOffers.With(DiamondOffers.PiggyBank(screen, MainScreen.SidePlace));
    }

    private static BonusUI Offer(MainScreen screen, BonusUI.BonusType kind, string iconArt, OfferPanel panel)
    {
        var slot = BoosterSlot.Build($"{kind}Slot");
        Text? countdown = null;
        // AddEnergy gets no countdown, so its timerPanel and timerText are both null. For the
        // other kinds the timer is held here, before the icon is held below, so the icon lies over
        // it.
        var timer = kind == BonusUI.BonusType.AddEnergy
            ? null
            : slot.Hold(OfferIcons.Timer($"{kind}Timer", iconArt, Tone.Buy, out countdown));
        screen.AddToRightColumn(slot);
        screen.Modals.With(panel);
        return panel.SceneObject.Add(new BonusUI
        {
            bonusType = kind,
            openBonusPanelButton = slot.Hold(OfferIcons.Icon($"{kind}Icon", iconArt)),
            timerPanel = timer,
            timerText = countdown,
            panelAnimator = panel.Animator,
            descriptionText = panel.Description,
            watchButton = panel.WatchButton,
            claimButton = panel.AddClaimButton(),
            closeButton = panel.CloseButton,
        });
    }

    private static OfferPanel AutoClickPanel()
    {
        var hand = Kit.Picture("Hand", Place.At(134, -8, 150, 150), "boosters/wind-up-hand");
        // Both paths begin and end at 0, so the hand's movement repeats without a jump.
        hand.Looping(Clip.Loop(0.6f).ShiftX(hand, Ease.InOut, 0, -9, 0).ShiftY(hand, Ease.InOut, 0, 12, 0));
        return new OfferPanel("AutoClickBonus", "autoclick.autoclick", "autoclick.description", "panels/autoclick", Tone.Navigation, hand);
    }

    private static OfferPanel EnergyX2Panel() => new(
        "EnergyX2Bonus",
        "energyX2.energyX2",
        "energyX2.description",
        "panels/double-energy",
        Tone.Hearts,
        Sticker("Factor", Place.Top(8, 60, 60), 27).Wobbling(10));

    private static OfferPanel AddEnergyPanel() =>
        new("AddEnergyBonus", "energy.energy", "energy.getNforWatchingAds", "panels/instant-energy", Tone.Hearts);

    private static SceneObject DoubledIndicator(MainScreen screen)
    {
        var sticker = Sticker("EnergyX2Indicator", Place.Right(-14, 38, 38), 17).Breathing(1.12f, 1).Hidden();
        // The sticker becomes a sibling of the hearts icon, not its child, so the icon must
        // already have a parent when AddTo runs.
        screen.HeartsIcon.Parent!.With(sticker);
        return sticker.SceneObject;
    }

    private static Image Sticker(string name, Place place, float size) =>
        Kit.Picture(name, place, Tone.Video.Gradient(Shape.Round) with { Border = Color.White, BorderWidth = 3 })
            .With(Kit.Label("Caption", Place.Fill(3), Fonts.On(Tone.Video, size), Doubled));

    /// <summary>A layer shown together with the buttons beside the heroine.</summary>
    private static SceneObject ShownWithStage(MainScreen screen, SceneObject parent)
    {
        var layer = Kit.Node("StageOffers");
        var fade = Motion.Slide(layer);
        var column = screen.Hub.bonusesButtonsPanel.Value;
        // Each change on the column's animator is copied under the same name, so the layer follows
        // the column without being known to whatever drives it. Both animators must therefore use
        // the same parameter names, and the parameters must be bools.
        column.ParameterChanged += name => fade.SetBool(name, column.GetBool(name));
        parent.With(layer);
        return layer;
    }

    private static InstagramSubscribeReward FollowPanel()
    {
        // This takes the bare frame instead of an OfferPanel because there is no video to watch.
        // It also goes without NoThanksDelay, so nothing here holds back the way out.
        var frame = OfferPanel.Frame("InstagramSubscribeReward", "follow.title", "follow.line", "panels/follow", Tone.Navigation);
        var follow = Kit.TextButton("SubscribeButton", ModalFrame.MainButton, Tone.Buy, "instagram.follow", 25);
        var close = Kit.QuietButton("ClosePanelButton", ModalFrame.QuietButton, "global.noThanks").AsWayOut();
        return frame.Holding(follow, close).SceneObject
            .Add(new InstagramSubscribeReward { panelAnimator = frame.Animator, subscribeButton = follow, closePanelButton = close });
    }
}
