/// <summary>Shows a labyrinth's worms one at a time.</summary>
public sealed class WormsManager : Behaviour
{
    const float FirstWormDelay = 1;

    public MoleMovement m_Mole = null!;

    /// <summary>In order of appearance.</summary>
    public SceneObject[] m_Worms = [];

    /// <summary>How many have been shown.</summary>
    [RunTime] public int m_WormNR;

    bool _isFirstWormCalled;

    /// <summary>The mole asks at every frame in which he is led; the first request is the one that counts.</summary>
    public void FirstWorm()
    {
        if (_isFirstWormCalled)
            return;
        _isFirstWormCalled = true;
        CallLater(DelayedFirstWorm, FirstWormDelay);
    }

    public void NextWorm()
    {
        if (m_WormNR < m_Worms.Length)
            m_Worms[m_WormNR++].SetActive(true);
        else
            EngineLog.Info("DONE!");
    }

    protected override void OnCreated() => m_Mole.SetWormsManager(this);

    void DelayedFirstWorm()
    {
        if (m_WormNR == 0)
            NextWorm();
    }
}
