/*
 * Derives each child's column and row from its index in the list that LayoutGroup passes in.
 */
namespace Cradlewick.Platform;

/// <summary>Sets the children in rows of equal cells, centred across the object.</summary>
public sealed class GridLayout(int columns, float cellWidth, float cellHeight) : LayoutGroup
{
    protected override void Arrange(List<RectTransform> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            // Offset from the middle: three columns of 100 with spacing 10 give -110, 0 and 110.
            float across = (i % columns - (columns - 1) / 2f) * (cellWidth + Spacing);
            items[i].Place = Place.Top(Padding + i / columns * (cellHeight + Spacing), cellWidth, cellHeight, across);
        }

        // Rounds up: 7 items in 3 columns take 3 rows.
        int rows = (items.Count + columns - 1) / columns;
        Fit((int)Axis.Vertical, 2 * Padding + rows * cellHeight + Spacing * Math.Max(0, rows - 1));
    }
}
