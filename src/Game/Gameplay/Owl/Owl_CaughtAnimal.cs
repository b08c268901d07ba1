using Keys = GameSounds.Peleda;

/// <summary>The copy of a caught animal, to be carried to its slot. The nearest slot that it touches lights up.</summary>
public sealed class Owl_CaughtAnimal : DragableObject
{
    const float SettleTime = 0.3f, BeforeSlot = 0.5f, BeforeCopy = 0.001f;

    /// <summary>The name of the slot that takes it.</summary>
    public string m_Title = "";

    /// <summary>The template of the sparkle.</summary>
    public Transform m_Particles = null!;

    [RunTime] public Owl_AnimalsManager m_Manager = null!;
    [RunTime] public List<Collider> m_Collisions = [];

    /// <summary>The slot that it would go to.</summary>
    [RunTime] public Collider? m_CurrentClosest;

    /// <summary>The colour of a slot that is not chosen.</summary>
    public Color originalColor = new(0.20784314f, 0.2901961f, 0.5529412f);

    public override void Pick()
    {
        startPos = Transform.Position;
        base.Pick();
    }

    public override void Drop()
    {
        if (m_CurrentClosest is { } slot && slot.Name == m_Title)
        {
            SettleIn(slot.Transform);
            return;
        }
        base.Drop();
        if (m_CurrentClosest is not null)
            LevelSounds.PlaySound(Keys.Wrong, Transform);
    }

    public void ResetCollor() { }

    protected override void OnCreated() => (m_DropTime, m_StartPosAfterDrag) = (SettleTime, true);

    protected override void OnContactBegan(Collider other)
    {
        if (m_Locked || m_Collisions.Contains(other))
            return;
        m_Collisions.Add(other);
        if (m_Collisions.Count == 1)
            Choose(other);
    }

    protected override void OnContactEnded(Collider other)
    {
        Paint(other, originalColor);
        m_Collisions.Remove(other);
        if (m_Collisions.Count == 0)
            m_CurrentClosest = null;
    }

    protected override void OnFrame()
    {
        if (m_Locked || m_Collisions.Count < 2)
            return;
        var nearest = m_Collisions[^1];
        for (var i = m_Collisions.Count - 2; i >= 0; i--)
            if (DistanceTo(m_Collisions[i]) < DistanceTo(nearest))
                nearest = m_Collisions[i];
        Choose(nearest);
    }

    float DistanceTo(Collider slot) => (slot.Transform.Position - Transform.Position).XY().Length();

    void Choose(Collider chosen)
    {
        if (chosen != m_CurrentClosest)
            LevelSounds.PlaySound(Keys.HoverPuzzle, Transform);
        m_CurrentClosest = chosen;
        foreach (var slot in m_Collisions)
            Paint(slot, slot == chosen ? Color.White : originalColor);
    }

    // Locking ends the contacts, so the slot is handed along.
    void SettleIn(Transform slot)
    {
        m_IsPicked = false;
        SetLocked(true);
        TweenPosition.Begin(
            SceneObject, SettleTime, PlaceIn(slot), Transform.Position, () => Settled(slot), UITweener.Method.EaseOut);
    }

    void Settled(Transform slot)
    {
        // The menu may still have been sliding in at the drop.
        Transform.Position = PlaceIn(slot);
        Transform.SetParent(slot);
        m_Particles.Copy(this, Transform.Position - Vector3.UnitZ * BeforeCopy, Quaternion.Identity);
        m_Manager.AnimalSorted();
    }

    static void Paint(Collider slot, Color color) => slot.FindInChildren<SpriteRenderer>()!.Color = color;

    static Vector3 PlaceIn(Transform slot) => slot.Position - Vector3.UnitZ * BeforeSlot;
}
