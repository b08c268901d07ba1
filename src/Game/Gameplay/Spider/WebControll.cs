/// <summary>The thread that the spider trails. Wherever it crosses the frame it is pinned, and leaves a line of the web.</summary>
public sealed class WebControll : Behaviour
{
    public const int LinesInWeb = 21;

    public SpiderDrag m_Spider = null!;
    public InsectSpawner m_Spawner = null!;

    /// <summary>Carries a <see cref="LineRenderer"/> of two points and an <see cref="EdgeCollider"/>.</summary>
    public SceneObject m_WebLineTemplate = null!;

    public SceneObject m_WebPinTemplate = null!;
    public Transform m_WebParent = null!;
    public SceneObject m_Hint = null!;

    [RunTime] public int m_LineCount;

    /// <summary>The note of each line, in order.</summary>
    public SoundType[] m_Notes = [];

    LineRenderer m_Line = null!;
    Vector3 m_LineStartPos;
    Collider? m_LastCollider;

    public static Vector2 FindNearestPointOnLine(Vector2 origin, Vector2 end, Vector2 point) =>
        WebLines.FindNearestPointOnLine(origin, end, point);

    public void CallBeginSpawning() => m_Spawner.BeginSpawning();

    protected override void OnCreated()
    {
        m_Line = Get<LineRenderer>();
        m_LineStartPos = m_Line.Points[0];
        FollowSpider();
    }

    // Late, or the thread's end would lag a frame behind her.
    protected override void OnLateFrame() => FollowSpider();

    protected override void OnContactBegan(Collider other)
    {
        if (other.SceneObject.Tag != WebLines.FrameTag || other == m_LastCollider)
            return;
        m_LastCollider = other;

        var pin = other.NearestDrawnPoint(Transform.Position).WithZ(Transform.Position.Z - 0.01f);
        m_WebPinTemplate.Copy(m_WebParent, pin, Quaternion.Identity);
        LevelSounds.PlaySound(m_Notes[m_LineCount++], Transform);
        AddLine(pin);
        m_Line.Points[0] = m_LineStartPos = pin;

        if (m_LineCount == 1)
            m_Hint.Destroy();
        if (m_LineCount == LinesInWeb)
            Finish();
    }

    void FollowSpider() => m_Line.Points[1] = Transform.Position.WithZ(-1);

    void AddLine(Vector3 pin)
    {
        var line = m_WebLineTemplate.Copy(m_WebParent, m_LineStartPos, Quaternion.Identity);
        line.Name = $"WebLine_{m_LineCount}";
        line.Get<LineRenderer>().Points = [m_LineStartPos, pin];
        line.Get<EdgeCollider>().Points = [Vector2.Zero, line.Transform.ToLocal(pin).XY()];
    }

    void Finish()
    {
        m_Line.Enabled = false;
        // This also drops the other crossings of the same physics step.
        Get<Collider>().Enabled = false;
        m_Spider.WebDone();
    }
}
