namespace Exts;

/// <summary>A grid whose last, incomplete line is aligned by its own length: with centred children, under the middle.</summary>
public class GridLayoutCentered : GridLayout
{
    public override void SetLayout(Axis axis) => SetCellsAlongAxis((int)axis);

    public void SetLayoutHorizontal() => SetLayout(Axis.Horizontal);

    public void SetLayoutVertical() => SetLayout(Axis.Vertical);

    /// <summary>0 sizes the cells, 1 places them.</summary>
    public void SetCellsAlongAxis(int axis) => base.SetLayout((Axis)axis);

    protected override int PlacesInLine(int cells, int cellsInFullLine) => cells;
}
