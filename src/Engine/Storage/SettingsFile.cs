using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswood.Engine;

/// <summary>
/// The stored settings, and the one file that keeps them. It is read on first use, and written off the main thread:
/// a frame that saves only takes a copy of the values, which is formatted off it too. A failed write is logged in a later frame, or at <see cref="Close"/>.
/// </summary>
sealed class SettingsFile
{
    public const string Name = "settings.json";

    // A text is kept at most twice its length: the default encoder would write six characters for each quote, plus sign
    // or angle bracket, and a server's catalogue, kept here, can be made of them. The file is never shown in a web page.
    static readonly JsonSerializerOptions s_format = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    readonly string _path;
    readonly BackgroundFileWriter _writer;
    readonly ConcurrentQueue<Exception> _failures = [];
    bool _isChanged;

    /// <param name="mainThread">Where a failed write is brought to be logged.</param>
    public SettingsFile(string folder, MainThread mainThread)
    {
        _path = Path.Combine(folder, Name);
        _writer = new(_path, failure =>
        {
            _failures.Enqueue(failure);
            mainThread.Post(_ => ReportFailures(), null);
        });
    }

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
        _isChanged = false;
        var values = new Dictionary<string, Entry>(Entries);
        _writer.Write(() => JsonSerializer.SerializeToUtf8Bytes(values, s_format));
    }

    /// <summary>Saves, and waits until the file is written: the next run, or the next world, reads it.</summary>
    public void Close()
    {
        Save();
        _writer.Wait();
        ReportFailures();
    }

    /// <summary>The values that failed to be written wait for the next save.</summary>
    void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure))
        {
            _isChanged = true;
            if (failure is IOException or UnauthorizedAccessException)
                EngineLog.Error($"The settings could not be saved: {failure.Message.ReplaceLineEndings(" ")}");
            else
                EngineLog.Exception(failure);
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
