using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// The numbered steps: the four of a first run, and one for each booster.
public sealed partial class TutorialManager
{
    private const int TapStep = 0, UpgradeStep = 1, MenuStep = 2, TapUpgradeStep = 3;
    private const int AutoclickStep = 4, AddEnergyStep = 5, EnergyX2Step = 6;
    private const int FirstUpgradeDone = 1, ChainDone = 2;

    private static readonly string[] StepEvents =
    [
        "tutorial_1_get_energy", "tutorial_2_upgrade", "tutorial_5_upgrade_menu", "tutorial_6_upgrade",
        "tutorial_3_autoclick", "tutorial_7_get_energy_for_ads", "tutorial_9_x2_energy",
    ];

    public required List<Data> m_tutorials;
    public required Text m_firstPriceText;
    public required Text m_fourthPriceText;
    public required SceneObject backToPesonTutr;
    public required Button backToPesonButton;

    public int m_currentTutorialID;
    public bool m_isEnabled;

    public Data CurrentTutorial => m_tutorials[Math.Clamp(m_currentTutorialID, 0, m_tutorials.Count - 1)];

    public string buttonName => CurrentTutorial.m_buttonName;

    private static double TapPrice => GeneralUpgrades.Instance.GetTapPrice();

    private static bool FirstRowIsComplete =>
        PersonUpgrades.Instance.Current.personUpgradesData[0] is var row && row.currentLevel >= row.LevelCap;

    private Animator TapUpgradeOverlay => m_tutorials[TapUpgradeStep].m_tutorialGO.Require<Animator>();

    /// <summary>Shows a step as soon as the screen is free and the step can be done.</summary>
    public void EnableTutorial(int tutorialID)
    {
        int step = Math.Clamp(tutorialID, 0, m_tutorials.Count - 1);
        When(() => !UIManager.PanelIsOpen && (step != UpgradeStep || FirstRowIsComplete || CanBuyFirstRow()), () =>
        {
            Log.Info($"Enable tutorial state {step} of {tutorialID}");
            if (step == MenuStep)
                AwaitMenuTrigger();
            else if (step == UpgradeStep && FirstRowIsComplete)
                GoOnAfter(UpgradeStep);
            else
                Show(step);
        });
    }

    /// <summary>Ends a booster's step. The flag stays set: the press has opened the booster's panel, which owns it now.</summary>
    public void EndBoosterTutorial()
    {
        if (m_currentTutorialID == AutoclickStep)
            Log.Info("EndBoosterTutorial");
        TermsOf(m_currentTutorialID).MarkTutorialDone();
        m_tutorialBG.SetActive(false);
        m_isEnabled = false;
        UIManager.PanelIsOpen = true;
    }

    private static BoosterTerms TermsOf(int step) => BoosterTerms.Of(step switch
    {
        AutoclickStep => BonusUI.BonusType.AutoClick,
        AddEnergyStep => BonusUI.BonusType.AddEnergy,
        _ => BonusUI.BonusType.EnergyX2,
    });

    private static bool CanBuyFirstRow()
    {
        // The tap of the step before has only just paid, and the list has not seen it yet.
        PersonUpgradesUI.Instance.RefreshButtons();
        return PersonUpgradesUI.Instance.upgradeButtons[0].IsUsable;
    }

    private void StartChain()
    {
        int progress = Prefs.GetInt(SaveKeys.FirstRunTutorial);
        if (progress == ChainDone)
            return;

        if (Settings.isGeneralUpgradeWithWeekTrigger)
            Hub.OpenGeneralUpgradesPanelButtonStateUpdate(false);
        EnableTutorial(progress == FirstUpgradeDone ? MenuStep : TapStep);
    }

    private void Show(int step)
    {
        m_currentTutorialID = step;
        m_isEnabled = true;
        CurrentTutorial.SetShown(true);
        Darken();

        // The row's own price, whatever the remote balance or the player's own purchases have made of it.
        var bulk = MaxBuyManager.Instance;
        if (step == UpgradeStep)
            m_firstPriceText.Value = Utility.FormatK(bulk.GetCostForBuying(bulk.GetAmountOffered(0), 0));
        m_fourthPriceText.Value = Utility.FormatK(TapPrice);

        AwaitPress(CurrentTutorial.m_button, CurrentTutorial.LitButton, Complete);
    }

    private void AwaitMenuTrigger()
    {
        m_currentTutorialID = MenuStep;
        Lighten();
        if (Settings.isGeneralUpgradeWithWeekTrigger)
        {
            int week = Settings.openGeneralUpgradeTutrWeek;
            string trigger = $"Some tutor for {week} FirebaseParser.Instance.tutorialData.isGeneralUpgradeWithWeekTrigger {true}";
            Log.Info($"Wait {trigger}");
            When(() => ScreenIsFree && WeekManager.Instance.GetCurrentWeek() >= week, () =>
            {
                Log.Info($"Enable {trigger}");
                if (Prefs.GetInt(SaveKeys.FirstRunTutorialGift) == 0)
                {
                    Prefs.SetInt(SaveKeys.FirstRunTutorialGift, 1);
                    MainData.Instance.AddEnergy(TapPrice, isNotMulti: true, isReward: false);
                }

                Hub.OpenGeneralUpgradesPanelButtonStateUpdate(true);
                ShowMenuStep();
            });
        }
        else
        {
            Log.Info($"GeneralUpgrades.Instance.GetTapPrice() Tutorial wait {TapPrice}");
            When(() => ScreenIsFree && MainData.Instance.energy > TapPrice, () =>
            {
                Log.Info($"UIManager.panelIsOpen? {UIManager.PanelIsOpen}");
                Log.Info($"GeneralUpgrades.Instance.GetTapPrice() Tutorial begin {TapPrice}");
                ShowMenuStep();
            });
        }
    }

    private void ShowMenuStep()
    {
        // First, or a popup that the selection asks for would open under the step.
        Darken();
        if (Heroine.personNum != 0 || SelectPerson.Instance.m_isComingSoon)
            PressSelection(0);

        if (!Hub.generalUpgradesPanel.panelIsOpen)
        {
            Show(MenuStep);
            return;
        }

        GoOnAfter(MenuStep);
        TapUpgradeOverlay.Play("Show", 1);
        Hub.GeneralPanelMoveTop();
    }

    /// <summary>A release over the lit control counts as its press, also when it is a copy or the pointer came from elsewhere.</summary>
    private void TestCompletion()
    {
        // A release that has just pressed a real button is spent: it must not press the next step's too.
        if (!m_isEnabled || !Input.WasReleased || !CurrentTutorial.m_tutorialGO.ActiveInHierarchy || lesson?.Frame == Time.FrameCount)
            return;

        if (CurrentTutorial.LitButton.IsUsable && Heroine.SceneObject.Require<PersonRotation>().IsPointerOverUIObject(buttonName))
            CurrentTutorial.m_button.OnClick.Invoke();
    }

    private void Complete(bool wasPressed)
    {
        int step = m_currentTutorialID;
        CurrentTutorial.SetShown(false);
        Log.Info($"Update tutorial state {step}");
        if (wasPressed)
            GameEvents.Report(StepEvents[step]);

        GoOnAfter(step);
        if (step >= AutoclickStep && !wasPressed)
            Lighten();
    }

    private void GoOnAfter(int step)
    {
        if (step >= AutoclickStep)
        {
            EndBoosterTutorial();
            m_currentTutorialID++;
        }
        else if (step == TapUpgradeStep)
        {
            Prefs.SetInt(SaveKeys.FirstRunTutorial, ChainDone);
            m_isEnabled = false;
            backToPesonButton.OnClick.Set(ReturnToHeroine);
            backToPesonTutr.SetActive(true);
        }
        else
        {
            if (step == UpgradeStep)
                Prefs.SetInt(SaveKeys.FirstRunTutorial, FirstUpgradeDone);
            UIManager.PanelIsOpen = false;
            EnableTutorial(step + 1);
            if (step == MenuStep)
                GenericUI.Show(TapUpgradeOverlay);

            // The next step may have to wait, and the player needs the screen meanwhile.
            m_tutorialBG.SetActive(lesson is not null);
        }
    }

    private void ReturnToHeroine()
    {
        backToPesonTutr.SetActive(false);
        Lighten();
        PressSelection(0);
    }

    /// <summary>One numbered step.</summary>
    public sealed class Data
    {
        /// <summary>The hand and the line of text.</summary>
        public required SceneObject m_tutorialGO;

        /// <summary>The real button that the step is about.</summary>
        public required Button m_button;

        /// <summary>What the player sees and presses: the real button, lifted by its canvas, or its copy in the overlay.</summary>
        public required Button LitButton { get; init; }

        public string m_buttonName => LitButton.SceneObject.Name;

        internal void SetShown(bool shown)
        {
            m_tutorialGO.SetActive(shown);
            LitButton.SceneObject.Get<Canvas>()?.OverrideSorting = shown;
        }
    }
}
