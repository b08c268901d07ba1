namespace Exts;

public static class AnimatorExtensions
{
    /// <summary>Rewinds the current state, shows that pose and holds it. Our animators have layer 0 only.</summary>
    public static void StopAnimator(this Animator animator, int layer = 0)
    {
        animator.IsInPlayback = true;
        if (layer == 0) animator.Play(animator.CurrentState);
        animator.Advance(0);
        animator.Enabled = false;
    }

    public static void StartAnimator(this Animator animator)
    {
        animator.Enabled = true;
        animator.IsInPlayback = false;
    }
}
