/*
 * Collects disposables in a dictionary keyed by the disposable itself, and Dispose walks it, ends
 * each entry and clears it. A flag marks that walk: while it is set, Track disposes newcomers at
 * once, Untrack does nothing and a nested Dispose is refused.
 */
using System.Runtime.CompilerServices;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.reactive;

/// <summary>Owns disposables and ends them all at once. After that it is empty, and can be used again.</summary>
public sealed class DisposableTracker : IDisposableTracker
{
    const string NeverDisposed =
        "DisposableTracker had not disposed things upon finalization (when it was collected by the garbage collector). "
        + "This should never be the case, as you should always dispose of the tracker before losing a reference. ";

    readonly Dictionary<IDisposable, TrackedDisposable> _dict = [];
    /// <summary>
    /// Taken at construction for the finaliser's use. If there was no current world then, it stays
    /// null and the finaliser logs nothing.
    /// </summary>
    readonly MainThread? _mainThread = World.CurrentOrNull?.MainThread;
    bool _currentlyDisposing;

    public DisposableTracker(
        [CallerMemberName] string callerMemberName = "", [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0)
    {
    }

    // Finalisers run on a thread of their own, and the log's listeners belong to the main one.
    ~DisposableTracker()
    {
        if (_dict.Count > 0) _mainThread?.Post(static _ => Log.Error(NeverDisposed), null);
    }

    public int count => _dict.Count;
    public int trackedCount => _dict.Count;
    public IEnumerable<TrackedDisposable> trackedDisposables => _dict.Values;

    public void Track(IDisposable disposable)
    {
        var entry = new TrackedDisposable(disposable);
        if (_currentlyDisposing)
        {
            // The dictionary is being enumerated now, and adding to it would make the enumeration
            // throw.
            Log.Error($"Tried to track {entry} while disposing, auto-disposing the disposable!");
            disposable.Dispose();
        }
        else
        {
            // Assigning by key means that tracking an equal disposable twice leaves one entry,
            // which is disposed once.
            _dict[disposable] = entry;
        }
    }

    public void Untrack(IDisposable a)
    {
        // Ignored during disposal, when a disposable may call back to remove itself; the final
        // Clear drops its entry anyway.
        if (!_currentlyDisposing) _dict.Remove(a);
    }

    public void Dispose()
    {
        if (_currentlyDisposing)
        {
            Log.Exception(new InvalidOperationException(
                $"{nameof(Dispose)}() invoked while inside of {nameof(Dispose)}(), for {this}, "
                + "this will lead to endless-loop and a stack overflow!"));
            return;
        }

        _currentlyDisposing = true;
        try
        {
            foreach (var entry in _dict.Values) DisposeOrLog(entry.disposable);
        }
        finally
        {
            // Reset even on an exception, or the tracker would refuse each later Dispose and keep
            // nothing it was given.
            _currentlyDisposing = false;
            _dict.Clear();
        }
    }

    /// <summary>
    /// Catches per entry, so one failing disposable does not keep the rest from being disposed.
    /// </summary>
    static void DisposeOrLog(IDisposable disposable)
    {
        try
        {
            disposable.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"Disposing of a tracker which failed with an exception!\n\n{e}");
        }
    }
}
