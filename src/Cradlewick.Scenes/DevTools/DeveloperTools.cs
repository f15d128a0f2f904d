using Cradlewick.Game.DevTools;
using Cradlewick.Game.DevTools.Test;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.DevTools;

/// <summary>What --dev adds to the game scene: a strip of cheat buttons, and the tools that are worked from the inspector.</summary>
internal static class DeveloperTools
{
    public static ISceneNode Build(MainScreen screen, Person[] heroines)
    {
        var strip = CheatStrip(screen);
        return Compose.Manager(new DevsManager()).With(
            strip,
            Compose.Manager(new DebugDisabler { m_activePlayModeGOList = [strip] }),
            Compose.Manager(new DebugToolAdapter()),
            Compose.Manager(new MaxHelper()),
            Compose.Manager(new SecondMaxHelper { amountToBuy = 10 }),
            Compose.Manager(new SkipWeeksBoost()),
            Compose.Manager(new UpgradesManager()),
            Compose.Manager(new AnimationsTester()),
            BoneBinder(heroines),
            Compose.Manager(new TextByTextFind()),
            Compose.Manager(new MyRename { nameTemplete = "Item" }).With(new SceneObject("First"), new SceneObject("Second")),
            Compose.Manager(new TestAnimator { m_targetAnimator = screen.Hub.mainPanelsAnimtor.Value, m_boolName = "IsShow" }),
            Compose.Manager(new Tester { myWeapon = new Weapon() }),
            Compose.Manager(new TestScriptRate()).Hidden(),
            Compose.Manager(new TestScript { bundleName = "sample" }).Hidden());
    }

    /// <summary>A hidden copy of the second heroine's body, which the bone tools compare with the first one's and bind to it.</summary>
    private static SceneObject BoneBinder(Person[] heroines)
    {
        var bodies = Array.ConvertAll(heroines, heroine => heroine.SceneObject.GetInChildren<SkinnedMeshRenderer>().First());
        var copy = new SkinnedMeshRenderer(bodies[1].Mesh) { Bones = bodies[1].Bones, BindPoses = bodies[1].BindPoses };
        return Compose.Manager(new MySkinnedMeshRenderer { cloneFrom = bodies[0], compare = bodies[0] }).SceneObject.And(copy).Hidden();
    }

    private static SceneObject CheatStrip(MainScreen screen)
    {
        // Clear until it turns green, and over the nursery, so that only the heroine is left in front of it.
        var green = Kit.Picture("GreenBG", Place.Full, new Shape(Color.Clear));
        screen.With(green);
        green.SceneObject.SetSiblingIndex(screen.SceneObject.Children.ToList().IndexOf(screen.Stage));

        var testing = new TestingForIOS
        {
            showHideButton = Kit.Button("ShowHideButton", Place.Left(0, 24, 24), Art.Get("icons/gear"), null),
            greenButton = SmallButton("GreenButton", "Green"),
            uiButton = SmallButton("UiButton", "UI"),
            moneyButton = SmallButton("MoneyButton", "Money"),
            greenBG = green,
            uiToHideList =
            [
                screen.TopBar, screen.Daily.Parent!, screen.Hub.mainPanelsAnimtor.sceneObject, screen.Hub.bonusesButtonsPanel.sceneObject,
                screen.Hub.bottomPanelAnimtor.sceneObject,
            ],
        };

        // Under the modal panels, which the strip would otherwise cut across.
        var canvas = new Canvas { SortingOrder = 2 };
        return Kit.Stack("CheatStrip", Place.At(80, 590, 300, 24), Axis.Horizontal, 4).And(canvas).And(testing).With(
            SmallButton("CheatButton", "Cheat").And(new CheatsManager { cheatRewardEnergy = 1e6 }),
            testing.showHideButton,
            testing.greenButton,
            testing.uiButton,
            testing.moneyButton);
    }

    private static Button SmallButton(string name, string caption) => Kit.Button(
        name,
        Place.Left(0, 54, 24),
        new Shape(Theme.Ink.WithAlpha(0.75f), 8),
        null,
        Kit.Label("Caption", Place.Full, Fonts.Prose(12).In(Color.White), caption));
}
