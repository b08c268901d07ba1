/*
 * Once a second the routine gathers the zones whose rectangles contain the target and compares
 * them with those kept from the previous round. Zones that dropped out are pushed as inactive, new
 * ones as active, and the new list then replaces the kept one. The kept list starts empty, so the
 * first round reports as entered each zone the target already stands in.
 */
using System.Collections;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils.Components;

/// <summary>Reports once a second which zones its target has left, and then which it has entered.</summary>
public class ZoneManager : Behaviour
{
    internal Transform _target = null!;
    internal Zone[] _zones = [];

    [RunTime] public readonly Subject<(Zone zone, bool active)> zoneActivationChanged = new();

    // Sets, kept as lists for their order.
    readonly List<Zone> activeZones = [], activeZonesTemp = [];
    readonly Wait wait = Wait.Seconds(1);

    public IEnumerator RunZoneChecking()
    {
        while (true)
        {
            activeZonesTemp.Clear();
            var position = _target.Position.XY();
            foreach (var zone in _zones)
                if (zone.rect.Contains(position) && !activeZonesTemp.Contains(zone))
                    activeZonesTemp.Add(zone);

            // Both reports need the previous round's list, so it is replaced only afterwards:
            // going from A, B to B, C pushes A as false, then C as true.
            Report(activeZones, except: activeZonesTemp, active: false);
            Report(activeZonesTemp, except: activeZones, active: true);
            activeZones.Clear();
            activeZones.AddRange(activeZonesTemp);
            yield return wait;
        }
    }

    protected override void OnStart() => StartRoutine(RunZoneChecking());

    void Report(List<Zone> zones, List<Zone> except, bool active)
    {
        foreach (var zone in zones)
            if (!except.Contains(zone))
                zoneActivationChanged.Push((zone, active));
    }
}
