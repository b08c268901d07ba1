/*
 * Turns a centre into a corner: centre (5, 5) with size (4, 2) starts at (3, 4).
 */
namespace Nubosoft.Services.Utils;

public static class RectUtils
{
    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
}
