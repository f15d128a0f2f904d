using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Baby;

/// <summary>The labels on both sides of the bubble that say how ready for the birth each part of the baby is.</summary>
internal static class GrowthLabels
{
    private const int PerSide = 3;

    private static readonly Part[] Parts =
    [
        new("brain", Begins: 5, Half: 27, Ready: 40),
        new("heart", Begins: 5, Half: 10, Ready: 34),
        new("lungs", Begins: 6, Half: 26, Ready: 39),
        new("eyes", Begins: 6, Half: 18, Ready: 36),
        new("hands", Begins: 6, Half: 12, Ready: 34),
        new("bones", Begins: 8, Half: 22, Ready: 40),
    ];

    public static SceneObject Build(out EmbrionInfoManager manager)
    {
        manager = new EmbrionInfoManager { infos = [.. Parts.Select(Label)] };
        return Kit.Node("PartsInfo").With(manager.infos);
    }

    private static EmbrionPartInfo Label(Part part, int index)
    {
        float y = 24 + index % PerSide * 102;
        var place = index < PerSide ? Place.At(10, y, 68, 92) : Place.TopRight(10, y, 68, 92);
        var percent = Kit.Label("ProgressText", Place.Row(65, 22, 2), Fonts.Title(17).In(Tone.Hearts.Bottom));
        return Kit.Picture($"Part-{part.Name}", place, new Shape(Color.White.WithAlpha(0.94f), 18))
            .With(
                Kit.Picture("Icon", Place.Top(6, 42, 42), $"baby/{part.Name}"),
                Kit.Caption("Caption", Place.Row(48, 18, 2), Fonts.Prose(13), $"babyParts.{part.Name}"),
                percent)
            .SceneObject.Add(new EmbrionPartInfo
            {
                progressText = percent,
                progressWeek = [.. Enumerable.Range(1, Balance.Weeks).Select(part.PercentIn)],
            });
    }

    /// <summary>A part of the body, with the weeks in which it begins to form, is half grown and is ready.</summary>
    private sealed record Part(string Name, int Begins, int Half, int Ready)
    {
        public float PercentIn(int week) => MathF.Round(50 * (Share(week, Begins - 1, Half) + Share(week, Half, Ready)));

        private static float Share(int week, int from, int to) => Math.Clamp((float)(week - from) / (to - from), 0, 1);
    }
}
