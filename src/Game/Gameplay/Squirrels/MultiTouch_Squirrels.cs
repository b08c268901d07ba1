/// <summary>Hands every finger's press to the squirrel or thrower under it, and its release to the same squirrel.</summary>
public sealed class MultiTouch_Squirrels : Behaviour
{
    /// <summary>As many as the engine reports at once.</summary>
    const int Fingers = 10;

    /// <summary>Where the last press's ray enters the scene; it runs straight along z.</summary>
    [RunTime] public Vector3 m_Ray;

    [RunTime] public Collider? m_Hit;

    // By finger id
    [RunTime] public SceneObject?[] m_touchObjs = new SceneObject?[Fingers];
    [RunTime] public Vector3[] m_MousePos = new Vector3[Fingers];
    [RunTime] public bool[] down = new bool[Fingers], up = new bool[Fingers];

    /// <summary>Returns whether anything was hit.</summary>
    public bool MouseDown(int index)
    {
        m_Ray = Camera.Main!.ScreenToWorld(m_MousePos[index].XY());
        m_Hit = Physics.ColliderAt(m_Ray);
        if (m_Hit?.Find<Squirrel>() is { } squirrel)
        {
            m_touchObjs[index] = squirrel.SceneObject;
            squirrel.FingerDown();
        }
        else
        {
            m_Hit?.Find<Peeking>()?.FingerDown();
        }
        return m_Hit is not null;
    }

    /// <summary>Always returns false.</summary>
    public bool MouseUp(int index)
    {
        m_touchObjs[index]?.Get<Squirrel>().FingerUp();
        m_touchObjs[index] = null;
        return false;
    }

    protected override void OnStart() => Input.MultiTouch = true;

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty)
        {
            Array.Clear(down);
            Array.Clear(up);
        }
        foreach (var (finger, phase, position, _) in Input.Touches)
        {
            m_MousePos[finger] = position.WithZ(0);
            (down[finger], up[finger]) = (phase == TouchPhase.Began, phase == TouchPhase.Ended);
            if (up[finger])
                MouseUp(finger);
            else if (down[finger])
                MouseDown(finger);
        }
    }
}
