using Cradlewick.Game.Data;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Baby;

/// <summary>One look of the unborn baby, from the week in which it is first shown.</summary>
internal sealed record EmbryoStage(int FromWeek, EmbryoMotion Motion, Action<MeshBuilder> Model)
{
    // The block's portrait is 76 pixels across in a window of the game's own size: triangles three times as large are still under
    // a pixel and a half there.
    public Mesh Mesh { get; } = MeshBuilder.Lazy(Model, simplerBy: 3);

    /// <summary>From the third month it looks like a baby, and has its mother's skin.</summary>
    public bool TakesAfterMother => FromWeek >= 9;
}

/// <summary>The unborn baby from one cell to the day of its birth. Every model faces +z and fits a ball of radius 1.</summary>
internal static class EmbryoStages
{
    public static readonly EmbryoStage[] All =
    [
        new(1, EmbryoMotion.Drift, EarlyEmbryo.Cell),
        new(3, EmbryoMotion.Drift, EarlyEmbryo.Cluster),
        new(5, EmbryoMotion.Drift, m => EarlyEmbryo.Bean(m.Scaled(0.86f), buds: 0)),
        new(7, EmbryoMotion.Rock, m => EarlyEmbryo.Bean(m.Scaled(0.95f), buds: 1)),
        new(9, EmbryoMotion.Rock, m => new CurledBaby(0).Model(m.Scaled(0.86f))),
        new(13, EmbryoMotion.Rock, m => new CurledBaby(0.25f).Model(m.Scaled(0.89f))),
        new(18, EmbryoMotion.Kick, m => new CurledBaby(0.45f) { SucksThumb = true }.Model(m.Scaled(0.92f))),
        new(24, EmbryoMotion.Kick, m => new CurledBaby(0.65f).Model(m.Scaled(0.95f))),
        new(30, EmbryoMotion.Kick, m => new CurledBaby(0.82f) { SucksThumb = true }.Model(m.Scaled(0.98f))),
        new(36, EmbryoMotion.Kick, m => new CurledBaby(1).Model(m)),
    ];

    /// <summary>By week index, the index of the stage.</summary>
    public static int[] ByWeek => [.. Enumerable.Range(1, Balance.Weeks).Select(week => All.Count(stage => stage.FromWeek <= week) - 1)];
}
