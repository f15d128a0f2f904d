namespace Cradlewick.Scenes;

/// <summary>The game's scenes in build order: "Loading" opens first and loads "Game" on top of itself.</summary>
public static class SceneList
{
    public const string Loading = "Loading";
    public const string Game = "Game";

    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(Loading, LoadingScene.Build),
        new(Game, GameScene.Build),
    ];
}
