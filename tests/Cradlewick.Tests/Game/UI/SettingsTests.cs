/*
 * Drives the settings panel through a harness that clicks controls by name, lets frames or seconds
 * pass, and then compares the stored values with the texts on screen. The tests cover the language
 * arrows, the two panel variants, the vibration switches, and the contact and privacy buttons.
 * Most of them begin with Open, which starts a stage and brings the panel up, while the fold-out
 * switch is tested on scene objects built by hand. ClickThrough and RussianLabels serve the test
 * that looks for texts left behind by the previous language.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Game.UI.Settings;

namespace Cradlewick.Tests.Game.UI;

public sealed class SettingsTests
{
    /// <summary>
    /// Both lists begin from language 0 and end there again, so each row proves the wrap between 7
    /// and 0. Language 4 is missing from both: Next goes from 3 to 5 and Prev from 5 to 3.
    /// </summary>
    [Theory]
    [InlineData("NextLanguageButton", new[] { 1, 2, 3, 5, 6, 7, 0 })]
    [InlineData("PrevLanguageButton", new[] { 7, 6, 5, 3, 2, 1, 0 })]
    public void TheArrowsGoRoundTheLanguagesAndEveryLabelFollowsAtOnce(string arrow, int[] languages)
    {
        var game = Open();
        foreach (int language in languages)
        {
            game.Click(arrow);
            // One frame is all the labels get to follow the arrow, so a text refreshed later than
            // that fails the comparison below.
            game.Step();
            Assert.Equal((language, 1), (game.Store["Language Value"], game.Store["SetLanguageInSettings"]));
            Assert.Equal(LLG.Get("settings.settings"), game.TextOf("SettingsPanelAndroid/Title"));
            Assert.Equal(LLG.Get("inPanels.week", 1), game.TextOf("CurrentWeekText"));
        }

        game.Click("CloseSettingsPanelButton");
        Assert.False(UIManager.PanelIsOpen);
    }

    /// <summary>
    /// A null closer means that the opener is clicked once and its view is not opened again after
    /// the change. With a closer, the screen is closed before the settings and reopened afterwards,
    /// which catches texts that were cached while it was hidden.
    /// </summary>
    [Theory]
    [InlineData("OpenGeneralUpgradesPanelButton", null)]
    [InlineData("SelectButton1", null)]
    [InlineData("ComingSoonButton", null)]
    [InlineData("OpenRoomUpgradeModeButton", null)]
    [InlineData("OpenBabyInfoPanelButton", "CloseBabyInfoButton")]
    [InlineData("GiftOpenButton", "GiftRewardPanel/CloseButton")]
    [InlineData("OpenDailyRewardPanelButton", "DailyRewardPanel/CloseButton")]
    [InlineData("RouletteOpenButton", "RouletteCloseButton")]
    [InlineData("OpenStorePanelButton", "StoreWithoutBestDealPanel/ClosePanelButton")]
    public void AScreenSeenBeforeAChangeOfLanguageKeepsNoneOfItsOldTexts(string opener, string? closer)
    {
        // Language 5 is Russian, whose letters give old texts away. The check for some Russian
        // labels must come before the change, or the final check for none could pass on a screen
        // that had no text at all.
        var game = GameHarness.StartAt(new Stage { Week = 20 }, prepare => prepare.Store["Language Value"] = 5);
        ClickThrough(game, opener);
        Assert.NotEmpty(RussianLabels());

        ClickThrough(game, closer, "OpenSettingsPanelButton", "NextLanguageButton", "CloseSettingsPanelButton");
        if (closer is not null)
            ClickThrough(game, opener);
        Assert.Empty(RussianLabels());
    }

    [Fact]
    public void ItalianHasAPanelWithoutRatingAndTheVibrationSwitchWorksInBothPanels()
    {
        // Stored language 4 still opens the panel as Italian, though the arrows skip it, and this
        // language uses the SettingsPanelIOS variant, where the rating button cannot be clicked.
        var game = Open(prepare => prepare.Store["Language Value"] = 4);
        game.MuteHeartbeat();
        Assert.Equal(("ITALIANO", false), (game.TextOf("SettingsPanelIOS/CurrentLanguage"), game.CanClick("RateUsOpenPanelButton")));
        game.Click("VibrationButtonIos");
        // Single also demands that one click reports exactly one event. Switching off stores 0,
        // and the check after it expects no haptic pulse from that same click.
        Assert.Equal((0, false), (game.Store["isVibration"], game.Reported("vibro_button").Single()["vibro_enabled"]));
        Assert.Empty(game.Device.Haptics);

        // Leaving Italian changes the panel variant, so closing and reopening must show the other
        // one. The value 0 stored through the first panel has to appear there as an unlit switch.
        game.Click("NextLanguageButton");
        game.Click("CloseSettingsPanelButton");
        game.Wait(0.3);
        game.Click("OpenSettingsPanelButton");
        game.Wait(0.3);
        Assert.Equal("РУССКИЙ", game.TextOf("SettingsPanelAndroid/CurrentLanguage"));
        Assert.False(game.IsShown("VibrationButtonAndroid/Lit"));
        game.Click("VibrationButtonAndroid");
        game.Wait(0.3);
        Assert.Equal((1, true), (game.Store["isVibration"], game.IsShown("VibrationButtonAndroid/Lit")));
    }

    [Fact]
    public void APlayerWhoWasNeverAskedForConsentGetsTheMailButNoPrivacyButton()
    {
        var game = Open(prepare =>
        {
            prepare.HasConsented = false;
            // The mail address and the consent region are both configured, so the missing privacy
            // button follows from the region's answer of {} and the absent consent, not from a
            // lack of settings.
            prepare.Settings = new() { ConsentRegionUrl = "https://region.test/", SupportEmail = "a@b.test" };
            prepare.Web.Answers["https://region.test/"] = new WebResponse(200, "{}");
        });

        game.Click("ContactUsButton");
        Assert.StartsWith("mailto:a@b.test?", game.Device.OpenedUrls.Single());
        Assert.False(game.IsShown("GdprOpenPanelButton"));
    }

    [Theory]
    [InlineData("help@cradlewick.test", "Write to us at help@cradlewick.test")]
    [InlineData("", "No mail program is set up")]
    public void WithoutAMailProgramTheContactButtonSaysWhereToWrite(string address, string shown)
    {
        var game = Open(prepare => prepare.Settings = new() { SupportEmail = address });
        // The opener is taken away after the panel is already up, so its absence has to be noticed
        // at the click, not when the panel opens.
        game.Device.HasOpener = false;

        game.Click("ContactUsButton");
        Assert.Equal(shown, game.TextOf("ContactUsButton/WhereToWrite"));
        Assert.False(game.IsShown("ContactUsButton/Caption"));

        // The address replaces the caption for one showing: reopening the panel must bring the
        // caption back and hide the address.
        game.Click("CloseSettingsPanelButton");
        game.Wait(0.5);
        game.Click("OpenSettingsPanelButton");
        game.Wait(0.3);
        Assert.True(game.IsShown("ContactUsButton/Caption"));
        Assert.False(game.IsShown("ContactUsButton/WhereToWrite"));
    }

    [Fact]
    public void TheFoldOutSwitchKeepsAValueOfItsOwnAndFoldsInAfterUse()
    {
        var game = GameHarness.StartAt(new Stage());
        // The order matters: index 0 is the picture for off and index 1 for on, matching the
        // stored 0 and 1.
        Sprite[] sprites = [Art.Get("settings/switch-off"), Art.Get("settings/switch-on")];
        var toggle = new SceneObject("Toggle").Add(new Button { Image = new Image() });
        var opener = new SceneObject("Opener").Add(new Button()).And(new Animator().State("Idle")).With(toggle);
        SceneManager.Add(opener.And(new HapticSetting { toggleSprites = sprites }));
        game.Step();

        // The toggle takes pointer input only while folded out, which its image's RaycastTarget
        // shows. Its own click both changes the value and folds it in again within the next frame.
        opener.OnClick.Invoke();
        Assert.True(toggle.Image!.RaycastTarget);
        toggle.OnClick.Invoke();
        game.Step();

        // The null says that isVibration was not written at all: this switch stores its 0 under
        // s_vibration, while the GameManager flag is still turned off.
        Assert.Equal((0, null, false), (game.Store["s_vibration"], game.Store["isVibration"], GameManager.Instance.isVibration));
        Assert.Equal((sprites[0], false), (toggle.Image.Sprite, toggle.Image.RaycastTarget));
    }

    internal static GameHarness Open(Action<GameHarness>? prepare = null)
    {
        var game = GameHarness.StartAt(new Stage(), prepare);
        game.Click("OpenSettingsPanelButton");
        game.Wait(0.3);
        return game;
    }

    /// <summary>
    /// OfType drops null entries, so a test row without a closer can be passed on unchanged. Each
    /// click waits until the control is offered and then leaves 0.6 seconds before the next one.
    /// </summary>
    private static void ClickThrough(GameHarness game, params string?[] controls)
    {
        foreach (string control in controls.OfType<string>())
        {
            game.ClickWhenOffered(control);
            game.Wait(0.6);
        }
    }

    /// <summary>
    /// One Cyrillic letter is enough to count a label. The range А to я leaves out Ё and ё, which
    /// matters only for a text with no other Russian letter.
    /// </summary>
    private static List<string> RussianLabels() =>
    [
        .. new ScreenList().Collect().Items.ToArray().Select(item => item.Graphic).OfType<Text>()
            .Select(label => label.Value).Where(text => text.Any(letter => letter is >= 'А' and <= 'я')),
    ];
}
