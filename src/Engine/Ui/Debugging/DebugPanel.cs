namespace Mosswood.Engine;

/// <summary>The testers' panel of buttons and options, by category. Nothing is built until it is shown.</summary>
public static class DebugPanel
{
    static DebugState State => World.Current.Ui.Debug;

    public static bool IsShown => State.Panel.Exists() && !State.Panel.IsDoomed;

    public static bool IsPinEntryShown => State.PinEntry.Exists() && !State.PinEntry.IsDoomed;

    /// <summary>Within a category, lower priorities come first, and equal ones in the order in which they were added.</summary>
    public static void AddButton(string title, string category, Action onClick, int sortPriority = 0) =>
        Add(new DebugButton(title, category, sortPriority, onClick));

    /// <summary>
    /// Flags, enums and numbers can be stepped through, numbers within the range attribute if there is one.
    /// Values of other types are only shown.
    /// </summary>
    public static void AddOption<T>(
        string title, string category, Func<T> getter, Action<T>? setter, Attribute[]? attributes = null, int sortPriority = 0) =>
        Add(new DebugOption<T>(title, category, sortPriority, getter, setter, attributes ?? []));

    public static void Show()
    {
        Hide();
        State.Panel = DebugPanelScreen.Open(State.Entries);
    }

    public static void Hide() => State.Panel.Destroy();

    /// <summary>Asks for a PIN. <paramref name="onComplete"/> hears whether it was right; a cancelled entry is a wrong one.</summary>
    /// <remarks>The right PIN closes the entry. After any other it stays, for another try or <see cref="ClosePinEntry"/>.</remarks>
    public static void ShowPinEntry(IReadOnlyList<int> pin, string message, Action<bool> onComplete, bool allowCancel = true)
    {
        ClosePinEntry();
        State.PinEntry = new PinEntryScreen(pin, onComplete).Open(message, allowCancel);
    }

    public static void ClosePinEntry() => State.PinEntry.Destroy();

    static void Add(DebugEntry entry)
    {
        State.Entries.Add(entry);
        if (IsShown)
            Show();
    }
}

sealed class DebugState
{
    public List<DebugEntry> Entries { get; } = [];
    public SceneObject? Panel { get; set; }
    public SceneObject? PinEntry { get; set; }
}
