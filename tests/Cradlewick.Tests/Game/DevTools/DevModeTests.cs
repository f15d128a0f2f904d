/*
 * Boots the whole game with developer mode on and drives its tools by the clicks and edits a
 * tester would make. Start prepares the save before the boot, and the tests work through the
 * harness it returns, often with Inspect, which follows a path of inspector entries by label.
 * Results are mostly read back from the game's own singletons and scene objects, so the checks
 * concern what a tool did to the game. The first test is the exception: it boots without developer
 * mode to show that the tools stay out.
 */
using System.Reflection;
using Cradlewick.Game.Data;
using Cradlewick.Game.DevTools;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Game.UI;
using Cradlewick.Game.UI.RateUs;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.DevTools;

public class DevModeTests
{
    [Fact]
    public void WithoutDevModeNoToolIsInTheScene()
    {
        GameHarness.Start();
        // Inactive objects are searched too, so a tool that is present but hidden also fails the
        // test.
        var components = SceneManager.FindAll<Component>(includeInactive: true);
        Assert.DoesNotContain(components, component => component.GetType().Namespace!.Contains("DevTools"));
    }

    [Fact]
    public void TheCheatPaysFromTheThirdQuickTapUntilATapExpires()
    {
        var game = Start();
        double pay = game.Get<CheatsManager>("CheatButton").cheatRewardEnergy;
        var paid = new List<double>();
        // The taps fall at 0, 0.3, 0.6, 0.8, 1.1, 1.2 and 3.2 seconds. Those at 0.6, 0.8 and 1.2
        // pay, while the one at 1.1 does not, although it comes only 0.3 seconds after a paid tap.
        foreach (double pause in new[] { 0, 0.3, 0.3, 0.2, 0.3, 0.1, 2 })
        {
            game.Wait(pause);
            game.Click("CheatButton");
            // Dividing the balance by one payout and rounding down gives the number of payouts so
            // far.
            paid.Add(Math.Floor(game.Diamonds / pay));
        }

        Assert.Equal([0, 0, 1, 2, 2, 3, 3], paid);
    }

    [Fact]
    public void TheTestingOverlayPutsBackWhatItChanged()
    {
        var game = Start();
        // Hidden beforehand, so that the overlay has to restore the earlier state. Simply showing
        // everything again would fail the last check.
        game.Find("LeftColumn").SetActive(false);

        game.Click("UiButton");
        game.Click("MoneyButton");
        Assert.False(game.IsShown("EnergyEarnButton"));
        Assert.InRange(game.Hearts, 9e17, 1e18);

        game.Click("UiButton");
        game.Click("MoneyButton");
        // The range leaves room for hearts earned while the overlay was on.
        Assert.InRange(game.Hearts, 0, 1e4);
        game.Wait(1);
        Assert.True(game.CanClick("EnergyEarnButton"));
        Assert.False(game.Find("LeftColumn").ActiveSelf);
    }

    [Fact]
    public void TheInspectorEditsFieldsAndShowsWhatFollowsFromThem()
    {
        var game = Start();
        var helper = MaxHelper.Instance;

        game.Inspect("MaxHelper", "upgradeType");
        game.EditLine("testLevel", "3");
        game.ClickLine("TestCostAtLevel");
        double cost = GameManager.Instance.persons[0].Upgrades.personUpgradesData[1].GetCost(3);
        Assert.Equal(cost.ToString(), game.TextOf("Inspect TestCostAtLevel/Value"));

        game.EditLine("personNum", "9");
        game.ClickLine("PrestigeLevel");
        // Nine lies past the last of the five heroines, so the index is held at 4.
        Assert.Equal(4, helper.personNum);

        // Text that is no number leaves the 3 from before in place and the value editor open.
        game.EditLine("testLevel", "1.5 or so");
        Assert.Equal(3, helper.testLevel);
        Assert.True(game.IsShown("InspectorValue"));
    }

    [Fact]
    public void ABalanceListIsEditedAsPlainText()
    {
        var game = Start();
        var sizes = FirebaseParser.Instance.newBabySizesData;
        float last = sizes.weightList[^1];

        game.Inspect("FirebaseParser", "newBabySizesData", "FillDataToPlainText", "m_plainTextSettings", "weightList");
        game.EditLine("Line 2", "12.5");
        game.Inspect("FirebaseParser", "newBabySizesData", "FillDataFromPlainText");

        Assert.Equal((12.5f, last), (sizes.weightList[1], sizes.weightList[^1]));
    }

    [Fact]
    public void SkippedDaysDoNotOutlastTheStateCheck()
    {
        var game = Start();
        int day = GameManager.Instance.currentPerson.day;

        game.Inspect("SkipWeeksBoost", "TestSkip");

        Assert.Equal(day, GameManager.Instance.currentPerson.day);
    }

    [Fact]
    public void TheAnimationTesterMovesTheHeroineAndTheBinderMovesAMeshOntoHerBones()
    {
        var game = Start();
        var heroine = GameManager.Instance.currentPerson.SceneObject;
        var copy = game.Get<SkinnedMeshRenderer>(nameof(MySkinnedMeshRenderer));
        var bones = heroine.GetInChildren<SkinnedMeshRenderer>().First().Bones;
        // Without this check the equality below would pass even if Bind did nothing.
        Assert.NotEqual(bones, copy.Bones);

        game.Inspect("MySkinnedMeshRenderer", "Bind");
        game.Inspect("AnimationsTester", "TestAnimation");

        Assert.Equal(bones, copy.Bones);
        game.WaitUntil(() => heroine.Require<Animator>().CurrentState == "Special1");
    }

    [Fact]
    public void TheRatePopupCanBeForcedAfterThePlayerHasDeclinedItForGood()
    {
        var game = Start();
        Vellacor.Instance.NeverShowPopup();

        game.Inspect("TestScriptRate", "ForceShowPopup");
        game.Wait(1);

        Assert.Contains(SceneManager.FindAll<StarsPopup>(), popup => popup.Rect.IsVisible);
    }

    [Theory]
    [InlineData("LoadScene0")]
    [InlineData("LoadScene1")]
    public void TheGameIsPlayableAfterAReloadEvenWithPanelsOpenAndWaiting(string button)
    {
        var game = Start();
        // Taken from the old scene, to prove later that the reload destroyed its objects and did
        // not just build new ones beside them.
        var oldButton = game.Find("EnergyEarnButton");
        UIManager.Instance.OpenBabyInfoPanel();
        UIManager.Instance.OpenStorePanel();
        UIManager.Instance.ShowSettingsPanel();

        game.Inspect("DebugTool", button);
        game.Press(Key.F1);
        game.WaitUntil(() => game.IsPlayable && game.CanClick("EnergyEarnButton"));
        double hearts = game.Hearts;
        game.Click("EnergyEarnButton");

        Assert.False(oldButton.IsAlive);
        // PanelIsOpen is static, so a panel left open could otherwise still count as open in the
        // new scene.
        Assert.False(UIManager.PanelIsOpen);
        Assert.True(game.Hearts > hearts);
        Assert.Single(SceneManager.FindAll<InspectorOverlay>());
    }

    /// <summary>The harness fails on any exception that a button or the frames after it throw.</summary>
    [Fact]
    public void EveryMarkedMethodIsParameterlessAndEveryButtonOnTheFirstPageRuns()
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // Reflection does not return the private methods of a base class for a derived type, but
        // the base types of this assembly are scanned in their own right.
        Assert.DoesNotContain(
            typeof(DevsManager).Assembly.GetTypes().SelectMany(type => type.GetMethods(Any)),
            method => method.IsDefined(typeof(InspectorButtonAttribute)) && method.GetParameters().Length > 0);

        var game = Start();
        var pages = Inspection.Home().Select(entry => entry.Value).OfType<Component>().DistinctBy(component => component.GetType());
        // DebugTool holds the reload buttons, which would replace the scene in the middle of the
        // loop. The list is fixed before the first button runs, because buttons may change what
        // the scene contains.
        foreach (var component in pages.Where(component => component is not (DebugTool or DebugToolAdapter)).ToList())
        {
            // The one button left out does nothing but log an error.
            foreach (var entry in Inspection.Of(component).Where(entry => entry.Label != "ShowOpenNextWeekPanelButton"))
            {
                Assert.NotNull(InspectorEntry.Describe(entry.Value));
                entry.Run?.Invoke();
            }

            // Gives delayed work half a second to fail while it is still clear which component
            // started it.
            game.Wait(0.5);
        }
    }

    private static GameHarness Start() => GameHarness.Start(save =>
    {
        save.IsDevMode = true;
        save.Save(new Stage());
    });
}
