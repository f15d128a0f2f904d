namespace Cradlewick.Scenes.Main;

/// <summary>Tells when its object is shown and hidden, so that a look can follow an object that the rules switch.</summary>
internal sealed class ActivityWatcher(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
