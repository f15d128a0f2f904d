namespace Cradlewick.Platform;

/// <summary>A scene's name and the builder that makes its root objects each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<ISceneNode>> Build);

/// <summary>A loaded scene.</summary>
internal sealed class Scene(string name)
{
    public string Name { get; } = name;

    public List<SceneObject> Roots { get; } = [];
}

/// <summary>The state behind <see cref="SceneManager"/>.</summary>
internal sealed class SceneSet
{
    public SceneSet(IReadOnlyList<SceneDefinition> definitions)
    {
        Definitions = definitions;
        Loaded = [Active = Lasting];
    }

    public IReadOnlyList<SceneDefinition> Definitions { get; }

    /// <summary>Holds the objects that survive every load.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public List<Scene> Loaded { get; }

    public Scene Active { get; set; }

    public double LoadedAt { get; set; }
}
