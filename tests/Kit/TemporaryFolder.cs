namespace Mosswood.Kit;

/// <summary>A real, empty folder that is removed with all in it on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mosswood-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
