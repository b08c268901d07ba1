using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>One named file in a cache folder under the persistent data folder.</summary>
sealed class CacheFile(string folder, string name, string extension)
{
    Task _lastSave = Task.CompletedTask;

    public string Path { get; } = $"{App.DataFolder}/{folder}/{name}{extension}";

    /// <summary>Every load asks this first. A name that would lead out of the folder is logged.</summary>
    public bool IsRefused()
    {
        if (DataPaths.IsOneComponent(name))
            return false;
        Log.Error(DataPaths.Refusal(name));
        return true;
    }

    /// <summary>Saves take turns, so that the one asked for last is the one that stays.</summary>
    public void SaveInBackground(byte[] contents, Action? onSaved = null, CancellationToken token = default)
    {
        if (System.IO.Path.GetDirectoryName(Path) is null)
        {
            Log.Error($"Directory path is null for path {Path}.");
            return;
        }

        _lastSave = Save(_lastSave);
        _lastSave.Forget();

        async Task Save(Task earlier)
        {
            await earlier.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
            // A write that has begun is not cancelled: the file has changed exactly when onSaved is called.
            await Task.Run(() => SafeFile.Write(Path, contents), token);
            onSaved?.Invoke();
        }
    }
}
