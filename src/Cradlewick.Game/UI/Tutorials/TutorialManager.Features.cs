/*
 * Waits for the moment when a feature may be introduced, darkens the screen around its button and
 * stores a key once the lesson is over. ArmFeatureTutorials sets up the max button, baby info and
 * nursery lessons; the first two go through WhenWeekHasCome. The nursery lesson has two steps, and
 * entering the room leads to TrySelectBedTutorial. Highlight, AwaitPressOn and Finish are the
 * shared steps, and m_tutorialBG marks a lesson in progress.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// The one-off tutorials that introduce a feature when it becomes available.
public sealed partial class TutorialManager
{
    /// <summary>1 once the nursery has been entered in the tutorial, 2 once the first bed is dealt with.</summary>
    public const string RoomKey = "RoomOpenTutorial";

    /// <summary>
    /// The key moves from 0 to 1 to 2. A run that ended at 1 has entered the nursery without
    /// settling the bed, so RoomTutorialIsOpen still lets the lesson start again.
    /// </summary>
    private const int RoomEntered = 1, BedDone = 2;
    private const double FirstBedPrice = 25;

    public required Button maxButton;
    public required Canvas maxButtonCanvas;
    public required SceneObject maxButtonFinger;
    public required SceneObject maxButtonText;
    public required SceneObject babyInfoTutorial;
    public required Button babyInfoTutorialButton;
    public required Canvas roomButtonTutorial;
    public required SceneObject roomButtonFinger;
    public required Canvas bedButtonTutorial;
    public required SceneObject bedButtonFinger;

    // Each booster's icon, and its copy in the overlay.
    public required Animator m_autoclickAnimator;
    public required Animator m_fakeAutoclickAnimator;
    public required Animator m_addEnergyAnimator;
    public required Animator m_fakeAddEnergyAnimator;
    public required Animator m_energyX2Animator;
    public required Animator m_fakeEnergyX2Animator;

    private static bool HeroineIsOnShow => Heroine.isUnlock && !SelectPerson.Instance.m_isComingSoon;

    private static bool RoomTutorialIsOpen => Prefs.GetInt(RoomKey) is 0 or RoomEntered;

    /// <summary>
    /// The raised canvas has to be put back by hand at the end, since Finish only hides the
    /// pointers and the overlay.
    /// </summary>
    public void TryShowMaxButtonTutorial() => WhenWeekHasCome(SaveKeys.MaxButtonTutorial, () => Settings.openX10X100TutrWeek, () =>
    {
        Highlight(maxButtonCanvas, maxButtonFinger, maxButtonText);
        ShowHeroinesList();
        AwaitPress(maxButton, maxButton, _ =>
        {
            Finish(SaveKeys.MaxButtonTutorial, 1, maxButtonFinger, maxButtonText);
            maxButtonCanvas.OverrideSorting = false;
            Lighten();
        });
    });

    public void TryShowBabyInfoTutorial() => WhenWeekHasCome(BabyInfoPanel.TutorialKey, () => Remote.BabyInfoTutorialWeek, () =>
    {
        // The lesson holds the modal flag itself, as no ModalPanel is open to do so. It is lowered
        // again before the hub is asked for the real panel, which needs the screen for itself.
        UIManager.panelIsOpen = true;
        m_tutorialBG.SetActive(true);
        babyInfoTutorial.SetActive(true);
        ShowHeroinesList();
        AwaitPress(babyInfoTutorialButton, babyInfoTutorialButton, _ =>
        {
            GameEvents.Report("tutorial_baby_zoom");
            Finish(BabyInfoPanel.TutorialKey, 1, babyInfoTutorial);
            UIManager.panelIsOpen = false;
            Hub.OpenBabyInfoPanel();
        });
    });

    public void TryShowRoomTutorial() => When(RoomTutorialIsDue, () =>
    {
        Log.Info($"Show room tutor {RoomTutorialIsDue()}");
        // The state is read again because the wait may have been long.
        if (!RoomTutorialIsOpen)
            return;

        roomButtonTutorial.SetActive(true);
        AwaitPressOn(roomButtonTutorial, roomButtonFinger, "tutorial_open_room", () =>
        {
            Hub.decorProcentPanel.SetActive(true);
            Finish(RoomKey, RoomEntered, roomButtonFinger);
            // TrySelectBedTutorial gives up unless the room is open, so it runs a moment after the
            // press instead of in the middle of it.
            CoroutineActions.ExecuteAction(0.02f, TrySelectBedTutorial);
        });
    });

    public void TrySelectBedTutorial()
    {
        if (Prefs.GetInt(RoomKey) != RoomEntered || !Hub.roomIsOpen)
            return;

        Log.Info("TrySelectBedTutorial");
        var room = RoomKidsManager.Instance;
        // The price is set before the room and its cards are refreshed and before the purchase is
        // checked, so these steps run with 25.
        room.newRoomData[0].GetRoomData(0)!.price = FirstBedPrice;
        room.ShowForCurrentPerson();

        // This refreshes the cards, which sets their buttons' listeners afresh, so it comes before the tutorial adds its own.
        RoomUpgradeUI.Instance.selectCategoryButtons[0].OnClick.Invoke();
        // A player who cannot buy the bed would be stuck in front of it, so the lesson is marked
        // as done instead.
        if (room.CheckCanBuyDecor(RoomItemType.BedKey, 0))
            AwaitPressOn(bedButtonTutorial, bedButtonFinger, "tutorial_room_purchase", () => Finish(RoomKey, BedDone, bedButtonFinger));
        else
            Prefs.SetInt(RoomKey, BedDone);
    }

    public void TryShowAutoclickBoosterTutorial() =>
        TryShowBooster(AutoclickStep, () => AutoclickScript.Instance.isWork, m_autoclickAnimator, m_fakeAutoclickAnimator);

    /// <summary>
    /// This booster has no running state to wait for, so only a free screen is needed.
    /// </summary>
    public void TryShowAddEnergyBoosterTutorial() =>
        TryShowBooster(AddEnergyStep, () => false, m_addEnergyAnimator, m_fakeAddEnergyAnimator);

    public void TryShowEnergyX2BoosterTutorial() =>
        TryShowBooster(EnergyX2Step, () => EnergyX2Script.Instance.isWork, m_energyX2Animator, m_fakeEnergyX2Animator);

    /// <summary>
    /// Clears the key but arms nothing; ArmFeatureTutorials has to run again to set up the wait.
    /// </summary>
    [InspectorButton]
    public void ResetMyMaxButtonTutor() => Prefs.SetInt(SaveKeys.MaxButtonTutorial, 0);

    /// <summary>
    /// Heroine 0 needs no press unless the general upgrades panel is open; any other heroine is
    /// selected again.
    /// </summary>
    private static void ShowHeroinesList()
    {
        if (Heroine.personNum != 0 || Hub.generalUpgradesPanel.panelIsOpen)
            PressSelection(Heroine.personNum);
    }

    private void ArmFeatureTutorials()
    {
        if (Prefs.GetInt(SaveKeys.MaxButtonTutorial) == 0)
            TryShowMaxButtonTutorial();
        if (Prefs.GetInt(BabyInfoPanel.TutorialKey) == 0)
            TryShowBabyInfoTutorial();
        if (RoomTutorialIsOpen)
        {
            Log.Info("Will show tutor soon");
            CoroutineActions.ExecuteAction(3, TryShowRoomTutorial);
        }
    }

    /// <summary>
    /// Waits in two stages: first for the week, outside the nursery, then for a free screen with an
    /// unlocked, unfinished heroine on it. The week is passed as a function, so it is read at each
    /// test and not fixed when the wait begins.
    /// </summary>
    private void WhenWeekHasCome(string key, Func<long> week, Action show) => When(
        () => WeekManager.Instance.GetCurrentWeek() >= week() && !Hub.roomIsOpen,
        () => When(() => ScreenIsFree && HeroineIsOnShow && !Heroine.isComplete, () =>
        {
            // The player may have found the feature alone.
            if (Prefs.GetInt(key) != 0)
                return;

            Log.Info(key);
            show();
        }));

    /// <summary>
    /// The overlay test keeps this lesson from starting on top of another one. The last test
    /// requires that no bed has been chosen yet, so a player who already has one is not taught.
    /// </summary>
    private bool RoomTutorialIsDue() => !UIManager.PanelIsOpen
        && !m_tutorialBG.ActiveSelf
        && !Hub.openRoomUpgradeModeButton.sceneObject.ActiveInHierarchy
        && UIManager.RoomIsOffered
        && HeroineIsOnShow
        && RoomKidsManager.Instance.IsCurrentSelectedDecor(RoomItemType.BedKey, RoomKidsManager.Nothing);

    /// <summary>
    /// The icons are the button and its copy in the overlay, and both play the same entrance so
    /// that they match.
    /// </summary>
    private void TryShowBooster(int step, Func<bool> isRunning, params Animator[] icons) => When(() => ScreenIsFree && !isRunning(), () =>
    {
        if (TermsOf(step).IsTutorialDone)
            return;

        Log.Info(TermsOf(step).TutorialKey);
        EnableTutorial(step);
        foreach (var icon in icons)
        {
            GenericUI.Show(icon);
            icon.Play("BonusButtonShow");
        }
    });

    /// <summary>
    /// The first pointer also tells the delayed step whether the lesson still runs: if Finish has
    /// hidden it within 0.1 seconds, the control is not raised. At least one pointer must therefore
    /// be given.
    /// </summary>
    private void Highlight(Canvas control, params SceneObject[] pointers)
    {
        Darken();
        control.SortingOrder = LitOrder;
        Array.ForEach(pointers, pointer => pointer.SetActive(true));

        // The moment in the dark keeps a click that was meant for something else from ending the lesson unseen.
        CoroutineActions.ExecuteAction(0.1f, () => control.OverrideSorting = pointers[0].ActiveSelf);
    }

    /// <summary>
    /// The canvas must sit on the object that carries the button. The lesson ends even when the
    /// wait is over without a press, but only a real press is reported.
    /// </summary>
    private void AwaitPressOn(Canvas control, SceneObject finger, string eventName, Action end)
    {
        var button = control.SceneObject.Require<Button>();
        Highlight(control, finger);
        AwaitPress(button, button, wasPressed =>
        {
            if (wasPressed)
                GameEvents.Report(eventName);
            control.OverrideSorting = false;
            end();
            Lighten();
        });
    }

    /// <summary>
    /// Stores the progress and clears the pointers and the overlay. The control's sorting is left
    /// to the caller.
    /// </summary>
    private void Finish(string key, int value, params SceneObject[] pointers)
    {
        Log.Info("Tutor action");
        Prefs.SetInt(key, value);
        Array.ForEach(pointers, pointer => pointer.SetActive(false));
        m_tutorialBG.SetActive(false);
    }
}
