namespace Cradlewick.Platform;

/// <summary>How the device reaches a network. Says nothing about whether the internet works behind it.</summary>
public enum NetworkReachability
{
    None,
    CarrierData,
    LocalArea,
}
