/// <summary>Rewinds the object's tweeners when it is switched off, so that they play again when it is switched on.</summary>
public sealed class ResetTween : Behaviour
{
    protected override void OnDisabled()
    {
        foreach (var tween in FindAll<UITweener>())
        {
            tween.Reset();
            tween.Enabled = true;
        }
    }
}
