/// <summary>The home button. Its event must not lead to its own <see cref="CallEvent"/>, which invokes that event.</summary>
public sealed class LevelSelector : BackButton
{
    public override void CallEvent()
    {
        base.CallEvent();
        GoBack();
    }

    protected override void OnPointerPressed() => GoBack();
}
