/*
 * Builds the consent dialog: a welcome line, a cradle and a card that switches between three
 * pages, namely the choices, the partners' lists and the policy statement. The pages fill the same
 * area, and the last two start hidden. The controls are first created as fields of a
 * GdprInterfaceView and then hung into the card's tree; the view is returned once it sits on the
 * outer panel. Words, links and the helpers for sections and buttons come from the same
 * ConsentScreens instance.
 */
using Cradlewick.Game.Services.Consent.Screens;
using Cradlewick.Scenes.Loading;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Services;

internal sealed partial class ConsentScreens
{
    private GdprInterfaceView Dialog()
    {
        // The pages begin at 84 because the explanation above them ends at 22 + 52 = 74, which
        // leaves a gap of 10.
        var pageArea = Place.Fill(20, 84, 20, 0);
        // Both places are relative to a section, so the advertising and the analytics section can
        // share them. The right inset of 128 keeps the text clear of the link, which takes 16 +
        // 100 = 116 from that edge.
        var (textPlace, linkPlace) = (Place.Fill(18, 54, 128, 8), Place.BottomRight(16, 16, 100, 30));
        var highlight = new Shape(Tone.Video.Tint, 20) { Border = Tone.Video.Top, BorderWidth = 2 };
        var lettering = Fonts.Title(34).In(Tone.Hearts.Bottom).Outlined(Color.White);
        var prose = Fonts.Prose(15).Left();
        // Choice gives back two things: the node that goes into the partners page and, through the
        // out parameter, the text that the view must hold. It therefore has to run before the view
        // is created.
        var adsPartners = Choice(links.AdvertisementDescription, "AdvertisementPartnersLinks", links.AdvertisementPartnersURLs, out var adsLinks);
        var analyticsPartners = Choice(
            links.AnalyticsDescription, "AnalyticsAndSupportPartnersLinks", links.AnalyticsAndSupportPartnersURLs, out var analyticsLinks);
        // A control created here has no parent yet. One that is missing from the tree below would
        // be a field of the view without a place on the card.
        var view = new GdprInterfaceView
        {
            welcomeText = Label("WelcomeText", Place.Row(22, 124, 70), lettering, words["welcome"]),
            explanationText = Label("ExplanationText", Place.Row(22, 52, 28), Fonts.Prose(16)),
            checkMarks = Node("CheckMarks", pageArea),
            shareAdvertisementData = Switch("ShareAdvertisementData", SwitchPlace),
            advertisementText = Label("AdvertisementText", textPlace, prose),
            openAdvertisementsPartners = Link("OpenAdvertisementsPartners", linkPlace, "partners"),
            shareAnalyticsData = Switch("ShareAnalyticsData", SwitchPlace),
            analyticsText = Label("AnalyticsText", textPlace, prose),
            openAnalyticsPartners = Link("OpenAnalyticsPartners", linkPlace, "partners"),
            acceptPrivacyPolicy = Switch("AcceptPrivacyPolicy", Place.TopRight(16, 18, 64, 36)),
            privacyPolicyText = Label("PrivacyPolicyText", Place.At(66, 10, 280, 52), Fonts.Title(16).Left()),
            openPrivacyPolicy = Link("OpenPrivacyPolicy", Place.BottomLeft(66, 12, 130, 30), "policy"),
            confirmButton = MainButton("ConfirmButton", ModalFrame.MainButton, Tone.Buy, "confirm"),
            learnMoreButton = Quiet("LearnMoreButton", ModalFrame.QuietButton, "learnMore"),
            partnersLinks = Node("PartnersLinks", pageArea).Hidden(),
            advertisementPartnersLinks = adsLinks,
            analyticsAndSupportPartnersLinks = analyticsLinks,
            closePartnersLinks = MainButton("ClosePartnersLinks", ModalFrame.OnlyButton, Tone.Navigation, "back").AsWayOut(),
            policyStatement = Node("PolicyStatement", pageArea).Hidden(),
            closePolicyStatement = MainButton("ClosePolicyStatement", ModalFrame.OnlyButton, Tone.Navigation, "back").AsWayOut(),
        };

        // The buttons are children of their page rather than of the card, so they come and go with
        // it. That lets the two back buttons share ModalFrame.OnlyButton without covering each
        // other.
        var card = Panel("Card", Place.Bottom(20, 490, 640), Theme.Card(32) with { Lip = Theme.Track, LipHeight = 6 }).With(
            view.explanationText,
            view.checkMarks.With(
                AdsSection(Place.Row(0, 128)).With(view.shareAdvertisementData, view.advertisementText, view.openAdvertisementsPartners),
                AnalyticsSection(Place.Row(138, 128)).With(view.shareAnalyticsData, view.analyticsText, view.openAnalyticsPartners),
                Picture("Acceptance", Place.Row(280, 112), highlight).With(
                    Picture("Icon", Place.At(14, 14, 42, 42), "settings/shield"),
                    view.privacyPolicyText,
                    view.acceptPrivacyPolicy,
                    view.openPrivacyPolicy),
                view.confirmButton,
                view.learnMoreButton),
            view.partnersLinks.With(
                Label("Heading", Place.Row(0, 34), Fonts.Title(22), words["partnersTitle"]),
                AdsSection(Place.Row(44, 184)).With(adsPartners),
                AnalyticsSection(Place.Row(238, 184)).With(analyticsPartners),
                view.closePartnersLinks),
            view.policyStatement.With(
                Heading("Statement", Place.Row(0, 446), "settings/shield", "policy")
                    .With(Label("Text", Place.Fill(18, 62, 18, 10), Fonts.Prose(17).Left().Top(), words["statement"])),
                view.closePolicyStatement));
        // Add gives back the component it was handed, so the result is the view, already attached
        // to the outer panel.
        return Panel("ConsentDialog", Place.Full, new Shape(Color.Clear))
            .With(view.welcomeText, TitleScreen.Cradle(Place.Top(148, 183, 160)), card).SceneObject.Add(view);
    }
}
