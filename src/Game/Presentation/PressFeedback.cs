using Nubo.Services.Sound;

/// <summary>Answers a press on the object's collider with a click and the trigger "Press".</summary>
public sealed class PressFeedback : Behaviour
{
    public Animator m_Anim = null!;

    protected override void OnPointerPressed()
    {
        m_Anim.SetTrigger("Press");
        this.PlayClick();
    }
}
