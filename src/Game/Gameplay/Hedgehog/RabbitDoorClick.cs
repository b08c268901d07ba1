/// <summary>Calls the rabbit when its door is pressed.</summary>
public sealed class RabbitDoorClick : Behaviour
{
    public RabbitDoor m_Rabbit = null!;

    protected override void OnPointerPressed() => m_Rabbit.PlayAnim(shroomClick: false);
}
