using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>
/// A table of how far a trunk reaches from its upright axis, slim and at full term, that is quick enough to ask every frame.
/// </summary>
internal sealed class Girth
{
    private const float Bottom = 0.5f;
    private const float RowHeight = 0.02f;
    private const int Rows = 32;
    private const int Columns = 17;
    private const float ColumnAngle = MathF.PI / (Columns - 1);

    private readonly Vector2[,] radii = new Vector2[Rows, Columns];

    public Girth(Form slim, Form round)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var axis = Vector3.UnitY * (Bottom + row * RowHeight);
                var outwards = new Vector3(MathF.Sin(column * ColumnAngle), 0, MathF.Cos(column * ColumnAngle));
                radii[row, column] = new(
                    Vector3.Distance(axis, slim.Exit(axis, outwards)), Vector3.Distance(axis, round.Exit(axis, outwards)));
            }
        }
    }

    /// <summary>
    /// The level way from the axis to a point, how far beyond the trunk the point lies that way, and the trunk's normal there.
    /// </summary>
    public (Vector3 Outwards, float Gap, Vector3 Normal) Beside(Vector3 point, float belly)
    {
        const float Reach = 0.025f;
        var outwards = Vector3.Normalize(point with { Y = 0 });
        float gap = Gap(point, belly);
        var surface = point - outwards * gap;
        var slope = new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
        return (outwards, gap, Vector3.Normalize(slope));

        float Slope(Vector3 axis) => Gap(surface + axis * Reach, belly) - Gap(surface - axis * Reach, belly);
    }

    private float Gap(Vector3 point, float belly)
    {
        float y = Math.Clamp((point.Y - Bottom) / RowHeight, 0, Rows - 1.001f);
        float around = MathF.Min(MathF.Atan2(MathF.Abs(point.X), point.Z) / ColumnAngle, Columns - 1.001f);
        var (row, column) = ((int)y, (int)around);
        var radius = Vector2.Lerp(
            Vector2.Lerp(radii[row, column], radii[row, column + 1], around - column),
            Vector2.Lerp(radii[row + 1, column], radii[row + 1, column + 1], around - column),
            y - row);
        return (point with { Y = 0 }).Length() - float.Lerp(radius.X, radius.Y, belly);
    }
}
