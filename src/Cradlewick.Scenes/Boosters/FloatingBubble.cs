/*
 * Build makes the hidden bubble with its button and treat, fills the existing reward popup with
 * one hidden picture per treat, and hands all of it to the BubblesManager. The bubble's path is a
 * single clip made by Rise. Flight sits on the bubble and restarts that clip whenever the bubble
 * is enabled, so showing the bubble is enough to launch it.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>The soap bubble that rises beside the heroine, and the treats in it and in its popup.</summary>
internal static class FloatingBubble
{
    /// <summary>
    /// The manager's sprites and the popup's pictures are both made from this list in this order,
    /// so the same index means the same treat in each.
    /// </summary>
    private static readonly string[] Treats = ["bubble/cupcake", "bubble/doughnut", "bubble/ice-cream", "bubble/strawberry"];

    public static BubblesManager Build(MainScreen screen, SceneObject layer)
    {
        var treat = Kit.Picture("YummyImage", Place.Fill(16), Treats[0]).Wobbling();
        var button = Kit.Button("OpenOfferPanelButton", Place.Full, Art.Get("bubble/shell"), null, treat);
        button.Looping(Clip.Loop(2.2f).ScaleX(button, Ease.InOut, 1.04f, 0.96f, 1.04f).ScaleY(button, Ease.InOut, 0.96f, 1.04f, 0.96f));
        var bubble = Kit.Node("BubbleGO", Place.Around(146, 540, 80, 80)).With(button).Hidden();
        layer.With(bubble.And(new Flight(bubble.Add(new Animator().State(Flight.State, Rise(bubble))))));

        var popup = screen.BubbleRewardPanel;
        SceneObject[] inPopup = [.. Treats.Select(art => Kit.Picture("Yummy", Place.Center(124, 124), art).Hidden().SceneObject)];
        popup.SceneObject.Find("Picture")!.With(inPopup);

        return new BubblesManager
        {
            bubbleGO = bubble,
            openOfferPanelButton = button,
            dontButton = popup.closePanelButton!,
            takeButton = popup.rewardButton,
            rewardPanel = popup,
            yummySprites = [.. Treats.Select(Art.Get)],
            yummyInRewardImages = inPopup,
            yummyImage = treat,
        };
    }

    // It keeps to the lane between the left column and the heroine, swelling in at the start and bursting at the end.
    private static TrackClip Rise(SceneObject bubble)
    {
        // The sixty equal keys between the two end keys squeeze the swelling and the bursting into
        // a small part of the clip. With fewer of them both would take longer.
        var steady = Enumerable.Repeat(1f, 60).ToArray();
        return Clip.Once(Balance.Current.bubbleSettingsData.showInSec)
            .ShiftY(bubble, Ease.Linear, 0, -370)
            .ShiftX(bubble, Ease.InOut, -14, 14, -20, 12, -14, 18, 6, 20)
            .Scale(bubble, Ease.Out, [0.2f, .. steady, 1.4f])
            .Alpha(bubble, Ease.Out, [0.02f, .. steady, 0.02f]);
    }

    /// <summary>Starts the rise afresh at each showing.</summary>
    private sealed class Flight(Animator animator) : Component
    {
        public const string State = "Rise";

        protected override void OnEnable()
        {
            animator.Play(State);
            // Applies the first pose at once. The last flight ended risen, enlarged and nearly
            // transparent, and that pose could otherwise still be seen when the bubble returns.
            animator.States[State].Sample(0, 1);
        }
    }
}
