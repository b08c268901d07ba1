/// <summary>Stands on a final photo, and sets the home button pulsing when that is shown.</summary>
public sealed class CallBtnFromFinalPhoto : Behaviour
{
    public ButtonAnimatorChange m_Btn = null!;

    protected override void OnEnabled() => m_Btn.ChangeToPulsing();
}
