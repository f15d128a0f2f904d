namespace Cradlewick.Game.Framework;

/// <summary>Lets its object survive every later scene load.</summary>
public sealed class MyDontDestroy : Component
{
    protected override void Awake() => SceneManager.KeepAcrossScenes(SceneObject);
}
