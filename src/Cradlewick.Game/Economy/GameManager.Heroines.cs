/*
 * Moves the player between heroines and carries out the purchases tied to them. SelectPerson makes
 * any heroine current, but only an unlocked one is remembered for reports and for the next start.
 * Unlocking and starting a new baby each check a condition, take the price, store the result and
 * select the same heroine again, after which the panels are refreshed. LoadHeroines has to run
 * before the first selection, as it does in GameManager.Initialize.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.Heroines;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

// Selecting and unlocking heroines, and starting their next baby.
public sealed partial class GameManager
{
    // The models are swapped while the change animation covers the stage.
    private const float ModelSwapSeconds = 0.15f;

    /// <summary>
    /// The number must be a valid index into persons. The data and panels change at once, while the
    /// models follow after the delay; each delayed call keeps its own number.
    /// </summary>
    public void SelectPerson(int num)
    {
        CoroutineActions.ExecuteAction(ModelSwapSeconds, () => ShowOnly(num));

        // Read before currentPerson is replaced, so that choosing the same heroine again refreshes
        // the panels but neither resets her rotation nor plays the change animation.
        int previous = currentPerson.personNum;
        currentPerson = persons[num];
        currentPerson.SelectThisPerson(isNewBaby: false);

        var hub = UIManager.Instance;
        if (currentPerson.isUnlock)
        {
            // Skipped for a locked heroine: she is only being looked at, and
            // lastSelectedNotLockedPerson stays with the one played before.
            RememberCurrentPerson();
            ShowUpgrades();
            hub.UpdatePersonUpgradesPos();
            hub.ShowMainPanels();
        }
        else
        {
            hub.ShowUnlockPersonPanel(UnlockPersonPanel.CurrentHeroine);
        }

        hub.OpenGeneralUpgradesPanelButtonStateUpdate(currentPerson.isUnlock);
        RoomKidsManager.Instance.SuperUpdateRoomView();
        if (num == previous)
            return;

        currentPerson.SceneObject.Require<PersonRotation>().ResetRotate();
        hub.ChangeWomanAnimPlay();
    }

    private void ShowOnly(int num)
    {
        foreach (var person in persons)
            person.SetActive(person.personNum == num);
    }

    public void OnClick_UnlockPerson()
    {
        if (!currentPerson.CanUnlock)
            return;

        double price = currentPerson.Prices.unlockPrice;
        GameEvents.Report("character_unlock", MainData.EnergyMinus(price));
        MainData.Instance.AddEnergy(-price, isNotMulti: true, isReward: false);
        currentPerson.isUnlock = true;
        Prefs.SetInt(SaveKeys.IsUnlock(currentPerson.personNum), 1);
        // Until now she was only being viewed; from here on she is the heroine that the next start
        // selects.
        RememberCurrentPerson();
        currentPerson.SelectThisPerson(isNewBaby: false);

        var hub = UIManager.Instance;
        ShowUpgrades();
        hub.UpdatePersonUpgradesPos();
        hub.UpdateBabyLevelUpPrice(MainData.Instance.PriceForGrowingBaby);
        hub.OpenGeneralUpgradesPanelButtonStateUpdate(true);
        RoomKidsManager.Instance.SuperUpdateRoomView();
    }

    public void OnClick_NewBabyStart()
    {
        var person = currentPerson;
        if (!person.CanStartNewBaby)
            return;

        Engine.Host.Analytics.Events.ReportEvent("offer_restart_done", MainData.GetStandartParameters());
        FBInit.Instance.LogEvent("offer_restart_done", MainData.GetStandartParameters(isLastSelectedNotLockedPerson: true));
        MainData.Instance.AddEnergy(-person.NewBabyPrice, isNotMulti: true, isReward: false);
        // Raised before SelectThisPerson, so the new baby is set up with the new level. The stored
        // number is what LoadHeroines reads back, with 1 as its default and Balance.Babies as its
        // upper bound.
        person.data.prestigeLevel++;
        person.UpdateGender();
        Prefs.SetInt(SaveKeys.PrestigeLevel(person.personNum), person.data.prestigeLevel);
        person.SelectThisPerson(isNewBaby: true);

        ShowUpgrades();
        PersonUpgrades.Instance.ResetUpgrades();
        UIManager.Instance.UpdateBabyLevelUpPrice(MainData.Instance.PriceForGrowingBaby);
        Log.Info($"LEVEL START NEW BABY: {WeekManager.Instance.HackWeek}");
        GameEvents.Report("level_start");
    }

    [InspectorButton]
    public void OnClick_BabyLevelUp()
    {
        // A complete baby has no further level, so the press only puts the price of a new baby on
        // the button.
        if (currentPerson.isComplete)
        {
            UIManager.Instance.UpdateBabyLevelUpPrice(currentPerson.NewBabyPrice);
            return;
        }

        currentPerson.BabyLevelUp();
        UIManager.Instance.UpdateBabyLevelUpPrice(MainData.Instance.PriceForGrowingBaby);
        Haptics.Light();
    }

    // The heroine played now is the one the reports describe and the next start selects.
    private void RememberCurrentPerson()
    {
        lastSelectedNotLockedPerson = currentPerson;
        Prefs.SetInt(SaveKeys.CurrentPerson, currentPerson.personNum);
    }

    private static void ShowUpgrades()
    {
        PersonUpgradesUI.Instance.RefreshInfo();
        UIManager.Instance.ShowPersonUpgradesPanel();
    }

    // The progress gates and the group locks read heroines that may not be selected in this run at all.
    private void LoadHeroines()
    {
        // Two passes, so that each prestige level is in place before the first LoadProgress runs.
        foreach (var person in persons)
            person.data.prestigeLevel = Prefs.GetInt(SaveKeys.PrestigeLevel(person.personNum), 1, 1, Balance.Babies);
        foreach (var person in persons)
            person.LoadProgress();
    }
}
