/*
 * Blends two colours by a given share; a random colour takes one draw for the whole blend, not one
 * per channel.
 */
namespace Nubosoft.Services.Utils.MinMaxValues;

/// <summary>The blends of two colours.</summary>
[Serializable]
public struct MinMaxColor(Color min, Color max)
{
    public Color min = min, max = max;

    public readonly Color Lerp(float t) => Color.Lerp(min, max, t);
    public readonly Color Random() => Lerp(Chance.Value);
}
