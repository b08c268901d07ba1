/// <summary>What the seven animals' controllers share. Their operations are called by the animals' animations.</summary>
public abstract class AnimalMovementControll : Behaviour
{
    public Owl_AnimalsManager m_Manager = null!;
    public Animator m_BodyAnim = null!, m_MovementAnim = null!;

    protected void ChooseEntry() => m_MovementAnim.SetTrigger(Chance.Range(0, 10000) % 2 == 1 ? "Entry2" : "Entry1");

    protected void Play(string sound) => LevelSounds.PlaySound(sound, Transform);
}
