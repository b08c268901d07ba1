/// <summary>The grasshopper jumps in from either side, lands and jumps away.</summary>
public sealed class ZiogasAnim_MovementControll : AnimalMovementControll
{
    public void RandomTrigger()
    {
        ChooseEntry();
        Play(GameSounds.Peleda.Hopper_In);
    }

    public void Ziogas_Land() => m_BodyAnim.SetTrigger("Land");

    public void Ziogas_PlayHide()
    {
        m_BodyAnim.SetTrigger("Run");
        m_MovementAnim.SetTrigger("Hide");
        Play(GameSounds.Peleda.Hopper_Out);
    }

    public void Ziogas_CycleFinished() => m_Manager.AnimalCycleFinished();
}
