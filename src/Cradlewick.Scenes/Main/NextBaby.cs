using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The offer of a heroine's next baby, and the panel that confirms it.</summary>
internal static class NextBaby
{
    public static ISceneNode Offer(UIManager hub)
    {
        var picturePlace = Place.Left(-6, 226, 166);
        var offer = new OfferRestartPanel
        {
            restartButton = OfferCard.PriceButton("RestartButton", "newBaby.newBaby", out var price),
            restartNewBabyTitleText = Kit.Caption("RestartNewBabyTitleText", Place.Right(24, 286, 72, dy: -36), Fonts.Title(24), "nextBaby.offer"),
            completeText = Kit.Caption("CompleteText", Place.Right(24, 270, 110), Fonts.Title(28).In(Tone.Hearts.Bottom), "congratulations.complete"),
        };
        hub.babyLevelUpPriceText = price;

        var picture = Kit.Picture("Picture", picturePlace, "panels/new-baby");
        offer.completeText.Hidden().And(new ActivityWatcher(shown => picture.Sprite = Art.Get(shown ? "panels/family" : "panels/new-baby")));

        return hub.offerRestartPanel = Kit.Node("OfferRestartPanel", BottomSheet.PanelPlace)
            .With(Kit.Card("Card", BottomSheet.CardPlace, 24).With(picture, offer.restartNewBabyTitleText, offer.completeText, offer.restartButton))
            .Configure(panel => BottomSheet.Entrance(panel))
            .Add(offer);
    }

    public static ISceneNode Confirmation(UIManager hub)
    {
        var frame = new ModalFrame("NewBabyPanel", "newBaby.newBaby", 520, Tone.Navigation).Holding(
            Kit.Picture("Picture", Place.Top(ModalFrame.ContentTop, 300, 220), "panels/new-baby").Bobbing(4),
            Kit.Caption("Headline", Place.Row(280, 34, 24), Fonts.Title(24), "newBaby.youAreExpecting"),
            Kit.Caption("Explanation", Place.Row(318, 50, 44), Fonts.Muted(17), "nextBaby.explanation"),
            hub.newBabyResetButton = Kit.TextButton("NewBabyResetButton", ModalFrame.MainButton, Tone.Buy, "nextBaby.start", 25),
            hub.newBabyCloseButton = Kit.QuietButton("NewBabyCloseButton", ModalFrame.QuietButton, "settings.later"));
        hub.newBabyPanelAnimator = frame.Animator;
        return frame;
    }
}
