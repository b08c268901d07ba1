/// <summary>Shows one of the mole's three labyrinths.</summary>
public sealed class LabSelector : Behaviour
{
    /// <summary>The selection advances it before each game, so the first game of a run shows labyrinth 0.</summary>
    public static int m_LvlID = 2;

    public SceneObject[] m_Labyrinths = [];

    public static int GetLabID() => m_LvlID;

    public static void SetLabID(int id) => m_LvlID = id;

    protected override void OnStart()
    {
        for (var i = 0; i < m_Labyrinths.Length; i++)
            m_Labyrinths[i].SetActive(i == m_LvlID);
    }
}
