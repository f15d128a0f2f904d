using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// The four panels that take turns on the bottom sheet. None of them is modal.
public sealed partial class UIManager
{
    // A list is scrolled only once the rows that a refresh swapped have been laid out.
    private const float ListLayoutDelay = 0.02f;

    public AnimatorString bottomPanelAnimtor = null!;
    public PersonUpgradesUI personUpgradesPanel = null!;
    public GeneralUpgradesUI generalUpgradesPanel = null!;
    public UnlockPersonPanel unlockPersonPanel = null!;
    public OfferRestartPanel offerRestartPanel = null!;
    public ScrollView personUpgradesContainer = null!;

    /// <summary>The list of the general upgrades.</summary>
    public ScrollView srollRect = null!;

    public Canvas topCanvas = null!;
    public ButtonString unlockPersonButton = null!;
    public ButtonString m_maxBuyButton = null!;
    public TextString m_maxBuyText = null!;
    public ButtonString m_comingSoonCloseButton = null!;
    public AnimatorString m_comingSoonPanelAnimator = null!;

    // The general-upgrades button, and its face and arrow while it is usable and while it is not.
    public ButtonString openGeneralUpgradesPanelButton = null!;
    public ImageString testImage = null!;
    public Sprite testSpriteOn = null!;
    public Sprite testSpriteOff = null!;
    public ImageString arrowImage = null!;
    public Sprite arrowSpriteOn = null!;
    public Sprite arrowSpriteOff = null!;

    private static Person CurrentPerson => GameManager.Instance.currentPerson;

    /// <summary>Shows the heroine's upgrades or, once her baby is born, the offer of the next.</summary>
    public void ShowPersonUpgradesPanel()
    {
        GenericUI.Show(mainPanelsAnimtor.Value);
        CloseBottomPanels();
        if (CurrentPerson.isComplete)
            offerRestartPanel.OpenPanel();
        else
            personUpgradesPanel.OpenPanel();
    }

    /// <summary>Opens the general upgrades or, when they are open, goes back to the heroine's panel.</summary>
    public void ShowGeneralUpgradesPanel()
    {
        GameEvents.Report("upgrade_menu");
        bool isPlayable = CurrentPerson.isUnlock && !SelectPerson.Instance.m_isComingSoon;
        if (!generalUpgradesPanel.panelIsOpen)
        {
            CloseBottomPanels();
            mainPanelsAnimtor.Value.SetBool("IsShow", isPlayable);
            generalUpgradesPanel.OpenPanel();

            // The tutorial is about to point at the first row.
            if (Prefs.GetInt(SaveKeys.FirstRunTutorial) != 2)
                GeneralPanelMoveTop();
        }
        else if (isPlayable)
        {
            ShowPersonUpgradesPanel();
        }
        else
        {
            generalUpgradesPanel.ClosePanel();
            unlockPersonPanel.OpenPanel(UnlockPersonPanel.CurrentHeroine);
        }
    }

    /// <param name="some">A picture's index, or <see cref="UnlockPersonPanel.CurrentHeroine"/>.</param>
    public void ShowUnlockPersonPanel(int some)
    {
        RestartMainPanels(shown: false);
        CloseBottomPanels();
        unlockPersonPanel.OpenPanel(some);
    }

    public void ShowOfferRestartPanel()
    {
        // The request comes a moment after a birth or a selection, by when the player may have turned to something else.
        if (!CurrentPerson.isComplete || !personUpgradesPanel.panelIsOpen)
            return;

        personUpgradesPanel.ClosePanel();
        offerRestartPanel.OpenPanel();
    }

    public void OpenGeneralUpgradesPanelButtonStateUpdate(bool isOn)
    {
        openGeneralUpgradesPanelButton.Value.Interactable = isOn;
        testImage.Value.Sprite = isOn ? testSpriteOn : testSpriteOff;
        arrowImage.Value.Sprite = isOn ? arrowSpriteOn : arrowSpriteOff;
    }

    public void GeneralPanelMoveTop() => srollRect.NormalizedPosition = Vector2.One;

    /// <summary>Scrolls the heroine's list past the upgrades she has completed, and far enough to show the cheapest on offer.</summary>
    public void UpdatePersonUpgradesPos()
    {
        float position = ListPosition(personUpgradesPanel.GetCompletedUpgradesCount(), personUpgradesPanel.rows.Length);
        CoroutineActions.ExecuteAction(ListLayoutDelay, () =>
        {
            personUpgradesContainer.NormalizedPosition = new Vector2(0.5f, position);
            if (personUpgradesPanel.CheapestOpenRow() is { } cheapest)
                personUpgradesContainer.ScrollIntoView(cheapest);
        });
    }

    // 1 is the top of the list and 0 its bottom; within two rows of either end it goes all the way.
    private static float ListPosition(int completed, int rows)
    {
        const float CompletedRow = 40, OpenRow = 78.15289f;

        float done = CompletedRow * completed;
        float all = done + (rows - completed) * OpenRow;
        float openShare = Math.Clamp(1 - done / all, 0, 1);
        float position = Math.Clamp(1 - (done + openShare * OpenRow) / all, 0, 1);
        float margin = 2 * OpenRow / all;
        if (position < margin)
            position = 0;

        return 1 - position < margin ? 1 : ((completed - 2) * 0.03f + 1) * position;
    }

    private void CloseBottomPanels()
    {
        unlockPersonPanel.ClosePanel();
        personUpgradesPanel.ClosePanel();
        generalUpgradesPanel.ClosePanel();
        offerRestartPanel.ClosePanel();
    }

    private void WireBottomPanels()
    {
        unlockPersonButton.onClick.Set(() =>
        {
            GameManager.Instance.OnClick_UnlockPerson();
            SelectPerson.Instance.NotificationDisable(CurrentPerson.personNum);
        });
        openGeneralUpgradesPanelButton.onClick.Set(ShowGeneralUpgradesPanel);
        m_maxBuyButton.onClick.AddListener(() => MaxBuyManager.Instance.OnClick_PlayerChangeAmountToBuy());
        m_comingSoonCloseButton.onClick.AddListener(() => GenericUI.StopAnim(m_comingSoonPanelAnimator.Value, "IsOpen"));
    }
}
