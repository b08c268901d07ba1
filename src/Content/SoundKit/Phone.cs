namespace Mosswood.Content;

/// <summary>How the mouth is set for one letter.</summary>
/// <param name="Formants">The first three resonances of a grown-up's mouth, in hertz.</param>
/// <param name="Seconds">How long it takes; 0 for what can be sung, which shares out the time that is left.</param>
/// <param name="Closed">1 where the sound leaves through the nose or not at all, which dulls it.</param>
readonly record struct Phone(
    Vector3 Formants, float Seconds = 0, float Voiced = 1, float Closed = 0, float Breath = 0, float Hiss = 0, float HissHertz = 0)
{
    /// <summary>The letters of a text, each with the time at which it ends.</summary>
    public static (Phone Phone, float End)[] Spell(string text, float seconds)
    {
        var phones = text.SelectMany(Of).ToArray();
        // A breath or a pause has no shape of its own: the mouth is already set for what follows.
        for (var i = phones.Length - 1; i >= 0; i--)
        {
            if (phones[i].Formants != default) continue;
            var neighbour = phones.Skip(i).Concat(phones.Take(i).Reverse()).FirstOrDefault(phone => phone.Formants != default);
            phones[i] = phones[i] with { Formants = neighbour.Formants };
        }

        var sung = phones.Count(phone => phone.Seconds == 0);
        if (sung == 0) throw new FormatException($"'{text}' has nothing to sing: it needs one of a, e, i, o, u and m.");
        var spoken = phones.Sum(phone => phone.Seconds);
        var haste = Math.Min(1, 0.55f * seconds / Math.Max(spoken, 0.001f));
        var end = 0f;
        return [.. phones.Select(phone => (phone, end += phone.Seconds > 0 ? phone.Seconds * haste : (seconds - spoken * haste) / sung))];
    }

    static Phone[] Of(char letter) => letter switch
    {
        'a' => [new(new(800, 1250, 2700))],
        'e' => [new(new(520, 1900, 2600))],
        'i' => [new(new(300, 2300, 3000))],
        'o' => [new(new(500, 850, 2600))],
        'u' => [new(new(320, 720, 2400))],
        'm' => [new(new(260, 1000, 2300), Voiced: 0.55f, Closed: 1)],
        'n' => [new(new(260, 1600, 2600), 0.07f, Voiced: 0.5f, Closed: 0.9f)],
        'l' => [new(new(340, 1250, 2800), 0.06f, Voiced: 0.6f, Closed: 0.4f)],
        'r' => [new(new(380, 1150, 1600), 0.07f, Voiced: 0.65f, Closed: 0.2f)],
        'w' => [new(new(290, 600, 2300), 0.08f, Voiced: 0.55f, Closed: 0.3f)],
        'y' => [new(new(260, 2350, 3100), 0.07f, Voiced: 0.65f)],
        'h' => [new(default, 0.04f, Voiced: 0.05f, Breath: 0.35f)],
        'b' => Stop(800, voiced: true, burst: 700),
        'd' => Stop(1750, voiced: true, burst: 3000),
        'g' => Stop(2000, voiced: true, burst: 1700),
        'p' => Stop(800, voiced: false, burst: 800),
        't' => Stop(1750, voiced: false, burst: 3500),
        'k' => Stop(2000, voiced: false, burst: 1800),
        'f' => [new(new(320, 950, 2300), 0.1f, Voiced: 0, Hiss: 0.18f, HissHertz: 2000)],
        's' => [new(new(320, 1600, 2600), 0.1f, Voiced: 0, Hiss: 0.22f, HissHertz: 4800)],
        'z' => [new(new(280, 1600, 2600), 0.09f, Voiced: 0.4f, Closed: 0.7f, Hiss: 0.15f, HissHertz: 4200)],
        '-' => [new(default, 0.04f, Voiced: 0)],
        ' ' => [new(default, 0.1f, Voiced: 0)],
        _ => throw new FormatException($"A voice cannot say '{letter}'. It knows aeiou m nlrwyh bdgptk fsz, '-' and ' '."),
    };

    static Phone[] Stop(float locus, bool voiced, float burst) =>
    [
        new(new(220, locus, 2400), 0.045f, Voiced: voiced ? 0.18f : 0, Closed: 1),
        new(new(320, locus, 2400), voiced ? 0.008f : 0.025f, voiced ? 0.6f : 0, Hiss: voiced ? 0.2f : 0.35f, HissHertz: burst),
    ];
}
