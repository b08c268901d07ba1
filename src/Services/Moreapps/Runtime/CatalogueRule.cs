using System.Text;
using Nubosoft.Services.Utils;

/// <summary>
/// What a catalogue from the content server may be. A catalogue that breaks the rule is refused whole, before anything
/// of it is downloaded or stored, with one line that says what was refused; the game goes on with what it had.
/// </summary>
public static class CatalogueRule
{
    /// <summary>An app's name, in characters: store names have 30 to 50.</summary>
    public const int MostNameLength = 100;

    /// <summary>
    /// A text of the languages, in characters. The page shows a short description, which stores hold to 80 in any
    /// language, in a box of three lines; this lets a few sentences through.
    /// </summary>
    public const int MostDescriptionLength = 500;

    /// <summary>Any other text, in characters: addresses, keys and video identifiers. Browsers take addresses of 2000.</summary>
    public const int MostTextLength = 2000;

    /// <summary>An image that the record carries, as Base64: the text of an image file of <see cref="PngRequest.MostBytes"/>.</summary>
    public const int MostImageTextLength = (PngRequest.MostBytes + 2) / 3 * 4;

    /// <summary>
    /// The catalogue's answer, in bytes, as it comes and unpacked: room for every text at its longest, in all the game's
    /// languages, and a quarter of a megabyte more for the small images that the record may carry. So this bounds what
    /// the images that a catalogue carries come to in all: one at its largest is downloaded.
    /// </summary>
    public const int MostAnswerBytes = 5 << 18;

    /// <summary>
    /// The icon's answer: its record carries one image, with room for a writer that escapes the "+" of Base64 as six
    /// characters, as an ASCII writer of JSON may.
    /// </summary>
    public const int MostIconAnswerBytes = MostImageTextLength * 5 / 4 + 1024;

    /// <summary>Throws <see cref="InvalidDataException"/>, whose message is the line to log, unless the catalogue keeps the rule.</summary>
    /// <param name="version">The folder of its images.</param>
    /// <returns>The language file that it carries, read.</returns>
    public static LanguageData_JsonFile Check(MoreAppsInfo catalogue, string version)
    {
        LanguageData_JsonFile? languages = null;
        if (Refusal(catalogue, version, ref languages) is { } refusal)
            throw new InvalidDataException($"Refused the catalogue \"{version.Shown()}\": {refusal}.");
        return languages!;
    }

    /// <summary>The same for the icon's record.</summary>
    public static void Check(MoreAppsIconInfo record, string version)
    {
        var refusal = !DataPaths.IsOneComponent(version) ? "its version is not a plain file name"
            : string.IsNullOrEmpty(record.IconBinary) ? "it carries no image"
            : TooLong("its image", record.IconBinary, MostImageTextLength);
        if (refusal is not null)
            throw new InvalidDataException($"Refused the icon \"{version.Shown()}\": {refusal}.");
    }

    static string? Refusal(MoreAppsInfo catalogue, string version, ref LanguageData_JsonFile? languages)
    {
        if (!DataPaths.IsOneComponent(version))
            return "its version is not a plain file name";
        if (catalogue.AppList is not { } apps)
            return "it has no list of apps";
        if (apps.Length > MoreAppsBase.MostApps)
            return $"it lists {apps.Length} apps, more than {MoreAppsBase.MostApps}";
        if (Array.IndexOf(apps, null) is var missing and >= 0)
            return $"its app {missing + 1} is null";
        return Texts(catalogue).Select(text => text.Value is null ? $"{text.Name} is null" : TooLong(text.Name, text.Value, text.Most))
                .FirstOrDefault(refusal => refusal is not null)
            ?? NameRefusal(apps)
            ?? LanguagesRefusal(catalogue.Languages, out languages);
    }

    /// <summary>Every text of the record, named as a log line names it, with its longest.</summary>
    static IEnumerable<(string Name, string? Value, int Most)> Texts(MoreAppsInfo catalogue)
    {
        (string, string?, int)[] main =
        [
            (nameof(catalogue.CurAppName), catalogue.CurAppName, MostTextLength), (nameof(catalogue.CurOs), catalogue.CurOs, MostTextLength),
            (nameof(catalogue.MainBannerAppName), catalogue.MainBannerAppName, MostNameLength),
            (nameof(catalogue.MainBannerAppDescriptionKey), catalogue.MainBannerAppDescriptionKey, MostTextLength),
            (nameof(catalogue.RateUrl), catalogue.RateUrl, MostTextLength),
            (nameof(catalogue.MainBannerImageUrl), catalogue.MainBannerImageUrl, MostTextLength),
            (nameof(catalogue.MainBannerImageBinary), catalogue.MainBannerImageBinary, MostImageTextLength),
            (nameof(catalogue.MainBannerIconUrl), catalogue.MainBannerIconUrl, MostTextLength),
            (nameof(catalogue.MainBannerIconBinary), catalogue.MainBannerIconBinary, MostImageTextLength),
            (nameof(catalogue.MainBannerClickUrl), catalogue.MainBannerClickUrl, MostTextLength),
            (nameof(catalogue.MainBannerVideoUrl), catalogue.MainBannerVideoUrl, MostTextLength),
            (nameof(catalogue.Languages), catalogue.Languages, MostAnswerBytes),
        ];
        return main.Concat(catalogue.AppList!.SelectMany((app, index) => new (string, string?, int)[]
        {
            (nameof(app.Name), app.Name, MostNameLength), (nameof(app.DescriptionKey), app.DescriptionKey, MostTextLength),
            (nameof(app.IconUrl), app.IconUrl, MostTextLength), (nameof(app.IconBinary), app.IconBinary, MostImageTextLength),
            (nameof(app.ClickUrl), app.ClickUrl, MostTextLength), (nameof(app.VideoUrl), app.VideoUrl, MostTextLength),
        }.Select(text => ($"the {text.Item1} of app {index + 1}", text.Item2, text.Item3))));
    }

    static string? TooLong(string name, string text, int most) =>
        text.Length > most ? $"{name} has {text.Length} characters, more than {most}" : null;

    /// <summary>
    /// Each app's icon is the file of its name and ".png", beside the main banner's two. So a name must make a plain
    /// file name, and one that no other image has, also where case does not count, as on Windows and macOS disks.
    /// </summary>
    static string? NameRefusal(MoreAppsOtherApps[] apps)
    {
        HashSet<string> files = new(["Main.png", "MainIcon.png"], StringComparer.OrdinalIgnoreCase);
        foreach (var app in apps)
        {
            var file = app.Name + ".png";
            if (!DataPaths.IsOneComponent(app.Name) || !DataPaths.IsOneComponent(file))
                return $"the name \"{app.Name.Shown()}\" makes no plain file name";
            if (!files.Add(file))
                return $"the name \"{app.Name.Shown()}\" makes the file of another image";
        }
        return null;
    }

    /// <summary>The languages are Base64 of a language file in UTF-16, with texts of their own limits.</summary>
    static string? LanguagesRefusal(string languages, out LanguageData_JsonFile? file)
    {
        file = null;
        try
        {
            file = PlainJson.Read<LanguageData_JsonFile>(Encoding.Convert(Encoding.Unicode, Encoding.UTF8, Convert.FromBase64String(languages)));
        }
        catch (Exception exception) when (exception is FormatException or System.Text.Json.JsonException)
        {
            return "its Languages are not a language file in Base64";
        }
        if (file.Languages is not { } entries)
            return "its Languages have no list";
        foreach (var (index, entry) in entries.Index())
        {
            if (entry is null)
                return $"its language entry {index + 1} is null";
            var key = $"the key \"{entry.Key.Shown()}\"";
            if (TooLong(key, entry.Key ?? "", MostTextLength) is { } keyTooLong)
                return keyTooLong;
            foreach (var (language, text) in entry.Texts())
                if (TooLong($"the {language} text of {key}", text ?? "", MostDescriptionLength) is { } textTooLong)
                    return textTooLong;
        }
        return null;
    }
}
