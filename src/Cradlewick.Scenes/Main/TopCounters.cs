/*
 * Builds the counters along the top and wires them to the hub. Build returns the nodes for the top
 * bar, whereas WeekBar is called separately because MainScreen puts it among the main panels,
 * which slide as one. The hearts and diamonds labels are each driven by a SetValueWithAnim made in
 * Counter. Canvases with fixed sorting orders decide what the counters may cover.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The top of the main screen: hearts and income, diamonds, the decor's percent and the week.</summary>
internal static class TopCounters
{
    // A counter has caught up after about half a second.
    private const float CounterSpeed = 10;

    /// <summary>
    /// Below the modal layer, which MainScreen puts at 10.
    /// </summary>
    private const int AboveRoomOrder = 7;
    /// <summary>
    /// Between MainScreen's modals at 10 and its effects at 14, so the diamonds stay visible over a
    /// panel while flying rewards pass over them.
    /// </summary>
    private const int AboveModalsOrder = 12;

    public static ISceneNode[] Build(UIManager hub) => [Hearts(hub), Diamonds(hub), DecorPercent(hub), Unshown(hub)];

    public static ISceneNode WeekBar(UIManager hub) => Kit.Card("WeekBar", Place.Top(76, 300, 30), Shape.Round).With(
        Kit.Bar("ProgressBarImage", Place.Fill(3), Tone.Hearts, out var fill).Configure(_ => hub.progressBarImage = fill),
        hub.currentWeekText = Kit.Caption("CurrentWeekText", Place.Fill(12, 2, 12, 2), Fonts.OnBar(Tone.Hearts, 17), "inPanels.week"));

    private static ISceneNode Hearts(UIManager hub)
    {
        // MainScreen.HeartsIcon finds this node by its name, so a rename here must be made there
        // too.
        var icon = Kit.Picture("HeartsIcon", Place.Left(10, 44, 44), "icons/heart");
        // In the card's height of 58 the amount spans 4 to 38 and the income below it 36 to 54;
        // the left margin of 56 clears the icon, which ends at 54.
        var amount = Kit.Label("EnergyText", Place.Fill(56, 4, 18, 20), Fonts.Title(29), "0");
        var income = Kit.Caption("PassiveEnergyText", Place.Fill(56, 36, 18, 4), Fonts.Title(14).In(Tone.Buy.Edge), "global.sec");
        var counter = Kit.Node("LikesPanel").With(icon, amount, income);
        var back = Kit.Card("LikesPanelBack", Place.Full, Shape.Round);

        hub.energyText = amount;
        hub.passiveEnergyText = income;
        hub.energyValue = counter.Add(Counter(SaveKeys.Energy, amount));
        // A tick starts from Idle alone, so it cannot cut a reward short, while the reward names
        // no starting state and can interrupt a tick. Both return to Idle, without which no
        // further tick could start.
        hub.passiveEnergyAnimator = counter.Add(new Animator()
            .State("Idle")
            .State("Tick", Clip.Once(0.3f).Scale(icon, Ease.InOut, 1, 1.07f, 1))
            .State("Reward", Clip.Once(0.5f).Scale(icon, Ease.InOut, 1, 1.35f, 0.95f, 1.2f, 1))
            .OnTrigger(null, "Reward", "IsReward")
            .OnTrigger("Idle", "Tick", "IsPlay")
            .After("Tick", "Idle")
            .After("Reward", "Idle"));
        // The back and the counter are siblings, each with its own canvas, so the hub can treat
        // them separately.
        hub.likesPanelBackCanvas = RaisedInRoom(back);
        hub.likesPanelCanvas = RaisedInRoom(counter);
        return Kit.Node("Hearts", Place.Top(9, 208, 58)).With(back, counter);
    }

    private static ISceneNode Diamonds(UIManager hub)
    {
        var counter = Kit.Counter("DiamondsText", Place.Full, "icons/diamond", out var amount);
        hub.diamondsText = amount;
        hub.diamondsValue = counter.SceneObject.Add(Counter(SaveKeys.Diamonds, amount));
        // The panel starts hidden, and the hub holds it to show it when needed.
        // MainScreen.DiamondsIcon looks inside it for a node named Icon.
        return hub.diamondsPanel = Kit.Node("DiamondsPanel", Place.At(65, 19, 96, 38))
            .And(new Canvas { SortingOrder = AboveModalsOrder, OverrideSorting = true })
            .With(counter)
            .Hidden();
    }

    private static ISceneNode DecorPercent(UIManager hub)
    {
        var style = Fonts.Title(17).In(Tone.Navigation.Bottom);
        var pill = Kit.Card("DecorProcentPanel", Place.TopRight(12, 19, 100, 38), Shape.Round).With(
            Kit.Picture("Icon", Place.Left(9, 25, 25), "icons/crib"),
            hub.decorProcentText = Kit.Label("DecorProcentText", Place.Fill(35, 4, 8, 4), style, "+0%"));
        hub.decorProcentPanelCanvas = RaisedInRoom(pill);
        return hub.decorProcentPanel = pill.SceneObject;
    }

    // Nothing drives the viewers counter, and the button would pay for nothing, so players see neither.
    private static ISceneNode Unshown(UIManager hub)
    {
        var viewers = Kit.Label("ViewersCounter", Place.TopRight(12, 66, 100, 24), Fonts.Title(16));
        hub.viewersCountValue = viewers.SceneObject.Add(Counter("viewers", viewers));
        hub.viewersCounterAnimator = Motion.Pulse(viewers);
        hub.openNextWeekPanelButton = Kit.IconButton("OpenNextWeekPanelButton", Place.At(64, 72, 48, 38), Tone.Hearts, "icons/arrow-right");
        return Kit.Node("Unshown").With(viewers, hub.openNextWeekPanelButton).Hidden();
    }

    /// <summary>
    /// The key names the value that the label follows, so it must match the name under which the
    /// game stores it.
    /// </summary>
    private static SetValueWithAnim Counter(string key, Text label) =>
        new() { valueName = key, valueText = label, animSpeed = CounterSpeed };

    /// <summary>
    /// Sets the order but, unlike the diamonds' canvas, leaves OverrideSorting at its default. The
    /// canvas is returned for the hub to keep.
    /// </summary>
    private static Canvas RaisedInRoom(ISceneNode node) => node.SceneObject.Add(new Canvas { SortingOrder = AboveRoomOrder });
}
