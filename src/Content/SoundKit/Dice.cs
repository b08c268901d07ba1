namespace Mosswood.Content;

/// <summary>The random numbers of a recipe. Each clip seeds them from its name, so it always comes out the same.</summary>
public static class Dice
{
    [ThreadStatic] static ulong s_state;

    public static float Between(float least, float most)
    {
        s_state = s_state * 6364136223846793005 + 1442695040888963407;
        return least + (most - least) * (s_state >> 40) / (1 << 24);
    }

    internal static void Seed(string name) => s_state = name.Aggregate(0UL, (hash, letter) => hash * 131 + letter);
}
