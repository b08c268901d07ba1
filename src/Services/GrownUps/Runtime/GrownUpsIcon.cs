using Nubo.Services.Sound;
using Nubosoft.Services.Utils;

/// <summary>The way to the grown-ups page.</summary>
public class GrownUpsIcon : InstanceBehaviour<GrownUpsIcon>
{
    internal GuiImageBasedTweenDock[] _dock = [];

    public void OpenGrownUps()
    {
        this.PlayClick();
        GrownUps.Instance.Open();
    }
}
