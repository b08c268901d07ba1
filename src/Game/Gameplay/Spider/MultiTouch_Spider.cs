/// <summary>Hands each finger to the insect that it went down on.</summary>
public sealed class MultiTouch_Spider : Behaviour
{
    /// <summary>As many as the engine reports at once.</summary>
    const int Fingers = 10;

    /// <summary>For each finger: it began, was held, or ended in this frame.</summary>
    [RunTime] public readonly bool[] down = new bool[Fingers], hold = new bool[Fingers], up = new bool[Fingers];

    readonly Insect?[] m_touchObjs = new Insect?[Fingers];
    readonly Vector3[] m_MousePos = new Vector3[Fingers];

    // The camera looks straight ahead, so a ray is a point of the world.
    Vector3 m_Ray;
    Collider? m_Hit;

    /// <returns>Whether the finger has taken an insect. One that another finger holds is not to be had.</returns>
    public bool MouseDown(int index)
    {
        m_Ray = Camera.Main!.ScreenToWorld(m_MousePos[index].XY());
        m_Hit = Physics.ColliderAt(m_Ray);
        if (m_Hit?.Find<Insect>() is not { m_IsPicked: false } insect)
            return false;
        m_touchObjs[index] = insect;
        insect.FingerDown(m_MousePos[index]);
        return true;
    }

    /// <returns>Whether the finger holds an insect.</returns>
    public bool MouseHold(int index)
    {
        m_touchObjs[index]?.FingerStay(m_MousePos[index]);
        return m_touchObjs[index] is not null;
    }

    /// <returns>Whether the finger held an insect.</returns>
    public bool MouseUp(int index)
    {
        var held = m_touchObjs[index];
        m_touchObjs[index] = null;
        held?.FingerUp();
        return held is not null;
    }

    protected override void OnEnabled() => Input.MultiTouch = true;

    protected override void OnFrame()
    {
        Array.Clear(down);
        Array.Clear(hold);
        Array.Clear(up);
        foreach (var (finger, phase, position, _) in Input.Touches)
        {
            m_MousePos[finger] = position.WithZ(0);
            (down[finger], up[finger]) = (phase == TouchPhase.Began, phase == TouchPhase.Ended);
            hold[finger] = !down[finger] && !up[finger];
            if (down[finger])
                MouseDown(finger);
            else if (hold[finger])
                MouseHold(finger);
            else
                MouseUp(finger);
        }
    }
}
