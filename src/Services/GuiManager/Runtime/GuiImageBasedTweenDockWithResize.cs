/*
 * Scales one rectangle by the screen's aspect ratio, once at creation, and leaves the sliding to
 * the base class.
 */
using Nubosoft.Services.Utils.MinMaxValues;

/// <summary>A sliding dock that is the larger, the longer the screen is at its creation.</summary>
public class GuiImageBasedTweenDockWithResize : GuiImageBasedTweenDock
{
    internal MinMaxFloat _minMaxPopupScale = new(1, 1.35f), _verticalMultiplier = new(1.1f, 0.95f);
    internal UiRect _transformToScale = null!;
    internal MinMaxFloat _minMaxAspectRatio = new(1.3333f, 2.3333f);

    protected override void OnCreated()
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var length = _minMaxAspectRatio.InverseLerp(MathF.Max(width, height) / MathF.Min(width, height));
        // A ratio of 2.3333 gives 1.35 in landscape and 1.35 * 0.95 = 1.2825 in portrait; 1.3333
        // gives 1 and 1.1.
        var scale = _minMaxPopupScale.Lerp(length) * (width < height ? _verticalMultiplier.Lerp(length) : 1);
        _transformToScale.Transform.LocalScale = new(scale, scale, 1);
    }
}
