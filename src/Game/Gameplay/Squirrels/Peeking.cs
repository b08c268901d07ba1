/*
 * Runs the thrower as a loop of callbacks: JumpToPosition takes an item and slides out,
 * PeekOutDone opens the thrower to taps and starts a timer, Hide slides it back, and HideDone
 * waits before VisitNextPlace begins the next round. A tap cuts the showing short, dropping the
 * item first. m_CurrPos indexes the squirrels, the drop places and the peek places alike, so these
 * must share one order. The loop ends when SetSquirrelDone empties m_Sleeping.
 */
using System.Collections;

/// <summary>The thrower. It peeks out above one waking squirrel at a time, and drops what it holds when it is tapped.</summary>
public sealed class Peeking : Behaviour
{
    const float FirstWait = 2, MoveTime = 0.4f, ShowTime = 2.6f, ShortWait = 0.2f;

    public Squirrel[] m_Squirrels = [];
    public PeekerItems m_Items = null!;
    public DropPositions m_DropPositions = null!;
    public PeekPositions m_Positions = null!;
    public Animator m_Anim = null!;

    /// <summary>Enabled only while the thrower is out.</summary>
    public Collider m_Click = null!;

    public int m_CurrPos = 1;
    [RunTime] public SceneObject m_CurrentItem = null!;
    [RunTime] public Routine? m_ShowingTimer;

    /// <summary>The places whose squirrels have yet to fall asleep.</summary>
    public List<int> m_Sleeping = [];

    Vector3 Top => m_Positions.GetTopPosition(m_CurrPos);
    Vector3 Bottom => m_Positions.GetBotPosition(m_CurrPos);

    public void JumpToPosition()
    {
        m_CurrentItem = m_Items.EnableRandomItem();
        LevelSounds.PlaySound(GameSounds.Vovere.ThrowerPeekIn, Transform);
        // The tween takes its destination before its start, so the thrower comes out from Top to
        // Bottom, and Hide takes it back.
        TweenPosition.Begin(SceneObject, MoveTime, Bottom, Top, PeekOutDone, UITweener.Method.EaseOut);
    }

    public void PeekOutDone()
    {
        m_Click.Enabled = true;
        if (Chance.Range(0, 1000) % 2 == 0)
            m_Anim.SetBool("Smile", true);
        m_ShowingTimer = StartRoutine(After(ShowTime, () => Hide(fromClick: false)));
    }

    public void FingerDown()
    {
        m_CurrentItem.Get<ItemToDrop>().BeginDrop(m_DropPositions.GetDropPosition(m_CurrPos), m_Squirrels[m_CurrPos]);
        Hide(fromClick: true);
    }

    public void Hide(bool fromClick)
    {
        // After a tap the timer is still running, and would hide the thrower a second time.
        StopRoutine(m_ShowingTimer);
        m_Click.Enabled = false;
        if (!fromClick)
            LevelSounds.PlaySound(GameSounds.Vovere.ThrowerPeekOut, Transform);
        TweenPosition.Begin(SceneObject, MoveTime, Top, Bottom, () => HideDone(fromClick), UITweener.Method.EaseIn);
    }

    public void HideDone(bool fromClick)
    {
        m_Anim.SetBool("Smile", false);
        var item = m_CurrentItem.Get<ItemToDrop>();
        item.RestartItem();
        // The wait must outlast the fall. With food 0, hiding takes 0.4 s and the wait 4.6 s,
        // while the squirrel eats at 0.8 s; if that was the last helping needed, GameDone cancels
        // this wait before VisitNextPlace can draw from an empty list.
        StartRoutine(After(fromClick ? WaitAfterDropping(item.GetItemID()) : ShortWait, VisitNextPlace));
    }

    public void SetSquirrelDone(int nr)
    {
        m_Sleeping.Remove(nr);
        if (m_Sleeping.Count == 0)
            GameDone();
    }

    public void GameDone() => StopAllRoutines();

    protected override void OnCreated() => StartRoutine(After(FirstWait, JumpToPosition));

    /// <summary>Long enough for the squirrel to have its say.</summary>
    static float WaitAfterDropping(int foodId) => foodId switch
    {
        0 or 2 => 4.6f,
        1 => 5.1f,
        3 => 1.6f,
        4 => 2,
        _ => ShortWait,
    };

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void VisitNextPlace()
    {
        // With three or more places left, the draw repeats until the place changes. With two the
        // same may come again, and with one it must, or the loop would not end.
        var last = m_CurrPos;
        do
            m_CurrPos = m_Sleeping[Chance.Range(0, m_Sleeping.Count)];
        while (m_Sleeping.Count >= 3 && m_CurrPos == last);
        JumpToPosition();
    }
}
