/// <summary>The worm: its head goes after the finger or a waypoint, and each segment goes after the one before it.</summary>
public sealed class WormMovement : Behaviour
{
    /// <summary>How far the head keeps above the finger, which would otherwise hide it.</summary>
    public const float AboveFinger = 0.5f;

    const float Near = 0.1f, EntranceHaste = 1.25f, FollowGainPerSegment = 0.4f;
    const int Entrance = 0, CocoonPlace = 2;

    public float m_MoveSpeed;

    /// <summary>In hundreds of degrees a second.</summary>
    public float m_RotationSpeed;

    /// <summary>The segments trail each other by about the head's speed divided by this.</summary>
    public float m_FollowSpeed;

    public Transform m_Head = null!;

    /// <summary>From the head backwards.</summary>
    public Transform[] m_Body = [];

    public Collider m_MouthCollider = null!;
    [RunTime] public bool m_InteractionEnabled;
    bool m_IsClicked;

    /// <summary>Where it enters, and two points on its way to the cocoon.</summary>
    public Transform[] m_MoveTargets = [];

    bool m_DoFollow;
    public CocoonControll m_Cocoon = null!;
    public SceneObject m_Hint = null!;

    int state;
    float m_OriginalMoveSpeed, m_OriginalFollowSpeed;

    public void ToggleInteraction(bool on)
    {
        m_InteractionEnabled = on;
        m_Cocoon.m_Worm = SceneObject;
        // The finger's release would no longer be noticed.
        if (!on)
            Hold(false);
    }

    public void ToggleFollowMode(bool on) => m_DoFollow = on;

    public bool CheckIsClicked() => m_IsClicked;

    public void MoveToMouse(Vector3 mousePos)
    {
        m_Head.Position = m_Head.Position.MoveTowards(mousePos, m_MoveSpeed * Clock.Delta);
        var leader = m_Head;
        for (var i = 0; i < m_Body.Length; leader = m_Body[i++])
        {
            var (place, share) = (m_Body[i].Position, Maths.Clamp01((m_FollowSpeed + FollowGainPerSegment * i) * Clock.Delta));
            m_Body[i].Position = Vector3.Lerp(place, leader.Position, share).WithZ(place.Z);
        }
    }

    public void RotateToMouse(Vector3 mousePos)
    {
        // A long frame may have brought the head right onto the target, which then lies in no direction.
        if ((mousePos - m_Head.Position).XY().NormalizedOrZero() is var way && way != Vector2.Zero)
            m_Head.Rotation = Rotations.TurnTowards(
                m_Head.Rotation, Rotations.AboutZ(way.Degrees()), m_RotationSpeed * 100 * Clock.Delta);

        var leader = m_Head;
        foreach (var segment in m_Body)
        {
            segment.Angle += MathF.IEEERemainder(leader.Angle - segment.Angle, 360) * Maths.Clamp01(m_FollowSpeed * Clock.Delta);
            leader = segment;
        }
    }

    protected override void OnStart()
    {
        (m_OriginalMoveSpeed, m_OriginalFollowSpeed) = (m_MoveSpeed, m_FollowSpeed);
        m_MoveSpeed *= EntranceHaste;
        m_FollowSpeed *= EntranceHaste;
    }

    protected override void OnFrame()
    {
        if (m_DoFollow && !CrawlTowards(m_MoveTargets[state].Position))
            ReachWaypoint();
        if (m_InteractionEnabled)
            FollowFinger();
    }

    void ReachWaypoint()
    {
        if (state == Entrance)
        {
            (m_MoveSpeed, m_FollowSpeed) = (m_OriginalMoveSpeed, m_OriginalFollowSpeed);
            m_Hint.SetActive(true);
            m_DoFollow = false;
            ToggleInteraction(true);
        }
        else if (state == CocoonPlace)
        {
            m_DoFollow = false;
            m_Cocoon.BeginWrap();
        }
        state++;
    }

    void FollowFinger()
    {
        if (Input.PointerPressed)
        {
            if (GuiElementChecker.IsPointerOverSceneObject())
                return;
            Hold(true);
            m_Hint.SetActive(false);
        }
        if (Input.PointerReleased)
            Hold(false);
        if (!m_IsClicked)
            return;
        var finger = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        CrawlTowards(new(finger.X, finger.Y + AboveFinger, Transform.Position.Z));
    }

    void Hold(bool held) => m_MouthCollider.Enabled = m_IsClicked = held;

    /// <returns>False if the head is there already.</returns>
    bool CrawlTowards(Vector3 target)
    {
        if (Vector2.Distance(m_Head.Position.XY(), target.XY()) <= Near)
            return false;
        MoveToMouse(target);
        RotateToMouse(target);
        return true;
    }
}
