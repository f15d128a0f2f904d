using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>Rains confetti over the screen each time its object comes into view: a shower first, then a few stragglers.</summary>
internal sealed class Confetti : Component
{
    private const int Pieces = 110;

    // Every so many pieces one keeps falling, so that the rain thins out before the player has a name to type.
    private const int StragglerEvery = 7;

    private static readonly Tone[] Tones = [Tone.Hearts, Tone.Video, Tone.Diamonds, Tone.Buy, Tone.Navigation];

    private float time;

    public static Confetti Build() => Kit.Node("Confetti").With(Enumerable.Range(0, Pieces).Select(Piece)).Add(new Confetti());

    protected override void Animate()
    {
        if (!Rect.IsVisible)
        {
            time = 0;
            return;
        }

        time += Time.DeltaTime;
        var screen = Canvas.ScreenSize;
        for (int index = 0; index < Pieces; index++)
        {
            float fallen = time * (210 + 170 * Scatter(index, 1)) - 380 * Scatter(index, 2);
            float phase = time * (2 + 3 * Scatter(index, 3)) + index;
            var piece = SceneObject.Children[index].Rect;
            piece.Shift = new Vector2(
                screen.X * Scatter(index, 4) + 18 * MathF.Sin(phase),
                index % StragglerEvery == 0 ? fallen % (screen.Y + 40) : fallen);
            piece.Rotation = 50 * phase;
            piece.Scale = new Vector2(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(1.7f * phase)));
        }
    }

    private static Image Piece(int index) => index % 6 == 0
        ? Kit.Picture("Piece", Place.Around(0, -20, 18, 18), index % 12 == 0 ? "icons/heart" : "icons/star")
        : Kit.Picture("Piece", Place.Around(0, -20, 9, 15), Tones[index % Tones.Length].Gradient(2));

    // A fixed number from 0 to 1 for each trait of each piece. A decoration should not draw on the run's random numbers.
    private static float Scatter(int index, int trait) => MathF.Abs(MathF.Sin(index * 12.9f + trait * 78.2f)) * 437.5f % 1;
}
