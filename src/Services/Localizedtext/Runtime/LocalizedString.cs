using Arbelo.core.async;
using Arbelo.core.reactive;
using Functional.Reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;
using Validation;

/// <summary>A text's key, to be held in a component's field.</summary>
public sealed class LocalizedString : ICustomValidation
{
    [NonEmpty] internal string _localizedString = "";

    IDisposable waitingTranslation = EmptyDisposable.instance;

    /// <summary>The key itself.</summary>
    public string unsafe_notTraslaatedString => _localizedString;

    /// <summary>Without a language manager it shows the key, and tries once more in the next frame.</summary>
    public void Apply(RichTextLabel label, string append = "")
    {
        waitingTranslation.Dispose();
        if (TryShow(label, append))
            return;
        if (waitingTranslation == EmptyDisposable.instance)
            label.AsDisposableTracker().Track(() => waitingTranslation.Dispose());
        waitingTranslation = ASync.NextFrame(() =>
        {
            if (!TryShow(label, append))
                Log.Error($"Translation for key `{_localizedString}` couldn't be set");
        });
    }

    /// <summary>The shipped files must have the key in English, which every language falls back on.</summary>
    public IEnumerable<ICustomError> Validate()
    {
        Dictionary<int, string> table = [];
        LanguageManager.LoadLanguageStatic(table);
        if (!table.ContainsKey(LanguageManager.Hash(nameof(SystemLanguage.English), _localizedString)))
            yield return new CustomError($"Translation for key `{_localizedString}` not found");
    }

    bool TryShow(RichTextLabel label, string append)
    {
        var translation = LocalizedText.TranslateStatic(_localizedString).text;
        label.Text = translation.GetOrElse(_localizedString) + append;
        return translation.isSome;
    }
}
