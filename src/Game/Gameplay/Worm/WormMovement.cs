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

    /// <summary>How far the head's drawing reaches about its place while it stands upright, chewing or held.</summary>
    public Rect m_HeadReach;

    /// <summary>Led by the finger, the head keeps its drawing clear of this, the house button's tap area.</summary>
    public Collider m_HomeButton = null!;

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
        var (from, most) = (m_Head.Position, m_MoveSpeed * Clock.Delta);
        var step = from.MoveTowards(mousePos, most);
        m_Head.Position = m_IsClicked ? InSight(step) : step;
        // The body comes only as far as the head gets: held back at an edge, it waits there with the head.
        var crawled = MathF.Min(Vector2.Distance(from.XY(), m_Head.Position.XY()), most) / m_MoveSpeed;
        var leader = m_Head;
        for (var i = 0; i < m_Body.Length; leader = m_Body[i++])
        {
            var (place, share) = (m_Body[i].Position, Maths.Clamp01((m_FollowSpeed + FollowGainPerSegment * i) * crawled));
            m_Body[i].Position = Vector3.Lerp(place, leader.Position, share).WithZ(place.Z);
            m_Body[i].Angle += MathF.IEEERemainder(leader.Angle - m_Body[i].Angle, 360) * Maths.Clamp01(m_FollowSpeed * crawled);
        }
    }

    public void RotateToMouse(Vector3 mousePos)
    {
        // A long frame may have brought the head right onto the target, which then lies in no direction.
        if ((mousePos - m_Head.Position).XY().NormalizedOrZero() is var way && way != Vector2.Zero)
            m_Head.Rotation = Rotations.TurnTowards(
                m_Head.Rotation, Rotations.AboutZ(way.Degrees()), m_RotationSpeed * 100 * Clock.Delta);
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

    /// <summary>
    /// The nearest place for the head at which all of its drawing is in the view and clear of the house button: where
    /// the finger goes further, the head waits at the edge, turned towards it.
    /// </summary>
    Vector3 InSight(Vector3 place)
    {
        var (view, reach) = (Camera.Main!.View, Reach());
        var (low, high) = (view.Min - reach.Min, view.Max - reach.Max);
        var inView = Vector2.Clamp(place.XY(), low, high);
        var button = m_HomeButton.Area;
        var (near, far) = (button.Min - reach.Max, button.Max - reach.Min);
        if (inView.X <= near.X || inView.X >= far.X || inView.Y <= near.Y || inView.Y >= far.Y)
            return inView.WithZ(place.Z);

        // Out past the nearest of the button's edges that leaves the head in the view.
        var (best, shortest) = (inView, float.PositiveInfinity);
        ReadOnlySpan<Vector2> edges = [inView with { X = near.X }, inView with { X = far.X }, inView with { Y = near.Y }, inView with { Y = far.Y }];
        foreach (var edge in edges)
        {
            if (Vector2.Clamp(edge, low, high) == edge && Vector2.Distance(edge, inView) < shortest)
                (best, shortest) = (edge, Vector2.Distance(edge, inView));
        }
        return best.WithZ(place.Z);
    }

    /// <summary>The head's reach as its posture tilts it for the way that it heads now.</summary>
    Rect Reach()
    {
        var (tilt, upright) = (Rotations.AboutZ(WormPosture.HeadTilt(m_Head.Angle)), m_HeadReach);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        ReadOnlySpan<Vector2> corners = [upright.Min, upright.Max, new(upright.X, upright.Max.Y), new(upright.Max.X, upright.Y)];
        foreach (var corner in corners)
        {
            var tilted = Vector2.Transform(corner, tilt);
            (min, max) = (Vector2.Min(min, tilted), Vector2.Max(max, tilted));
        }
        return Rect.Between(min, max);
    }

    void Hold(bool held) => m_MouthCollider.Enabled = m_IsClicked = held;

    /// <returns>False if the head is there already.</returns>
    bool CrawlTowards(Vector3 target)
    {
        if (Vector2.Distance(m_Head.Position.XY(), target.XY()) <= Near)
            return false;
        // Turned first, the head is kept in sight as it will be drawn.
        RotateToMouse(target);
        MoveToMouse(target);
        return true;
    }
}
