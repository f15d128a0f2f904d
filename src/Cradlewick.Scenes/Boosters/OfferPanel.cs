using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>The panel of a video offer: a picture, a sentence, the watch button and a way out that appears after a moment.</summary>
internal sealed class OfferPanel : ISceneNode
{
    private readonly ModalFrame frame;

    /// <param name="overPicture">Moving parts and labels, placed within the picture.</param>
    public OfferPanel(string name, string titleKey, string lineKey, string art, Tone tone, params ISceneNode[] overPicture)
    {
        frame = Frame(name, titleKey, lineKey, art, tone, overPicture).Holding(WatchButton, CloseButton);
        var noThanks = SceneObject.Add(new NoThanksDelay { closePanelButtonGO = CloseButton.SceneObject });
        Animator.ParameterChanged += parameter =>
        {
            if (Animator.GetBool(parameter))
                noThanks.NoThanksDelayShow();
        };
    }

    public SceneObject SceneObject => frame.SceneObject;

    public Animator Animator => frame.Animator;

    public Text Description => SceneObject.Find("DescriptionText")!.Require<Text>();

    public Button WatchButton { get; } = Kit.VideoButton("WatchButton", ModalFrame.MainButton, "global.watch", 25);

    public Button CloseButton { get; } = Kit.QuietButton("CloseButton", ModalFrame.QuietButton, "global.noThanks").AsWayOut();

    /// <summary>The same panel without its buttons.</summary>
    public static ModalFrame Frame(string name, string titleKey, string lineKey, string art, Tone tone, params ISceneNode[] overPicture) =>
        new ModalFrame(name, titleKey, 500, tone).Holding(
            Kit.Picture("Picture", Place.Top(ModalFrame.ContentTop, 300, 220), art).Bobbing(4).With(overPicture),
            Kit.Caption("DescriptionText", Place.Row(282, 66, 40), Fonts.Title(22), lineKey));

    /// <summary>Adds the button of the free try, in the watch button's place.</summary>
    public Button AddClaimButton()
    {
        var button = Kit.TextButton("ClaimButton", ModalFrame.MainButton, Tone.Buy, "global.free", 25).Hidden()
            .With(Kit.Caption("FreeTryNote", Place.BottomRow(-48, 32, -40), Fonts.Muted(17), "boosters.firstIsFree"));
        frame.Holding(button);
        return button;
    }
}
