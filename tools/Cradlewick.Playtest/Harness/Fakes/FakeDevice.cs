namespace Cradlewick.Playtest;

/// <summary>A device that only records what it is asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string SystemLanguage { get; set; } = "en";

    public string Model => "Test model";

    public string Name => "Test device";

    public string OperatingSystem => "Test system";

    public string AppVersion => "1.0.0";

    public long SystemMemoryMb { get; set; } = 8000;

    public List<string> OpenedUrls { get; } = [];

    public List<HapticKind> Haptics { get; } = [];

    /// <summary>False plays a system on which no program takes a link, such as one without a mail program.</summary>
    public bool HasOpener { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasOpener && WebAddress.CanOpen(url);
    }

    public void Vibrate(HapticKind kind) => Haptics.Add(kind);
}
