/*
 * Checks the sizes and places that columns, rows and grids give their children. Layout happens in
 * a frame, so each test changes something, steps the host and then compares numbers that follow
 * from paddings, spacings and requests.
 */
namespace Mosswood.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_column_follows_its_texts_and_its_children_once_a_frame()
    {
        var column = Root.AddRect("Column", size: (220, 0)).AsColumn(spacing: 5, new(10)).FittingHeight().Get<UiRect>();
        var text = column.AddParagraph("000", 100, Color.Black);
        var footer = column.AddRect("Footer", size: (1, 45));
        Host.Step();
        // Padding 10 + text 130 + spacing 5 + footer 45 + padding 10 = 200.
        Assert.Equal(200, column.Height, 0.01);

        text.Text = "000 000";
        // The new text needs a second line in the 200 units between the paddings, but the height
        // waits for the next frame; then 130 more gives 330.
        Assert.Equal(200, column.Height, 0.01);
        Host.Step();
        Assert.Equal(330, column.Height, 0.01);
        Assert.Equal(new(512, 384 - 165 + 10 + 22.5f), footer.Get<UiRect>().ScreenCenter);

        footer.SetActive(false);
        Host.Step();
        // A hidden child gives up its spacing as well: 10 + 260 + 10.
        Assert.Equal(280, column.Height, 0.01);
    }

    /// <summary>
    /// At 500 the spare 200 beyond the preferred 200 and 100 goes to the flexible child alone. At
    /// 200, halfway between the minimums' sum of 100 and the preferred 300, each child gets
    /// halfway: 150 and 50.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 300)]
    [InlineData(200, 150, 50)]
    public void A_row_shares_out_spare_room_and_squeezes_towards_the_minimums(float width, float first, float second)
    {
        var row = Root.AddRect("Row", size: (width, 50)).Add<StackLayout>();
        var fixedOne = row.AddRect("Fixed").Add(new SizeRequest { MinSize = new(100), PreferredSize = new(200) });
        var flexible = row.AddRect("Flexible").Add(new SizeRequest { PreferredSize = new(100), FlexibleSize = new(1) });
        Host.Step();
        Assert.Equal((first, second, first), (fixedOne.Rect.Width, flexible.Rect.Width, flexible.Rect.OffsetMin.X));
    }

    /// <summary>
    /// Cells of 100 with gaps of 10 have centres at 50, 160 and 270. A width of 320 holds three
    /// columns, so the fifth cell is second in the second row. With two fixed columns from the
    /// right it starts the third row; with two fixed rows from below it starts the third column.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, Axis.Horizontal, GridCorner.UpperLeft, 160, -160)]
    [InlineData(GridConstraint.FixedColumnCount, Axis.Horizontal, GridCorner.UpperRight, 160, -270)]
    [InlineData(GridConstraint.FixedRowCount, Axis.Vertical, GridCorner.LowerLeft, 270, -160)]
    public void A_grid_places_its_fifth_cell(GridConstraint constraint, Axis axis, GridCorner corner, float x, float y)
    {
        var grid = Root.AddRect("Grid", size: (320, 400))
            .Add(new GridLayout { Spacing = new(10), Constraint = constraint, StartAxis = axis, StartCorner = corner });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell")).ToList();
        Host.Step();
        Assert.Equal(new(x, y), cells[4].Get<UiRect>().AnchoredPosition);
    }
}
