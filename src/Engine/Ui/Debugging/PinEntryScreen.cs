/*
 * Compares typed digits with a PIN and reports the outcome through a callback. Open builds the
 * card, and its keys lead to Enter, Clear or Complete. The entered digits and the dots are kept in
 * step: the nth digit colours the nth dot, and both are reset together.
 */
namespace Mosswood.Engine;

/// <summary>A keypad, and a dot for each digit of the PIN.</summary>
sealed class PinEntryScreen(IReadOnlyList<int> pin, Action<bool> onComplete)
{
    static readonly Vector2 s_keySize = new(120, 88);

    readonly List<int> _entered = [];
    readonly List<UiImage> _dots = [];

    public SceneObject Open(string message, bool allowCancel)
    {
        var screen = DebugLook.NewScreen("PIN Entry", DebugLook.Order + 1);
        var card = screen.AddCard((470, 620));
        card.AddText(message, 28, DebugLook.Ink, at: (0, 250), size: (400, 76), bold: true);
        var dots = card.AddRect("Dots", at: (0, 176), size: (400, 28)).AsRow(spacing: 22);
        _dots.AddRange(pin.Select(_ => dots.AddPanel("Dot", DebugLook.Edge, size: (28, 28), radius: 14)));

        var pad = card.AddRect("Keypad", at: (0, -72), size: (392, 400));
        // Three keys fit across, as 3 × 120 + 2 × 16 = 392, and four rows take 4 × 88 + 3 × 16 =
        // 400.
        pad.Add(new GridLayout { CellSize = s_keySize, Spacing = new(16) });
        for (var digit = 1; digit <= 9; digit++)
            AddDigit(pad, digit);
        if (allowCancel)
            pad.AddKey("Cancel", () => Complete(isRight: false), s_keySize, color: DebugLook.Berry);
        else
            pad.AddRect("Gap");
        AddDigit(pad, 0);
        pad.AddKey("Clear", Clear, s_keySize, color: DebugLook.Leaf);
        screen.SetActive(true);
        return screen;
    }

    void AddDigit(SceneObject pad, int digit) => pad.AddKey($"{digit}", () => Enter(digit), s_keySize, fontSize: 40);

    void Enter(int digit)
    {
        _dots[_entered.Count].Color = DebugLook.Leaf;
        _entered.Add(digit);
        if (_entered.Count == pin.Count)
            Complete(_entered.SequenceEqual(pin));
    }

    void Clear()
    {
        _entered.Clear();
        _dots.ForEach(dot => dot.Color = DebugLook.Edge);
    }

    void Complete(bool isRight)
    {
        // Clearing first leaves an entry that stays open ready for another try. The callback runs
        // last, so it can open a new entry without having it closed here.
        Clear();
        if (isRight)
            DebugPanel.ClosePinEntry();
        onComplete(isRight);
    }
}
