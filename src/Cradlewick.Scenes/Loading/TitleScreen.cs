using Cradlewick.Game.Data.Localization;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Loading;

/// <summary>The picture of the loading scene: a cradle rocking on the clouds under a sleeping moon, the title and the bar.</summary>
internal static class TitleScreen
{
    private const int SortingOrder = 30;

    /// <summary>From here the bar fills in 0.9 seconds, which is how long the title stays: long enough to read, and about what
    /// the game and its heroine take to be ready behind it.</summary>
    private const float FirstFill = 0.85f;

    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(52, 58, 34), (474, 46, 44), (300, 36, 24), (64, 300, 46), (484, 268, 30), (130, 392, 26), (468, 452, 38), (44, 540, 26)];

    private static readonly (float X, float Y, float Size, float Tilt)[] Hearts =
        [(66, 660, 44, -14), (104, 548, 28, 10), (468, 620, 50, 14), (430, 556, 26, -10), (502, 700, 28, 8)];

    /// <param name="progress">What <see cref="Progress"/> built; it shows once loading has begun.</param>
    public static SceneObject Build(ISceneNode progress) =>
        Kit.Node("TitleScreen").And(new Canvas { SortingOrder = SortingOrder }).And(new LanguageLocalizationLoading()).With(
            Kit.Picture("Sky", Place.Full, "title/sky").Configure(sky => sky.RaycastTarget = true),
            Stars(),
            Kit.Picture("Moon", Place.At(168, 236, 260, 290), "title/moon").Swinging(degrees: 2, seconds: 5, pivotY: 0.05f),
            Cradle(Place.Top(506, 320, 280)),
            Kit.Node("Hearts").With(Hearts.Select(Heart)),
            Clouds(),
            Title(),
            progress);

    /// <summary>The bar with its caption, on the object that will carry the loading manager.</summary>
    public static SceneObject Progress(out Image bar)
    {
        var track = Kit.Bar("ProgressBar", Place.Fill(5), Tone.Hearts, out bar);
        bar.FillAmount = FirstFill;
        return Kit.Node("LoadingManager").With(
            Kit.Card("Frame", Place.Bottom(88, 360, 34), Shape.Round).With(track),
            Kit.Caption("LoadingText", Place.Bottom(46, 440, 30), Fonts.Muted(18), "loading.loading"));
    }

    public static SceneObject Stars() => Kit.Node("Sparkles").With(Sparkles.Select(Sparkle));

    public static Image Clouds() => Kit.Picture("Clouds", Place.BottomRow(-24, 240), "title/clouds");

    public static Image Cradle(Place place) =>
        Kit.Picture("Cradle", place, "title/cradle").Swinging(degrees: -4, seconds: 2.6f, pivotY: 0.92f);

    private static SceneObject Title() => Kit.Node("Title", Place.Row(70, 160)).With(
        Kit.Caption("TitleShadow", Place.Row(7, 100, 20), Lettering(Tone.Navigation.Edge.Darker(0.6f)), "gameName.titleFirst")
            .Configure(shadow => (shadow.Color, shadow.MayOverlap) = (shadow.Style.Outline, true)),
        Kit.Caption("TitleFirst", Place.Row(0, 100, 20), Lettering(Tone.Hearts.Bottom), "gameName.titleFirst"),
        Kit.Stack("Subtitle", Place.Row(104, 44), Axis.Horizontal, spacing: 2, alignment: 0.5f).With(
            Word("TitleSecond", Tone.Video.Top, "gameName.titleSecond"),
            Word("TitleThird", Tone.Navigation.Tint, "gameName.titleThird")));

    // As wide as its text, so that the words are centred together in every language.
    private static Text Word(string name, Color color, string textKey) =>
        Kit.Caption(name, Place.Full, Fonts.Title(27).In(color), textKey)
            .Configure(word => word.Rect.Place = Place.Left(0, word.LayoutIn(Canvas.ScreenSize).Runs.Sum(run => run.Bounds.Width) + 8, 44));

    private static TextStyle Lettering(Color outline) => Fonts.Title(72).In(Color.White).Outlined(outline);

    private static ISceneNode Sparkle((float X, float Y, float Size) at, int index) =>
        Kit.Picture("Sparkle", Place.Around(at.X, at.Y, at.Size, at.Size), "title/sparkle")
            .Breathing(index % 2 == 0 ? 1.4f : 0.55f, 1.3f + 0.17f * index);

    private static ISceneNode Heart((float X, float Y, float Size, float Tilt) at, int index) =>
        Kit.Picture("Heart", Place.Around(at.X, at.Y, at.Size, at.Size), "title/heart")
            .Configure(heart => heart.Rect.Rotation = at.Tilt)
            .Bobbing(16, 2.2f + 0.35f * index);

    private static Image Swinging(this Image picture, float degrees, float seconds, float pivotY)
    {
        picture.Rect.Pivot = new Vector2(0.5f, pivotY);
        return picture.Looping(Clip.Loop(seconds).Rotate(picture, Ease.InOut, degrees, -degrees, degrees));
    }
}
