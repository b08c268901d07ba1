using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswood.Engine;

/// <summary>The stored settings, and the one file that keeps them. It is read on first use.</summary>
sealed class SettingsFile(string folder)
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions s_format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    readonly string _path = Path.Combine(folder, Name);
    bool _isChanged;

    /// <summary>A key holds one kind of value at a time.</summary>
    public readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);

    Dictionary<string, Entry> Entries => field ??= Read();

    public Entry this[string key]
    {
        get => Entries.GetValueOrDefault(key);
        set
        {
            _isChanged |= this[key] != value;
            Entries[key] = value;
        }
    }

    public void Save()
    {
        if (!_isChanged)
            return;
        try
        {
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Entries, s_format));
            _isChanged = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The settings could not be saved: {exception.Message}");
        }
    }

    Dictionary<string, Entry> Read()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(_path), s_format)
                ?? throw new JsonException("The file holds no settings.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The settings could not be read, and start afresh: {exception.Message}");
            SetAside();
            return [];
        }
    }

    void SetAside()
    {
        try
        {
            File.Move(_path, _path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The damaged settings could not be set aside: {exception.Message}");
        }
    }
}
