using System.Reflection;

namespace Cradlewick.Game.Framework;

/// <summary>What becomes of a manager's object when the scene creates it.</summary>
public enum CreationRule
{
    /// <summary>A second object of the class destroys itself.</summary>
    DestroyDuplicate,

    /// <summary>A second object of the class says so and destroys itself.</summary>
    DestroyDuplicateAndLog,

    /// <summary>The first object becomes the instance without a search; a second destroys itself.</summary>
    RegisterSelf,

    /// <summary>Every creation searches and initialises again; no object is destroyed.</summary>
    AlwaysInit,
}

/// <summary>Makes a manager class be found some other way than as the first active object that carries it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ManagerLookupAttribute : Attribute
{
    public abstract T? Find<T>()
        where T : Component;
}

/// <summary>A manager of which one is meant to exist. It initialises when created or first asked for, whichever comes first.</summary>
/// <remarks>There is no start-up sequencer: an initialisation asks for the managers it needs, and so initialises them first.</remarks>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly ManagerLookupAttribute? Lookup = typeof(T).GetCustomAttribute<ManagerLookupAttribute>();
    private static readonly PerRun<T?> Stored = new();

    /// <summary>The manager, for callers whose scene is sure to hold it.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The manager, or none when no loaded scene holds one; each such request searches again.</summary>
    public static T? InstanceOrNull => Existing ?? Init();

    /// <summary>The manager if its initialisation has begun. Never searches or initialises.</summary>
    public static T? Existing => Stored.Value is { IsAlive: true } instance ? instance : null;

    protected virtual CreationRule Creation => CreationRule.DestroyDuplicate;

    /// <summary>Looks the manager up, stores it and initialises it.</summary>
    public static T? Init() => Adopt(Lookup is null ? SceneManager.FindFirst<T>() : Lookup.Find<T>());

    /// <summary>The manager's own set-up.</summary>
    protected virtual void Initialize() { }

    protected override void Awake()
    {
        if (Existing is null && Creation == CreationRule.RegisterSelf)
        {
            Adopt((T)this);
        }
        else if (Existing is null || Creation == CreationRule.AlwaysInit)
        {
            Init();
        }
        else if (Existing != this)
        {
            if (Creation == CreationRule.DestroyDuplicateAndLog)
                Log.Info($"Destroying {SceneObject.Name}, caused by one singleton instance");
            SceneObject.Destroy();
        }
    }

    private static T? Adopt(T? manager)
    {
        // Stored first, so that a manager asking back during the initialisation gets this one and starts no second.
        Stored.Value = manager;
        manager?.Initialize();
        return manager;
    }
}
