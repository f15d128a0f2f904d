using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The booster that presses the tap button for the player.</summary>
public sealed class AutoclickScript : TimedEffect<AutoclickScript>
{
    private const float SecondsBetweenTaps = 0.3f;

    // The cycle outlives the effect by its last wait; an effect started meanwhile takes it over.
    private bool isPressing;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override bool HasRunOut => timer >= m_duration;

    protected override void Apply()
    {
        if (isWork && !isPressing)
            StartRoutine(PressingCycle());
    }

    private IEnumerable<Wait> PressingCycle()
    {
        isPressing = true;
        while (isWork)
        {
            yield return Wait.Seconds(SecondsBetweenTaps);
            UIManager.Instance.energyEarnButton.onClick.Invoke();
        }

        isPressing = false;
    }
}
