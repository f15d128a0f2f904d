/*
 * Builds the two places where the player meets the next baby: a card on the bottom sheet and a
 * modal panel. Both methods return their node for the caller to place, and on the way store in the
 * hub the buttons, price text and animator by which the game drives them.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The offer of a heroine's next baby, and the panel that confirms it.</summary>
internal static class NextBaby
{
    private static readonly Art Pram = Art.Get("panels/new-baby");
    private static readonly Art Home = Art.Get("panels/family");

    public static ISceneNode Offer(UIManager hub)
    {
        var picture = Kit.Picture("Picture", Place.Left(-6, 226, 166), Pram);
        var title = Kit.Caption("RestartNewBabyTitleText", Place.Right(24, 286, 72, dy: -36), Fonts.Title(24), "nextBaby.offer");
        // The finished text doubles as the switch for the picture: while it is active the card
        // shows the family, otherwise the pram, so code that shows or hides the text need not
        // touch the image.
        var complete = Kit.Caption("CompleteText", Place.Right(24, 270, 110), Fonts.Title(28), "congratulations.complete")
            .Hidden()
            .And(new ActivityWatcher(shown => picture.Sprite = shown ? Home : Pram));
        var offer = new OfferRestartPanel
        {
            restartButton = OfferCard.PriceButton("RestartButton", "newBaby.newBaby", out var price),
            restartNewBabyTitleText = title,
            completeText = complete,
        };
        // The price label comes out of PriceButton while the initializer above runs, so the hub
        // can take it only from here on.
        hub.babyLevelUpPriceText = price;

        return hub.offerRestartPanel = Kit.Node("OfferRestartPanel", BottomSheet.PanelPlace)
            .With(Kit.Card("Card", BottomSheet.CardPlace, 24).With(picture, title, complete, offer.restartButton))
            .Configure(panel => BottomSheet.Entrance(panel))
            .Add(offer);
    }

    public static ISceneNode Confirmation(UIManager hub)
    {
        var frame = new ModalFrame("NewBabyPanel", "newBaby.newBaby", 520, Tone.Navigation).Holding(
            Kit.Picture("Picture", Place.Top(ModalFrame.ContentTop, 300, 220), Pram).Bobbing(4),
            Kit.Caption("Headline", Place.Row(280, 34, 24), Fonts.Title(24), "newBaby.youAreExpecting"),
            Kit.Caption("Explanation", Place.Row(318, 50, 44), Fonts.Muted(17), "nextBaby.explanation"),
            hub.newBabyResetButton = Kit.TextButton("NewBabyResetButton", ModalFrame.MainButton, Tone.Buy, "nextBaby.start", 25),
            hub.newBabyCloseButton = Kit.QuietButton("NewBabyCloseButton", ModalFrame.QuietButton, "settings.later").AsWayOut());
        // The frame makes its own animator; the hub needs it to open and close the panel.
        hub.newBabyPanelAnimator = frame.Animator;
        return frame;
    }
}
