/// <summary>The mole in the labyrinth: he follows the finger, eats the worms that he meets, and stops at the door.</summary>
public sealed class MoleMovement : Behaviour
{
    public const string FoodTag = "Food", DoorName = "FinishDoor";

    const float DigInTime = 1, DigOnTime = 1.5f, SwallowTime = 0.5f, DoorDelay = 2;
    const float NearEnough = 0.1f, SpeedScale = 100, BodyTurnRate = 8;

    public static readonly Vector3 AboveView = new(-3.07f, 4.82f, -5), Entrance = new(-3.323f, 3.377f, -5);

    public SceneObject m_DoorPart = null!, m_LabPart = null!;
    public float m_MoveSpeed, m_RotationSpeed;

    /// <summary>Both are drawn nose down.</summary>
    public Transform m_Head = null!, m_Body = null!;

    public ParticleSystem m_ParticlesL = null!, m_ParticlesR = null!, m_EatParticles = null!;

    /// <summary>The surface, where the intro plays.</summary>
    public SceneObject m_StartScreen = null!;

    public SceneObject m_Hint = null!;

    /// <summary>
    /// True through the intro, while he eats, and for good once he reaches the door. It blocks both
    /// steering and contacts.
    /// </summary>
    [RunTime] public bool m_PauseMovement = true;
    [RunTime] public bool m_IsClicked;
    [RunTime] public WormsManager m_Worms = null!;

    RigidBody m_RigidBody = null!;
    Animator m_Anim = null!;
    AudioSource m_DigSound = null!;
    /// <summary>
    /// Lets Dig restart the animation, particles, sound and physics once per start instead of on
    /// every frame.
    /// </summary>
    bool m_AnimWasStopped = true;
    /// <summary>
    /// A press that has landed off the interface but has not yet been taken up as steering.
    /// </summary>
    bool m_PressWaits;

    public void SetWormsManager(WormsManager worms) => m_Worms = worms;

    /// <summary>The intro animation calls this at its end.</summary>
    public void GameIntroDone()
    {
        ShowDigging(true);
        m_StartScreen.Destroy();
        // He glides in for 1 second and digs on the spot for 1.5 more, so the player gains control
        // 2.5 seconds after this call.
        TweenPosition.Begin(
            SceneObject, DigInTime, Entrance, AboveView, () => CallLater(DigIntroDone, DigOnTime), UITweener.Method.EaseOut);
    }

    /// <summary>The eating animation calls this at its end.</summary>
    public void EatDone()
    {
        m_EatParticles.Play();
        LevelSounds.PlaySound(GameSounds.Kurmis.DoorReached, Transform);
        CallLater(DelayedEatDone, SwallowTime);
    }

    protected override void OnStart()
    {
        (m_Anim, m_RigidBody) = (Get<Animator>(), Get<RigidBody>());
        // One looping source serves the whole labyrinth. It is started here and paused at once, so
        // that ShowDigging only has to resume or pause it.
        m_DigSound = LevelSounds.PlaySound(GameSounds.Kurmis.Dig, Transform, looping: true)!.Get<AudioSource>();
        m_DigSound.Pause();
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            m_PressWaits = !GuiElementChecker.IsPointerOverSceneObject();
        if (Input.PointerReleased)
        {
            (m_IsClicked, m_PressWaits) = (false, false);
            // During a pause the release is only recorded: calling Stop then would end the digging
            // shown in the intro, and would touch the dig sound after Arrive has destroyed it.
            if (!m_PauseMovement)
                Stop();
        }
        if (m_PauseMovement)
            return;

        // A finger that came down while he was busy, and stays down, leads him as soon as he is free.
        if (m_PressWaits)
        {
            (m_IsClicked, m_PressWaits) = (true, false);
            m_Hint.SetActive(false);
        }
        if (!m_IsClicked)
            return;

        m_Worms.FirstWorm();
        var toFinger = (Camera.Main!.ScreenToWorld(Input.PointerPosition) - Transform.Position).XY();
        if (toFinger.Length() > NearEnough)
            Dig(toFinger.NormalizedOrZero());
        else
            Stop();
    }

    protected override void OnContactBegan(Collider other) => Meet(other);

    // A contact that began while no finger was down counts as soon as one is.
    protected override void OnContactHeld(Collider other) => Meet(other);

    void Meet(Collider other)
    {
        // Contacts are ignored rather than stored; one that lasts is offered again through
        // OnContactHeld.
        if (!m_IsClicked || m_PauseMovement)
            return;
        if (other.SceneObject.Tag == FoodTag)
            Eat(other.SceneObject);
        else if (other.Name == DoorName)
            Arrive(other.SceneObject);
    }

    void Dig(Vector2 direction)
    {
        if (m_AnimWasStopped)
        {
            // Stop freezes position too, so it must be released before a force can move him.
            // Rotation stays frozen because the head and body are turned by hand below.
            m_RigidBody.Constraints = BodyConstraints.FreezeRotation;
            ShowDigging(true);
            m_AnimWasStopped = false;
        }
        m_RigidBody.AddForce(direction * m_MoveSpeed * SpeedScale * Clock.Delta);

        // The 90 degrees make up for the nose-down drawing: a finger straight below is at -90 and
        // gives 0, no turn, while one to the right is at 0 and gives 90.
        var heading = Rotations.AboutZ(direction.Degrees() + 90);
        m_Head.Rotation = Rotations.TurnTowards(m_Head.Rotation, heading, m_RotationSpeed * SpeedScale * Clock.Delta);
        // The body trails the head by covering a share of the remaining angle: 0.16 of it in a
        // 0.02-second frame. The clamp keeps a frame longer than 0.125 seconds from overshooting.
        m_Body.Rotation = Quaternion.Lerp(m_Body.Rotation, m_Head.Rotation, Maths.Clamp01(Clock.Delta * BodyTurnRate));
    }

    void Stop()
    {
        (m_RigidBody.Velocity, m_RigidBody.Constraints) = (Vector2.Zero, BodyConstraints.FreezeAll);
        ShowDigging(false);
        m_AnimWasStopped = true;
    }

    void ShowDigging(bool digs)
    {
        m_Anim.SetFloat("Speed", digs ? 1 : 0);
        if (digs)
        {
            m_ParticlesL.Play();
            m_ParticlesR.Play();
            m_DigSound.Play();
        }
        else
        {
            m_ParticlesL.Stop();
            m_ParticlesR.Stop();
            m_DigSound.Pause();
        }
    }

    void Eat(SceneObject worm)
    {
        // From here until DelayedEatDone, Meet turns away other contacts, so he eats one worm at a
        // time. m_IsClicked is left as it is, so a finger still held down leads him on afterwards.
        m_PauseMovement = true;
        worm.Destroy();
        Stop();
        m_Anim.SetTrigger("Eat");
        LevelSounds.PlaySound(GameSounds.Kurmis.Eat, Transform);
    }

    void Arrive(SceneObject door)
    {
        door.FindInChildren<ParticleSystem>()?.Play();
        m_PauseMovement = true;
        Stop();
        // This has to follow Stop, which still pauses the sound.
        m_DigSound.SceneObject.Destroy();
        m_Anim.SetTrigger("Arrive");
        LevelSounds.PlaySound(GameSounds.Kurmis.DoorReached, Transform);
        CallLater(ChangeGamePart, DoorDelay);
    }

    void DigIntroDone()
    {
        ShowDigging(false);
        (m_PauseMovement, m_IsClicked) = (false, false);
        m_Hint.SetActive(true);
    }

    void DelayedEatDone()
    {
        m_PauseMovement = false;
        m_Worms.NextWorm();
    }

    void ChangeGamePart()
    {
        m_DoorPart.SetActive(true);
        m_LabPart.SetActive(false);
    }
}
