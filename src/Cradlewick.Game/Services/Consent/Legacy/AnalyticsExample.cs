namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>Shows how to listen to the consent package's reports. No shipped scene holds it.</summary>
public sealed class AnalyticsExample : Component
{
    public AnalyticsEventListener? Listener { get; private set; }

    protected override void Awake() => Engine.Host.Device.RequestAdvertisingId(answer =>
    {
        Log.Info($"advertisingId {answer}");
        Listener = new AnalyticsEventListener(answer.Id);
    });
}
