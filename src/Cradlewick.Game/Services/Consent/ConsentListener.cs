namespace Cradlewick.Game.Services.Consent;

/// <summary>A manager that follows the player's consent. It must be set up before <see cref="GdprRoot"/>, which replays it.</summary>
public abstract class ConsentListener<T> : Singleton<T>
    where T : ConsentListener<T>
{
    private bool? announcedChoice;

    /// <summary>
    /// Whether analytics may record. An acceptance is announced before its choices, so until then the stored choice counts;
    /// a player who was never asked has refused nothing.
    /// </summary>
    protected bool shareAnalytics => announcedChoice ?? Prefs.GetInt(GdprModel.ShareAnalyticsAndSupportDataKey, 1) == 1;

    public virtual void OnPrivacyPolicyAccepted() { }

    public virtual void OnShareAdvertisementDataValueSet(bool share) { }

    public void OnShareAnalyticsDataValueSet(bool share)
    {
        announcedChoice = share;
        ApplyAnalyticsChoice();
    }

    public void Dispose()
    {
        GdprController.PrivacyPolicyAccepted -= OnPrivacyPolicyAccepted;
        GdprController.ShareAdvertisementDataValueSet -= OnShareAdvertisementDataValueSet;
        GdprController.ShareAnalyticsDataValueSet -= OnShareAnalyticsDataValueSet;
    }

    protected override void Initialize()
    {
        GdprController.PrivacyPolicyAccepted += OnPrivacyPolicyAccepted;
        GdprController.ShareAdvertisementDataValueSet += OnShareAdvertisementDataValueSet;
        GdprController.ShareAnalyticsDataValueSet += OnShareAnalyticsDataValueSet;
    }

    /// <summary>Passes <see cref="shareAnalytics"/> on to the service.</summary>
    protected virtual void ApplyAnalyticsChoice() { }
}
