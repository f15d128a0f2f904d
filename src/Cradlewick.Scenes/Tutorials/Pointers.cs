/*
 * Builds the two pointers that tutorial overlays aim at a control, tying each to it with a
 * Follower. The Follower passes the control's screen bounds to a callback on enabling and at every
 * animation step. The callback returns the pointer's new centre and, on the way, mirrors the hand
 * or moves the bubble's tail.
 */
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
        ripple.Looping(
            Clip.Loop(TapSeconds).Scale(ripple, Ease.Out, 0.2f, 0.2f, 1.3f).Alpha(ripple, Ease.Out, 0, 0, 0, 0, 1, 0.6f, 0.2f, 0));

        // The fingertip lies 0.42 * 92 = 38.64 across the picture, so this x puts it 8 right of
        // the control's centre. As the pivot is there too, turning and shrinking leave the
        // fingertip in place.
        var hand = Kit.Picture("Hand", Place.At(-92 * Fingertip.X + 8, 2, 92, 92), "tutorial/hand");
        (hand.Rect.Pivot, hand.Rect.Rotation) = (Fingertip, -32);
        hand.Looping(Clip.Loop(TapSeconds).ShiftX(hand, Ease.InOut, 8, 0, 8).ShiftY(hand, Ease.InOut, 12, 0, 12)
            .Scale(hand, Ease.InOut, 1, 0.9f, 1));

        // The hand comes from the side on which there is room for it.
        var pointer = Kit.Node("Pointer", Place.At(0, 0, 0, 0)).With(ripple, hand);
        return pointer.And(new Follower(control, bounds =>
        {
            // Mirrors about the control's centre: on a screen 1000 wide, a control centred at 750
            // is past 700 and gets -1.
            pointer.Rect.Scale = new Vector2(bounds.Center.X > Canvas.ScreenSize.X * 0.7f ? -1 : 1, 1);
            return bounds.Center;
        }));
    }

    public static SceneObject Hint(ISceneNode control, string textKey, Text? price = null)
    {
        var tail = Kit.Picture("Tail", Place.Center(26, 26), new Shape(Color.White, 5)).Configure(square => square.Rect.Rotation = 45);
        // With a price, 112 clears the tag's 14 + 90 and leaves a gap of 8.
        var line = Kit.Caption("Line", Place.Fill(18, 8, price is null ? 18 : 112, 8), Fonts.Title(20), textKey);
        var bubble = Kit.Picture("Hint", Place.At(0, 0, BubbleWidth, BubbleHeight), new Shape(Color.White, 24)).With(tail, line);
        if (price is not null)
            bubble.With(Kit.Picture("PriceTag", Place.Right(14, 90, 40), Theme.Pill(Tone.Hearts.Tint)).With(price));

        return bubble.SceneObject.And(new FadeIn()).And(new Follower(control, bounds =>
        {
            var center = BubbleCenter(bounds);
            var reach = new Vector2(BubbleWidth, BubbleHeight) / 2 - new Vector2(5);
            // Reach is (160, 31). A control beside the bubble differs by 12 in y, so the tail goes
            // to (±160, 0); one below is clamped to y 31, and x then stays within ±130.
            var tip = Vector2.Clamp(bounds.Center - center, -reach, reach);

            // The tail keeps off the bubble's round corners.
            tail.Rect.Shift = MathF.Abs(tip.Y) < reach.Y
                ? tip with { Y = 0 }
                : tip with { X = Math.Clamp(tip.X, 30 - reach.X, reach.X - 30) };
            return center;
        }));
    }

    public static Text Price(string name) =>
        Kit.Label(name, Place.Fill(6, 2, 6, 2), Fonts.Title(19).In(Tone.Hearts.Edge)).WithIcon("icons/heart");

    /// <summary>Above the control or, for one in the columns beside the heroine's head, next to it.</summary>
    private static Vector2 BubbleCenter(Rect control)
    {
        // Half the bubble plus 12 is 177, so Math.Clamp below needs a screen at least 354 wide.
        const float Margin = 12 + BubbleWidth / 2, Gap = 22;
        if (control.Min.Y > 400)
            return new Vector2(Math.Clamp(control.Center.X, Margin, Canvas.ScreenSize.X - Margin), control.Min.Y - Gap - BubbleHeight / 2);

        float side = control.Center.X > Canvas.ScreenSize.X / 2 ? -1 : 1;
        return control.Center + new Vector2(side * (control.Width / 2 + Gap + BubbleWidth / 2), -12);
    }
}
