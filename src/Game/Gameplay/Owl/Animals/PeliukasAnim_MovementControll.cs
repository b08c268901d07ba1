/// <summary>The mouse comes out asleep, yawns and goes home.</summary>
public sealed class PeliukasAnim_MovementControll : AnimalMovementControll
{
    public void Mouse_PlayYawn() => m_BodyAnim.SetTrigger("Awake");

    public void Mouse_PlayHide() => m_MovementAnim.SetTrigger("Hide");

    public void Mouse_CycleFinished() => m_Manager.AnimalCycleFinished();
}
