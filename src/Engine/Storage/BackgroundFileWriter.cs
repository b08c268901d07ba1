namespace Mosswood.Engine;

/// <summary>
/// Writes one file off the main thread, through <see cref="SafeFile"/>, one write at a time and in the order handed in.
/// Contents handed in while a write is under way replace any that still wait, so the latest always ends up in the file.
/// They are handed in as a way to write them, which runs off the main thread too, and not at all for those replaced.
/// </summary>
sealed class BackgroundFileWriter(string path, Action<Exception> failed)
{
    readonly Lock _lock = new();
    Action<Stream>? _waiting;
    bool _isWriting;
    Task _writing = Task.CompletedTask;

    public void Write(Action<Stream> contents)
    {
        lock (_lock)
        {
            _waiting = contents;
            if (_isWriting)
                return;
            _isWriting = true;
            _writing = Task.Run(WriteAllWaiting);
        }
    }

    /// <summary>Blocks until what has been handed in is written, or has failed.</summary>
    public void Wait()
    {
        Task writing;
        lock (_lock)
            writing = _writing;
        writing.Wait();
    }

    void WriteAllWaiting()
    {
        while (true)
        {
            Action<Stream> contents;
            lock (_lock)
            {
                if (_waiting is null)
                {
                    _isWriting = false;
                    return;
                }
                (contents, _waiting) = (_waiting, null);
            }
            try
            {
                SafeFile.Write(path, contents);
            }
            catch (Exception exception)
            {
                failed(exception);
            }
        }
    }
}
