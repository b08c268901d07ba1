/// <summary>Starts the light, the music and the animals, when the owl's waking calls for them.</summary>
public sealed class Owl_Starter : Behaviour
{
    const float FirstAnimalDelay = 2;

    public OwlMaskController m_MaskControl = null!;
    public Owl_AnimalsManager m_AnimalManager = null!;

    /// <summary>Disabled until the animals start.</summary>
    public LevelMusic m_Music = null!;

    public void StartTheMask() => m_MaskControl.ToggleMaskOn();

    public void StartTheAnimals()
    {
        m_Music.Enabled = true;
        CallLater(DelayedAnimalStart, FirstAnimalDelay);
    }

    public void DelayedAnimalStart() => m_AnimalManager.NextAnimal();
}
