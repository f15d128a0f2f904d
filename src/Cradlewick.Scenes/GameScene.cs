/*
 * Assembles the game scene in a fixed order: managers first, then the economy with its heroines,
 * the nursery room, the main screen, and in dev mode the developer tools. Later steps use what
 * earlier ones made: the gate goes to the timed rewards, the previews to the nursery screen, the
 * heroines to the tools. The main screen is filled by one AddTo call after another before it is
 * handed over.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Scenes.Baby;
using Cradlewick.Scenes.Boosters;
using Cradlewick.Scenes.DevTools;
using Cradlewick.Scenes.Economy;
using Cradlewick.Scenes.Effects;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.People;
using Cradlewick.Scenes.Rewards;
using Cradlewick.Scenes.Rooms;
using Cradlewick.Scenes.Rooms.Store;
using Cradlewick.Scenes.Services;
using Cradlewick.Scenes.Settings;
using Cradlewick.Scenes.Tutorials;

namespace Cradlewick.Scenes;

/// <summary>The scene the game is played in.</summary>
internal static class GameScene
{
    /// <summary>
    /// As an iterator, this runs up to the next yield each time the caller asks for a node, so the
    /// order of the lines is also the order in which objects are built and handed over.
    /// </summary>
    public static IEnumerable<ISceneNode> Build()
    {
        // The registry comes first: it must have collected this scene before a manager looks for a hidden panel.
        yield return Compose.Manager(new CollectorScript());
        yield return Compose.Manager(new DLog());
        yield return Compose.Manager(new TimeManager());
        // Kept in a local because the timed reward screens take it further down.
        var gate = Compose.Manager(new HackerKiller());
        yield return gate;
        yield return SaveNoticeCard.Build();
        yield return Compose.Manager(new LanguageLocalizationGame());
        yield return Compose.Manager(new InterstitialAdTimer());
        // The call builds the whole economy at once, so heroines is set before the loop yields the
        // first manager.
        var economy = EconomyManagers.Build(out var heroines);
        foreach (var manager in economy)
            yield return manager;

        var room = new NurseryRoom();
        // The previews are made from the room and become its child; the nursery screen later
        // receives the same studio.
        var previews = new PreviewStudio(room);
        yield return room.With(previews);

        var screen = new MainScreen();
        BoosterScreen.AddTo(screen);
        screen.Stage.With(HeroineStage.Picture());
        TimedRewardScreens.AddTo(screen, gate);
        SettingsScreen.AddTo(screen);
        BabyBlock.AddTo(screen);
        RewardBursts.AddTo(screen);
        NurseryScreen.AddTo(screen, previews);
        BannerStrip.AddTo(screen);
        TutorialScreen.AddTo(screen);
        // The room's picture becomes the backdrop, which puts the nursery behind the interface.
        screen.Backdrop.Require<Image>().Sprite = room.Picture;
        yield return screen;
        // This has to follow the AddTo calls: the cheat strip collects panels from the screen and
        // its hub, and slips its green picture in at the stage's position among the children.
        if (Engine.Host.IsDevMode)
            yield return DeveloperTools.Build(screen, heroines);
    }
}
