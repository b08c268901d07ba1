using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswood.Engine;

/// <summary>
/// The stored settings, and the one file that keeps them. It is read off the main thread from the start, and the first
/// use waits for what is left of that; it is written off the main thread too: a frame that saves only takes a copy of the
/// values. A failed read is logged at the first use; a failed write in a later frame, or at <see cref="Close"/>.
/// </summary>
sealed class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions s_format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // A text is kept at most twice its length in UTF-8: the default encoder writes six characters for each quote, plus
    // sign or angle bracket, and even the relaxed one for each DEL, character beyond the first plane or character that it
    // does not know, and a server's catalogue, kept here, can be made of them. The file is never shown in a web page.
    static readonly JsonWriterOptions s_writing = new() { Indented = true, Encoder = FewEscapes.Instance };

    readonly string _path;
    readonly BackgroundFileWriter _writer;
    readonly ConcurrentQueue<Exception> _failures = [];
    readonly Task<(Dictionary<string, Entry> Entries, string[] Failures)> _reading;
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
        _reading = Task.Run(Read);
    }

    /// <summary>A key holds one kind of value at a time.</summary>
    public readonly record struct Entry(int? Int = null, float? Float = null, [property: JsonConverter(typeof(LongText))] string? Text = null);

    Dictionary<string, Entry> Entries => field ??= Take(_reading.GetAwaiter().GetResult());

    public Entry this[string key]
    {
        get => Entries.GetValueOrDefault(key);
        set
        {
            _isChanged |= this[key] != value;
            Entries[key] = value;
        }
    }

    public string[] KeysStartingWith(string prefix) =>
        [.. Entries.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public void Remove(string key) => _isChanged |= Entries.Remove(key);

    public void Save()
    {
        if (!_isChanged)
            return;
        _isChanged = false;
        // The texts are shared, not copied: only the table is, and the writer writes it into the file.
        var values = new Dictionary<string, Entry>(Entries);
        _writer.Write(file => Write(file, values));
    }

    /// <summary>Saves, and waits until the file is written: the next run, or the next world, reads it.</summary>
    public void Close()
    {
        Save();
        _writer.Wait(Timeout.InfiniteTimeSpan);
        ReportFailures();
    }

    /// <summary>Waits at most this long for what has been saved to be written, from any thread, and tells whether it was.</summary>
    public bool WaitForWrite(TimeSpan most) => _writer.Wait(most);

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

    static Dictionary<string, Entry> Take((Dictionary<string, Entry> Entries, string[] Failures) read)
    {
        foreach (var failure in read.Failures)
            EngineLog.Error(failure);
        return read.Entries;
    }

    /// <summary>Off the main thread: what fails is told, to be logged on it.</summary>
    (Dictionary<string, Entry>, string[]) Read()
    {
        DeleteDrafts();
        if (!File.Exists(_path))
            return ([], []);
        try
        {
            return (JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(_path), s_format)
                ?? throw new JsonException("The file holds no settings."), []);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var failure = $"The settings could not be read, and start afresh: {exception.Message}";
            return ([], SetAside() is { } setAside ? [failure, setAside] : [failure]);
        }
    }

    /// <summary>
    /// Deletes the drafts that writes cut short by a kill left. Every write waits for the read, so none of this run's is
    /// among them; one that another run of the game is writing into the same folder is held open, and stays.
    /// </summary>
    void DeleteDrafts() => SafeFile.DeleteUnheldDraftsIn(Path.GetDirectoryName(_path)!, Name);

    /// <summary>Straight into the file, a piece at a time: a record that carries an image is a text of megabytes.</summary>
    static void Write(Stream file, Dictionary<string, Entry> values)
    {
        using var writer = new Utf8JsonWriter(file, s_writing);
        JsonSerializer.Serialize(writer, values, s_format);
    }

    string? SetAside()
    {
        try
        {
            File.Move(_path, _path + ".damaged", overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"The damaged settings could not be set aside: {exception.Message}";
        }
    }

    /// <summary>
    /// Writes a long text a piece at a time, and hands each on to the file. The writer escapes a text in a buffer of six
    /// characters for each of its own, so a stored record that carries an image would take a pooled array of tens of
    /// megabytes, which the pool then keeps.
    /// </summary>
    sealed class LongText : JsonConverter<string>
    {
        const int Piece = 4096;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            if (value.Length <= Piece)
            {
                writer.WriteStringValue(value);
                return;
            }
            for (var at = 0; at < value.Length; at += Piece)
            {
                writer.WriteStringValueSegment(value.AsSpan(at, Math.Min(Piece, value.Length - at)), isFinalSegment: at + Piece >= value.Length);
                writer.Flush();
            }
        }
    }
}
