using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The big heart that the player taps, and the numbers that float up from it.</summary>
internal static class TapButton
{
    // The numbers keep their right ends here, from the button's centre: left of the buttons beside the stage, whatever their width.
    private const float NumberRight = 6;

    // Quick taps take turns on these small steps to the left, so that a column of numbers reads as a stream.
    private static readonly float[] Lanes = [0, -12, -5, -17];

    private const float NumberSize = 30;

    public static ISceneNode Build(UIManager hub)
    {
        var face = Theme.Card(Shape.Round) with { Lip = Tone.Hearts.Top.Lighter(0.35f), LipHeight = Theme.Lip };
        var heart = Kit.Picture("Heart", Place.Center(84, 84, dy: 1), "icons/heart");
        var ripple = Kit.Picture("Ripple", Place.Full, Theme.Pill(Color.Clear) with { Border = Color.White, BorderWidth = 4 });
        var button = Kit.Button("EnergyEarnButton", Place.Full, face, null, heart);

        hub.energyEarnButton = button;
        hub.energyEarnButtonAnimator = Motion.OnTrigger(button, Clip.Once(0.3f)
            .ScaleX(heart, Ease.Out, 1.16f, 0.94f, 1)
            .ScaleY(heart, Ease.Out, 0.78f, 1.1f, 1)
            .Scale(ripple, Ease.Out, 1, 1.45f)
            .Alpha(ripple, Ease.Linear, 1, 0));
        CanvasGroup.Of(ripple).Alpha = 0;

        int built = 0;
        hub.showTextTemplate = () => FloatingNumber(Lanes[built++ % Lanes.Length]);

        // A number's letters are cap-height tall and grow by a tenth while they rise; below the week bar they go.
        hub.floatingTextSpacing = NumberSize * 0.9f;
        hub.floatingTextMaxRise = 300;
        return Kit.Node("Tap", Place.Around(452, 544, 112, 112))
            .With(Kit.Picture("Halo", Place.Fill(-11), Theme.Pill(Color.White.WithAlpha(0.42f))).Breathing(), ripple, button);
    }

    private static ShowText FloatingNumber(float lane)
    {
        var style = Fonts.Title(NumberSize).In(Color.White).Right() with { Outline = Tone.Hearts.Edge, OutlineWidth = 0.15f };
        var number = Kit.Label("TextMain", Place.At(NumberRight - 160 + lane, -100, 160, 40), style);
        (number.MayOverlap, number.Rect.Pivot) = (true, new Vector2(1, 0.5f));
        return Kit.Node("FloatingNumber", Place.At(0, 0, 0, 0)).With(number).Hidden()
            .Add(new ShowText { TextMain = number, SpeedUp = 150, StepScale = 0.1f, StepAlpha = 0.9f });
    }
}
