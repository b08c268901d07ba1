/// <summary>One of the four squirrels. It opens its mouth to a finger or to food, and falls asleep after three helpings.</summary>
public sealed class Squirrel : Behaviour
{
    const int SpatOutFood = 1, Helpings = 3;
    const float SleepDelay = 4.2f, SleepSoundDelay = 0.3f;

    /// <summary>Its place in the row.</summary>
    public int m_SquirrelID;

    /// <summary>Of the face, and of the body.</summary>
    public Animator m_Anim = null!, m_BodyAnim = null!;

    /// <summary>By food id.</summary>
    public SpriteRenderer[] m_FoodsInMouth = [];

    public Peeking m_Peeker = null!;
    public SoundType m_SoundOpen, m_SoundSleep;
    public SleepingCounter m_SleepCounter = null!;

    [RunTime] public int m_FoodTaken;
    [RunTime] public bool m_Sleeping;

    /// <summary>Food is on its way to the mouth.</summary>
    [RunTime] public bool m_IsEating;

    /// <summary>The sounds of the mouth opened by a finger, and for food.</summary>
    [RunTime] public SceneObject? m_OpenLoop, m_OpenSingle;

    bool IsMouthOpen => m_Anim.IsIn("OpenMouth");

    public void FingerDown()
    {
        if (m_Sleeping || !m_Anim.IsIn("Passive"))
            return;
        EmptyMouth();
        m_Anim.SetTrigger("Open");
        m_OpenLoop = LevelSounds.PlaySound(m_SoundOpen, Transform);
    }

    public void FingerUp()
    {
        if (m_Sleeping || m_IsEating || !IsMouthOpen)
            return;
        m_Anim.SetTrigger("Close");
        m_OpenLoop.Destroy();
    }

    public void OpenMouth()
    {
        m_IsEating = true;
        EmptyMouth();
        // A finger that let go in this very frame must not shut the mouth under the food.
        m_Anim.ResetTrigger("Close");
        if (!IsMouthOpen)
            m_Anim.SetTrigger("Open");
        m_OpenSingle = LevelSounds.PlaySound(m_SoundOpen, Transform);
    }

    public void EatFood(int n)
    {
        m_OpenSingle.Destroy();
        m_FoodsInMouth[n].Enabled = true;
        m_Anim.SetTrigger("Eat");
        if (n == SpatOutFood)
        {
            m_Anim.SetTrigger("Spit");
        }
        else if (++m_FoodTaken == Helpings)
        {
            m_Sleeping = true;
            m_Peeker.SetSquirrelDone(m_SquirrelID);
            CallLater(GoToSleep, SleepDelay);
        }
        m_IsEating = false;
    }

    public void LaughEmotion() => React("Laugh");

    public void FuuEmotion() => React("Fuu");

    public void GoToSleep()
    {
        m_Anim.SetTrigger("Sleep");
        m_BodyAnim.SetTrigger("Sleep");
        LevelSounds.PlaySound(m_SoundSleep, Transform, delay: SleepSoundDelay);
        m_SleepCounter.FellAsleep();
    }

    void React(string emotion)
    {
        m_Anim.SetTrigger("Reset");
        m_Anim.SetTrigger(emotion);
    }

    void EmptyMouth()
    {
        foreach (var food in m_FoodsInMouth)
            food.Enabled = false;
    }
}
