/*
 * Builds the privacy window from two modal frames: the choices, with a switch and a partners' list
 * for advertising and for analytics, and a confirmation that starts hidden. Both frames are put
 * into their open state at once, so activating an object is enough to show it. Choice is also used
 * by the consent dialog, so a change to its layout shows in both screens.
 */
using Cradlewick.Game.Services.Consent;
using Cradlewick.Game.Services.Consent.Screens;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Services;

internal sealed partial class ConsentScreens
{
    private PrivacySettingsWindowView PrivacyWindow()
    {
        var ads = AdsSection(Place.Row(ModalFrame.ContentTop + 6, 184, 20)).With(
            Choice(links.AdvertisementDescription, "AdsPartnersLinks", links.AdvertisementPartnersURLs, out var adsLinks));
        // The advertising section ends at 6 + 184 = 190 below ContentTop, so starting at 202
        // leaves a gap of 12.
        var analytics = AnalyticsSection(Place.Row(ModalFrame.ContentTop + 202, 184, 20)).With(
            Choice(links.AnalyticsDescription, "AnalyticsPartnersLinks", links.AnalyticsAndSupportPartnersURLs, out var analyticsLinks));
        // The frame is made before the view, which needs its object, and is filled after it,
        // because the view's initializer creates the buttons.
        var confirmation = OpenFrame("ConfirmationScreen", "sureTitle", 440, 420);
        var view = new PrivacySettingsWindowView
        {
            confirmationScreen = confirmation.SceneObject.Hidden(),
            shareAdvertisementDataToggle = Switch("ShareAdvertisementDataToggle", SwitchPlace),
            shareAnalyticsAndSupportDataToggle = Switch("ShareAnalyticsAndSupportDataToggle", SwitchPlace),
            adsPartnersLinks = adsLinks,
            analyticsPartnersLinks = analyticsLinks,
            saveMyChoicesButton = MainButton("SaveMyChoicesButton", ModalFrame.MainButton, Tone.Buy, "save"),
            backToSettingsButton = Quiet("BackToSettingsButton", ModalFrame.QuietButton, "backToSettings").AsWayOut(),
            confirmChangesButton = MainButton("ConfirmChangesButton", ModalFrame.MainButton, Tone.Buy, "confirmChanges"),
            backToChoicesButton = Quiet("BackToChoicesButton", ModalFrame.QuietButton, "backToChoices").AsWayOut(),
        };

        confirmation.Holding(
            Picture("Picture", Place.Top(ModalFrame.ContentTop + 4, 140, 140), "settings/shield"),
            Label("Question", Place.Row(204, 80, 56), Fonts.Prose(18), words["sure"]),
            view.confirmChangesButton,
            view.backToChoicesButton);
        var choices = OpenFrame("Choices", "privacy", 606, 490).Holding(
            ads.With(view.shareAdvertisementDataToggle),
            analytics.With(view.shareAnalyticsAndSupportDataToggle),
            view.saveMyChoicesButton,
            view.backToSettingsButton);
        // The confirmation follows the choices so that it is drawn over them.
        return Node("PrivacySettingsWindow").With(choices, confirmation).Add(view);
    }

    /// <summary>
    /// The rows are measured for a section 184 high: the description ends at 102, the title at 130,
    /// and the list gets 184 - 131 - 6 = 47, about two lines of 22. Longer lists scroll.
    /// </summary>
    private SceneObject Choice(string about, string listName, IReadOnlyList<LinkContainer> partners, out Text list) => Node("Choice").With(
        Label("Description", Place.Row(56, 46, 18), Fonts.Prose(15).Left(), about),
        Label("PartnersTitle", Place.Row(108, 22, 18), Fonts.Title(14).Left(), words["partners"]),
        Partners(listName, Place.Fill(18, 131, 18, 6), partners, out list));

    /// <summary>A modal frame that shows whenever its object is active.</summary>
    private ModalFrame OpenFrame(string name, string titleWord, float height, float width)
    {
        // The text key is null because the consent words come from their own file; the title is
        // filled in from there instead.
        var frame = new ModalFrame(name, null, height, Tone.Navigation, width);
        frame.Title.Value = words[titleWord];
        frame.Animator.SetBool("IsOpen", true);
        return frame;
    }
}
