namespace Exts;

public static class ColorExtention
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>The colour's text form, as rich text in that colour.</summary>
    public static string ToStringWithHtmlTagsColoring(this Color c) => $"<color=#{c.ToHex()}>{c}</color>";
}
