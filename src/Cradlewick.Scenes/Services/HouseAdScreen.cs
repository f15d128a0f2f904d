/*
 * Shows whichever full-screen ad HouseAds reports in OnScreen. The component sits on a node above
 * the backdrop, so it can notice a new ad while the backdrop is hidden. On each Animate it either
 * advances the running ad or dresses the screen for a new one, then matches the backdrop to
 * OnScreen and poses the moving parts from the elapsed time. HouseAds owns the ad's state and
 * clock; this class keeps just the turn and the number last written to the countdown.
 */
using Cradlewick.Platform.Ads;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Services;

/// <summary>Plays the full-screen house ads above everything else. It runs on real time, since game time stands still meanwhile.</summary>
internal sealed class HouseAdScreen : Component
{
    private const int SortingOrder = 2000;
    private const int SparkleCount = 10;

    private readonly HouseAds ads;
    private readonly Image backdrop, halo, picture, ring, progress;
    private readonly Text title, tip, countdown;
    private readonly SceneObject videoParts;
    private readonly Button continueButton;
    private readonly Image[] sparkles;
    /// <summary>
    /// Counts the ads shown so far. HouseSpot takes it modulo its four spots, so the fifth ad looks
    /// like the first.
    /// </summary>
    private int turn;
    /// <summary>
    /// The number now on the countdown, kept so that the text is rewritten when the second changes
    /// and not on every frame.
    /// </summary>
    private int secondsShown;

    private HouseAdScreen(HouseAds ads)
    {
        this.ads = ads;
        sparkles = [.. Enumerable.Range(0, SparkleCount).Select(Sparkle)];
        var closeButton = CloseButton("CloseAdButton", Place.TopRight(22, 26, 50, 50));
        // Children are drawn in the order given, so the sparkles come first to stay behind the
        // halo, the disc and the picture.
        backdrop = Panel("HouseAd", Place.Full, new Shape(Color.White)).With(sparkles).With(
            halo = Picture("Halo", Place.Top(150, 410, 410), Theme.Pill(Color.White.WithAlpha(0.35f))),
            Picture("Disc", Place.Top(180, 350, 350), Theme.Pill(Color.White.WithAlpha(0.85f))),
            picture = Picture("Picture", Place.Top(215, 280, 280), (Sprite?)null),
            title = Label("Title", Place.Row(586, 60, 24), Fonts.Title(40)),
            Card("TipCard", Place.Row(662, 112, 44), 26).With(tip = Label("Tip", Place.Fill(48, 10, 48, 10), Fonts.Prose(22))),
            Picture("AdMark", Place.Top(36, 110, 30), Theme.Pill(Theme.Ink.WithAlpha(0.55f)))
                .With(Caption("Label", Place.Fill(8, 2, 8, 2), Fonts.Title(15).In(Color.White), "ads.label")),
            videoParts = Node("Video").With(
                Picture("Clock", Place.At(22, 22, 58, 58), Theme.Card(Shape.Round)).With(
                    ring = Picture("Ring", Place.Fill(3), Tone.Video.Gradient(Shape.Round)),
                    Picture("Dial", Place.Fill(9), Theme.Pill(Color.White)),
                    countdown = Label("AdCountdown", Place.Fill(9), Fonts.Title(24))),
                Caption("Hint", Place.BottomRow(90, 50, 40), Fonts.Title(18), "ads.watchToEnd"),
                Card("AdProgressFrame", Place.BottomRow(58, 26, 60), Shape.Round)
                    .With(Bar("AdProgress", Place.Fill(4), Tone.Video, out progress))),
            continueButton = TextButton("ContinueAdButton", Place.Bottom(68, 300, 66), Tone.Video, "ads.continue"),
            closeButton).Hidden();

        // The ring is a full disc inset by 3, with a white dial inset by 9 over it, so a rim 6
        // wide remains visible. The radial fill makes that rim run down like a clock.
        ring.FillMethod = FillMethod.Radial;
        // The buttons do no more than tell HouseAds; the backdrop goes away in Animate once
        // OnScreen is null.
        closeButton.OnClick.Set(ads.Close);
        continueButton.OnClick.Set(ads.Close);
    }

    public static SceneObject Build(HouseAds ads)
    {
        var screen = new HouseAdScreen(ads);
        return Node("HouseAds").And(new Canvas { SortingOrder = SortingOrder }).And(screen).With(screen.backdrop);
    }

    /// <summary>
    /// A hidden backdrop with an ad on screen means that the ad has just begun, so Dress runs once
    /// and time is not advanced on that frame.
    /// </summary>
    protected override void Animate()
    {
        if (backdrop.SceneObject.ActiveSelf)
            ads.Advance(Time.RealDeltaTime);
        else if (ads.OnScreen is not null)
            Dress(HouseSpot.Number(turn++));

        // OnScreen is read again here because Advance may have changed it since the check above.
        backdrop.SetActive(ads.OnScreen is not null);
        if (ads.OnScreen is not null)
            Play(ads.Elapsed);
    }

    private static Image Sparkle(int index)
    {
        // The remainder is taken before the sum, so sizes run from 26 to 47: index 3 gives 26 + 21
        // = 47, and index 4 gives 26 + 28 % 22 = 32.
        float size = 26 + index * 7 % 22;
        return Picture("Sparkle", Place.Around(30 + index * 53, 990, size, size), index % 2 == 0 ? "icons/heart" : "icons/star")
            .Configure(sparkle => (sparkle.Color, sparkle.Highlight) = (Color.White.WithAlpha(0.55f), 1));
    }

    private void Dress(HouseSpot spot)
    {
        backdrop.Sprite = new Shape(spot.Tone.Top.Lighter(0.15f)) { FillBottom = spot.Tone.Tint };
        picture.Sprite = spot.Picture;
        (title.Value, title.Style, tip.Value) = (spot.Title, Fonts.On(spot.Tone, 40), spot.Tip);
        // A rewarded video gets the clock, the hint and the progress bar; an interstitial gets the
        // continue button instead.
        videoParts.SetActive(ads.OnScreen == AdUnit.RewardedVideo);
        continueButton.SetActive(ads.OnScreen == AdUnit.Interstitial);
    }

    private void Play(float time)
    {
        // The picture grows from half to full size in the first half second, and Min holds it
        // there afterwards. OutBack overshoots and float.Lerp does not clamp, so it is briefly
        // larger than full size.
        picture.Rect.Scale = new Vector2(float.Lerp(0.5f, 1, Ease.OutBack(MathF.Min(time / 0.5f, 1))));
        picture.Rect.Rotation = 5 * MathF.Sin(time * 2.2f);
        picture.Rect.Shift = new Vector2(0, 7 * MathF.Sin(time * 3.1f));
        halo.Rect.Scale = new Vector2(1 + 0.04f * MathF.Sin(time * 2.6f));
        // Sparkles climb from 990 and wrap after 1020, each with its own start and speed. Sparkle
        // 3 starts 1191 % 1020 = 171 up and rises 60 + 111 % 50 = 71 a second, so after ten
        // seconds it is 1901 % 1020 = 881 up.
        for (int i = 0; i < sparkles.Length; i++)
            sparkles[i].Rect.Shift = new Vector2(14 * MathF.Sin(time * 1.5f + i), -((i * 397 + time * (60 + i * 37 % 50)) % 1020));

        progress.FillAmount = time / HouseAds.VideoSeconds;
        ring.FillAmount = 1 - progress.FillAmount;
        // Rounding up keeps a 1 on the dial while 0.2 seconds remain, so 0 appears when the time
        // is really over. Max stops the count from going negative.
        int secondsLeft = (int)MathF.Ceiling(MathF.Max(0, HouseAds.VideoSeconds - time));
        if (secondsLeft != secondsShown)
            countdown.Value = (secondsShown = secondsLeft).ToString();
    }
}
