/// <summary>The texts of a grown-ups page as one record. The page itself takes its texts from the language files.</summary>
public sealed class GrownUpData
{
    public string CacheVersion = "";
    public GrownUpLanguage[] GrownUpStuff = [];
}

public sealed class GrownUpLanguage
{
    public string Language = "", Title = "", Content = "", Content2 = "";
    public string HowToPlay1 = "", HowToPlay2 = "", HowToPlay3 = "", HowToPlay4 = "", Footer = "", Instructions = "";
}
