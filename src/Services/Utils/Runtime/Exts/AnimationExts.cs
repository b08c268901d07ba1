namespace Exts;

public static class AnimationExts
{
    /// <summary>Adds the clip first, unless the player has one of that name.</summary>
    public static void Play(this ClipPlayer animation, Clip animationClip)
    {
        if (!animation.HasClip(animationClip.Name))
            animation.AddClip(animationClip, animationClip.Name);
        animation.Play(animationClip.Name);
    }
}
