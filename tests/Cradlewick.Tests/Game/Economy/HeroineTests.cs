/*
 * Follows the heroines through unlocking, new babies, births and restarts. Stage writes a save at
 * a chosen point, the tests act through buttons or the managers, and a restart then shows what was
 * really stored. A restart with clean set to false stands for a kill, where the game gets no
 * orderly quit.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Economy;

public class HeroineTests
{
    /// <summary>
    /// Looked up at each use, because a restart builds new heroines and a kept reference would
    /// point to the old game.
    /// </summary>
    private static Person Current => GameManager.Instance.currentPerson;

    [Fact]
    public void AnUnlockNeedsMoreThanItsPriceAndIsPaidOnce()
    {
        var game = GameHarness.StartAt(new Stage());
        var (row, unlock) = (SelectPerson.Instance, UnlockPersonPanel.Instance.unlockButton);
        Select(game, 1);
        // Exactly the price is not enough, so the button must stay disabled.
        double price = game.Hearts = Current.Prices.unlockPrice;
        game.Step();
        Assert.False(unlock.Interactable);

        // Invokes the handler past the disabled button, so the purchase itself has to refuse.
        unlock.OnClick.Invoke();
        game.Step();
        Assert.False(Current.isUnlock);
        Assert.True(row.canBuyNotifications[1].ActiveSelf);
        // Selecting a locked heroine does not store her as the current one.
        Assert.Equal(0, game.Store["CurrentPerson"]);

        game.Hearts = 3 * price;
        game.Step();
        game.Click(unlock);
        // A second press before the next frame, with enough left for it, must not charge again.
        unlock.OnClick.Invoke();
        game.Step();

        Assert.Equal(2 * price, game.Hearts);
        Assert.Equal(1, game.Store["Person1IsUnlock"]);
        Assert.Single(game.Reported("character_unlock"));
        Assert.False(row.canBuyNotifications[1].ActiveSelf);
        Assert.True(PersonUpgradesUI.Instance.panelIsOpen);
    }

    [Fact]
    public void AHeroineUnlockedAndPlayedIsTheOneReportedAndKeptAcrossARestart()
    {
        var game = GameHarness.StartAt(new Stage());
        Select(game, 1);
        game.Hearts = 2 * Current.Prices.unlockPrice;
        game.Step();
        game.Click(UnlockPersonPanel.Instance.unlockButton);
        // Drops the events sent so far, so that only income reported after the unlock is counted.
        game.Events.Clear();

        game.Click("EnergyEarnButton");
        game.Wait(16);
        Assert.Equal(1, Assert.Single(game.Reported("energy_earned"))["character"]);

        game.Restart(clean: false);
        Assert.Equal(1, Current.personNum);
        Assert.True(PersonUpgradesUI.Instance.panelIsOpen);
    }

    [Theory]
    [InlineData(1, true, 3, 2)]
    [InlineData(2, true, 3, 3)]
    [InlineData(1, true, 1, 1)]
    [InlineData(1, false, 3, 1)]
    [InlineData(3, true, 3, 3)]
    public void ANewBabyNeedsABirthAndMoreThanItsPrice(int baby, bool born, double pricesInWallet, int babyAfter)
    {
        var game = GameHarness.StartAt(new Stage { Baby = baby, Born = born });
        // The number of births started is the difference between the baby numbers, 0 or 1, and it
        // decides the price, the completion and the gender expected below.
        var (price, wasBoy, starts) = (Current.NewBabyPrice, Current.m_isBabyGenderBoy, babyAfter - baby);
        game.Hearts = 0;
        game.Hearts = price * pricesInWallet;

        GameManager.Instance.OnClick_NewBabyStart();
        // The second call must do nothing, even with two prices still in the wallet.
        GameManager.Instance.OnClick_NewBabyStart();
        Assert.Equal(price * (pricesInWallet - starts), game.Hearts);

        game.Restart();
        Assert.Equal(babyAfter, Current.data.prestigeLevel);
        Assert.Equal(born && starts == 0, Current.isComplete);
        Assert.Equal(Current.isComplete ? 275 : 0, Current.day);
        // A new baby has the other gender, and without a new one the gender stays.
        Assert.Equal(starts == 0, Current.m_isBabyGenderBoy == wasBoy);
    }

    [Fact]
    public void TheBirthGoesToEveryChannelOnceAndComesBackUntilTheBabyHasAName()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2, Week = 40, AtEndOfWeek = true, Hearts = 1e14 });

        game.BuyCheapest();
        // Killed right after the purchase, so the birth must already be in the save.
        game.Restart(clean: false);
        Assert.True(UIManager.Instance.congratulationsPanel.panelIsOpen);
        game.Restart();
        GameManager.Instance.SelectPerson(0);
        Assert.True(UIManager.Instance.congratulationsPanel.panelIsOpen);
        // The list spans both restarts, so a repeated report would show up here as a fifth entry.
        Assert.Equal(["events", "social", "attribution", "hosted"], game.Events.Where(e => e.Name == "baby_born_2").Select(e => e.Channel));

        // The name is what ends the congratulations. Once it is stored, the panel stays closed
        // after a boot.
        game.Store["Person0Baby2Name"] = "Mia";
        game.Boot();
        Assert.False(UIManager.Instance.congratulationsPanel.panelIsOpen);
        Assert.True(Current.isComplete);
    }

    [Fact]
    public void AMotherWhoseLastBabyIsInTheNurseryNeverCradlesThinAir()
    {
        // Heroine 0 has had her third and last baby, and the second stage makes heroine 1 the
        // selected one, so the mother is only shown by the click below.
        var game = GameHarness.StartAt(new Stage { Baby = 3, Born = true }, save => save.Save(new Stage { Heroine = 1 }));
        var mother = GameManager.Instance.persons[0];

        game.Click("SelectButton0");
        game.WaitUntil(() => mother.SceneObject.ActiveSelf);

        Assert.False(mother.babyGo.ActiveSelf);
        Assert.NotEqual("WithChild", mother.SceneObject.Require<Animator>().CurrentState);
    }

    [Fact]
    public void EveryHeroineIsRightFromTheStartWhoeverIsSelected()
    {
        // The save is at heroine 2, but heroine 0 is selected, so the unlocks and the gate must
        // not depend on the selection.
        GameHarness.StartAt(new Stage { Heroine = 2, Week = 2 }, save => save.Store["CurrentPerson"] = 0);
        Assert.Equal([true, true, true, false, false], GameManager.Instance.persons.Select(person => person.isUnlock));
        Assert.True(ProgressGate.Reached(30));

        GameHarness.StartAt(new Stage { Week = 25 }, save => save.Save(new Stage { Heroine = 1 }));
        Assert.Equal([25, 0, 0, 0, 0], GameManager.Instance.persons.Select(person => person.week));
        // Heroine 1 has bought nothing and is at week 0, while the week shown to the player starts
        // at 1.
        Assert.Equal((1, 1), (Current.personNum, WeekManager.Instance.HackWeek));
    }

    [Theory]
    [InlineData(11, 1, false)]
    [InlineData(12, 1, true)]
    [InlineData(1, 2, true)]
    public void AGateOpensInItsWeekOrWithALaterBaby(int week, int baby, bool isOpen)
    {
        // Week 1 of the second baby opens a gate that week 11 of the first does not.
        GameHarness.StartAt(new Stage { Week = week, Baby = baby });

        Assert.Equal(isOpen, ProgressGate.Reached(12));
    }

    [Fact]
    public void TheComingSoonEntryCannotBeUnlocked()
    {
        var game = GameHarness.StartAt(new Stage());
        var panel = UnlockPersonPanel.Instance;

        // Starts from a real heroine, so the panel has to switch from the button to the
        // description and, further down, back again.
        SelectPerson.Instance.Select(1);
        SelectPerson.Instance.Select(SelectPerson.ComingSoon);
        game.Wait(0.5);
        Assert.Equal((false, true), (panel.unlockButton.IsRunning, panel.descriptionText.IsRunning));

        Select(game, 2);
        Assert.Equal((true, false), (panel.unlockButton.IsRunning, panel.descriptionText.IsRunning));
    }

    private static void Select(GameHarness game, int heroine)
    {
        game.Click(SelectPerson.Instance.selectButtons[heroine]);
        // Gives the panels time to change before a test reads them.
        game.Wait(0.5);
    }
}
