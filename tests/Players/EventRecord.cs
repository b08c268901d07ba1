/*
 * Keeps each analytics call as text in one list, in call order, for a test to read back.
 */
using Nubosoft.Services.Bindings;

namespace Mosswood.Players;

/// <summary>An analytics sink that remembers.</summary>
public sealed class EventRecord : IAnalytics
{
    public List<string> Names { get; } = [];

    public void LogEvent(string evt) => Names.Add(evt);
    /// <summary>
    /// Parameters are dropped, so events differing only in them look alike.
    /// </summary>
    public void LogEvent(string evt, Analytics.IParameter[] parameters) => Names.Add(evt);
    public void LogEventTimeSpent(string place, bool isActive) => Names.Add($"{place} {isActive}");
    public void LogAdImpressionEvent(Analytics.AdImpression adImpression) => Names.Add($"{adImpression}");
}
