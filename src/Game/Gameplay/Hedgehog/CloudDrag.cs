/// <summary>The cloud, which rains while it is held, and leaves when it is let go over a grown garden.</summary>
public sealed class CloudDrag : DragableObject
{
    const float FlyInTime = 2.5f, SmileDelay = 1.1f, FlyOffTime = 2;

    public Transform m_OffScreenPosition = null!, m_DefaultPosition = null!;
    public Animator m_Anim = null!;

    /// <summary>Enabled while it rains.</summary>
    public Collider m_RainCollider = null!;

    [RunTime] public PlantsTemplate m_CurrTemplate = null!;

    /// <summary>It leaves at the next release.</summary>
    [RunTime] public bool m_FlyOff;

    [RunTime] public SceneObject? m_RainAudio;

    public void SetCurrentTemplate(PlantsTemplate template) => m_CurrTemplate = template;

    public void FlyOff() => m_FlyOff = true;

    public void EnableDragging() => Get<Collider>().Enabled = true;

    public void FlyIn()
    {
        // The smile comes 1.1 seconds into a flight of 2.5, so the cloud greets while it is still
        // moving.
        CallLater(DelayedSmileEmotion, SmileDelay);
        TweenPosition.Begin(
            SceneObject, FlyInTime, m_DefaultPosition.Position, m_OffScreenPosition.Position, Arrived, UITweener.Method.EaseOut);
    }

    /// <summary>The goodbye animation calls this at its end.</summary>
    public void PlayFlyOff() => TweenPosition.Begin(
        SceneObject, FlyOffTime, m_OffScreenPosition, Transform.Position, SceneObject.Destroy, UITweener.Method.EaseIn);

    public override void Pick()
    {
        // The base makes this check as well, but its return would not keep the rain below from
        // starting.
        if (m_Locked)
            return;
        // With m_DontLockOnDrop set, the cloud can be caught while it glides back; the old tween
        // must stop, or it would pull against the finger.
        if (dropTween.Exists())
            dropTween.Enabled = false;
        base.Pick();
        SetRaining(true);
    }

    public override void Drop()
    {
        SetRaining(false);
        if (m_FlyOff)
            SayGoodbye();
        else
            base.Drop();
    }

    void Arrived()
    {
        // Replaces the position recorded in OnStart, so that later releases glide back to where
        // the entrance ended.
        startPos = Transform.Position;
        EnableDragging();
    }

    void DelayedSmileEmotion()
    {
        LevelSounds.PlaySound(GameSounds.Ezys.CloudHi, Transform);
        m_Anim.SetTrigger("Smile");
    }

    void SetRaining(bool rains)
    {
        m_Anim.SetBool("Rain", rains);
        m_RainCollider.Enabled = rains;
        // Needs SetCurrentTemplate to have run before the first pick or release.
        m_CurrTemplate.ToggleMarkers(rains);
        if (!rains)
            m_RainAudio.Destroy();
        else if (!m_RainAudio.Exists())
            m_RainAudio = LevelSounds.PlaySound(GameSounds.Ezys.Rain, Transform, looping: true);
    }

    void SayGoodbye()
    {
        // This path skips the base's Drop, so it ends the offset routine and clears the held flag
        // itself. The lock stays on, and the cloud waits in place until the goodbye animation
        // calls PlayFlyOff.
        StopRoutine(m_OffsetTween);
        Ezys.DisableTouchInteraction();
        m_IsPicked = false;
        SetLocked(true);
        m_Anim.SetTrigger("Bye");
        LevelSounds.PlaySound(GameSounds.Ezys.CloudBye, Transform);
    }
}
