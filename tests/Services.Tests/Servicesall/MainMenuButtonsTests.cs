/*
 * Mounts a menu button from a template through MainMenuButtons and drives it by a reactive flag,
 * to check that it slides in, can be tapped and slides out.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Utils.Ui;

namespace Mosswood.Services.Tests;

public class MainMenuButtonsTests
{
    [Fact]
    public void A_mounted_button_slides_with_its_flag_and_can_be_clicked()
    {
        using var host = new HeadlessHost();
        var canvas = new SceneObject("Scene").AddCanvas();
        var template = Template.New("Play");
        template.Add(new UiImage { Sprite = Sprite.Block() });
        var (shown, clicks) = (RxRef.A(false), 0);

        MainMenuButtons.SetupMainMenuUiElement(canvas.Transform, template.Add<UIButton>(), () => clicks++, shown, -1, canvas.Transform);
        var button = canvas.FindInChildren<UIButton>()!.Rect;
        host.Run(0.5f);
        // While the flag is false the button rests 400 below its place.
        Assert.Equal(-400, button.AnchoredPosition.Y);

        shown.value = true;
        host.Run(1.1f);
        host.TapScreen(Screen.Size / 2);
        Assert.Equal(1, clicks);

        shown.value = false;
        host.Run(0.5f);
        // Half a second into the slide it has gone about half of the 400; the range allows for the
        // length of a frame.
        Assert.InRange(button.AnchoredPosition.Y, -210, -190);
    }
}
