namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>Passes the player's consent on to one outside service.</summary>
public interface IGdprMediation
{
    void Initialize();

    void Dispose();
}

/// <summary>Starts and stops a list of mediations. The game has none: its wrappers listen for themselves.</summary>
public sealed class GdprMediationController
{
    public List<IGdprMediation> Mediations { get; } = [];

    public void Initialize() => Mediations.ForEach(mediation => mediation.Initialize());

    public void Dispose() => Mediations.ForEach(mediation => mediation.Dispose());
}

/// <summary>A mediation that hears the consent events and does nothing with them until a handler is overridden.</summary>
public abstract class GdprMediation : IGdprMediation
{
    public void Initialize()
    {
        GdprController.PrivacyPolicyAccepted += OnAccepted;
        GdprController.ShareAdvertisementDataValueSet += OnAdvertisementChoice;
        GdprController.ShareAnalyticsDataValueSet += OnAnalyticsChoice;
    }

    public void Dispose()
    {
        GdprController.PrivacyPolicyAccepted -= OnAccepted;
        GdprController.ShareAdvertisementDataValueSet -= OnAdvertisementChoice;
        GdprController.ShareAnalyticsDataValueSet -= OnAnalyticsChoice;
    }

    protected virtual void OnAccepted() { }

    protected virtual void OnAdvertisementChoice(bool share) { }

    protected virtual void OnAnalyticsChoice(bool share) { }
}

public sealed class AmplitudeMediation : GdprMediation;

public sealed class AppFlyersMediation : GdprMediation;

public sealed class AppMetricaMediation : GdprMediation;

public sealed class FacebookMediation : GdprMediation;

public sealed class FirebaseMediation : GdprMediation;

public sealed class IronSourceMediation : GdprMediation;

public sealed class MoPubMediation : GdprMediation;
