using System.Collections;

/// <summary>Something that a finger can carry. It needs a collider, and a <see cref="DragManager"/> in its scene.</summary>
public class DragableObject : Behaviour
{
    const float HeldDepth = -15, UsualDropTime = 0.3f, OffsetsPerSecond = 7;

    /// <summary>The held object stands at the finger's point less this.</summary>
    public Vector3 m_FingerOffset;

    /// <summary>Whether it glides back to <see cref="startPos"/> when it is let go.</summary>
    public bool m_StartPosAfterDrag = true;

    public bool m_CustomDropTime;
    public float m_DropTime = UsualDropTime;

    /// <summary>Whether it can be picked again while it glides back.</summary>
    public bool m_DontLockOnDrop;

    public bool m_Locked;

    [RunTime] public Vector3 startPos;
    [RunTime] public bool m_IsPicked;

    protected Vector3 screenPoint, offset, finalOffset;
    protected Routine? m_OffsetTween;
    protected TweenPosition? dropTween;

    protected float DropTime => m_CustomDropTime ? m_DropTime : UsualDropTime;

    static Camera View => Camera.Main!;

    public virtual void Pick()
    {
        if (m_Locked)
            return;
        m_IsPicked = true;
        screenPoint = View.WorldToScreen(Transform.Position);
        finalOffset = m_FingerOffset + new Vector3(0, 0, Transform.Position.Z - View.ScreenToWorld(Input.PointerPosition).Z);
        Transform.Position = GetNewPos();
        m_OffsetTween = StartRoutine(OffsetTween());
    }

    public virtual void Drag()
    {
        if (!m_Locked)
            Transform.Position = GetNewPos();
    }

    public virtual void Drop()
    {
        m_IsPicked = false;
        if (m_Locked)
            return;

        if (m_StartPosAfterDrag)
            GlideBack();
        else
            SetLocked(false);
        StopRoutine(m_OffsetTween);
        m_OffsetTween = null;
    }

    /// <summary>Where the object belongs while it is held: by the finger, in front of the scene.</summary>
    public virtual Vector3 GetNewPos() => (View.ScreenToWorld(Input.PointerPosition, screenPoint.Z) - offset).WithZ(HeldDepth);

    public void SetLocked(bool locked)
    {
        Get<Collider>().Enabled = !locked;
        m_Locked = locked;
    }

    /// <summary>Slides the object from under the finger to its place beside it.</summary>
    public IEnumerator OffsetTween()
    {
        for (var progress = 0f; progress <= 1;)
        {
            offset = finalOffset * progress;
            progress += Clock.Delta * OffsetsPerSecond;
            yield return null;
        }
        offset = finalOffset;
    }

    protected override void OnStart() => startPos = Transform.Position;

    void GlideBack()
    {
        if (!m_DontLockOnDrop)
            SetLocked(true);
        dropTween = TweenPosition.Begin(
            SceneObject, DropTime, startPos, Transform.Position, () => SetLocked(false), UITweener.Method.EaseOut);

        // A tween of no length has arrived already, and does not call back.
        if (DropTime <= 0)
            SetLocked(false);
    }
}
