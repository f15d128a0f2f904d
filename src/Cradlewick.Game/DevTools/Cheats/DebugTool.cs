/*
 * Offers scene loading from an object that survives the loads it starts. Its attribute tells the
 * singleton lookup to search by object name, so the component must sit on an object called
 * PermanentGO.
 */
namespace Cradlewick.Game.DevTools;

/// <summary>A lasting object that reloads the first or the second scene.</summary>
[FoundByName(ObjectName)]
public sealed class DebugTool : Singleton<DebugTool>
{
    public const string ObjectName = "PermanentGO";

    [InspectorButton]
    public void LoadScene0() => SceneManager.Load(0);

    [InspectorButton]
    public void LoadScene1() => SceneManager.Load(1);

    protected override void Initialize()
    {
        SceneManager.KeepAcrossScenes(SceneObject);
        Enabled = true;
    }

    [AttributeUsage(AttributeTargets.Class)]
    private sealed class FoundByNameAttribute(string objectName) : ManagerLookupAttribute
    {
        /// <summary>
        /// Gives null when no object has the name.
        /// </summary>
        public override T? Find<T>()
            where T : class => SceneManager.Find(objectName)?.Get<T>();
    }
}
