/// <summary>A key. It hangs tip down, is carried tip to the left, and slides into the hole of its own shape.</summary>
public sealed class KeyDrag : DragableObject
{
    public const float HangingAngle = 90, SlideDepth = 0.75f;

    const float SwingTime = 0.2f, LineUpTime = 0.4f, SlideTime = 0.75f, ChimeDelay = 0.4f;

    public KeysManager m_KeyManager = null!;

    /// <summary>Its look at rest, and its look while it is held or in a hole.</summary>
    public SceneObject m_ObjToDisable = null!, m_ObjToEnable = null!;

    /// <summary>The part that disappears into the door.</summary>
    public SpriteRenderer m_ObjToMask = null!;

    public KeyShape m_KeyShape;
    public Animator m_MoleAnim = null!;

    /// <summary>The hole that has accepted it.</summary>
    [RunTime] public KeyHole? m_ActiveKeyHole;

    Vector3 dropPos;
    KeyToHoleCollider m_KeyCollider = null!;

    public void SetKeyCollider(KeyToHoleCollider collider) => m_KeyCollider = collider;

    public override void Pick()
    {
        TweenRotation.Begin(SceneObject, SwingTime, Vector3.Zero);
        ShowHeld(true);
        Get<Collider>().Enabled = false;
        LevelSounds.PlaySound(GameSounds.Kurmis.KeyPick, Transform);
        base.Pick();
    }

    public override void Drop()
    {
        m_IsPicked = false;
        if (m_Locked)
            return;
        StopRoutine(m_OffsetTween);

        var hole = m_KeyCollider.GetCurrentKeyHole();
        if (hole?.GetHoleShape() == m_KeyShape)
        {
            LineUp(hole);
            return;
        }
        if (hole is not null)
        {
            m_MoleAnim.SetTrigger("WrongKey");
            LevelSounds.PlaySound(GameSounds.Kurmis.WrongKey, Transform);
        }
        GoBack();
    }

    /// <summary>The turning animation calls this at its end.</summary>
    public void KeyTurnFinished()
    {
        m_KeyManager.KeyUsed();
        SceneObject.Destroy();
    }

    protected override void OnCreated()
    {
        m_ObjToEnable.SetActive(false);
        dropPos = Transform.Position;
    }

    void LineUp(KeyHole hole)
    {
        m_ActiveKeyHole = hole;
        m_MoleAnim.SetTrigger("CorrectKey");
        LevelSounds.PlaySound(GameSounds.Kurmis.CorrectKey, Transform);
        // Or it could highlight a hole on its way in, and nothing would end that once the key is gone.
        m_KeyCollider.Get<Collider>().Enabled = false;
        hole.AnimateSize(KeyHole.IdleSize);
        Glide(hole.GetPrePosition(), LineUpTime, UITweener.Method.EaseOut, () => SlideIn(hole));
    }

    void SlideIn(KeyHole hole)
    {
        m_ObjToMask.MaskMode = MaskMode.Outside;
        Glide(hole.GetPrePosition() - Vector3.UnitX * SlideDepth, SlideTime, UITweener.Method.EaseOut, () => Turn(hole));
    }

    void Turn(KeyHole hole)
    {
        Get<Animator>().SetTrigger("Turn");
        LevelSounds.PlaySound(GameSounds.Kurmis.KeyTurn, Transform);
        hole.PlayParticles();
        // Not under the key, which is gone before this has rung out.
        LevelSounds.PlaySound(GameSounds.Kurmis.DoorReached, m_KeyManager.Transform, delay: ChimeDelay);
    }

    void GoBack()
    {
        m_Locked = true;
        TweenRotation.Begin(SceneObject, SwingTime, new Vector3(0, 0, HangingAngle));
        Glide(dropPos, DropTime, UITweener.Method.EaseIn, () =>
        {
            SetLocked(false);
            ShowHeld(false);
        });
    }

    void Glide(Vector3 to, float seconds, UITweener.Method method, UITweener.OnFinished then) =>
        TweenPosition.Begin(SceneObject, seconds, to, Transform.Position, then, method);

    void ShowHeld(bool isHeld)
    {
        m_ObjToEnable.SetActive(isHeld);
        m_ObjToDisable.SetActive(!isHeld);
    }
}
