/// <summary>Travels with a key, and knows and highlights the hole that the key is over.</summary>
public sealed class KeyToHoleCollider : Behaviour
{
    public KeyDrag m_Key = null!;

    KeyHole? m_CurrHole;

    public KeyHole? GetCurrentKeyHole() => m_CurrHole;

    protected override void OnStart() => m_Key.SetKeyCollider(this);

    protected override void OnContactBegan(Collider other)
    {
        if (other.Find<KeyHole>() is not { } hole)
            return;
        m_CurrHole?.AnimateSize(KeyHole.IdleSize);
        m_CurrHole = hole;
        hole.AnimateSize(KeyHole.HighlightedSize);
    }

    // A key that has only brushed a second hole is still over the first.
    protected override void OnContactHeld(Collider other)
    {
        if (m_CurrHole is null)
            OnContactBegan(other);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Find<KeyHole>() is not { } hole)
            return;
        hole.AnimateSize(KeyHole.IdleSize);
        if (hole == m_CurrHole)
            m_CurrHole = null;
    }
}
