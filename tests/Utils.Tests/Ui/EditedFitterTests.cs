/*
 * Runs one layout pass by hand without creating a HeadlessHost, so the fitter cannot wait for a
 * frame: width stays 200 and height goes from 100 to 200 at once.
 */
using Nubosoft.Services.Utils;
using static Nubosoft.Services.Utils.AspectRatioFitterForImage;

namespace Mosswood.Utils.Tests;

public class EditedFitterTests
{
    [Fact]
    public void WithoutAGameThereIsNoNextFrameSoALayoutPassFitsAtOnce()
    {
        var picture = Template.New("Edited").AddPanel("Picture", Color.White, size: (200, 100)).SceneObject;
        picture.Add(new AspectRatioFitterForImage { m_AspectMode = AspectMode.WidthControlsHeight }).SetLayoutVertical();
        Assert.Equal(new Vector2(200), picture.Get<UiRect>().Size);
    }
}
