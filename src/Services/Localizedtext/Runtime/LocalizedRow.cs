/// <summary>Turns the row on its object round while the language is read from right to left.</summary>
public sealed class LocalizedRow : LocalizedBehavior
{
    // Goes along with a copy, as the order of the children does.
    internal bool _isReversed;

    public override void Translate()
    {
        if (!LanguageManager.Instance.Exists() || _isReversed == (LanguageManager.Instance.GetLanguage() == SystemLanguage.Arabic))
            return;
        _isReversed = !_isReversed;
        for (var i = 1; i < Transform.Children.Count; i++)
            Transform.Children[i].SiblingIndex = 0;
    }

    protected override void OnCreated() => Translate();
}
