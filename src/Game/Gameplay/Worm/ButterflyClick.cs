/// <summary>Hands a press on its collider to the butterfly.</summary>
public sealed class ButterflyClick : Behaviour
{
    public ButterflyControl m_Control = null!;

    protected override void OnPointerPressed() => m_Control.Clicked();
}
