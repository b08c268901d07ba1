namespace Mosswood.Kit;

/// <summary>Runs a world without a window, on a clock that the test steps.</summary>
public sealed class HeadlessHost : TestHost
{
    public HeadlessHost(Catalog? catalog = null, HostOptions? options = null) : base(options)
    {
        Adopt(new World(this, catalog ?? new()));
        var (width, height) = (options ?? new()).Window;
        World.Viewport.Resize(width, height);
        World.Start();
    }

    /// <summary>Runs after each frame, for a test that watches the whole of a play.</summary>
    public event Action? Stepped;

    public override void Step(float? delta = null)
    {
        RealTime += delta ?? FrameTime;
        World.RunFrame(delta ?? FrameTime);
        Stepped?.Invoke();
    }
}
