/*
 * Switches between an offer and a closing message by comparing the current mother's prestige level
 * with Balance.Babies. OpenPanel makes that choice once, so it has to be called again when the
 * mother or her level changes, while Update keeps rechecking whether the button can be pressed.
 * SetOpen keeps panelIsOpen and the animator in step.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The bottom panel of a heroine whose baby is born: it offers her next baby, or says that the family is complete.</summary>
public sealed class OfferRestartPanel : Singleton<OfferRestartPanel>
{
    public required Button restartButton;
    public required Text restartNewBabyTitleText;
    public required Text completeText;

    public bool panelIsOpen;

    private static Person Mother => GameManager.Instance.currentPerson;

    public void OpenPanel()
    {
        // If Balance.Babies were 3, level 2 would still offer a baby and level 3 would show the
        // complete text.
        bool hasNextBaby = Mother.data.prestigeLevel < Balance.Babies;
        restartButton.SetActive(hasNextBaby);
        restartNewBabyTitleText.SetActive(hasNextBaby);
        completeText.SetActive(!hasNextBaby);
        if (hasNextBaby)
            UIManager.Instance.UpdateBabyLevelUpPrice(Mother.NewBabyPrice);

        SetOpen(true);
    }

    public void ClosePanel() => SetOpen(false);

    protected override void Initialize() => restartButton.OnClick.Set(() => UIManager.Instance.ShowNewBabyPanel());

    protected override void Update()
    {
        if (panelIsOpen)
            restartButton.Interactable = Mother.CanStartNewBaby;
    }

    private void SetOpen(bool open)
    {
        panelIsOpen = open;
        SceneObject.Require<Animator>().SetBool("IsShow", open);
    }
}
