namespace Cradlewick.Platform.Ads;

/// <summary>The device's answer when asked for its advertising identifier.</summary>
public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error)
{
    public static readonly AdvertisingId None = new("", false, "This device has no advertising identifier.");

    public override string ToString() => $"{Id} {TrackingEnabled} {Error}";
}
