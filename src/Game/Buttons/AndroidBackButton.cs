/// <summary>With its event bound to its own <see cref="CallEvent"/>, it hands the back key to the game's state.</summary>
public sealed class AndroidBackButton : BackButton
{
    public override void CallEvent() => GoBack();
}
