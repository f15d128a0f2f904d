/*
 * Keeps a bundled model alive only while it is useful. OnEnable loads the model once and registers
 * the script in a list shared by the instances of a run; the first to succeed also subscribes to
 * the low-memory event. OnLowMemory then asks each registered script to unload, and an unloaded
 * one loads again when it is next enabled.
 */
namespace Cradlewick.Game.DevTools.Test;

/// <summary>Loads its object's model from a file bundle when enabled, and gives it up when memory runs low while it is hidden.</summary>
public sealed class TestScript : Component
{
    private static readonly PerRun<List<TestScript>> registeredSelfScripts = new(() => []);
    private static readonly PerRun<TestScript?> manager = new();

    public required string bundleName;
    public bool isInited;
    public SceneObject? inGameLinkToInstance;

    private string AssetName => $"{bundleName}_{SceneObject.Name}";

    [InspectorButton]
    public void TryUnloadAssetBundle()
    {
        if (isInited && SceneObject.ActiveInHierarchy)
            return;

        isInited = false;
        if (OrReport(FileBundle.Open(bundleName)) is null)
            return;

        inGameLinkToInstance?.Destroy();
        registeredSelfScripts.Value.Remove(this);
    }

    protected override void OnEnable()
    {
        if (isInited)
            return;

        // Set before loading, so a failed load is not tried again at each enable.
        isInited = true;
        if (OrReport(FileBundle.Open(bundleName)?.Instantiate(AssetName)) is not { } instance)
            return;

        this.With(inGameLinkToInstance = instance);
        registeredSelfScripts.Value.Add(this);
        if (manager.Value is null)
        {
            manager.Value = this;
            Engine.Host.Memory.Low += OnLowMemory;
        }
    }

    private static void OnLowMemory()
    {
        Engine.Host.Memory.ReleaseUnused();
        // Iterates over a copy, because TryUnloadAssetBundle removes the script from the list.
        foreach (var script in registeredSelfScripts.Value.ToList())
            script.TryUnloadAssetBundle();
        CoroutineActions.ExecuteAction(4, Engine.Host.Memory.ReleaseUnused);
    }

    private T? OrReport<T>(T? loaded)
        where T : class
    {
        if (loaded is null)
            Log.Error($"Error with {AssetName}");
        return loaded;
    }
}
