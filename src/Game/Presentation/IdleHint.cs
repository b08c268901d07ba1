/// <summary>Shows a hint to a child who has touched nothing for a while, and takes it away at her next touch.</summary>
public sealed class IdleHint : Behaviour
{
    /// <summary>Longer than anything takes to come to rest after it is let go.</summary>
    const float Patience = 3.5f;

    /// <summary>Makes the hint for what there is to do now, or none.</summary>
    public Func<SceneObject?> m_MakeHint = null!;

    SceneObject? _hint;
    float _idleTime;

    protected override void OnFrame()
    {
        if (Input.PointerHeld)
        {
            _hint.Destroy();
            _idleTime = 0;
        }
        else if (!_hint.Exists() && (_idleTime += Clock.Delta) >= Patience)
        {
            _hint = m_MakeHint();
            _hint?.SetActive(true);
            _idleTime = 0;
        }
    }
}
