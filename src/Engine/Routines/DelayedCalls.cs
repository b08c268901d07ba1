/*
 * Holds method calls until the clock reaches their due time. Add stamps each call with the current
 * time plus its delay, Cancel blanks matching entries, and Run invokes what is due before it
 * sweeps the list. Entries are blanked rather than removed outside that sweep, so the indices Run
 * is using stay valid while a called method adds or cancels.
 */
namespace Mosswood.Engine;

sealed class DelayedCalls(FrameClock clock)
{
    readonly List<(Behaviour Owner, Action? Method, double Due)> _calls = [];

    public void Add(Behaviour owner, Action method, float seconds) => _calls.Add((owner, method, clock.Time + seconds));

    public void Cancel(Behaviour owner, Action? method)
    {
        for (var i = 0; i < _calls.Count; i++)
            if (_calls[i].Owner == owner && (method is null || method == _calls[i].Method))
                _calls[i] = _calls[i] with { Method = null };
    }

    /// <summary>Runs what is due, earliest first, so that a long frame does not reorder calls.</summary>
    public void Run()
    {
        // Calls added by a method that runs here lie beyond this count and wait for the next Run,
        // even with a delay of zero.
        var count = _calls.Count;
        while (EarliestDue(count) is var index and >= 0)
        {
            var (owner, method, _) = _calls[index];
            // Blanked before the call, so that the next search cannot pick it again.
            _calls[index] = _calls[index] with { Method = null };
            Guard.Run(method!, owner);
        }
        _calls.RemoveAll(static call => call.Method is null || call.Owner.IsDestroyed);
    }

    /// <summary>
    /// At time 2.0, calls due at 1.5 and 1.2 run as 1.2, then 1.5; equal times keep the order of
    /// adding.
    /// </summary>
    int EarliestDue(int count)
    {
        var earliest = -1;
        for (var i = 0; i < count; i++)
            if (_calls[i] is { Method: not null, Owner.IsDoomed: false } call && clock.HasReached(call.Due)
                && (earliest < 0 || call.Due < _calls[earliest].Due))
                earliest = i;
        return earliest;
    }
}
