/// <summary>Opens the door when the last key has turned, and ends the game.</summary>
public sealed class KeysManager : Behaviour
{
    const float PhotoDelay = 2.7f;

    public Animator m_DoorAnim = null!;
    public SceneObject m_FinalPhoto = null!;
    public int m_KeysToUse = 4;

    public void KeyUsed()
    {
        if (--m_KeysToUse != 0)
            return;
        m_DoorAnim.SetTrigger("Open");
        LevelSounds.PlaySound(GameSounds.Kurmis.DoorHandle, Transform);
        CallLater(GameDone, PhotoDelay);
    }

    void GameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }
}
