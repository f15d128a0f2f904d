using Cradlewick.Platform.Ads;

namespace Cradlewick.Platform;

public enum HapticKind
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
}

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a lower-case two-letter code.</summary>
    string SystemLanguage { get; }

    string Model { get; }

    string Name { get; }

    string OperatingSystem { get; }

    string AppVersion { get; }

    long SystemMemoryMb { get; }

    /// <summary>Hands an https: or mailto: address to the system's opener; false for any other, or when nothing opened it.</summary>
    bool OpenUrl(string url);

    void Vibrate(HapticKind kind);

    /// <summary>Answers on the main thread in a later frame. A computer has no such identifier.</summary>
    void RequestAdvertisingId(Action<AdvertisingId> answer) => Engine.Current.MainThread.Post(() => answer(AdvertisingId.None));
}
