using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Baby;

/// <summary>The baby block of the main screen: the unborn baby with its size, or the sign that it is born.</summary>
public sealed class BabyUI : Singleton<BabyUI>
{
    private const float OfferDelay = 0.1f;

    public required Text babyMassText;
    public required Text babyHeightText;
    public required SceneObject babyPanel;
    public required SceneObject newBabyPanel;
    public required SceneObject completePanel;

    /// <summary>The models, one for each stage.</summary>
    public required SceneObject[] babyEmbrions;

    /// <summary>By week index, the stage that is shown.</summary>
    public required int[] babyEmbrionsPhases;

    /// <param name="weekNum">The week's index, from 0.</param>
    public void RefreshInfo(int weekNum, float height, float mass)
    {
        babyMassText.Fill(mass);
        babyHeightText.Fill(height);
        for (int stage = 0; stage < babyEmbrions.Length; stage++)
            babyEmbrions[stage].SetActive(stage == babyEmbrionsPhases[weekNum]);
    }

    public void NewBabyShow()
    {
        babyPanel.SetActive(false);
        newBabyPanel.SetActive(true);
        CoroutineActions.ExecuteAction(OfferDelay, () => UIManager.Instance.ShowOfferRestartPanel());
    }

    public void NotNewBabyShow()
    {
        babyPanel.SetActive(true);
        completePanel.SetActive(false);
        newBabyPanel.SetActive(false);
    }

    public void BabyLevelUpButtonOn() => NotNewBabyShow();
}
