/*
 * Checks particle systems through what can be seen from outside: how many particles live, whether
 * a system plays or emits, and which colour a pixel has. Systems are attached to one scene object
 * and run by stepping the host, so counts follow from rate, burst, lifetime and elapsed time. The
 * last test needs no frames, as it picks start colours directly.
 */
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SceneObject _scene = new("scene");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 1 / 60f, 5 + 10)]
    [InlineData(false, 0.3f, 5 + 10)]
    [InlineData(true, 1 / 60f, 3 * 5 + 25)]
    public void Bursts_and_rate_add_up_at_any_frame_length(bool loops, float delta, int expected)
    {
        // A lifetime of 9 s means that nothing dies within the 2.5 s. Without looping, one cycle
        // of a second gives 5 + 10. With looping, bursts at 0, 1 and 2 s give 15, and 10.1 × 2.5 =
        // 25.25 gives 25 more. A frame of 0.3 s must not lose any.
        var system = _scene.AddParticles("dust", new() { PlayOnEnable = true, Loops = loops, Burst = 5, Rate = 10.1f, Lifetime = 9 });
        while (Clock.Time < 2.5f)
            _host.Step(delta);
        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Stopping_lets_particles_finish_unless_it_clears_and_reaches_children_on_request()
    {
        var system = _scene.AddParticles("parent", new() { Loops = true, Rate = 30 });
        var child = system.SceneObject.AddParticles("child", new() { Loops = true, Rate = 30 });
        system.Play();
        _host.Run(0.5f);

        // Ends emission only: the system still counts as playing after 0.5 s, because its last
        // particles live on, and is done after 1.1 s. The child goes on emitting.
        system.Stop(withChildren: false);
        _host.Run(0.5f);
        Assert.True(system.IsPlaying);
        _host.Run(0.6f);
        Assert.Equal((false, true), (system.IsPlaying, child.IsEmitting));

        // Reaches the child too, since withChildren is left at its default, and drops living
        // particles at once.
        system.Stop(how: ParticleStop.RemoveParticles);
        Assert.False(child.IsPlaying);
        // Turns off the rate but not explicit calls, so exactly the three from Emit are there.
        system.EmissionEnabled = false;
        system.Play();
        system.Emit(3);
        _host.Run(0.5f);
        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void A_copied_puff_plays_and_removes_itself()
    {
        // The system on the template is not the one that plays; its copy does, as PlayOnEnable
        // takes effect there. The particles last about a second, so all 8 are there at 0.9 s and
        // the object is gone at 1.1 s.
        var puff = Template.New("puffs").AddParticles("puff", new() { PlayOnEnable = true, Burst = 8, DestroyWhenDone = true }).Copy();
        _host.Run(0.9f);
        Assert.Equal(8, puff.ParticleCount);
        _host.Run(0.2f);
        Assert.False(puff.Exists());
    }

    [Theory]
    [InlineData(false, -2)]
    [InlineData(true, 1)]
    public void A_particle_flies_with_its_mirrored_object_and_only_a_local_one_is_carried_along(bool isLocal, float x)
    {
        _scene.AddCamera();
        var system = _scene.AddParticles("spark", new()
        {
            Sprites = [Sprite.Block()],
            StartColor = new Color(1, 0, 0),
            IsLocal = isLocal,
            Lifetime = 9,
            Direction = 0,
            Speed = 2,
            Gravity = 4,
        });
        // Mirroring turns direction 0 towards negative x. After 1 s the particle has gone 2 to the
        // left and ½ × 4 × 1² = 2 down. Moving the object by 3 afterwards carries only the local
        // particle along: -2 + 3 = 1.
        system.SceneObject.Mirrored();
        system.Emit(1);
        system.Transform.Position = new(3, 0, 0);
        _host.Run(1);

        Assert.Equal(SKColors.Red, _host.PixelAt((x, -2)));
        // Without the renderer the same pixel must lose its red, which proves that the red came
        // from the particle.
        system.Get<ParticleRenderer>().Enabled = false;
        Assert.NotEqual(SKColors.Red, _host.PixelAt((x, -2)));
    }

    [Fact]
    public void Start_colours_follow_their_mode()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var fading = new Gradient([new(red, 0), new(blue, 1)], [new(1, 0.5f), new(0, 1)]);

        // At 0.75 the colour is three quarters of the way to blue, and alpha is halfway between 1
        // at 0.5 and 0 at 1.
        Assert.Equal(new(0.25f, 0, 0.75f, 0.5f), ParticleColor.Along(fading).Pick(0.75f));
        Assert.Equal([blue, green, red], Picks(ParticleColor.OneOf(red, green, blue)).OrderBy(color => color.ToHex()));
        // On the straight line from red to blue, R and B add up to 1; channels picked separately
        // would often miss that. Only 10 to 30 distinct colours out of 200 picks means that the
        // mixes come in a limited number of steps.
        Assert.InRange(Picks(ParticleColor.Between(red, blue)).Count(color => color.R + color.B > 0.99f), 10, 30);

        static IEnumerable<Color> Picks(ParticleColor color) => Enumerable.Range(0, 200).Select(_ => color.Pick(0)).Distinct();
    }
}
