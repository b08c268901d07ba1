/// <summary>The bird flies in from either side, lands and flies off.</summary>
public sealed class PaukstukasAnim_MovementControll : AnimalMovementControll
{
    public void RandomTrigger()
    {
        ChooseEntry();
        Play(GameSounds.Peleda.Bird_In);
    }

    public void Paukstukas_PlayLand() => m_BodyAnim.SetTrigger("Land");

    public void Paukstukas_PlayHide()
    {
        m_MovementAnim.SetTrigger("Hide");
        Play(GameSounds.Peleda.Bird_Out);
    }

    public void Paukstukas_CycleFinished() => m_Manager.AnimalCycleFinished();
}
