/*
 * Presses Escape in front of different panels and checks where it leads. Most tests bring the game
 * to a stage, open something, press the key and wait for the panel to move before looking at what
 * is shown. Escape steps back one layer at a time or takes a popup's plain choice, but it must not
 * skip a decision the game needs, such as the baby's name or the consent.
 */
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.UI;

public sealed class EscapeTests
{
    [Fact]
    public void EscapeLeavesTheFrontPanelByItsOwnWayOut()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        game.Click("OpenSettingsPanelButton");
        game.Wait(0.5);
        Assert.True(UIManager.PanelIsOpen);
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.False(UIManager.PanelIsOpen);
        Assert.True(game.CanClick("EnergyEarnButton"));

        game.Click("OpenRoomUpgradeModeButton");
        game.Wait(0.5);
        game.Click("RoomItemPanel0/PreviewButton");
        game.Wait(0.6);
        game.Press(Key.Escape);
        game.Wait(0.6);
        // The first Escape closes only the preview and leaves the room open; the second one closes
        // the room.
        Assert.Equal((false, true), (game.IsShown("DecorPreview"), UIManager.Instance.roomIsOpen));

        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.False(UIManager.Instance.roomIsOpen);
    }

    [Fact]
    public void EscapeTakesThePlainChoiceOfAPopupAndServesTheNextAsAClickWould()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });
        UIManager.Instance.OpenOfflineRewardPanel();
        // This request waits behind the offline reward, so the first Escape has to close that
        // panel and let this one open, which its single report confirms.
        UIManager.Instance.ShowNewBabyPanel();
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.True(game.IsShown("NewBabyPanel"));
        Assert.Single(game.Reported("offer_restart_show"));
        game.Wait(0.2);
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.False(UIManager.PanelIsOpen);
    }

    [Fact]
    public void NamingTheBabyHasNoWayOut()
    {
        var game = GameHarness.StartAt(new Stage { Week = 40, AtEndOfWeek = true, Hearts = 1e30 });
        // Buying at the end of week 40 brings up the naming panel.
        game.BuyCheapest();
        game.Wait(3);
        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.True(game.IsShown("CongratulationsPanel") && UIManager.PanelIsOpen);
    }

    [Fact]
    public void TheConsentChoiceHasNoWayOutButItsPagesGoBack()
    {
        var game = new GameHarness { HasConsented = false };
        game.Launch();
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.True(game.IsShown("ConsentDialog"));

        game.Click("OpenAdvertisementsPartners");
        game.Wait(1);
        Assert.True(game.IsShown("PartnersLinks"));
        game.Press(Key.Escape);
        game.Wait(0.5);
        // Escape goes back from the partners page to the choice itself, and the game stays
        // unplayable because nothing has been confirmed.
        Assert.Equal((false, true), (game.IsShown("PartnersLinks"), game.IsShown("ConfirmButton")));
        Assert.False(game.IsPlayable);
    }
}
