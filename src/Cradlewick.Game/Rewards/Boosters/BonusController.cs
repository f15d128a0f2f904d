using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>Owns the three booster offers: brings each in at its week, and hands them the time that other rewards grant.</summary>
public sealed class BonusController : Singleton<BonusController>
{
    private const float RotationSeconds = 50;

    public required BonusUI autoClickBonus;
    public required BonusUI addEnergyBonus;
    public required BonusUI energyX2Bonus;
    public required BonusesData data;

    /// <summary>The boosters that a reward entry can start.</summary>
    public enum BonusType
    {
        autoClick,
        energyX2,
        addEnergy,
    }

    /// <summary>Grants a booster won elsewhere, which then needs no tutorial.</summary>
    /// <param name="time">Seconds; 0 stands for the minutes of the offer's current step.</param>
    public void AddWorkTime(BonusType bonusType, float time)
    {
        var offer = bonusType switch
        {
            BonusType.autoClick => autoClickBonus,
            BonusType.energyX2 => energyX2Bonus,
            BonusType.addEnergy => addEnergyBonus,
            _ => null,
        };
        offer?.Terms.MarkTutorialDone();
        offer?.AddWorkTime(time);
    }

    /// <summary>Starts showing a randomly picked offer at intervals. The game itself relies on the offers' cooldowns.</summary>
    [InspectorButton]
    public void StartPickBonus() => StartRoutine(Rotation());

    protected override void Initialize()
    {
        foreach (var offer in (BonusUI[])[autoClickBonus, addEnergyBonus, energyX2Bonus])
        {
            Prefs.SetInt(offer.Terms.FreeTryKey, Prefs.GetInt(offer.Terms.FreeTryKey));
            offer.Init();
        }

        WhenDue(energyX2Bonus, IntroduceTimedOffer);
        WhenDue(addEnergyBonus, IntroduceInstantOffer);
        WhenDue(autoClickBonus, IntroduceTimedOffer);
    }

    private static void IntroduceTimedOffer(BonusUI offer)
    {
        if (!offer.Terms.HasTutorial)
        {
            offer.ShowOpenBonusPanelButton();
            offer.Terms.MarkTutorialDone();
        }
        else if (offer.Terms.IsTutorialDone && offer.IsDormant)
        {
            // Neither the tutorial nor the restore will show the icon to a player who has left the free try unused.
            offer.ShowOpenBonusPanelButton();
        }
        else if (offer.bonusType == BonusUI.BonusType.AutoClick)
        {
            TutorialManager.Instance.TryShowAutoclickBoosterTutorial();
        }
        else
        {
            TutorialManager.Instance.TryShowEnergyX2BoosterTutorial();
        }
    }

    private static void IntroduceInstantOffer(BonusUI offer)
    {
        offer.ShowOpenBonusPanelButton();
        if (offer.Terms.HasTutorial)
            TutorialManager.Instance.TryShowAddEnergyBoosterTutorial();
        else
            offer.Terms.MarkTutorialDone();
    }

    private void WhenDue(BonusUI offer, Action<BonusUI> introduce)
    {
        // A booster won ahead of its week goes on after a restart like any other.
        if (!offer.IsDue)
            offer.TryRestoreRun();

        CoroutineActions.WaitForConditionAndDoAction(this, () => offer.IsDue, () =>
        {
            // The saved state is older than a run or a cooldown that has begun since the start.
            if (offer.IsDormant)
                offer.LoadBonus();
            introduce(offer);
        });
    }

    private IEnumerable<Wait> Rotation()
    {
        while (true)
        {
            var offer = Rng.Range(0, 10) switch
            {
                < 3 => autoClickBonus,
                < 7 => addEnergyBonus,
                _ => energyX2Bonus,
            };
            if (!offer.isBonusShowing && !offer.isRunning)
                offer.ShowOpenBonusPanelButton();
            yield return Wait.Seconds(RotationSeconds);
        }
    }
}
