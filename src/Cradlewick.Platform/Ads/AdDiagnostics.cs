namespace Cradlewick.Platform.Ads;

/// <summary>The self-checks an ad network can be asked to run.</summary>
[Flags]
public enum AdDiagnostics
{
    None = 0,
    TrackNetworkState = 1,
    ValidateIntegration = 2,
    DebugLog = 4,
}
