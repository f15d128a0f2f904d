/*
 * Lets the button request the panel, which then waits until the modal flag is free.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;

namespace Cradlewick.Game.UI;

// The baby block's button, and the information panel it opens.
public sealed partial class UIManager
{
    public BabyInfoPanel babyInfoPanel = null!;
    public ButtonString openBabyInfoPanelButton = null!;

    public void OpenBabyInfoPanel() => WhenScreenIsFree(babyInfoPanel.OpenPanel);

    private void WireBabyBlock() => openBabyInfoPanelButton.onClick.Set(() =>
    {
        // Blocked only when both hold: a finished person at level Balance.Babies still opens it if
        // unfinished.
        if (CurrentPerson is not { isComplete: true, data.prestigeLevel: Balance.Babies })
            OpenBabyInfoPanel();
    });
}
