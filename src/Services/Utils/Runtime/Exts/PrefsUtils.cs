namespace Exts;

/// <summary>Flags in the stored settings: 1 is true, any other number false. Writing does not save.</summary>
public class PrefsUtils
{
    public static bool GetBool(string key, bool defaultValue) => StoredSettings.GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void SetBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);
}
