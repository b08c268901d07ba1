namespace Exts;

public static class IntExts
{
    /// <summary>-1 below zero, otherwise 1: never 0.</summary>
    public static int Sign(this int integerValue) => integerValue < 0 ? -1 : 1;
}
