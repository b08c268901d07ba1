using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswood.Engine;

/// <summary>
/// The stored settings, and the one file that keeps them. It is read on first use, and written off the main thread:
/// a frame that saves only takes a copy of the values, which is formatted off it too. A failed write is logged in a
/// later frame, or at <see cref="Close"/>.
/// </summary>
sealed class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions s_format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    // A text is kept at most twice its length: the default encoder would write six characters for each quote, plus sign
    // or angle bracket, and a server's catalogue, kept here, can be made of them. The file is never shown in a web page.
    static readonly JsonWriterOptions s_writing = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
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
        _writer.Write(stream => Write(stream, values));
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

    /// <summary>
    /// As the reader reads them, but a text in pieces: formatting a long text whole takes a buffer of many times its
    /// length from the shared pool, and the pool keeps it for the thread, so every thread that had written a catalogue
    /// kept megabytes.
    /// </summary>
    static void Write(Stream stream, Dictionary<string, Entry> values)
    {
        const int Piece = 4096;
        using var json = new Utf8JsonWriter(stream, s_writing);
        json.WriteStartObject();
        foreach (var (key, entry) in values)
        {
            json.WriteStartObject(key);
            if (entry.Int is { } whole)
                json.WriteNumber(nameof(Entry.Int), whole);
            if (entry.Float is { } real && float.IsFinite(real))
                json.WriteNumber(nameof(Entry.Float), real);
            else if (entry.Float is { } named)
                json.WriteString(nameof(Entry.Float), named.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (entry.Text is { } text)
            {
                json.WritePropertyName(nameof(Entry.Text));
                var start = 0;
                do
                {
                    var end = Math.Min(text.Length, start + Piece);
                    if (end < text.Length && char.IsHighSurrogate(text[end - 1]))
                        end--;
                    json.WriteStringValueSegment(text.AsSpan(start..end), isFinalSegment: end == text.Length);
                    json.Flush();
                    start = end;
                }
                while (start < text.Length);
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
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
