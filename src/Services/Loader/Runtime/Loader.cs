using Nubosoft.Services.Utils;

/// <summary>The overlay that shows that the application is busy.</summary>
public sealed class Loader : InstanceBehaviour<Loader>
{
    public SceneObject m_Root = null!;

    public void Open() => m_Root.SetActive(true);

    public void Close() => m_Root.SetActive(false);
}
