using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Tutorials;

/// <summary>What a tutorial points with: a tapping hand and a speech bubble. Both keep to their control wherever it moves.</summary>
internal static class Pointers
{
    private const float TapSeconds = 1.1f;
    private const float BubbleWidth = 330;
    private const float BubbleHeight = 72;

    private static readonly Vector2 Fingertip = new(0.42f, 0.05f);

    public static SceneObject Hand(ISceneNode control)
    {
        var ripple = Kit.Picture("Ripple", Place.Center(84, 84), Theme.Pill(Color.Clear) with { Border = Color.White, BorderWidth = 4 });
        ripple.Looping(Clip.Loop(TapSeconds).Scale(ripple, Ease.Out, 0.2f, 0.2f, 1.3f).Alpha(ripple, Ease.Out, 0, 0, 0, 0, 1, 0.6f, 0.2f, 0));

        var hand = Kit.Picture("Hand", Place.At(-92 * Fingertip.X + 8, 8, 92, 92), "tutorial/hand");
        (hand.Rect.Pivot, hand.Rect.Rotation) = (Fingertip, -32);
        hand.Looping(Clip.Loop(TapSeconds).ShiftX(hand, Ease.InOut, 12, 0, 12).ShiftY(hand, Ease.InOut, 18, 0, 18).Scale(hand, Ease.InOut, 1, 0.9f, 1));

        // The hand comes from the side on which there is room for it.
        var pointer = Kit.Node("Pointer", Place.At(0, 0, 0, 0)).With(ripple, hand);
        return pointer.And(new Follower(control, bounds =>
        {
            pointer.Rect.Scale = new Vector2(bounds.Center.X > Canvas.ScreenSize.X * 0.7f ? -1 : 1, 1);
            return bounds.Center;
        }));
    }

    public static SceneObject Hint(ISceneNode control, string textKey, Text? price = null)
    {
        var tail = Kit.Picture("Tail", Place.Center(26, 26), new Shape(Color.White, 5)).Configure(square => square.Rect.Rotation = 45);
        var line = Kit.Caption("Line", Place.Fill(18, 8, price is null ? 18 : 112, 8), Fonts.Title(20), textKey);
        var bubble = Kit.Picture("Hint", Place.At(0, 0, BubbleWidth, BubbleHeight), new Shape(Color.White, 24)).With(tail, line);
        if (price is not null)
            bubble.With(Kit.Picture("PriceTag", Place.Right(14, 90, 40), Theme.Pill(Tone.Hearts.Tint)).With(price));

        return bubble.SceneObject.And(new FadeIn()).And(new Follower(control, bounds =>
        {
            // Above the control, unless that is near the top; then below it, clear of the hand.
            bool isAbove = bounds.Min.Y > 400;
            float x = Math.Clamp(bounds.Center.X, 12 + BubbleWidth / 2, Canvas.ScreenSize.X - 12 - BubbleWidth / 2);
            float reach = BubbleWidth / 2 - 36;
            tail.Rect.Shift = new Vector2(Math.Clamp(bounds.Center.X - x, -reach, reach), (BubbleHeight / 2 - 5) * (isAbove ? 1 : -1));
            return new Vector2(x, isAbove ? bounds.Min.Y - 24 - BubbleHeight / 2 : bounds.Center.Y + 130 + BubbleHeight / 2);
        }));
    }

    public static Text Price(string name) => Kit.Label(name, Place.Fill(6, 2, 6, 2), Fonts.Title(19).In(Tone.Hearts.Edge)).WithIcon("icons/heart");
}
