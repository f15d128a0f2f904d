using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

// Granting the booster, and the run of a timed one: its countdown and its invitations to continue.
public sealed partial class BonusUI
{
    private const int LastOfferedStep = 3;
    private const float FirstInvitationSeconds = 30;
    private const float InvitationIntervalSeconds = 45;

    /// <summary>A saved run with no more than this left is not worth restoring.</summary>
    private const float NegligibleSeconds = 3;

    /// <summary>The seconds left when the countdown last started.</summary>
    private float tempTime;

    /// <summary>The second of the run after which the next invitation is shown.</summary>
    private float nextStepShowTime;

    private bool continueIsOffered;

    public bool isRunning { get; private set; }

    /// <summary>The time left, as the countdown shows it.</summary>
    public TimeSpan timeSpan { get; private set; }

    /// <summary>The factor on the minutes of the next grant.</summary>
    public int stepNum { get; private set; } = 1;

    private bool HasTimeLeft => timeSpan.TotalSeconds >= 1;

    private string StepKey => $"{KeyPrefix}_step";

    /// <param name="time">Seconds, or 0 for the minutes on offer. The instant booster ignores it.</param>
    public void AddWorkTime(float time)
    {
        if (Terms.Effect() is { } effect)
        {
            Extend(effect, time == 0 ? MinutesOnOffer * 60 : time);
        }
        else
        {
            AddEnergyBonusScript.Instance.Activate();
            StartHideCooldown();
        }

        StartBonusTimer();
    }

    public void StartBonusTimer()
    {
        timeSpan = TimeSpan.FromSeconds((int)tempTime);
        isRunning = true;
        WriteTimer(timeSpan.TotalSeconds);
    }

    public override void LoadBonus()
    {
        if (!TryRestoreRun())
            base.LoadBonus();
    }

    /// <summary>Goes on with the run that the last pause or quit saved, if there is one.</summary>
    public bool TryRestoreRun()
    {
        float remaining = SavedRemainingTime;
        if (remaining <= NegligibleSeconds || Terms.Effect() is not { } effect)
            return false;

        ReturnToTimer();
        stepNum = Prefs.GetInt(StepKey);
        (tempTime, workTime, runTimer) = (remaining, remaining, 0);
        StartBonusTimer();
        effect.Load(remaining);
        return true;
    }

    protected override void Save()
    {
        base.Save();
        Prefs.SetInt(StepKey, stepNum);
    }

    protected override void Update()
    {
        base.Update();
        if (isRunning && HasTimeLeft)
            CountDown();
        else if (isRunning)
            EndRun();
    }

    protected override void EndShowWindow()
    {
        base.EndShowWindow();
        continueIsOffered = false;
        if (HasTimeLeft)
            ReturnToTimer();
    }

    private void Extend(ITimedEffect effect, float seconds)
    {
        if (effect.isWork)
            effect.AddTime(seconds);
        else
            effect.Activate(seconds, 0);

        tempTime = seconds + workTime - runTimer;
        workTime += seconds;
        nextStepShowTime = FirstInvitationSeconds;
        stepNum++;
        ReturnToTimer();
    }

    private void CountDown()
    {
        runTimer += Time.DeltaTime;
        timeSpan -= TimeSpan.FromMilliseconds(Math.Round(Time.DeltaTime * 1000));
        WriteTimer(timeSpan.TotalSeconds);
        if (runTimer > nextStepShowTime && !continueIsOffered && stepNum <= LastOfferedStep)
        {
            nextStepShowTime += InvitationIntervalSeconds;
            ShowOpenBonusPanelButton();
        }
    }

    private void EndRun()
    {
        isRunning = continueIsOffered = false;
        ForgetSavedRun();
        stepNum = 1;
        if (!isHasSteps)
            return;

        runTimer = workTime = 0;
        ShowTimer(false);
        StartHideCooldown();

        // An invitation that is still open must not promise the minutes of a step that has lapsed.
        if (panelIsOpen)
            Describe(MinutesOnOffer);
    }

    private void ReturnToTimer()
    {
        GenericUI.Hide(Icon);
        ShowTimer(true);
    }
}
