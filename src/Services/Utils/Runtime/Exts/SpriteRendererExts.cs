/*
 * Changes a sprite's alpha by assigning back an altered copy of its colour.
 */
namespace Exts;

public static class SpriteRendererExts
{
    public static void ChangeAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
