/*
 * Plays the first-run tutorials as a player would and checks which control is within reach, what
 * is charged and which progress is stored. TutorialStep.All supplies the steps in order, and each
 * step's PlayUpTo brings a game to the point where its control must be clicked. NewPlayer starts
 * with tutorials on from the very beginning, while AtStage starts at a given stage with one stored
 * progress value, so that a later tutorial can be tested alone. Remote values, passed as JSON,
 * vary prices and triggers.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.UI;

public class TutorialTests
{
    /// <summary>
    /// With this flag false, hearts above the price lead to the tap upgrade; with the default
    /// values {}, the new week does.
    /// </summary>
    private const string EnergyTrigger = """{ "tutorial_settings": { "isGeneralUpgradeWithWeekTrigger": false } }""";

    /// <summary>
    /// Both arrays hold twelve entries, one for each upgrade row, and the first entry of each
    /// belongs to the row that the tutorial buys.
    /// </summary>
    private const string CheaperFirstRow = """
        { "person_1_upgrades_1": {
            "baseCost": [3, 30, 120, 420, 1300, 4800, 15000, 44000, 125000, 4e5, 1e6, 3e6],
            "multipliers": [3, 1.5, 2, 2, 2.5, 2.5, 3, 3, 4, 4, 4, 4] } }
        """;

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepWithOnlyItsControlWithinReach()
    {
        var game = NewPlayer();
        foreach (var step in TutorialStep.All)
        {
            step.PlayUpTo(game);
            // Assert.Single returns the one reachable control, so this line fails both when a
            // second control can be reached and when the only one is the wrong one.
            Assert.Same(game.Find(step.Control), Assert.Single(game.ReachableControls()).SceneObject);
            game.Click(step.Control);
            Assert.False(game.Find(step.Overlay).ActiveSelf);
        }

        string[] events =
        [
            "tutorial_1_get_energy", "tutorial_2_upgrade", "tutorial_baby_zoom", "tutorial_5_upgrade_menu", "tutorial_6_upgrade",
            "tutorial_3_autoclick", "tutorial_open_room", "tutorial_room_purchase", "tutorial_7_get_energy_for_ads", "tutorial_9_x2_energy",
        ];
        // The filter ignores unrelated events but keeps order and repetition: a step reported
        // twice or out of turn makes the sequences differ.
        Assert.Equal(events, game.EventNames().Where(events.Contains));
    }

    [Fact]
    public void QuittingAtAnyStepLeadsBackIntoTheTutorialsOrPastThem()
    {
        var game = NewPlayer();
        foreach (var step in TutorialStep.All)
        {
            step.PlayUpTo(game);
            // Restarting just before the click is the worst moment to quit. For the other steps,
            // PlayUpTo must then find its way to the same control again from whatever the restart
            // restored.
            game.Restart();

            // The last of the first run's steps is already stored as done, and the nursery's button is simply there after a start.
            if (step.Overlay is "BackToPesonTutr" or "RoomButtonFinger" or "BedButtonFinger")
            {
                game.Wait(4);
                Assert.False(game.Find(step.Overlay).ActiveSelf);
                Assert.NotEmpty(game.ReachableControls());
                // These steps are not offered again after a restart, so the walk goes on in a
                // fresh game played to the same step. PlayUpTo therefore runs twice for it and
                // must do no harm when the step has already been reached.
                game = Replayed(upTo: step);
            }

            step.PlayUpTo(game);
            game.Click(step.Control);
        }
    }

    // The remote first row costs 3 a level, and two terms of 3 and 4 make 7 for the first.
    [Theory]
    [InlineData(false, "{}")]
    [InlineData(true, "{}")]
    [InlineData(false, CheaperFirstRow)]
    public void AStepActsOnceAndChargesThePriceItShows(bool pointerComesFromElsewhere, string remote)
    {
        var game = NewPlayer(remote);
        // The single drag step makes the pointer jump from (200, 300) straight onto the control,
        // with no hover before it. When both ends are the same point, the drag amounts to a press
        // in place.
        void Press(string control)
        {
            var point = game.Find(control).Rect.ScreenPosition;
            game.Drag(pointerComesFromElsewhere ? new Vector2(200, 300) : point, point, steps: 1);
        }

        game.Wait(0.5);
        // A press away from the control must earn nothing: the hearts checked below equal exactly
        // one CreateEnergy.
        game.ClickAt(new Vector2(200, 300));
        Press("EnergyEarnButton");
        Assert.Equal(MainData.Instance.CreateEnergy, game.Hearts);

        // The expected remainder uses the price as displayed and is taken before the press. With
        // the cheaper first row, a label of 7 must mean exactly 7 hearts fewer and a level of 1,
        // not 2.
        double left = game.Hearts - double.Parse(game.TextOf("FirstPriceText"));
        Press("UpgradeButton0");
        Assert.Equal((left, 1), (game.Hearts, game.Store[SaveKeys.UpgradeLevel(0, 1, 0)]));
        Assert.False(UIManager.PanelIsOpen);
        Assert.False(game.CanClick("OpenGeneralUpgradesPanelButton"));
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("{}", true)]
    [InlineData(EnergyTrigger, false)]
    [InlineData(EnergyTrigger, true)]
    public void EitherTriggerLeadsToTheTapUpgradeAlsoWhenItsListIsOpenAlready(string remote, bool listIsOpen)
    {
        // Progress 1 puts the first-run tutorial just before its tap upgrade part, and completing
        // that part stores 2.
        var game = AtStage(new Stage { Week = 3, AtEndOfWeek = true }, SaveKeys.FirstRunTutorial, 1, remote);
        game.Click("SelectButton0");
        game.Wait(0.4);
        Assert.False(UIManager.PanelIsOpen);
        if (listIsOpen)
            game.Click("OpenGeneralUpgradesPanelButton");

        // Hearts above the price are the one trigger, the week that they buy the other.
        game.Hearts = 1e4;
        if (remote != EnergyTrigger)
        {
            // The stage stands at the end of its week, so this one level, bought without a click,
            // is enough to bring the next week.
            PersonUpgrades.Instance.Upgrade(0);
            game.ClickWhenOffered("ClosePanelButton");
        }

        game.Wait(0.5);
        // An already open list must be picked up by the tutorial as it is, so it is opened here
        // only when it was left closed above.
        if (!listIsOpen)
            game.Click("OpenGeneralUpgradesPanelButton");
        game.Wait(0.5);
        Assert.Equal(game.TextOf("TapUpgradeButton"), game.TextOf("FourthPriceText"));
        game.Click("TapUpgradeButton");
        game.Click("BackToPesonButton");
        Assert.Equal((1, 2, false), (game.Store["tapLevel"], game.Store[SaveKeys.FirstRunTutorial], UIManager.PanelIsOpen));
    }

    [Fact]
    public void TheWeeksGiftForTheTapUpgradeIsPaidOnceWhateverTheRestarts()
    {
        // From the first week, with nothing bought and so no income beside it.
        var game = AtStage(new Stage(), SaveKeys.FirstRunTutorial, 1, """{ "tutorial_settings": { "openGeneralUpgradeTutrWeek": 1 } }""");
        // The price is read before the gift arrives, and hearts equal to it show that the gift
        // covers the upgrade exactly, with nothing over.
        double price = GeneralUpgrades.Instance.GetTapPrice();
        game.WaitUntil(() => game.Find("MenuTutorial").ActiveInHierarchy);
        Assert.Equal(price, game.Hearts);

        foreach (string control in (string[])["", "", "OpenGeneralUpgradesPanelButton", ""])
        {
            if (control != "")
                game.Click(control);
            // Entries without a control restart with clean set to true. The named one is clicked
            // first and restarts with clean set to false, so the gift also survives an abrupt end
            // while the list is open.
            game.Restart(clean: control == "");
            game.Wait(1);
        }

        // Four restarts must leave the balance alone: a gift paid again would show here as twice
        // the price. Buying then takes it to 0.
        Assert.Equal(price, game.Hearts);
        game.Click("OpenGeneralUpgradesPanelButton");
        game.Click("TapUpgradeButton");
        Assert.Equal((0, 1), (game.Hearts, game.Store["tapLevel"]));
    }

    [Fact]
    public void AFirstUpgradeThatCannotBeAffordedWaitsWithTheScreenFreeAndIsThenScrolledIntoView()
    {
        // With no hearts, the first upgrade is due but out of reach, so neither the dark
        // background nor a panel may block the earning button.
        var game = AtStage(new Stage { Week = 2, AtEndOfWeek = true }, SaveKeys.FirstRunTutorial, 0);
        game.Hearts = 0;
        game.Click("EnergyEarnButton");
        Assert.False(game.Find("TutorialBG").ActiveSelf || UIManager.PanelIsOpen);

        // The list is scrolled away from its first row before the hearts arrive, so the button can
        // be clicked below only if the tutorial scrolls back to it.
        UIManager.Instance.personUpgradesContainer.Offset = 400;
        game.Hearts = 1e4;
        game.Wait(0.5);
        Assert.True(game.CanClick("UpgradeButton0"));
        Assert.Equal(game.TextOf("UpgradeButton0"), game.TextOf("FirstPriceText"));
    }

    [Fact]
    public void ATapUpgradeThatCannotBeBoughtEndsItsStep()
    {
        // A cap of one level and one level bought directly leave nothing to buy. The step must
        // then be stored as done without reporting the purchase event.
        var game = AtStage(new Stage { Week = 5 }, SaveKeys.FirstRunTutorial, 1, """{ "general_upgrades": { "tapMaxLvl": 1 } }""");
        GeneralUpgrades.Instance.TapUpgardeIn();
        game.Click("OpenGeneralUpgradesPanelButton");
        game.ClickWhenOffered("BackToPesonButton");
        Assert.Equal(2, game.Store[SaveKeys.FirstRunTutorial]);
        Assert.DoesNotContain("tutorial_6_upgrade", game.EventNames());
    }

    /// <summary>
    /// Having exactly the price is enough here: 25 diamonds pay for the bed and leave 0. With 24
    /// the purchase is refused and the 24 stay, yet both rows end with the room tutorial stored as
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(24, 24)]
    public void TheFirstBedCosts25AndIsPassedOverWhenThatIsTooMuch(double diamonds, double left)
    {
        var game = NewPlayer();
        TutorialStep.All.Single(step => step.Overlay == "RoomButtonFinger").PlayUpTo(game);
        // Checked before the balance is overwritten, this proves that a player who follows the
        // tutorial really arrives with enough for the bed.
        Assert.True(game.Diamonds >= 25);
        game.Diamonds = diamonds;
        game.Click("OpenRoomUpgradeModeButton");
        game.Wait(0.6);
        game.Click("RoomItemPanel0/BuyButton");

        Assert.Equal((left, 2), (game.Diamonds, game.Store[TutorialManager.RoomKey]));
        Assert.True(UIManager.PanelIsOpen);
        Assert.False(game.Find("TutorialBG").ActiveSelf);
    }

    private static GameHarness NewPlayer(string remote = "{}") =>
        GameHarness.Start(game => (game.ShowsTutorials, game.RemoteValues) = (true, remote));

    private static GameHarness Replayed(TutorialStep upTo)
    {
        var game = NewPlayer();
        upTo.PlayUpTo(game);
        return game;
    }

    /// <summary>
    /// Leaves ShowsTutorials as the harness has it and stores a single progress value, so a test
    /// can enter in the middle of the sequence.
    /// </summary>
    private static GameHarness AtStage(Stage stage, string key, int value, string remote = "{}") =>
        GameHarness.StartAt(stage, game => (game.Store[key], game.RemoteValues) = (value, remote));
}
