using Nubosoft.Services.Utils.Components;

namespace Nubosoft.Services.Bindings;

/// <summary>Reports the entering and leaving of zones as time spent, for as long as the zone manager lives.</summary>
public sealed class AnalyticsZoneReporter : Behaviour
{
    internal ZoneManager _zoneManager = null!;

    protected override void OnCreated() => _zoneManager.zoneActivationChanged.Subscribe(
        static change => Analytics.instance.LogEventTimeSpent(change.zone.zoneName, change.active));
}
