/// <summary>The lizard runs out, sniffs about and runs back.</summary>
public sealed class DriezasAnim_MovementControll : AnimalMovementControll
{
    public void Driezas_PlaySniff() => m_BodyAnim.SetTrigger("Sniff");

    public void Driezas_StopRun() => m_BodyAnim.SetTrigger("Stop");

    public void Driezas_PlayHide()
    {
        m_BodyAnim.SetTrigger("Run");
        m_MovementAnim.SetTrigger("Hide");
    }

    public void Driezas_CycleFinished() => m_Manager.AnimalCycleFinished();
}
