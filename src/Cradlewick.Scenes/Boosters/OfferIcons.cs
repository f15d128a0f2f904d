using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>The two faces of an offer beside the stage. Each has an animator that shows it while "IsShow" is true.</summary>
internal static class OfferIcons
{
    /// <summary>The button that opens the offer's panel.</summary>
    public static Button Icon(string name, string art)
    {
        var playMark = Kit.Picture("PlayMark", Place.BottomLeft(-9, -6, 28, 24), Ringed(Tone.Video.Gradient(9), Color.White))
            .With(Kit.Picture("Play", Place.Fill(2), "icons/play"));
        var picture = Kit.Picture("Icon", Place.Fill(6), art).Wobbling();
        return PopsIn(Kit.Button(name, MainScreen.SidePlace, Theme.Key(), null, picture, playMark));
    }

    /// <summary>The offer's picture over a countdown: ringed and beating while a booster runs, grey while an offer rests.</summary>
    public static Image Timer(string name, string art, Tone tone, out Text countdown)
    {
        var picture = Kit.Picture("Icon", Place.Fill(8, 6, 8, 10), art);
        if (tone == Tone.Disabled)
            picture.IsGrey = true;
        else
            picture.Breathing(1.12f, 0.6f);

        return PopsIn(Kit.Picture(name, MainScreen.SidePlace, Ringed(Theme.Card() with { Fill = tone.Tint }, tone.Bottom))
            .With(picture, Kit.Pill("TimerText", MainScreen.UnderButton, out countdown)));
    }

    private static Shape Ringed(Shape shape, Color ring) => shape with { Border = ring, BorderWidth = 2.5f };

    private static T PopsIn<T>(T node)
        where T : ISceneNode
    {
        Motion.ShowAndHide(
            node,
            "IsShow",
            Clip.Once(0.35f).Alpha(node, Ease.Out, 0.02f, 1).Scale(node, Ease.OutBack, 0.3f, 1),
            Clip.Once(0.18f).Alpha(node, Ease.In, 1, 0).Scale(node, Ease.In, 1, 0.5f),
            shieldsWhileClosing: false,
            shownState: "BonusButtonShow");
        return node;
    }
}
