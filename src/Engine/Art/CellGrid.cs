using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// Room in a rectangle, given out in whole cells of a 32 by 32 grid: the first free place from the top left that
/// fits. Room that is given back is given out again.
/// </summary>
sealed class CellGrid(SKSizeI size)
{
    const int Cells = 32;

    // One mask for each row of cells, of those that are taken.
    readonly uint[] _taken = new uint[Cells];
    readonly SKSizeI _cell = new(size.Width / Cells, size.Height / Cells);

    public bool IsEmpty => !_taken.AsSpan().ContainsAnyExcept(0u);

    public SKRectI? Take(SKSizeI size)
    {
        var (columns, rows) = (CellsFor(size.Width, _cell.Width), CellsFor(size.Height, _cell.Height));
        if (columns > Cells || rows > Cells)
            return null;
        var mask = columns == Cells ? uint.MaxValue : (1u << columns) - 1;
        for (var top = 0; top + rows <= Cells; top++)
            for (var left = 0; left + columns <= Cells; left++)
                if (IsFree(top, rows, mask << left))
                {
                    Mark(top, rows, mask << left, taken: true);
                    return SKRectI.Create(left * _cell.Width, top * _cell.Height, columns * _cell.Width, rows * _cell.Height);
                }
        return null;
    }

    public void Give(SKRectI room)
    {
        var (columns, rows) = (room.Width / _cell.Width, room.Height / _cell.Height);
        var mask = columns == Cells ? uint.MaxValue : (1u << columns) - 1;
        Mark(room.Top / _cell.Height, rows, mask << (room.Left / _cell.Width), taken: false);
    }

    static int CellsFor(int pixels, int cell) => (pixels + cell - 1) / cell;

    bool IsFree(int top, int rows, uint mask)
    {
        for (var row = top; row < top + rows; row++)
            if ((_taken[row] & mask) != 0)
                return false;
        return true;
    }

    void Mark(int top, int rows, uint mask, bool taken)
    {
        for (var row = top; row < top + rows; row++)
            _taken[row] = taken ? _taken[row] | mask : _taken[row] & ~mask;
    }
}
