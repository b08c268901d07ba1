using Nubosoft.Services.Utils.Logging;

// Reading language files into a text table. What was stored before a reading failed stays.
public sealed partial class LanguageManager
{
    /// <summary>Reads every resource of the folder "Language" both as JSON and as CSV. Later texts replace earlier ones.</summary>
    public static void LoadLanguageStatic(Dictionary<int, string> table)
    {
        foreach (var file in Resources.LoadAll<TextResource>("Language"))
        {
            var isJson = Load_JsonFile(file.Text, encoded: false, table);
            var isCsv = Load_CsvFile(file.Text, table);
            if (!isJson && !isCsv)
                Log.Error($"Could not load a language file: {file.Name} ");
        }
    }

    /// <param name="encoded">Whether the text has percent escapes. A plus stays a plus.</param>
    public static bool Load_JsonFile(string text, bool encoded, Dictionary<int, string> table)
    {
        try
        {
            var json = encoded ? Uri.UnescapeDataString(text) : text;
            // Every CSV file comes through here at start-up: the first look spares it the parser and an exception.
            if (!json.AsSpan().TrimStart().StartsWith('{'))
                return false;
            if (PlainJson.Read<LanguageData_JsonFile>(json) is not { Languages: not null } file)
                return false;
            Load_JsonFile(file, table);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Merges a language file that has been read, whose list is there.</summary>
    public static void Load_JsonFile(LanguageData_JsonFile file, Dictionary<int, string> table)
    {
        foreach (var entry in file.Languages!.Where(entry => !string.IsNullOrEmpty(entry.Key)))
            foreach (var (language, translation) in entry.Texts())
                Load_JsonFileEntity(language, entry.Key!, translation, table);
    }

    /// <summary>The first row's second cell names the language; later rows are a key and its text. A blank line fails.</summary>
    public static bool Load_CsvFile(string text, Dictionary<int, string> table)
    {
        var rows = CSVReader.ParseFromString(text);
        if (rows is not [[_, var language, ..], ..])
            return false;
        foreach (var row in rows.Skip(1))
        {
            if (row is not [var key, var translation, ..])
                return false;
            Load_JsonFileEntity(language, key, translation, table);
        }
        return true;
    }

    public static void Load_JsonFileEntity(string language, string key, string? text, Dictionary<int, string> table)
    {
        if (!string.IsNullOrEmpty(text))
            table[Hash(language, key)] = text;
    }

    /// <summary>FNV-1a, the same in every run. Only the hash is kept, so two keys that collide share a text.</summary>
    internal static int Hash(string language, string key)
    {
        var hash = 2166136261;
        foreach (var character in $"{language}_{key}")
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }
}
