namespace Cradlewick.Game.Services.Consent;

/// <summary>The wrapper of an outside service that starts once: at the player's acceptance, or when the gate needs none.</summary>
public abstract class ConsentedService<T> : ConsentListener<T>
    where T : ConsentedService<T>
{
    protected bool IsStarted { get; private set; }

    public void ManuallyInitialize()
    {
        if (IsStarted)
            return;

        IsStarted = true;
        StartService();
    }

    public override void OnPrivacyPolicyAccepted() => ManuallyInitialize();

    protected abstract void StartService();
}
