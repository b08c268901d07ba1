using Keys = GameSounds.Peleda;

/// <summary>Lets the animals out in turn, and leads from each catch through its sorting to the final photo.</summary>
public sealed class Owl_AnimalsManager : Behaviour
{
    const float PauseBetweenAnimals = 1.5f, HappyDelay = 0.2f, ContinueDelay = 1, NextAnimalDelay = 1, PhotoDelay = 1.5f;

    public Animator m_OwlAnim = null!;

    /// <summary>Each is inactive until its turn, and appears by being activated.</summary>
    public SceneObject[] m_Animals = [];

    /// <summary>Where a caught copy waits.</summary>
    public Transform m_CaughtPosition = null!;

    /// <summary>Played forwards it slides the sorting menu in.</summary>
    public TweenPosition m_MenuTween = null!;

    public OwlMaskController m_MaskControll = null!;
    public SceneObject m_FinalPhoto = null!;
    public bool[] m_AnimalsCaught = new bool[7];
    public int m_CurrentAnimal = -1;

    bool AllAreCaught => !m_AnimalsCaught.Contains(false);

    public void StartRotating() => NextAnimal();

    public void ContinueGame() => NextAnimal();

    /// <summary>Shows the next animal that is still free, if there is one.</summary>
    public void NextAnimal()
    {
        if (AllAreCaught)
            return;
        do
            m_CurrentAnimal = (m_CurrentAnimal + 1) % m_Animals.Length;
        while (m_AnimalsCaught[m_CurrentAnimal]);

        HideAllAnimals();
        m_Animals[m_CurrentAnimal].SetActive(true);
    }

    public void HideAllAnimals()
    {
        foreach (var animal in m_Animals)
            animal.SetActive(false);
    }

    public void AnimalCycleFinished()
    {
        m_Animals[m_CurrentAnimal].SetActive(false);
        CallLater(DelayedNextAnimal, PauseBetweenAnimals);
    }

    public void DelayedNextAnimal() => NextAnimal();

    public void AnimalCaught()
    {
        m_MaskControll.ToggleMaskOff();
        m_AnimalsCaught[m_CurrentAnimal] = true;
        m_Animals[m_CurrentAnimal].SetActive(false);
        ToggleSortMenu(true);
        LevelSounds.PlaySound(Keys.AnimalCaughtOops, Transform);
    }

    public void ToggleSortMenu(bool show) => m_MenuTween.Play(show);

    public void AnimalSorted()
    {
        LevelSounds.PlaySound(Keys.PlacedInCarousel, Transform);
        LevelSounds.PlaySound(Keys.Happy, Transform, delay: HappyDelay);
        m_OwlAnim.SetTrigger("Smile");
        if (AllAreCaught)
            DoneCatching();
        else
            CallLater(DelayedContinue, ContinueDelay);
    }

    public void DoneCatching()
    {
        ToggleSortMenu(false);
        CallLater(GameDone, PhotoDelay);
    }

    public void DelayedContinue()
    {
        ToggleSortMenu(false);
        CallLater(DelayedNextAnimal, NextAnimalDelay);
        m_MaskControll.ToggleMaskOn();
    }

    public void GameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }

    public Vector3 GetCaughtPosition() => m_CaughtPosition.Position;
}
