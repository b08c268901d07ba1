/// <summary>Chooses one of the four worms, with its leaf and its butterfly.</summary>
public sealed class WormVariantManager : Behaviour
{
    /// <summary>The selection advances it each time a worm crawls in, so the first worm of a run is variant 0.</summary>
    public static int m_VariationID = 3;

    // One for each variant.
    public SceneObject[] m_Variations = [];
    public ButterflyControl[] m_Butterflies = [];

    public CocoonControll m_Cocoon = null!;

    public static int GetVariationID() => m_VariationID;

    public static void SetVariationID(int id) => m_VariationID = id;

    protected override void OnStart()
    {
        for (var i = 0; i < m_Variations.Length; i++)
        {
            if (i == m_VariationID)
                continue;
            m_Variations[i].Destroy();
            m_Butterflies[i].SceneObject.Destroy();
        }
        m_Variations[m_VariationID].SetActive(true);
        m_Cocoon.m_Butterfly = m_Butterflies[m_VariationID];
        m_Cocoon.m_WormId = m_VariationID;
    }
}
