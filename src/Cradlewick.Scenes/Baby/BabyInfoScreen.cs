/*
 * Lays out the baby information panel as a modal frame and wires its parts into a BabyInfoPanel
 * component. Build first makes the parts that are needed in more than one place, then nests them
 * in the window, with two measure tiles and a comparison tile below. The helpers return what they
 * built and pass out the label whose text will change. Sizes and gaps are plain numbers that have
 * to agree across the helpers.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Platform.Particles;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Baby;

/// <summary>The information panel: the baby in its bubble among the growth figures, the week's fact, and its size below.</summary>
internal static class BabyInfoScreen
{
    private const float Margin = 16;
    private const float WindowTop = 48;
    private const float FactHeight = 104;
    /// <summary>
    /// 48 + 500 + 12 = 560. The tiles hang from this line, and the frame's height adds 156 to it,
    /// which makes 716.
    /// </summary>
    private const float SizesTop = WindowTop + WindowHeight + 12;
    private const float WindowWidth = 468;
    private const float WindowHeight = 500;

    private static readonly Shape Dusk = new(Color.Hex(0x7A58C9), 24) { FillBottom = Color.Hex(0xE98BB6) };

    public static BabyInfoPanel Build(RenderTexture closeUp)
    {
        var sparkles = Kit.Node("PsSystem").Add(Sparkles());
        var parts = GrowthLabels.Build(out var growth);
        var view = Kit.Node("View", Place.Row(44, 340)).With(
            Kit.Picture("Glow", Place.Center(400, 400), "baby/bubble").Breathing(1.025f, 4),
            Kit.Picture("CloseUp", Place.Center(closeUp.Width, closeUp.Height), closeUp),
            parts);
        // Fact takes the view because its clips move the view along with the card.
        var fact = Fact(view, out var infoText);
        var infoButton = Kit.Button("InfoButton", Place.TopRight(12, 10, 44, 44), Theme.Card(Shape.Round), null, Icon("baby/bulb", 6));
        // The pictures fill the same square, so they all start hidden. They and sizesTextData both
        // follow the order of SizeComparisons.Names, so one index fits both.
        SceneObject[] pictures = [.. SizeComparisons.Names.Select(name => Icon($"sizes/{name}", 4).Hidden().SceneObject)];

        // Inside the window the sparkles come first, to drift behind the baby, and the week, fact
        // and button lie in front of it.
        var frame = new ModalFrame("BabyInfoPanel", "babyInfo.title", SizesTop + 156, width: WindowWidth + 2 * Margin).Holding(
            Kit.Picture("Window", Place.Row(WindowTop, WindowHeight, Margin), Dusk)
                .With(sparkles, view, Week(out var week), fact, infoButton),
            Measure("HeightText", SizesTop, "baby/ruler", "babySize.length", "babySize.mmUnits", out var height),
            Measure("WeightText", SizesTop + 71, "baby/scales", "babySize.weight", "babySize.gramUnits", out var weight),
            Comparison(pictures, out var sizeLike));

        // infoTextData begins with week 1, so week 7 is at index 6, under the key
        // babyFacts.week07.
        return frame.SceneObject.And(growth).Add(new BabyInfoPanel
        {
            closePanelButton = frame.AddCloseButton("CloseBabyInfoButton"),
            infoButton = infoButton,
            infoText = infoText,
            weightText = weight,
            heightText = height,
            currentWeekNumText = week,
            sizeLikeText = sizeLike,
            partsInfo = parts,
            psSystem = sparkles,
            infoTextData = [.. Enumerable.Range(1, Balance.Weeks).Select(number => new LanguageData($"babyFacts.week{number:00}"))],
            sizeLikeWeekSetting = SizeComparisons.ByWeek,
            sizesTextData = [.. SizeComparisons.Names.Select(name => new LanguageData($"babySizeLike.{name}"))],
            sizeLikeImages = pictures,
        });
    }

    private static Image Icon(string art, float inset) => Kit.Picture("Icon", Place.Fill(inset), art);

    private static Image Week(out Text number) => Kit.Picture("Week", Place.At(12, 12, 132, 38), Theme.Pill(Color.White)).With(
        Kit.Caption("Word", Place.Fill(10, 2, 42, 2), Fonts.Title(16), "inPanels.weekWord"),
        Kit.Picture("Disc", Place.Right(3, 38, 32), Tone.Hearts.Gradient(Shape.Round))
            .With(number = Kit.Label("CurrentWeekNumText", Place.Full, Fonts.On(Tone.Hearts, 18))));

    // While the fact is folded away, the baby floats down into the room it leaves.
    private static SceneObject Fact(SceneObject view, out Text text)
    {
        // The view spans 44 to 384 of the window and the card 386 to 490, so they just clear each
        // other. Dropped by 46, the view reaches down to 430.
        const float Drop = 46;
        var paper = Kit.Picture("Paper", Place.Full, new Shape(Color.White.WithAlpha(0.94f), 18));
        text = Kit.Label("InfoText", Place.Fill(16, 6, 16, 6), Fonts.Prose(18));
        var card = Kit.Node("Fact", Place.BottomRow(10, FactHeight, 10)).With(paper, text);
        // The closing clip has to start from the values the opening one ends on, or the parts
        // would jump. Through opposite easing the text comes in behind the paper and leaves ahead
        // of it.
        Motion.ShowAndHide(
            text,
            "IsOpen",
            Clip.Once(0.25f).Alpha(text, Ease.In, 0.02f, 1).Alpha(paper, Ease.Out, 0, 1).ScaleY(card, Ease.OutBack, 0.4f, 1)
                .ShiftY(view, Ease.Out, Drop, 0),
            Clip.Once(0.25f).Alpha(text, Ease.Out, 1, 0).Alpha(paper, Ease.In, 1, 0).ScaleY(card, Ease.In, 1, 0.4f)
                .ShiftY(view, Ease.InOut, 0, Drop),
            shieldsWhileClosing: false);
        return card;
    }

    /// <summary>
    /// The value is right-aligned and ends at 56 + 68 = 124, and the unit starts at 129, so the
    /// number stays beside its unit whatever its length.
    /// </summary>
    private static Image Measure(string name, float y, string art, string captionKey, string unitKey, out Text value) =>
        Kit.Picture($"{name}Tile", Place.At(Margin, y, 180, 63), new Shape(Theme.Sheet, 18)).With(
            Kit.Picture("Icon", Place.Left(9, 44, 44), art),
            Kit.Caption("Caption", Place.At(60, 6, 112, 20), Fonts.Muted(14), captionKey),
            value = Kit.Label(name, Place.At(56, 25, 68, 32), Fonts.Title(24).Right()),
            Kit.Caption("Unit", Place.At(129, 31, 44, 26), Fonts.Muted(15).Left(), unitKey));

    /// <summary>
    /// The width leaves 180 for a measure tile and 8 for the gap. The height of 134 matches two
    /// tiles of 63 set 71 apart. Bobbing is on the shared node, so it moves whichever picture is
    /// shown.
    /// </summary>
    private static Image Comparison(SceneObject[] pictures, out Text name) =>
        Kit.Picture("SizeLike", Place.TopRight(Margin, SizesTop, WindowWidth - 188, 134), new Shape(Tone.Video.Tint, 18)).With(
            Kit.Node("SizeLikeImages", Place.Left(8, 112, 112)).With(pictures).Bobbing(3),
            Kit.Caption("Caption", Place.At(122, 21, 150, 42), Fonts.Muted(15), "babySize.lengthDes"),
            name = Kit.Label("SizeLikeText", Place.At(122, 65, 150, 58), Fonts.Title(20).Top()));

    /// <summary>
    /// At 12 a second, each living 3 seconds, about 36 are alive at once. Size goes from 0 to full
    /// at half the life and back to 0. The fastest covers 48 in y, so one born at 50 ends at 2.
    /// </summary>
    private static ParticleSystem Sparkles() => new(Art.Get("baby/twinkle"))
    {
        EmissionsPerSecond = 12,
        SizeOverLife = age => MathF.Sin(age * MathF.PI),
        Emitter = () => new Particle
        {
            Position = new Vector3(Rng.Range(24, WindowWidth - 24), Rng.Range(50, WindowHeight - FactHeight), 0),
            Velocity = new Vector3(Rng.Range(-4f, 4), Rng.Range(-16f, -6), 0),
            StartLifetime = 3,
            RemainingLifetime = 3,
            StartSize = Rng.Range(8f, 22),
        },
    };
}
