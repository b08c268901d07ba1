/// <summary>Chooses one of the four worms.</summary>
public sealed class WormVariantManager : Behaviour
{
    /// <summary>The selection advances it each time a worm crawls in, so the first worm of a run is variant 0.</summary>
    public static int m_VariationID = 3;

    public static int GetVariationID() => m_VariationID;

    public static void SetVariationID(int id) => m_VariationID = id;
}
