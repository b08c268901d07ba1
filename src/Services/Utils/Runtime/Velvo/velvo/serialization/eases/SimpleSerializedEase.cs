/*
 * Turns a stored ease number into the function that tweens run. The tens of the number pick a row
 * of a table and the units pick a column, so the enum and the table have to be changed together.
 * The numbers are what saved data holds, so renumbering a member would change the ease of data
 * already stored.
 */
namespace Arbelo.Velvo;

/// <summary>The standard eases as they are stored: the family times ten, plus the variant.</summary>
public enum SimpleSerializedEase : ushort
{
    Linear = 0,
    QuadIn = 10, QuadOut = 11, QuadInOut = 12,
    CubicIn = 20, CubicOut = 21, CubicInOut = 22,
    QuartIn = 30, QuartOut = 31, QuartInOut = 32,
    QuintIn = 40, QuintOut = 41, QuintInOut = 42,
    SineIn = 50, SineOut = 51, SineInOut = 52,
    CircularIn = 60, CircularOut = 61, CircularInOut = 62,
    ExpoIn = 70, ExpoOut = 71, ExpoInOut = 72,
    ElasticIn = 80, ElasticOut = 81, ElasticInOut = 82,
    BackIn = 90, BackOut = 91, BackInOut = 92,
    BounceIn = 100, BounceOut = 101, BounceInOut = 102,
}

public static class SimpleSerializedEaseExts
{
    /// <summary>
    /// Rows follow the tens and columns the units. A new family goes at the end, since a row put in
    /// between would shift each later one.
    /// </summary>
    static readonly Ease[][] s_families =
    [
        [Eases.linear],
        [Eases.quadIn, Eases.quadOut, Eases.quadInOut],
        [Eases.cubicIn, Eases.cubicOut, Eases.cubicInOut],
        [Eases.quartIn, Eases.quartOut, Eases.quartInOut],
        [Eases.quintIn, Eases.quintOut, Eases.quintInOut],
        [Eases.sineIn, Eases.sineOut, Eases.sineInOut],
        [Eases.circularIn, Eases.circularOut, Eases.circularInOut],
        [Eases.expoIn, Eases.expoOut, Eases.expoInOut],
        [Eases.elasticIn, Eases.elasticOut, Eases.elasticInOut],
        [Eases.backIn, Eases.backOut, Eases.backInOut],
        [Eases.bounceIn, Eases.bounceOut, Eases.bounceInOut],
    ];

    /// <summary>
    /// BackOut is 91, so row 9 and column 1 give Eases.backOut. The check comes first so that an
    /// undefined number such as 13 is reported by value and not as a bad array index.
    /// </summary>
    public static Ease toEase(this SimpleSerializedEase simple) => Enum.IsDefined(simple)
        ? s_families[(int)simple / 10][(int)simple % 10]
        : throw new ArgumentOutOfRangeException(null, $"Unknown ease {simple}!");
}
