namespace Mosswood.Engine;

/// <summary>Language files go by these names, and authored data by these numbers.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    Danish = 8,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Lithuanian = 25,
    Norwegian = 26,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Swedish = 35,
    Turkish = 37,

    /// <summary>No language at all. It is never the system's, so it can stand for "nothing shown yet".</summary>
    Unknown = 43,

    /// <summary>The system speaks a language that has no member here.</summary>
    Other = 44,
}

static class LanguageCodes
{
    /// <summary>From a code such as "lt", "pt-BR" or "nb_NO.UTF-8". A system that names no language speaks English.</summary>
    public static SystemLanguage Parse(string code) => code.Split('-', '_', '.')[0].ToLowerInvariant() switch
    {
        "ar" => SystemLanguage.Arabic,
        "da" => SystemLanguage.Danish,
        "en" or "" or "c" or "posix" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "lt" => SystemLanguage.Lithuanian,
        "nb" or "nn" or "no" => SystemLanguage.Norwegian,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "tr" => SystemLanguage.Turkish,
        _ => SystemLanguage.Other,
    };
}
