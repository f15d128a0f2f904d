namespace Cradlewick.Playtest.Benchmarks;

/// <summary>What the program costs while the player keeps playing: tapping, buying and turning the nursery's camera.</summary>
internal static class InUseBench
{
    // A browser idle game, measured on the same machine while its player bought once a second.
    private const double Most = 0.52;

    // A second more than is measured, which is left out.
    private static readonly int Seconds = (int)Player.Sample.TotalSeconds + 2;

    public static IEnumerable<Figure> Figures(Player player, RealProgram program, GameHarness rehearsal)
    {
        var heart = PointOn(rehearsal, "EnergyEarnButton");
        double tapping = player.CoresWhile(program.Click(heart, Seconds * 10, millisecondsApart: 100));
        yield return new("Tapping ten times a second on the main screen", tapping, 0, Most, "cores");

        var row = rehearsal.PointOn(rehearsal.BuyCheapestButton())!.Value;
        double buying = player.CoresWhile(program.Click(row, Seconds, millisecondsApart: 1000));
        for (int second = 0; second < Seconds; second++)
        {
            rehearsal.ClickAt(row);
            rehearsal.Wait(1);
        }

        yield return new("Buying once a second in the upgrade list", buying, 0, Most, "cores");

        player.Click("OpenRoomUpgradeModeButton");
        player.Click("RoomItemPanel2/PreviewButton");
        var studio = PointOn(rehearsal, "DecorPreview/DragArea");
        double turning = player.CoresWhile(program.Drag(studio, Swing(studio)));
        yield return new("Turning the nursery's camera", turning, 0, Most, "cores");
        player.Click("DecorPreview/CloseButton");
        player.Click("BackToMainScreenButton");
    }

    private static Vector2 PointOn(GameHarness rehearsal, string name) =>
        rehearsal.PointOn(rehearsal.Find(name)) ?? throw new PlaytestException($"{name} cannot be clicked.");

    /// <summary>The pointer swung from side to side, a point a frame, a swing a second.</summary>
    private static IEnumerable<Vector2> Swing(Vector2 middle)
    {
        for (int frame = 0; frame < Seconds * 60; frame++)
            yield return middle + new Vector2(120 * MathF.Sin(frame * MathF.Tau / 60), 0);
    }
}
