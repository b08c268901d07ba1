/// <summary>From its enabling on, only the first finger counts.</summary>
public sealed class MultiTouchDisabler : Behaviour
{
    protected override void OnEnabled() => Input.MultiTouch = false;
}
