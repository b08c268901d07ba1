/*
 * Runs a timed chain in which each stage starts the next by callback: Emerge, EmergeDone,
 * DelayedGreetings, and then DelayedToggleClickZoneOn, which lets the first tap in about 3 s after
 * the start (0.5 + 1.5 + 1). Clicked reads state to choose between TakeOff, which has the click
 * zone opened again after its own delay, and Leave, which swaps the butterfly for its likeness and
 * ends the game.
 */
using Keys = GameSounds.Drugelis;

/// <summary>The butterfly: it comes out and greets; one tap sets it flying, and another lets it go.</summary>
public sealed class ButterflyControl : Behaviour
{
    const float EmergeTime = 0.5f, FlapDelay = 0.4f, GreetingDelay = 1.5f, GreetingTime = 1, TakeOffTime = 2;

    static readonly Vector3 Front = new(0, 0, -8);

    public Animator m_PositionAnim = null!, m_WingsAnim = null!, m_EyesAnim = null!, m_ArmsAnim = null!;
    public ParticleSystem m_Particles = null!;
    public TweenScale m_MouthTween = null!;
    public SceneObject m_ArmsLegs = null!, m_ClickZone = null!, m_FinalPhoto = null!;

    /// <summary>A likeness that flies off from wherever the butterfly is let go.</summary>
    public SceneObject m_Farewell = null!;

    // The taps so far.
    int state;

    public void Emerge()
    {
        SceneObject.SetActive(true);
        TweenScale.Begin(SceneObject, EmergeTime, Vector3.One);
        TweenPosition.Begin(SceneObject, EmergeTime, Front, Transform.Position, EmergeDone, UITweener.Method.EaseOut);
    }

    public void EmergeDone()
    {
        m_Particles.Play();
        LevelSounds.PlaySound(GameSounds.Kurmis.CorrectKey, Transform);
        LevelSounds.PlaySound(Keys.FlapInPlace, Transform, delay: FlapDelay);
        m_EyesAnim.SetTrigger("Open");
        CallLater(DelayedGreetings, GreetingDelay);
    }

    public void DelayedGreetings()
    {
        m_ArmsAnim.SetTrigger("Wave");
        LevelSounds.PlaySound(Keys.Greetings, Transform);
        m_MouthTween.Enabled = true;
        CallLater(DelayedToggleClickZoneOn, GreetingTime);
    }

    public void DelayedToggleClickZoneOn() => m_ClickZone.SetActive(true);

    public void Clicked()
    {
        // Closed before anything else, so that each stage takes one tap: TakeOff has the zone
        // opened again after 2 s, and Leave does not.
        m_ClickZone.SetActive(false);
        if (state == 0)
            TakeOff();
        else if (state == 1)
            Leave();
        state++;
    }

    public void GameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }

    void TakeOff()
    {
        m_ArmsLegs.SetActive(false);
        m_WingsAnim.SetTrigger("Loop");
        m_PositionAnim.SetTrigger("Fly");
        CallLater(DelayedToggleClickZoneOn, TakeOffTime);
    }

    void Leave()
    {
        // The pose is copied before the likeness is shown, so that it appears where the flier was.
        // These are local values, so the two match on screen only if their parents are placed
        // alike.
        var (flier, likeness) = (m_PositionAnim.Transform, m_Farewell.Transform);
        (likeness.LocalPosition, likeness.LocalScale, likeness.Angle) = (flier.LocalPosition, flier.LocalScale, flier.Angle);
        m_Farewell.SetActive(true);
        flier.SceneObject.SetActive(false);
        GameDone();
    }
}
