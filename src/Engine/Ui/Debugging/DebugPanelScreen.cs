/*
 * Builds the testers' panel on an overlay that starts inactive: a fixed header, then a scrolling
 * column with a heading and a grid for each category. Each call makes a new screen from the
 * entries as they stand and returns it, so the caller can destroy it.
 */
namespace Mosswood.Engine;

static class DebugPanelScreen
{
    const float HeaderHeight = 96, Margin = 36;

    public static SceneObject Open(List<DebugEntry> entries)
    {
        var screen = DebugLook.NewScreen("Debug Panel", DebugLook.Order);
        var card = screen.AddCard((930, 690));
        var header = card.AddRect("Header").AlongEdge(Anchor.Top, HeaderHeight);
        header.AddText("Debug panel", 38, DebugLook.Ink, bold: true, alignment: Anchor.Left).Stretched(left: Margin);
        header.AddKey("Close", DebugPanel.Hide, (130, 56), color: DebugLook.Berry)
            .Pinned(Anchor.Right, (-Margin, 0), pivot: Anchor.Right);

        var list = card.AddScrollView().Stretched(top: HeaderHeight, bottom: 20).Content;
        list.AsColumn(spacing: 14, new(Margin, 0, Margin, 16)).FittingHeight();
        // Categories appear in the order of their first entries. OrderBy is stable, so equal
        // priorities keep the order in which they were added.
        foreach (var category in entries.GroupBy(entry => entry.Category))
        {
            list.AddText(category.Key, 24, DebugLook.Leaf, bold: true, alignment: Anchor.Left);
            var grid = list.AddRect(category.Key);
            grid.Add(new GridLayout { CellSize = DebugEntry.CellSize, Spacing = new(14), Padding = new(0, 0, 0, 10) });
            foreach (var entry in category.OrderBy(entry => entry.SortPriority))
                entry.Build(grid);
        }
        screen.SetActive(true);
        return screen;
    }
}
