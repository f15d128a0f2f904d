/*
 * Lays out a chain of reward steps, one for each entry in the balance data, and the button that
 * opens it. Step builds three complete looks on the same spot and files them in the chain's lists,
 * through which ThreeDiamondReward can reach them. AddTo must run before OpenButton, which
 * searches the screen's modals for the chain and throws unless it finds exactly one.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The diamond chain: a panel of growing heaps, and the button that opens it from the nursery.</summary>
internal static class DiamondChainScreen
{
    private const float StepPitch = 150;

    private static readonly string[] Heaps = ["rewards/diamonds-pile", "rewards/diamonds-box", "rewards/diamonds-big-box"];

    public static ThreeDiamondReward AddTo(MainScreen screen)
    {
        var frame = new ModalFrame("ThreeDiamondPanel", "threeDiamondsPanel.diamondsI", 490, Tone.Diamonds, width: 480);
        var chain = new ThreeDiamondReward
        {
            dataSO = Balance.Current.threeDiamondData,
            panelAnimator = frame.Animator,
            getRewardButton = Kit.VideoButton("GetRewardButton", ModalFrame.MainButton, "global.watch", 25),
            noThanksButton = Kit.QuietButton("NoThanksButton", ModalFrame.QuietButton, "threeDiamondsPanel.close").AsWayOut(),
            refreshesPanel = Kit.Picture("RefreshesPanel", Place.Bottom(74, 400, 66), RewardKit.Tile).With(
                Kit.Picture("Clock", Place.Left(14, 42, 42, dy: -2), "icons/clock"),
                Kit.Caption("Caption", Place.Fill(62, 4, 12, 8), Fonts.Prose(18), "threeDiamondsPanel.canBeRewardedEvery3Hours"))
                .SceneObject,
        };

        // Select is lazy, so the steps are built only as Holding walks them. Step also appends to
        // the chain's lists, so the sequence must be walked once and in order, or list positions
        // stop matching the data.
        frame.Holding(Enumerable.Range(0, chain.dataSO.data.Count).Select(step => Step(chain, step))).Holding(
            Kit.Caption("Line", Place.Row(56, 56, 30), Fonts.Prose(19), "threeDiamondsPanel.description"),
            chain.getRewardButton,
            chain.refreshesPanel,
            chain.noThanksButton);
        screen.Modals.With(frame.And(chain));
        return chain;
    }

    /// <summary>The button that opens the panel. It shakes while a step is ready.</summary>
    public static Button OpenButton(MainScreen screen, Place place) =>
        screen.Modals.GetInChildren<ThreeDiamondReward>().Single().showPanelButton =
            RewardKit.CallingButton("OpenDiamondsRewardPanelButton", place, "rewards/diamonds-box", "IsAnim");

    private static SceneObject Step(ThreeDiamondReward chain, int step)
    {
        var amounts = new ThreeDiamondReward.RewardText();
        chain.rewardTextList.Add(amounts);
        var picturePlace = Place.Top(22, 108, 108);
        var cornerPlace = Place.Top(-13, 34, 34);

        // Centres the row for any count: three steps sit at -150, 0 and 150, four start at -225.
        // Dividing by 2f keeps the half step.
        float dx = (step - (chain.dataSO.data.Count - 1) / 2f) * StepPitch;
        var node = Kit.Node($"Step{step}", Place.Top(132, 130, 190, dx)).With(
            Look("Next", RewardKit.Tile, Heap(), Kit.Picture("Lock", cornerPlace, "icons/lock")).ListedIn(chain.nextItems),
            Look("Highlight", RewardKit.ReadyTile, RewardKit.Glow(Place.Top(-4, 160, 160)), Heap().Bobbing(5, 1.6f))
                .Breathing(1.03f, 1.2f).ListedIn(chain.highlightItems),
            Look("Fade", RewardKit.TakenTile, Heap().Configure(heap => heap.Color = Color.White.WithAlpha(0.6f)),
                Kit.Picture("Check", Place.Top(42, 70, 70), "rewards/taken")).ListedIn(chain.fadeItems));
        // Steps are 130 wide at a pitch of 150, which leaves a gap of 20. The link, 14 wide and
        // starting at -17, sits in it with 3 to spare at each end. The first step has nothing to
        // its left to link to.
        return step == 0 ? node : node.With(Kit.Picture("Link", Place.Left(-17, 14, 8), Theme.Pill(Tone.Diamonds.Top)));

        // Makes a new picture for each look. Steps beyond the third reuse the last heap.
        Image Heap() => Kit.Picture("Heap", picturePlace, Heaps[Math.Min(step, Heaps.Length - 1)]);

        // Each look adds its own amount label, so a step's rewardText holds three, in the order
        // Next, Highlight, Fade.
        SceneObject Look(string name, Shape surface, params ISceneNode[] pictures) => Kit.Picture(name, Place.Full, surface).With(pictures)
            .With(Kit.Label("Amount", Place.BottomRow(14, 36, 6), Fonts.Title(26)).WithIcon("icons/diamond").ListedIn(amounts.rewardText))
            .SceneObject;
    }
}
