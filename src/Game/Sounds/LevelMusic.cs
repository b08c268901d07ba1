/// <summary>Loops the scene's music.</summary>
public sealed class LevelMusic : Behaviour
{
    [RunTime] public SceneObject? m_Music;

    /// <summary>Changes to the scene's second tune.</summary>
    public void NextStage() => Play(GameSounds.LevelMusic2);

    protected override void OnEnabled() => Play(GameSounds.LevelMusic);

    void Play(string key)
    {
        m_Music.Destroy();
        m_Music = LevelSounds.PlaySound(key, Transform, looping: true);
    }
}
