/*
 * Times one host step under three loads: a hundred turning colliders, a body pushed round inside a
 * ring, and a running fountain. Each benchmark has its own setup, tied to it by Target, which
 * calls Start for a new host and scene before filling them. Quit disposes that host when the
 * benchmark is done.
 */
using BenchmarkDotNet.Attributes;

namespace Mosswood.Benchmarks.Micro;

/// <summary>Frames of one physics step each, undrawn.</summary>
[AllocatesNothing]
public class PhysicsAndParticles
{
    readonly List<Transform> _colliders = [];
    HeadlessHost _host = null!;
    RigidBody _body = null!;

    [GlobalSetup(Target = nameof(HundredMovingColliders))]
    public void CrowdColliders()
    {
        var scene = Start();
        for (var i = 0; i < 100; i++)
        {
            // Ten to a row: piece 37 stands at (9.8, 3.3). Circles share a column 1.1 apart but
            // are 1.2 across, so neighbours overlap.
            var each = scene.AddChild("Piece", (i % 10 * 1.4f, i / 10 * 1.1f));
            _colliders.Add(i % 2 == 0 ? each.AddCircleTrigger(0.6f).Transform : each.AddBoxCollider((1.7f, 1)).Transform);
        }
    }

    [GlobalSetup(Target = nameof(BodyAlongWalls))]
    public void BuildWalls()
    {
        var scene = Start();
        // 200 corners 1.8 degrees apart make the full 360 at radius 3; the loop joins the last to
        // the first.
        var ring = Enumerable.Range(0, 200).Select(i => (Spot)(3 * Vector2.Transform(Vector2.UnitX, Rotations.AboutZ(1.8f * i))));
        scene.AddChild("Walls").AddEdgeCollider(ring, loop: true);
        _body = scene.AddChild("Body").Add(new RigidBody { Drag = 5, Constraints = BodyConstraints.FreezeRotation });
        _body.SceneObject.AddCircleCollider(0.3f);
    }

    [GlobalSetup(Target = nameof(ThreeHundredParticles))]
    public void StartFountain() =>
        Start().AddParticles("Fountain", new() { PlayOnEnable = true, Loops = true, Rate = 300, Speed = (2, 4), Gravity = 5 });

    [GlobalCleanup]
    public void Quit() => _host.Dispose();

    [Benchmark]
    public void HundredMovingColliders()
    {
        // The angle runs from 0 to 19 and starts over, so it changes from one frame to the next.
        foreach (var collider in _colliders)
            collider.Angle = Clock.Frame % 20;
        _host.Step();
    }

    [Benchmark]
    public void BodyAlongWalls()
    {
        // The push keeps its strength of 40 and turns one degree a frame, coming full circle in
        // 360.
        _body.AddForce(Vector2.Transform(new(40, 0), Rotations.AboutZ(Clock.Frame % 360)));
        _host.Step();
    }

    [Benchmark]
    public void ThreeHundredParticles() => _host.Step();

    SceneObject Start()
    {
        // A frame lasts exactly one physics delta; a delta of 0.02 s would give 50 frames a
        // second.
        _host = new(options: new() { FrameRate = 1 / Clock.PhysicsDelta });
        return new("Scene");
    }
}
