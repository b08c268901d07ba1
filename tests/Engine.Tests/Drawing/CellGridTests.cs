/*
 * Fills and empties a CellGrid to check the rooms it hands out. The first test asks for mixed
 * sizes until the whole area is used up, the second gives rooms back and takes them anew.
 */
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public class CellGridTests
{
    [Fact]
    public void Room_is_given_out_without_overlap_until_none_is_left()
    {
        var grid = new CellGrid(new(1024, 1024));
        List<SKRectI> taken = [];
        SKSizeI[] sizes = [new(512, 256), new(33, 250), new(1, 1), new(200, 31), new(512, 256), new(100, 100)];
        // Asks for far more than the grid holds. A size that gets null is skipped, not taken as
        // the end, because a smaller one may still fit.
        foreach (var size in Enumerable.Repeat(sizes, 300).SelectMany(all => all))
        {
            if (grid.Take(size) is not { } room)
                continue;
            Assert.True(room.Width >= size.Width && room.Height >= size.Height && room.Width - size.Width < 32 && room.Height - size.Height < 32);
            Assert.True(SKRectI.Create(1024, 1024).Contains(room));
            Assert.DoesNotContain(taken, other => other.IntersectsWith(room));
            taken.Add(room);
        }
        // The rooms lie inside the grid and don't overlap, so an equal area means that no pixel is
        // left over.
        Assert.Equal(1024 * 1024, taken.Sum(room => room.Width * room.Height));
        Assert.Null(grid.Take(new(1, 1)));
    }

    [Fact]
    public void Room_that_is_given_back_is_given_out_again()
    {
        var grid = new CellGrid(new(1024, 512));
        var rooms = Enumerable.Range(0, 4).Select(_ => grid.Take(new(512, 256))!.Value).ToArray();
        Assert.Equal(new SKRectI(512, 256, 1024, 512), rooms[3]);
        Assert.Null(grid.Take(new(8, 8)));
        Assert.Null(new CellGrid(new(512, 512)).Take(new(513, 8)));

        grid.Give(rooms[1]);
        // The 40 x 10 request gets a 64 x 16 room in the corner of the one given back, which rules
        // out a second 512 x 256 there.
        Assert.Equal(new SKRectI(512, 0, 576, 16), grid.Take(new(40, 10)));
        Assert.Null(grid.Take(new(512, 256)));
        Array.ForEach([rooms[0], rooms[2], rooms[3], new(512, 0, 576, 16)], grid.Give);
        Assert.True(grid.IsEmpty);
        Assert.Equal(rooms[0], grid.Take(new(512, 256)));
    }
}
