/// <summary>Keeps two insects in the air until enough are in the web, and then ends the game.</summary>
public sealed class InsectSpawner : Behaviour
{
    const float EndDelay = 0.75f, LickTime = 2;

    static readonly Vector3 SpidersLastPlace = new(-1, 1, -8);

    /// <summary>A template for each kind.</summary>
    public Insect[] m_Insects = [];

    /// <summary>
    /// Also the number of insects spawned in all, if at least two: for 5, the two at the start and
    /// one after each of catches 1 to 3. Catch 4 leaves the last one flying.
    /// </summary>
    public int m_AmountToCatch;
    public SceneObject m_Spider = null!;
    public Animator m_SpiderMouth = null!;
    public SceneObject m_ButtWeb = null!;
    public LevelMusic m_Music = null!;
    public SceneObject m_FinalPhoto = null!;
    public DragManager m_DragManager = null!;
    public MultiTouchDisabler m_MultiTouchDisabler = null!;
    public MultiTouch_Spider m_MultiTouch_Spider = null!;

    [RunTime] public int caughtCount;

    public void BeginSpawning()
    {
        ToggleMultitouch(true);
        m_Music.NextStage();
        Spawn().EnableHint();
        Spawn();
    }

    public void InsectCaught()
    {
        caughtCount++;
        if (caughtCount < m_AmountToCatch - 1)
            Spawn();
        // Tested for equality, so the ending is scheduled once.
        if (caughtCount == m_AmountToCatch)
            CallLater(GameDone, EndDelay);
    }

    public void ToggleMultitouch(bool on)
    {
        // The two ways of reading fingers exclude each other: the insects need several at once,
        // the rest of the level goes through the drag manager.
        m_DragManager.Enabled = m_MultiTouchDisabler.Enabled = !on;
        m_MultiTouch_Spider.Enabled = on;
    }

    public void GameDone()
    {
        ToggleMultitouch(false);
        LevelSounds.PlaySound(GameSounds.Voras.StringStretch, Transform);
        // By SpiderDrag.ClimbingScalePerUnit, a scale of 20 makes the thread about 2.9 units long.
        TweenScale.Begin(m_ButtWeb, 0.5f, new Vector3(20, SpiderDrag.ClimbingThickness, 1));
        // Lick runs when the spider arrives, and the photo follows LickTime later.
        TweenPosition.Begin(m_Spider, 1.1f, SpidersLastPlace, m_Spider.Transform.Position, Lick, UITweener.Method.Linear);
    }

    public void DelayedGameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }

    void Lick()
    {
        m_SpiderMouth.SetTrigger("Lick");
        CallLater(DelayedGameDone, LickTime);
    }

    Insect Spawn()
    {
        // The index is drawn anew each time, so a kind may repeat; m_Insects must not be empty.
        var insect = m_Insects[Chance.Range(0, m_Insects.Length)].Copy(this);
        // The insect reports its catch through this reference; without it the catch would go
        // uncounted.
        insect.SetSpawner(this);
        return insect;
    }
}
