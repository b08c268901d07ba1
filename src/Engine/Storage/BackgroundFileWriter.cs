namespace Mosswood.Engine;

/// <summary>
/// Writes one file off the main thread, through <see cref="SafeFile"/>, one write at a time and in the order handed in.
/// Contents handed in while a write is under way replace any that still wait, so the latest always ends up in the file.
/// The contents are what a writer writes to the file's stream, off the main thread.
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

    /// <summary>Blocks until what has been handed in is written, or has failed, or the time is up; false in the last case.</summary>
    public bool Wait(TimeSpan most)
    {
        Task writing;
        lock (_lock)
            writing = _writing;
        return writing.Wait(most);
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
