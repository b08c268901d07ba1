/// <summary>Scrolls the camera up and down the column of levels, and tells each level's button when it comes and goes.</summary>
public sealed class LevelScrollManager : Behaviour
{
    const float CameraZ = -30;
    const float ButtonSecondsPerLevel = 0.8f, SnapSecondsPerLevel = 1, LongestTween = 2;

    /// <summary>The share of the way to a neighbour beyond which a drag goes on to it.</summary>
    const float SnapThreshold = 0.15f;

    /// <summary>Kept between visits, so that the selection reopens where it was left.</summary>
    public static int m_CurrentLevel = 4;

    public SceneObject m_Camera = null!;

    /// <summary>How fast the camera follows a drag, per second and per unit of the distance that remains.</summary>
    public float m_ScrollSpeed;

    /// <summary>Camera travel for each world unit of finger travel.</summary>
    public float m_OffsetSpeed;

    // One for each level, from the lowest up.
    public UiImage[] m_Dots = [];
    public Transform[] m_LevelCenters = [];
    public LvlSelect[] m_LvlControllers = [];

    /// <summary>The current level's dot, and every other.</summary>
    public Sprite[] m_DotImages = [];

    public Button[] m_UpDownButtons = [];

    int m_PrevLvl, m_LastScrolledOnto;
    TweenPosition? m_CamTweenFromBtn, m_CamTweenFromScroll;
    bool lockScroll, mouseDown;
    Vector3 m_CamPosOnDown;
    float m_TouchYPosOnDown, m_TouchYPosOnDrag;

    // A level has been told that it is being left, and the camera has not come to rest since.
    bool _isLeaving;

    Vector3 CameraPosition
    {
        get => m_Camera.Transform.Position;
        set => m_Camera.Transform.Position = value;
    }

    float FingerY => m_Camera.Get<Camera>().ScreenToWorld(Input.PointerPosition).Y;

    public void GoUp() => Go(1);

    public void GoDown() => Go(-1);

    public void DisableMouseScroll() => (lockScroll, mouseDown) = (true, false);

    public bool IsCameraTweening() => m_CamTweenFromBtn is not null || m_CamTweenFromScroll is not null;

    public void ToggleDots()
    {
        for (var i = 0; i < m_Dots.Length; i++)
            m_Dots[i].Sprite = m_DotImages[i == m_CurrentLevel ? 0 : 1];
        m_UpDownButtons[0].SceneObject.SetActive(m_CurrentLevel < m_LevelCenters.Length - 1);
        m_UpDownButtons[1].SceneObject.SetActive(m_CurrentLevel > 0);
    }

    /// <summary>Glides to the current level, which a button has just moved one step in a direction.</summary>
    public void TweenCamera(int dir)
    {
        Stop(ref m_CamTweenFromScroll);
        ClickOff(m_CurrentLevel - dir);
        m_CamTweenFromBtn = GlideToCurrent(dir, ButtonSecondsPerLevel);
    }

    /// <summary>Ends a drag: on to the neighbour that it made for, or back.</summary>
    public void TweenToClosest()
    {
        m_PrevLvl = m_CurrentLevel;
        var distance = DistanceToCurrent();
        if (distance == 0)
        {
            ComeToRest();
            return;
        }

        var dir = CameraPosition.Y < RestAt(m_CurrentLevel).Y ? -1 : 1;
        if (distance > SnapThreshold * SpacingTo(m_CurrentLevel + dir))
            m_CurrentLevel += dir;
        else
            dir = -dir;
        ToggleDots();

        if (m_PrevLvl != m_CurrentLevel)
        {
            ClickOff(m_LastScrolledOnto);
            ClickOff(m_PrevLvl);
        }
        m_CamTweenFromScroll = GlideToCurrent(dir, SnapSecondsPerLevel);
    }

    protected override void OnStart()
    {
        m_PrevLvl = m_LastScrolledOnto = m_CurrentLevel;
        ToggleDots();
        CameraPosition = RestAt(m_CurrentLevel);
        m_LvlControllers[m_CurrentLevel].CallScrolledOnto();
    }

    protected override void OnFrame()
    {
        if (lockScroll)
            return;

        if (Input.PointerReleased && mouseDown)
        {
            mouseDown = false;
            TweenToClosest();
        }

        if (mouseDown)
            FollowFinger();
        else if (Input.PointerPressed && m_CamTweenFromScroll is null && !GuiElementChecker.IsPointerOverSceneObject())
            BeginDrag();
    }

    static void Stop(ref TweenPosition? tween)
    {
        tween?.Enabled = false;
        tween = null;
    }

    void Go(int dir)
    {
        // Scrolling away from a tapped animal would cut short the animation that starts its game.
        if (lockScroll)
            return;
        m_CurrentLevel += dir;
        ToggleDots();
        TweenCamera(dir);
    }

    void BeginDrag()
    {
        (mouseDown, m_CamPosOnDown, m_TouchYPosOnDown) = (true, CameraPosition, FingerY);
        Stop(ref m_CamTweenFromBtn);
    }

    void FollowFinger()
    {
        m_TouchYPosOnDrag = FingerY;
        if (m_TouchYPosOnDrag == m_TouchYPosOnDown)
            return;

        var target = m_CamPosOnDown - Vector3.UnitY * (m_TouchYPosOnDrag - m_TouchYPosOnDown) * m_OffsetSpeed;
        var step = Vector2.Distance(CameraPosition.XY(), target.XY()) * m_ScrollSpeed * Clock.Delta;
        var next = CameraPosition.MoveTowards(target, step);
        if (next.Y > m_LevelCenters[0].Position.Y && next.Y < m_LevelCenters[^1].Position.Y)
            CameraPosition = next;
    }

    void ClickOff(int level)
    {
        _isLeaving = true;
        m_LvlControllers[level].CallClickedOff();
    }

    /// <returns>Null when the camera is there already: a tween of no length would never report its end.</returns>
    TweenPosition? GlideToCurrent(int dir, float secondsPerLevel)
    {
        var seconds = MathF.Min(secondsPerLevel * DistanceToCurrent() / SpacingTo(m_CurrentLevel - dir), LongestTween);
        if (seconds > 0)
            return TweenPosition.Begin(m_Camera, seconds, RestAt(m_CurrentLevel), CameraPosition, ComeToRest, UITweener.Method.EaseOut);

        ComeToRest();
        return null;
    }

    /// <summary>Every way of scrolling ends here, so the level in view can always be tapped.</summary>
    void ComeToRest()
    {
        Stop(ref m_CamTweenFromBtn);
        Stop(ref m_CamTweenFromScroll);
        if (m_LastScrolledOnto != m_CurrentLevel)
        {
            m_LvlControllers[m_LastScrolledOnto].CallScrolledOff();
            m_LastScrolledOnto = m_CurrentLevel;
            m_LvlControllers[m_CurrentLevel].CallScrolledOnto();
        }
        else if (_isLeaving)
        {
            m_LvlControllers[m_CurrentLevel].CallCameBackTo();
        }
        _isLeaving = false;
    }

    Vector3 RestAt(int level) => m_LevelCenters[level].Position.WithZ(CameraZ);

    float DistanceToCurrent() => Vector2.Distance(CameraPosition.XY(), RestAt(m_CurrentLevel).XY());

    float SpacingTo(int neighbour) => Vector3.Distance(RestAt(m_CurrentLevel), RestAt(neighbour));
}
