/*
 * Builds one bottom panel with two faces laid over each other: the offer to unlock a heroine, and
 * the coming-soon card. UnlockPersonPanel fills in and shows the parts, and its description text
 * serves as the signal between the faces, since a watcher on it fades the offer and slides the
 * card. The layout comes from OfferCard, so both faces line up.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The bottom panel of a locked heroine, and of the one who is coming soon.</summary>
internal static class UnlockOffer
{
    public static ISceneNode Build(UIManager hub)
    {
        // personsSprites is indexed by heroine number, from 0 to Balance.Heroines - 1. The picture
        // starts with heroine 0 as a placeholder.
        var unlock = new UnlockPersonPanel
        {
            personImage = Kit.Picture("PersonImage", OfferCard.Picture, HeroineRow.Portrait(0)),
            personManImage = Kit.Picture("PersonManImage", OfferCard.Picture, "portraits/nick").Hidden(),
            personsSprites = [.. Enumerable.Range(0, Balance.Heroines).Select(HeroineRow.Portrait)],
            personName = Kit.Label("PersonName", OfferCard.Title, OfferCard.TitleStyle),
            descriptionText = Kit.Caption("DescriptionText", OfferCard.Line, OfferCard.LineStyle, "mainScreen.comingSoonDescription"),
            unlockButton = OfferCard.PriceButton("UnlockPersonButton", "global.unlock", out _),
        };
        hub.unlockPersonButton = unlock.unlockButton;

        var heroine = Kit.Node("Heroine").With(
            unlock.personImage,
            unlock.personManImage,
            unlock.personName,
            Kit.Caption("Hint", OfferCard.Line, OfferCard.LineStyle, "mainScreen.unlockHint"),
            unlock.unlockButton);
        // This call also sets the animator that the watcher below uses, so it belongs before the
        // watcher can fire.
        var comingSoon = ComingSoon(hub);

        // The rules show the description alone; the picture and the title that go with it take the heroine's place.
        unlock.descriptionText.Hidden().And(new ActivityWatcher(shown =>
        {
            // Alpha hides the whole offer at once and leaves its nodes active, so what
            // UnlockPersonPanel has shown or hidden among them is kept.
            CanvasGroup.Of(heroine).Alpha = shown ? 0 : 1;
            hub.m_comingSoonPanelAnimator.Value.SetBool("IsOpen", shown);
        }));

        var panel = Kit.Node("UnlockPersonPanel", BottomSheet.PanelPlace)
            .With(Kit.Card("Card", BottomSheet.CardPlace, 24).With(heroine, comingSoon, unlock.descriptionText));
        BottomSheet.Entrance(panel);
        hub.topCanvas = panel.Add(new Canvas { SortingOrder = 1 });
        return hub.unlockPersonPanel = panel.Add(unlock);
    }

    private static SceneObject ComingSoon(UIManager hub)
    {
        var card = Kit.Node("ComingSoonPanel").With(
            Kit.Picture("Picture", OfferCard.Picture, "portraits/coming-soon"),
            Kit.Caption("Title", OfferCard.Title, OfferCard.TitleStyle, "mainScreen.comingSoon"),
            hub.m_comingSoonCloseButton = Kit.TextButton("ComingSoonCloseButton", OfferCard.Button, Tone.Navigation, "mainScreen.gotIt").AsWayOut());
        // Closing the card means selecting the current heroine again, by the number she has at the
        // moment of the click.
        hub.m_comingSoonCloseButton.onClick.Set(() => SelectPerson.Instance.Select(GameManager.Instance.currentPerson.personNum));
        // The parameter must keep the name that the watcher in Build passes to SetBool.
        hub.m_comingSoonPanelAnimator = Motion.Slide(card, parameter: "IsOpen");
        return card;
    }
}
