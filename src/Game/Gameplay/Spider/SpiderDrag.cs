/// <summary>The spider, who runs after the finger until her web is done, and then climbs out of view.</summary>
public sealed class SpiderDrag : Behaviour
{
    /// <summary>The climbing thread is this many times shorter than its scale.</summary>
    public const float ClimbingScalePerUnit = 7;

    /// <summary>The climbing thread's scale across.</summary>
    public const float ClimbingThickness = 0.2f;

    const float LeastTurningDistance = 0.03f, ThreadTop = 4, OutOfView = 6;

    public static readonly Vector3 Entrance = new(4.88f, 5.94f, -1), Arrival = new(0.6f, 0.475f, -1);

    static readonly Vector3 Parked = new(-1, OutOfView, -8);

    /// <summary>Units a second.</summary>
    public float m_MinSpeed = 1;

    /// <summary>Her speed for each unit of distance to the finger.</summary>
    public float m_SpeedFactor = 1;

    /// <summary>Tens of degrees a second.</summary>
    public float m_RotationSpeed = 1;

    /// <summary>The thread that she trails, with its <see cref="WebControll"/>.</summary>
    public SceneObject m_SpiderLine = null!;

    /// <summary>The thread on which she climbs, along its x axis.</summary>
    public SceneObject m_ButtWeb = null!;

    public SceneObject m_Hint = null!;

    [RunTime] public bool m_Locked = true;

    Vector3 screenPoint, offset;
    bool m_Clicked;

    static Camera View => Camera.Main!;

    public void ComeIn() => TweenPosition.Begin(SceneObject, 1, Arrival, Entrance, Arrived, UITweener.Method.EaseOut);

    /// <summary>Where the finger wants her: as far from it as she was when it took her, at her own depth.</summary>
    public Vector3 GetNewPos() => (View.ScreenToWorld(Input.PointerPosition, screenPoint.Z) + offset).XY().WithZ(Transform.Position.Z);

    public void WebDone()
    {
        (m_Clicked, m_Locked) = (false, true);
        Get<Animator>().SetTrigger("Stop");
        Get<Collider>().Enabled = false;
        TweenRotation.Begin(SceneObject, 0.75f, Vector3.Zero, CastThread);
    }

    protected override void OnPointerPressed()
    {
        if (m_Locked)
            return;
        screenPoint = View.WorldToScreen(Transform.Position);
        offset = Transform.Position - View.ScreenToWorld(Input.PointerPosition);
        SetRunning(true);
    }

    protected override void OnPointerReleased()
    {
        if (!m_Locked)
            SetRunning(false);
    }

    protected override void OnFrame()
    {
        if (!m_Clicked)
            return;
        var (old, target) = (Transform.Position, GetNewPos());
        var behind = (old - target).XY();
        Transform.Position = old.MoveTowards(target, MathF.Max(behind.Length() * m_SpeedFactor, m_MinSpeed) * Clock.Delta);
        if (behind.Length() > LeastTurningDistance)
            Transform.Rotation = Rotations.TurnTowards(
                Transform.Rotation, Rotations.AboutZ(behind.Degrees() - 90), m_RotationSpeed * 10 * Clock.Delta);
    }

    void SetRunning(bool runs)
    {
        m_Clicked = runs;
        Get<Animator>().SetFloat("Speed", runs ? 1 : 0);
    }

    void Arrived()
    {
        SetRunning(false);
        m_SpiderLine.SetActive(true);
        m_Locked = false;
        m_Hint.SetActive(true);
    }

    void CastThread() => TweenScale.Begin(
        m_ButtWeb, 0.3f, new((ThreadTop - m_ButtWeb.Transform.Position.Y) * ClimbingScalePerUnit, ClimbingThickness, 0), Climb);

    void Climb()
    {
        LevelSounds.PlaySound(GameSounds.Voras.StringStretch, Transform);
        var start = Transform.Position;
        TweenPosition.Begin(SceneObject, 1.1f, start with { Y = OutOfView }, start, Park, UITweener.Method.EaseIn);
    }

    void Park()
    {
        m_SpiderLine.Get<WebControll>().m_Spawner.BeginSpawning();
        Transform.Position = Parked;
    }
}
