/*
 * Lays out the panel for a birth and connects its parts to the CongratulationsPanel component that
 * runs it. Build creates the controls first, places them in a ModalFrame, and then stores the
 * finished component in the hub, through which other code reaches it. There are three ways to
 * confirm a name: the check mark in the field, the button with a reward and the plain one.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The panel on which a newborn is shown and named.</summary>
internal static class BirthPanel
{
    private const int LongestName = 16;

    public static ISceneNode Build(UIManager hub)
    {
        var frame = new ModalFrame("CongratulationsPanel", "congratulations.congratulations", 590);
        var picture = Kit.Picture("GenderImage", Place.Top(46, 320, 235), "panels/baby-girl-light").Bobbing(5);
        var gender = Kit.Label("GenderText", Place.Row(286, 42, 24), Fonts.Title(32).In(Tone.Hearts.Bottom));
        var input = Kit.Input("InputFieldText", Place.Top(374, 340, 56), "birth.name", LongestName);
        // Sits inside the right end of the field. The field is 340 wide, so it reaches 170 from
        // the centre; the button covers 129 to 159, which leaves 11 at the edge, and 13 above and
        // below.
        var named = Kit.Button("NamedButton", Place.Top(387, 30, 30, dx: 144), Art.Get("icons/check"), new Shape(Color.Clear));
        // The right inset of 38 keeps the number clear of the diamond, which takes up 9 to 35 from
        // that side.
        var reward = Kit.Label("RewardText", Place.Fill(10, 2, 38, 2), Fonts.Title(20).In(Tone.Diamonds.Edge).Right());
        var gain = Kit.Picture("Gain", Place.TopRight(-14, -18, 100, 38), Theme.Pill(Color.White) with { Border = Tone.Diamonds.Top, BorderWidth = 3 })
            .With(reward, Kit.Picture("Diamond", Place.Right(9, 26, 26), "icons/diamond"))
            .Wobbling(6);
        var withReward = Kit.Button(
            "NameWithRewardButton",
            Place.Bottom(74, 340, 66),
            Tone.Video,
            Kit.Caption("Caption", Place.Fill(16, 14, 16, 14 + Theme.Lip), Fonts.On(Tone.Video, 24), "birth.keepName").WithIcon("icons/play"),
            gain);
        var nameOnly = Kit.PlainButton("NameOnlyButton", "birth.nameOnly");
        // Equal insets keep the name centred. The check mark begins 41 from the right edge, so 46
        // stops a long name from running under it.
        input.Label.Rect.Place = Place.Fill(46, 10, 46, 10);

        // As a child of the panel, the confetti loses its visibility when the panel closes, which
        // resets its clock for the next birth.
        frame.Holding(
            picture,
            gender,
            Kit.Caption("Prompt", Place.Row(336, 28, 24), Fonts.Prose(19), "congratulations.giveName"),
            input,
            named,
            withReward,
            nameOnly).With(Confetti.Build());

        // The initializer runs before the outer Add, so NoThanksDelay joins the object ahead of
        // the panel component. The plain button is given to both.
        return hub.congratulationsPanel = frame.SceneObject.Add(new CongratulationsPanel
        {
            panelAnimator = frame.Animator,
            genderImage = picture,
            genderText = gender,
            genderWSprites = Babies("light"),
            genderBSprites = Babies("dark"),
            inputFieldText = input,
            namedButton = named,
            namedButtons = [withReward, nameOnly],
            rewardText = reward,
            noThanksDelay = frame.SceneObject.Add(new NoThanksDelay { closePanelButtonGO = nameOnly.SceneObject }),
        });
    }

    /// <summary>
    /// The boy is at index 0 and the girl at 1. Both skins must keep this order, so that one index
    /// fits either array.
    /// </summary>
    private static Sprite[] Babies(string skin) => [Art.Get($"panels/baby-boy-{skin}"), Art.Get($"panels/baby-girl-{skin}")];
}
