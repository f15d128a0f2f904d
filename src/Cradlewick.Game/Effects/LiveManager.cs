using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Effects;

/// <summary>The live viewers: counts the player's actions, which <see cref="ViewersUpdate"/> would turn into viewers.</summary>
public sealed class LiveManager : Singleton<LiveManager>
{
    private const float TickSeconds = 3;
    private const int ViewersPerAction = 10;

    public double viewersCount;
    public int popularityLevel;

    /// <summary>The actions since the last tick, less one.</summary>
    public int activityMulti;

    public void AddActivity() => activityMulti++;

    public void PopularityLevelUpdate() =>
        popularityLevel = PersonUpgrades.Instance.CurrentPersonPrestige() * (GameManager.Instance.currentPerson.babyLevel + 1);

    /// <summary>The viewer loop. The game never starts it.</summary>
    public IEnumerable<Wait> ViewersUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            float viewers = (float)viewersCount;
            float most = viewers + (float)ViewersPerAction * popularityLevel * activityMulti;

            // Drawing twice makes small changes likelier than large ones.
            double change = Rng.Range(viewers, Rng.Range(viewers, most)) - viewers;
            UIManager.Instance.UpdateViewersCounter(Math.Max(change, -viewersCount));
            activityMulti = -1;
        }
    }

    protected override void Start()
    {
        activityMulti = -1;
        PopularityLevelUpdate();
    }
}
