using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Scenes;

/// <summary>The scene the game is played in.</summary>
internal static class GameScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        yield return Compose.Manager(new LanguageLocalizationGame());
        yield return new SceneObject("MainCanvas").Add(new Canvas());
    }
}
