/// <summary>Ends the game a little after the last squirrel has fallen asleep.</summary>
public sealed class SleepingCounter : Behaviour
{
    const int Squirrels = 4;
    const float PhotoDelay = 3;

    [RunTime] public int m_SleepingCount;
    public SceneObject m_FinalPhoto = null!;

    public void FellAsleep()
    {
        if (++m_SleepingCount == Squirrels)
            CallLater(GameDone, PhotoDelay);
    }

    public void GameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }
}
