/*
 * Runs one endless coroutine from creation, which waits two seconds before each trigger, so the
 * first blink is delayed too.
 */
using System.Collections;

/// <summary>Sets the trigger "Blink" every two seconds.</summary>
public sealed class BirdBlinker : Behaviour
{
    public Animator m_Anim = null!;

    protected override void OnCreated() => StartRoutine(Blink());

    IEnumerator Blink()
    {
        var pause = Wait.Seconds(2);
        while (true)
        {
            yield return pause;
            m_Anim.SetTrigger("Blink");
        }
    }
}
