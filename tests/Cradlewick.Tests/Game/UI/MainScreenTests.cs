/*
 * Covers the main screen: the references of the UIManager hub, the tap button with its floating
 * numbers, the switching of the bottom panels and the moment the nursery buttons appear. The tests
 * start a game at a chosen stage, click scene objects by name and compare what is shown.
 * BottomPanels and RoomButtons hold the names that several tests check together, so a renamed
 * scene object must be renamed there as well.
 */
using System.Reflection;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.UI;

public sealed class MainScreenTests
{
    /// <summary>
    /// Filtering this list by what is shown must leave exactly the expected panel, so a second open
    /// one fails the test too.
    /// </summary>
    private static readonly string[] BottomPanels =
        ["PersonUpgradesPanel", "GeneralUpgradesPanel", "UnlockPersonPanel", "OfferRestartPanel"];

    private static readonly string[] RoomButtons = ["OpenRoomUpgradeModeButton", "DecorProcentPanel", "OpenStorePanelButton"];

    // Many builders fill the hub, so the compiler cannot check it as it does a panel's required fields.
    [Fact]
    public void TheSceneFillsEveryReferenceOfTheHub()
    {
        // Starting a game builds the scene and fills UIManager.Instance, which is read below.
        GameHarness.Start();
        // Reads the nullable annotations at run time: a field declared nullable may stay empty,
        // and any other empty field is listed by name in the failure.
        var nullability = new NullabilityInfoContext();

        Assert.Empty(typeof(UIManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull && field.GetValue(UIManager.Instance) is null)
            .Select(field => field.Name));
    }

    [Fact]
    public void TapsReachTheCounterAndTheirFloatingNumbersAreReused()
    {
        var game = GameHarness.StartAt(new Stage());
        var numbers = game.Find("EnergyEffectContainer").Children;
        var button = game.Find("EnergyEarnButton").Rect.ScreenPosition;
        double perTap = MainData.Instance.CreateEnergy;

        // The second burst must reuse the three numbers of the first, so the container still holds
        // 3 children after 6 taps, while the energy text grows from 3 to 6 times the amount per
        // tap.
        for (int burst = 1; burst <= 2; burst++)
        {
            game.Click("EnergyEarnButton", times: 3);
            Assert.Equal(3, numbers.Count(number => number.ActiveSelf));
            Assert.Equal("+" + Utility.FormatK(perTap), game.TextOf("FloatingNumber"));
            Assert.InRange(numbers.Where(number => number.ActiveSelf).Min(number => Vector2.Distance(number.Children[0].Rect.ScreenRect.Max, button)), 0, 90);

            game.Wait(1.5);
            Assert.DoesNotContain(numbers, number => number.ActiveSelf);
            Assert.Equal(Utility.FormatK(3 * burst * perTap), game.TextOf("EnergyText"));
        }

        Assert.Equal(3, numbers.Count);
        Assert.Equal(6, GameManager.Instance.m_tapsCount);
    }

    // Taps a frame, and frames between them: a burst in one frame, a drummed 30 a second, a quick 10 a second.
    [Theory]
    [InlineData(4, 60)]
    [InlineData(1, 2)]
    [InlineData(1, 6)]
    public void TapNumbersStayReadableAndOffTheButtonsBesideThem(int taps, int frames)
    {
        var game = GameHarness.StartAt(new Stage { Week = 30 }, game => game.Store["tapLevel"] = 90);
        game.Wait(3);
        string[] beside = ["BonusesButtonsPanel", "LeftColumn", "BabySlot", "TopBar", "OpenRoomUpgradeModeButton"];
        // Collected once before the taps, with screen bounds, leaving out what is fully
        // transparent.
        var besideItems = new ScreenList().Collect().Items.ToArray()
            .Where(item => item.Alpha > 0 && beside.Any(name => item.Graphic.SceneObject.IsInside(game.Find(name))))
            .Select(item => (item.Graphic.SceneObject.Path, item.Bounds)).ToList();
        // Guards the overlap checks below, which would pass without testing anything if this list
        // were empty.
        Assert.Contains(besideItems, item => item.Path.Contains("OpenStorePanelButton"));

        // Taps fall only in the first 90 frames; the other 60 let the last numbers rise and fade
        // while they are still being checked.
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame % frames == 0 && frame < 90)
                game.Click("EnergyEarnButton", taps);
            else
                game.Step();

            // Numbers faded to an alpha of 0.2 or less no longer count as readable and may
            // overlap.
            var inks = game.Find("EnergyEffectContainer").Children
                .Where(number => number.ActiveSelf && number.GetInChildren<Text>().First().Color.A > 0.2f)
                .Select(number => Ink(number.GetInChildren<Text>().First())).ToList();
            foreach (var (ink, index) in inks.Select((ink, index) => (ink, index)))
            {
                Assert.Empty(besideItems.Where(item => !item.Bounds.Intersect(ink).IsEmpty).Select(item => $"{item.Path} at frame {frame}"));
                // Compares each number only with those after it, so every pair is checked once:
                // four numbers make 3 + 2 + 1 = 6 pairs.
                Assert.Empty(inks.Skip(index + 1).Where(other => !other.Intersect(ink).IsEmpty).Select(other => $"{other} at frame {frame}"));
            }
        }

        // Joins the bounds of the drawn text runs in screen space, so empty room in the label's
        // rectangle does not count as overlap. Aggregate throws on an empty sequence, so the label
        // must have at least one run.
        static Rect Ink(Text label) => label.Layout.Runs
            .Select(run => run.Bounds.Transform(label.Rect.LocalToScreen)).Aggregate((all, run) => all.Union(run));
    }

    [Fact]
    public void OneBottomPanelIsOpenAtATime()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });
        (string Button, string Panel)[] steps =
        [
            ("OpenGeneralUpgradesPanelButton", "GeneralUpgradesPanel"),
            ("OpenGeneralUpgradesPanelButton", "PersonUpgradesPanel"),
            ("SelectButton2", "UnlockPersonPanel"),
            ("OpenGeneralUpgradesPanelButton", "UnlockPersonPanel"),
            ("SelectButton0", "PersonUpgradesPanel"),
            ("ComingSoonButton", "UnlockPersonPanel"),
            ("OpenGeneralUpgradesPanelButton", "GeneralUpgradesPanel"),
            ("OpenGeneralUpgradesPanelButton", "UnlockPersonPanel"),
            ("ComingSoonCloseButton", "PersonUpgradesPanel"),
        ];

        foreach (var (button, panel) in steps)
        {
            game.Click(button);
            game.Wait(0.4);
            Assert.Equal([panel], BottomPanels.Where(game.IsShown));
        }

        // Five steps click the general button, one of them without changing the panel, and four
        // reports are expected.
        Assert.Equal(4, game.Reported("upgrade_menu").Count);
    }

    [Fact]
    public void ALateOfferOfTheNextBabyDoesNotCoverThePanelThePlayerHasTurnedTo()
    {
        var game = GameHarness.StartAt(new Stage { Born = true });
        // Opens the unlock panel first; the offer that follows must not replace it.
        game.Click("SelectButton1");

        UIManager.Instance.ShowOfferRestartPanel();

        Assert.Equal(["UnlockPersonPanel"], BottomPanels.Where(game.IsShown));
    }

    /// <summary>
    /// With the week set to 3, heroine 0 with her first baby has no buttons in week 2 and gets them
    /// in week 3. A second baby or another heroine has them from week 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, false)]
    [InlineData(0, 1, 3, true)]
    [InlineData(0, 2, 1, true)]
    [InlineData(1, 1, 1, true)]
    public void TheNurseryButtonsWaitForTheirWeekInTheFirstPregnancyOnly(int heroine, int baby, int week, bool shown)
    {
        var game = GameHarness.StartAt(
            new Stage { Heroine = heroine, Baby = baby, Week = week }, game => game.RemoteValues = """{ "open_room_week": 3 }""");

        Assert.All(RoomButtons, button => Assert.Equal(shown, game.IsShown(button)));
    }

    [Fact]
    public void TheNurseryButtonsAppearWithThePopupThatEndsTheirWeek()
    {
        var game = GameHarness.StartAt(
            new Stage { Week = 1, AtEndOfWeek = true, Hearts = 1e9 }, game => game.RemoteValues = """{ "open_room_week": 2 }""");
        game.BuyCheapest();
        game.Wait(0.4);
        game.Click("ClosePanelButton");
        game.Wait(0.4);
        // One popup has been closed and the buttons are still missing, which shows that they do
        // not come a week early.
        Assert.DoesNotContain(RoomButtons, game.IsShown);

        // Buys until the next popup opens. The buttons are checked while it is still open, not
        // after it closes.
        while (!UIManager.PanelIsOpen)
            game.BuyCheapest();

        Assert.All(RoomButtons, button => Assert.True(game.IsShown(button)));
    }
}
