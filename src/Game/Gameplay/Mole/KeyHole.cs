/// <summary>One hole of the door, which takes the key of its shape.</summary>
public sealed class KeyHole : Behaviour
{
    /// <summary>The scales of its picture: at rest, and while a key is over it.</summary>
    public const float IdleSize = 0.7f, HighlightedSize = 0.9f;

    const float ResizeTime = 0.2f;

    public KeyShape m_HoleShape;
    public SceneObject m_HoleImg = null!;

    /// <summary>Where the right key stops before it enters.</summary>
    public Transform m_PrePosition = null!;

    public ParticleSystem m_StarParticles = null!;

    public void AnimateSize(float size) => TweenScale.Begin(m_HoleImg, ResizeTime, new Vector3(size));

    public void PlayParticles() => m_StarParticles.Play();

    public KeyShape GetHoleShape() => m_HoleShape;

    public Vector3 GetPrePosition() => m_PrePosition.Position;
}
