namespace Mosswood.Engine;

/// <summary>Values by key that outlive the run. A key that is missing, or holds another kind, reads as the fallback.</summary>
public static class StoredSettings
{
    static SettingsFile Current => World.Current.Settings;

    public static bool HasKey(string key) => Current[key] != default;

    public static int GetInt(string key, int fallback = 0) => Current[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Current[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Current[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Current[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Current[key] = new(Float: value);

    /// <summary>The keys that begin with this text, in no order.</summary>
    public static string[] KeysStartingWith(string prefix) => Current.KeysStartingWith(prefix);

    public static void DeleteKey(string key) => Current.Remove(key);

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Current[key] = new(Text: value ?? "");

    /// <summary>
    /// Hands a copy of the values to be written off the main thread; quitting saves too, and waits for the file. A failure
    /// is logged in a later frame, and the values stay in memory for the next save.
    /// </summary>
    public static void Save() => Current.Save();
}
