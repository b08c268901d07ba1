namespace Mosswood.Content;

/// <summary>Controls that slide out of sight while their key is hidden.</summary>
static class Docks
{
    /// <summary>A setting of the slide, not its length: with this one a dock is gone well within the 0.8 s of a return.</summary>
    public const float SlideTime = 0.16f;
}
