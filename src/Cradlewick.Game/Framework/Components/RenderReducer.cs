namespace Cradlewick.Game.Framework;

/// <summary>Picks a render target's anti-aliasing by the device's memory, and frees unused memory once a minute.</summary>
public sealed class RenderReducer : Component
{
    private const float CleanUpSeconds = 60;

    public required RenderTexture renderTexture;

    /// <summary>The first tier that the device exceeds is taken, so the most demanding comes first.</summary>
    public List<Settings> settings = [];

    private long _sysMem;
    private float _clearTimerGC;

    protected override void Start()
    {
        _sysMem = Engine.Host.Device.SystemMemoryMb;
        if (settings.Find(tier => tier.totalMemoryNeededMb < _sysMem) is { } match)
            renderTexture.AntiAliasing = match.antiAliasing;
    }

    protected override void Update()
    {
        if (_clearTimerGC > 0)
        {
            _clearTimerGC -= Time.DeltaTime;
        }
        else
        {
            Engine.Host.Memory.ReleaseUnused();
            _clearTimerGC = CleanUpSeconds;
        }
    }

    /// <summary>One memory tier.</summary>
    public sealed record Settings(long totalMemoryNeededMb, int antiAliasing);
}
