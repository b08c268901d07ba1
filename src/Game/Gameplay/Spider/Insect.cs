using System.Collections;

/// <summary>An insect that crosses the view until a finger carries it to the web.</summary>
public class Insect : Behaviour
{
    /// <summary>Flights begin and end this far to the side.</summary>
    public const float FlightEnd = 8.4f;

    /// <summary>A held insect is this far above the finger, and feels for the web this far above itself.</summary>
    public const float AboveFinger = 0.4f, Reach = 0.6f;

    const float FlightDepth = -2, HeldDepth = -15, HeldRadius = 0.3f, OffsetsPerSecond = 7;

    [RunTime] public InsectSpawner? m_Spawner;

    /// <summary>The picture in flight, and the picture in the web.</summary>
    public SceneObject m_ActiveBug = null!, m_CaughtBug = null!;

    public Animator m_FlyingAnim = null!, m_BodyAnim = null!;

    /// <summary>The looks of a web line: as usual, and marked as the one to stick to.</summary>
    public Material m_LineMatWhite = null!, m_LineMatRed = null!;

    /// <summary>The loop while it is held, and its cry as it sticks.</summary>
    public SoundType m_CatchSound, m_AttachSound;

    public SceneObject m_Hint = null!;

    /// <summary>While set, fingers are ignored.</summary>
    public bool m_Locked;

    [RunTime] public bool m_IsPicked, isCaught;
    [RunTime] public Collider? m_CurrentClosest;

    readonly List<Collider> m_Collisions = [];
    bool m_HintActive;
    float originalRadius, speed;
    Vector2 originalOffset;
    SceneObject? m_CatchSoundLoop;
    Vector3 screenPoint, offset, finalOffset, destination;
    Routine? m_OffsetTween;

    static Camera View => Camera.Main!;

    CircleCollider Circle => Get<CircleCollider>();

    public static Vector2 FindNearestPointOnLine(Vector2 origin, Vector2 end, Vector2 point) =>
        WebLines.FindNearestPointOnLine(origin, end, point);

    public void SetSpawner(InsectSpawner s) => m_Spawner = s;

    public void EnableHint()
    {
        m_HintActive = true;
        m_Hint.SetActive(true);
    }

    public void FingerDown(Vector3 touchPos)
    {
        if (m_Locked)
            return;
        m_IsPicked = true;
        screenPoint = View.WorldToScreen(Transform.Position);
        finalOffset = new(0, -AboveFinger, Transform.Position.Z - View.ScreenToWorld(touchPos.XY()).Z);
        m_OffsetTween = StartRoutine(OffsetTween());
        Transform.Position = GetNewPos(touchPos);

        SetPulling(true);
        m_CatchSoundLoop = LevelSounds.PlaySound(m_CatchSound, Transform, looping: true);
        // A new shape makes its contacts anew, so lines that it was over already are reported too.
        (Circle.Radius, Circle.Offset) = (HeldRadius, new(0, Reach));
        if (m_HintActive)
            m_Hint.SetActive(false);
    }

    public void FingerStay(Vector3 touchPos)
    {
        if (!m_Locked)
            Transform.Position = GetNewPos(touchPos);
    }

    public void FingerUp()
    {
        m_IsPicked = false;
        if (m_Locked)
            return;
        StopRoutine(m_OffsetTween);
        m_CatchSoundLoop.Destroy();
        m_Collisions.Clear();
        if (m_CurrentClosest is { } line)
            StickTo(line);
        else
            FlyOn();
    }

    public virtual Vector3 GetNewPos(Vector3 touchPos) => (View.ScreenToWorld(touchPos.XY(), screenPoint.Z) - offset).WithZ(HeldDepth);

    /// <summary>The animation of its wrapping calls this at its end.</summary>
    public void CaughtAnim()
    {
        m_ActiveBug.SetActive(false);
        m_CaughtBug.Transform.Angle = Chance.Range(-90, 90);
        m_CaughtBug.SetActive(true);
        m_Spawner?.InsectCaught();
    }

    protected override void OnCreated()
    {
        (originalRadius, originalOffset) = (Circle.Radius, Circle.Offset);
        DecideMovement();
    }

    protected override void OnFrame()
    {
        if (m_IsPicked || isCaught)
            return;
        if (Vector2.Distance(Transform.Position.XY(), destination.XY()) < 0.1f)
            DecideMovement();
        else
            Transform.Position = Transform.Position.MoveTowards(destination, speed * Clock.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (m_IsPicked)
            MarkClosest();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (!m_IsPicked || other.SceneObject.Tag != WebLines.CatchTag || m_Collisions.Contains(other))
            return;
        m_Collisions.Add(other);
        MarkClosest();
    }

    protected override void OnContactEnded(Collider other)
    {
        if (m_Collisions.Remove(other))
            MarkClosest();
    }

    void DecideMovement()
    {
        var heading = Chance.Range(0, 100000) % 2 == 1 ? 1 : -1;
        destination = new(heading * FlightEnd, Chance.Range(-3f, 2f), FlightDepth);
        speed = Chance.Range(2, 5);
        Transform.Position = destination with { X = -destination.X };
        Transform.LocalScale = new(heading, 1, 0.01f);
    }

    IEnumerator OffsetTween()
    {
        for (var progress = 0f; progress <= 1; progress += Clock.Delta * OffsetsPerSecond)
        {
            offset = finalOffset * progress;
            yield return null;
        }
        offset = finalOffset;
    }

    void SetPulling(bool pulls)
    {
        m_FlyingAnim.SetBool("Pulling", pulls);
        m_BodyAnim.SetBool("Pulling", pulls);
    }

    /// <summary>Of lines that are equally near, the one that was touched last is taken.</summary>
    void MarkClosest()
    {
        m_CurrentClosest?.Get<LineRenderer>().SharedMaterial = m_LineMatWhite;
        m_CurrentClosest = null;
        var least = float.MaxValue;
        foreach (var line in m_Collisions)
        {
            var distance = Vector2.Distance(Transform.Position.XY(), line.NearestDrawnPoint(Transform.Position));
            if (distance <= least)
                (least, m_CurrentClosest) = (distance, line);
        }
        m_CurrentClosest?.Get<LineRenderer>().SharedMaterial = m_LineMatRed;
    }

    void FlyOn()
    {
        SetPulling(false);
        (Circle.Radius, Circle.Offset) = (originalRadius, originalOffset);
    }

    void StickTo(Collider line)
    {
        isCaught = true;
        Circle.Enabled = false;
        m_BodyAnim.SetBool("Pulling", false);
        m_FlyingAnim.SetTrigger("Caught");
        LevelSounds.PlaySound(m_AttachSound, Transform, delay: 0.1f);
        LevelSounds.PlaySound(Chance.Range(0, 10000) % 2 == 0 ? GameSounds.Voras.WebStuck : GameSounds.Voras.WebStuck2, Transform);
        line.Get<LineRenderer>().SharedMaterial = m_LineMatWhite;
        Transform.Position = line.NearestDrawnPoint(Transform.Position, raised: Reach).WithZ(line.Transform.Position.Z - 0.2f);
    }
}
