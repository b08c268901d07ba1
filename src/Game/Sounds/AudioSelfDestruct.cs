using System.Collections;

/// <summary>Starts, and later removes, one of the library's audio objects.</summary>
public sealed class AudioSelfDestruct : Behaviour
{
    public void PlaySound(float delay)
    {
        if (delay == 0)
            Get<AudioSource>().Play();
        else
            StartRoutine(PlayAfter(delay));
    }

    public void InitiateSelfDestruct(float time) => SceneObject.DestroyAfter(time);

    IEnumerator PlayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Get<AudioSource>().Play();
    }
}
