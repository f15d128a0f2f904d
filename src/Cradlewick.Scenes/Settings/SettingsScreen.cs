/*
 * Adds the settings button, two settings panels and three rate-us popups to the main screen and
 * stores them in the hub's fields. The Android and iOS panels are both built on every run, from
 * the same Settings method, and differ in their name and vibration switch. The switches are
 * created first because the hub needs their buttons and animators while the panels need the
 * buttons as children. Most click handling is left to the hub and the panels, which get the
 * controls as fields.
 */
using Cradlewick.Game.UI.Settings;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Settings;

/// <summary>The settings button, the two settings panels and the rate-us popups they lead to.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Leaves room for the icon, which ends at 16 + 44 = 60, and for the round arrow, which takes
    /// 16 + 34 = 50 from the right.
    /// </summary>
    private static readonly Place CaptionPlace = Place.Fill(72, 4, 60, 8);

    public static void AddTo(MainScreen screen)
    {
        var hub = screen.Hub;
        var android = VibrationSwitch("VibrationButtonAndroid", out var androidAnimator);
        var ios = VibrationSwitch("VibrationButtonIos", out var iosAnimator);
        (hub.vibrationButtonAndroid, hub.vibationAnimatorAndroid) = (android, androidAnimator);
        (hub.vibrationButtonIos, hub.vibationAnimatorIos) = (ios, iosAnimator);

        // The assignments inside the arguments fill the hub's fields and add the same objects to
        // the screen in one step.
        screen.TopBar.With(hub.openSettingsPanelButton = SideButton("OpenSettingsPanelButton", MainScreen.SettingsPlace, "icons/gear"));
        screen.Modals.With(
            hub.settingsPanelAndroid = Settings("SettingsPanelAndroid", android),
            hub.settingsPanelIOS = Settings("SettingsPanelIOS", ios),
            hub.rateUsPanel1 = RateUsPopups.Plain("RateUsPanel1"),
            hub.rateUsPanel2 = RateUsPopups.Praise("RateUsPanel2"),
            hub.rateUsPanel3 = RateUsPopups.Question("RateUsPanel3"));
    }

    private static SettingsPanel Settings(string name, Button vibration)
    {
        var frame = new ModalFrame(name, "settings.settings", 534, Tone.Navigation);
        // The star is kept in a variable because it is used twice: as the icon of the rate-us
        // button and as the image the panel holds beside the sprites for on and off.
        var star = ActionIcon("StarImage", "icons/star");
        var panel = new SettingsPanel
        {
            panelAnimator = frame.Animator,
            prevLanguageButton = IconButton("PrevLanguageButton", Place.BottomLeft(14, 14, 58, 52), Tone.Navigation, "icons/arrow-left"),
            nextLanguageButton = IconButton("NextLanguageButton", Place.BottomRight(14, 14, 58, 52), Tone.Navigation, "icons/arrow-right"),
            currentLanguage = Label("CurrentLanguage", Place.Fill(10, 4, 10, 4), Fonts.Title(23)),
            rateUsOpenPanelButton = Action("RateUsOpenPanelButton", star, "settings.rateUs"),
            starImage = star,
            starOnSpite = Art.Get("icons/star"),
            starOffSpite = Art.Get("settings/star-off"),
            contactUsButton = Action("ContactUsButton", ActionIcon("Icon", "settings/mail"), "settingsPanel.contactUs", out var contactUsCaption),
            contactUsCaption = contactUsCaption,
            whereToWriteText = Label("WhereToWrite", CaptionPlace, Fonts.Title(18).Left()).Hidden(),
            gdprOpenPanelButton = Action("GdprOpenPanelButton", ActionIcon("Icon", "settings/shield"), "settingsPanel.privacy"),
            closeSettingsPanelButton = frame.AddCloseButton("CloseSettingsPanelButton"),
        };

        // This text lies on the same place as the button's caption and starts hidden. The panel
        // holds both, so one can stand in for the other.
        panel.contactUsButton.With(panel.whereToWriteText);
        // The rows are fitted to the frame's height of 534. The sections end at 194 and 272, and
        // the actions run from 282 to 534 - 26 = 508. Three buttons of 68 with two gaps of 10 need
        // 224 of those 226, so another action needs a taller frame.
        frame.Holding(
            Section("Language", Place.Row(58, 136, 24), "settings/globe", "settings.language").With(
                panel.prevLanguageButton,
                Picture("Plate", Place.BottomRow(15, 50, 82), new Shape(Color.White, 16)).With(panel.currentLanguage),
                panel.nextLanguageButton),
            Section("Vibration", Place.Row(204, 68, 24), "settings/vibration", "settings.vibration").With(vibration),
            Stack("Actions", Place.Fill(24, 282, 24, 26), Axis.Vertical, 10, alignment: 0.5f)
                .With(panel.rateUsOpenPanelButton, panel.contactUsButton, panel.gdprOpenPanelButton));
        return frame.SceneObject.Add(panel);
    }

    private static Image Section(string name, Place place, string art, string textKey) =>
        Picture(name, place, new Shape(Theme.Sheet, 20)).With(
            Picture("Icon", Place.At(16, 12, 44, 44), art),
            Caption("Heading", Place.At(72, 14, 220, 40), Fonts.Title(21).Left(), textKey));

    /// <summary>
    /// The icon is raised by 2, half the height of the button's lip of 4, so that it looks centred
    /// on the face above the lip.
    /// </summary>
    private static Image ActionIcon(string name, string art) => Picture(name, Place.Left(16, 44, 44, dy: -2), art);

    private static Button Action(string name, Image icon, string textKey) => Action(name, icon, textKey, out _);

    /// <summary>
    /// The row starts at 0 for each button because the stack that holds them sets their positions.
    /// The caption is handed out for callers that must keep it, as the contact button does; the
    /// shorter overload drops it.
    /// </summary>
    private static Button Action(string name, Image icon, string textKey, out Text caption) => Button(
        name,
        Place.Row(0, 68),
        new Shape(Theme.Sheet, 20) { Lip = Tone.Navigation.Top.Lighter(0.45f), LipHeight = 4 },
        null,
        icon,
        caption = Caption("Caption", CaptionPlace, Fonts.Title(21).Left(), textKey),
        Picture("Go", Place.Right(16, 34, 34, dy: -2), Tone.Navigation.Gradient(Shape.Round))
            .With(Picture("Arrow", Place.Fill(6), "icons/arrow-right")));

    private static Button VibrationSwitch(string name, out Animator animator)
    {
        // Half the room the knob has: (73 - 41) / 2 = 16, so from the centre it just reaches
        // either end of the track. Change it together with the size of the button or the knob.
        const float Travel = 16;
        var lit = Picture("Lit", Place.Full, "settings/switch-on");
        var knob = Picture("Knob", Place.Center(41, 41), "settings/switch-knob");
        // The picture for on lies over the one for off, so changing its alpha is enough to blend
        // between them.
        var button = Button(name, Place.Right(14, 73, 41), Art.Get("settings/switch-off"), null, lit, knob);
        // Both clips have no length and merely set a pose; the visible movement is the fade of
        // 0.15 between them. The two conditions are opposites, so the state follows the TriggerOn
        // flag. A click does not change the flag here, which is why the animator is handed out
        // with the button.
        animator = button.SceneObject.Add(new Animator()
            .State("Off", Clip.Once(0).Alpha(lit, Ease.Linear, 0).ShiftX(knob, Ease.Linear, -Travel))
            .State("On", Clip.Once(0).Alpha(lit, Ease.Linear, 1).ShiftX(knob, Ease.Linear, Travel))
            .When("Off", "On", machine => machine.GetBool("TriggerOn"), fade: 0.15f)
            .When("On", "Off", machine => !machine.GetBool("TriggerOn"), fade: 0.15f));
        return button;
    }
}
