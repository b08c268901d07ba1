/// <summary>One thing that the thrower holds, and what becomes of it when it is let go.</summary>
public sealed class ItemToDrop : Behaviour
{
    const int FallsPast = 3;
    const float FoodFallTime = 0.8f, FallPastTime = 1.2f, BelowView = -5;

    /// <summary>0 to 2 are eaten, 3 falls past the squirrel, and the rest do not fall.</summary>
    public int m_FoodID;

    public bool m_Explode, m_Poof;

    /// <summary>Heard only from an item that explodes or puffs.</summary>
    public SoundType m_DropSound;

    public SceneObject m_MainImg = null!;

    /// <summary>Needed by an item that explodes.</summary>
    public SceneObject? m_ExplodeObj;

    /// <summary>Templates: of the puff, for an item that puffs, and of the falling copy, for one that falls.</summary>
    public SceneObject? m_PoofParticle, m_DropItem;

    public Transform m_DropStartPosition = null!;

    public int GetItemID() => m_FoodID;

    public void BeginDrop(Vector3 dropEndPos, Squirrel vovere)
    {
        ExplodeShell();
        if (m_Poof)
        {
            vovere.LaughEmotion();
        }
        else if (m_FoodID is >= 0 and < FallsPast)
        {
            vovere.OpenMouth();
            Fall(dropEndPos, FoodFallTime, then: () => vovere.EatFood(m_FoodID));
        }
        else if (m_FoodID == FallsPast)
        {
            vovere.FuuEmotion();
            Fall(m_DropStartPosition.Position with { Y = BelowView }, FallPastTime);
        }
    }

    public void ExplodeShell()
    {
        m_MainImg.SetActive(false);
        if (m_Explode || m_Poof)
            LevelSounds.PlaySound(m_DropSound, Transform);
        if (m_Explode)
            m_ExplodeObj!.SetActive(true);
        else if (m_Poof)
            PoofSmoke();
    }

    public void TestExplode() => ExplodeShell();

    public void PoofSmoke() => m_PoofParticle!.Copy(position: Transform.Position - 2 * Vector3.UnitZ);

    public void RestartItem()
    {
        m_MainImg.SetActive(true);
        if (m_Explode)
            m_ExplodeObj!.SetActive(false);
    }

    void Fall(Vector3 to, float seconds, Action? then = null)
    {
        var from = m_DropStartPosition.Position;
        var copy = m_DropItem!.Copy(position: from, rotation: Quaternion.Identity);
        TweenPosition.Begin(copy, seconds, to, from, () =>
        {
            copy.Destroy();
            then?.Invoke();
        }, UITweener.Method.Linear);
    }
}
