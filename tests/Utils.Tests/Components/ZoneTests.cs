/*
 * Checks that a zone manager compares its target with its zones about once a second and reports
 * only changes.
 */
using Nubosoft.Services.Utils.Components;

namespace Mosswood.Utils.Tests;

public class ZoneTests
{
    [Fact]
    public void OnceASecondLeavingsAreReportedBeforeEntries()
    {
        using var host = new HeadlessHost();
        var scene = new SceneObject("Scene");
        Zone At(string name, float x, float width) =>
            scene.AddChild(name, (x, 0)).Add(new Zone { _zoneName = name, _size = new(width, 2) });
        var (pond, target) = (At("pond", 0, 2), scene.AddChild("Target").Transform);
        // "pond" is listed twice but must be reported once, and "den" comes first although its
        // entry is to be reported after the leaving of "pond".
        var manager = scene.Add(new ZoneManager { _target = target, _zones = [At("den", 2, 2), pond, pond, At("wood", 0, 20)] });
        var reports = new List<string>();
        manager.zoneActivationChanged.Subscribe(change => reports.Add((change.active ? "+" : "-") + change.zone.zoneName));

        host.Step();
        // The edge that the two share belongs to the one on its right.
        target.Position = new(1, 0, 5);
        host.Run(0.9f);
        // The move falls within the first second, so only the state at the start has been
        // reported.
        Assert.Equal(["+pond", "+wood"], reports);
        host.Run(3);
        // "pond" covers x from -1 to 1 and "den" from 1 to 3, so x = 1 is in "den". The target's z
        // of 5 plays no part, and "wood" is not reported again.
        Assert.Equal(["+pond", "+wood", "-pond", "+den"], reports);
    }
}
