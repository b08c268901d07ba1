namespace Nubo.Services.Sound;

public static class SoundManagerExts
{
    /// <summary>Plays one of the service layer's own sounds at a component.</summary>
    public static void PlayServiceSound(this Component source, string name) =>
        SoundManager.Instance.CreateAudioElement(name, source.Transform, null);

    public static void PlayClick(this Component source) => source.PlayServiceSound("ButtonClick");
}
