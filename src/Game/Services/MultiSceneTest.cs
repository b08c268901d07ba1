/// <summary>Keeps its object across scenes, and exactly one scene loaded beside it.</summary>
public sealed class MultiSceneTest : Behaviour
{
    public const string KeptTag = "Manager";

    public static string m_CurrentLevel = "PreLoad";

    /// <returns>The load's operation if <paramref name="async"/>, and otherwise null.</returns>
    public static Operation? ChangeLevel(string levelName, bool async)
    {
        Scenes.Unload(m_CurrentLevel);
        m_CurrentLevel = levelName;
        var load = Scenes.Load(levelName);
        return async ? load : null;
    }

    protected override void OnCreated()
    {
        if (Scenes.FindTagged(KeptTag).Count > 1)
        {
            // Switched off first, or its services would be created and take the place of the kept ones.
            SceneObject.SetActive(false);
            SceneObject.Destroy();
        }
        SceneObject.KeepAcrossScenes();
    }
}
