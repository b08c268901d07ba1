/*
 * Measures and places children in a grid of equal cells, filled line by line from a chosen corner.
 * CalculateLayout in the base class collects the children and calls MeasureChildren, and SetLayout
 * then places them. The horizontal pass has to come first, because a flexible grid derives its
 * columns, and from them its height, from the settled width. Capacity and LinesOf do the counting
 * for both measuring and placing.
 */
namespace Mosswood.Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, line after line.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; }

    /// <summary>The direction in which a line runs.</summary>
    public Axis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    public override void SetLayout(Axis axis)
    {
        if (Children.Count == 0)
            return;

        // Rows cannot be counted until the height is settled, so the horizontal pass only sets the widths.
        if (axis == Axis.Horizontal)
            foreach (var child in Children)
                PlaceChild(child, axis, 0, CellSize.X);
        else
            PlaceCells();
    }

    /// <summary>How many places a line of so many cells is aligned and mirrored as having.</summary>
    protected virtual int PlacesInLine(int cells, int cellsInFullLine) => cellsInFullLine;

    /// <summary>The size of so many cells side by side.</summary>
    float Extent(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);

    protected override LayoutSize MeasureChildren(Axis axis)
    {
        if (Constraint != GridConstraint.Flexible)
            return new(Extent(axis, Capacity(axis)), Extent(axis, Capacity(axis)));
        // A flexible grid needs at least one column and prefers a roughly square shape: 10
        // children ask for 4 columns.
        if (axis == Axis.Horizontal)
            return new(CellSize.X, Extent(axis, (int)MathF.Ceiling(MathF.Sqrt(Children.Count))));
        var height = Extent(axis, LinesOf(Capacity(Axis.Horizontal)));
        return new(height, height);
    }

    /// <summary>
    /// Division rounded up: 7 children in lines of 3 make 3 lines.
    /// </summary>
    int LinesOf(int cellsInLine) => Children.Count == 0 ? 0 : (Children.Count - 1) / cellsInLine + 1;

    /// <summary>
    /// How many cells go along an axis. A fixed count holds for its own axis, and the other follows
    /// from the children: 7 children in 3 fixed columns give 3 rows. A flexible grid takes what
    /// fits, but at least one.
    /// </summary>
    int Capacity(Axis axis)
    {
        var (count, step) = (Math.Max(1, ConstraintCount), (CellSize + Spacing).Along(axis));
        if (Constraint != GridConstraint.Flexible)
            return Constraint == GridConstraint.FixedColumnCount == (axis == Axis.Horizontal) ? count : Math.Max(1, LinesOf(count));
        // The last cell needs no gap after it, so one spacing is added to the room: (320 + 10) /
        // 110 gives 3. The small extra keeps a rounding error from losing a cell that just fits. A
        // step of zero or less sets no limit.
        return step <= 0 ? int.MaxValue : Math.Max(1, (int)((InnerSize(axis) + Spacing.Along(axis) + 0.001f) / step));
    }

    void PlaceCells()
    {
        var across = StartAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var perLine = Math.Min(Capacity(StartAxis), Children.Count);
        // Only the lines that fit count for the alignment; later ones are still placed, beyond the
        // block.
        var lines = Math.Min(Capacity(across), LinesOf(perLine));
        for (var i = 0; i < Children.Count; i++)
        {
            var (line, cell) = Math.DivRem(i, perLine);
            Place(Children[i], StartAxis, cell, PlacesInLine(Math.Min(perLine, Children.Count - line * perLine), perLine));
            Place(Children[i], across, line, lines);
        }
    }

    void Place(UiRect child, Axis axis, int index, int count)
    {
        // A reversed axis mirrors the index within the count: in a line of 3 places, cell 0 goes
        // to place 2. A short last line therefore starts at the same side as the full ones.
        var isReversed = axis == Axis.Horizontal
            ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
            : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var (start, steps) = (StartOffset(axis, Extent(axis, count)), isReversed ? count - 1 - index : index);
        PlaceChild(child, axis, start + (CellSize + Spacing).Along(axis) * steps, CellSize.Along(axis));
    }
}
