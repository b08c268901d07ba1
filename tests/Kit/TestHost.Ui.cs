namespace Mosswood.Kit;

public abstract partial class TestHost
{
    /// <summary>Presses the middle of a piece of UI, and so whatever lies on top there.</summary>
    public Finger PressUi(Node target) => PressScreen(target.Get<UiRect>().ScreenCenter);

    public void TapUi(Node target) => TapScreen(target.Get<UiRect>().ScreenCenter);
}
