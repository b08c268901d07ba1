/*
 * Opens the debug panel after a swipe gesture and a PIN, and lets other code add buttons and
 * options to it. The constructor starts the gesture watcher, whose completion shows the PIN entry;
 * PinEntered then opens the panel or closes the entry. The observables are static, while the
 * first-open promise belongs to the instance.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Nubosoft.Services.DevConsole;

/// <summary>The testers' way to the debug panel: a hidden gesture, then a PIN. Both are settings.</summary>
public sealed class DevConsole
{
    const string QUALITY_CONTROL = "QUALITY CONTROL";

    static DevConsole? _instance;
    /// <summary>
    /// Created when first observed, so pushes before that go nowhere; Reset keeps them and their
    /// subscribers.
    /// </summary>
    static Subject<Unit>? _onSwipeSequenceComplete, _onPinComplete;

    readonly IPromise<Unit> onFirstOpenPromise;
    PopupMessage? popupMessage;

    DevConsole()
    {
        onFirstOpen = Future.Create(out onFirstOpenPromise);
        // The regions are numbered 0 and 1 below, 2 and 3 above; the whole sequence must fit in
        // two seconds.
        var gesture = new SwipeSequence(columns: 2, rows: 2, AppSettings.Current.ConsoleGesture, maxSequenceSeconds: 2);
        gesture.swipeSequenceComplete += () =>
        {
            _onSwipeSequenceComplete?.Push(Unit._);
            ShowPinLock();
        };
        CreateButton("Show FPS", QUALITY_CONTROL, FpsCounter.Instantiate);
    }

    /// <summary>Made on first use; it watches for the gesture from then on.</summary>
    public static DevConsole Instance => _instance ??= new();

    public static IRxObservable<Unit> onSwipeSequenceComplete => _onSwipeSequenceComplete ??= new();
    public static IRxObservable<Unit> onPinComplete => _onPinComplete ??= new();

    /// <summary>Completes at the first right PIN.</summary>
    public IFuture<Unit> onFirstOpen { get; }

    public static void Reset() => _instance = null;

    public void CreateButton(string title, string category, Action onClick) => DebugPanel.AddButton(title, category, onClick);

    public void CreateOption<T>(string title, string category, Func<T> getter, Action<T>? setter, params Attribute[] attributes) =>
        DebugPanel.AddOption(title, category, getter, setter, attributes);

    /// <summary>
    /// Each PIN character becomes its digit: '7' - '0' is 7.
    /// </summary>
    public void ShowPinLock() =>
        DebugPanel.ShowPinEntry(
            [.. AppSettings.Current.ConsolePin.Select(digit => digit - '0')], "Message to user here", PinEntered);

    public void ShowMessage(string title, string description, PopupMessage.MessageStyle style)
    {
        // One copy serves later messages too, and is made again only if it no longer exists.
        if (!popupMessage.Exists())
            popupMessage = Resources.Load<PopupMessage>("PopupMessage")!.Copy();
        popupMessage.Show(title, description, style);
    }

    void PinEntered(bool isRight)
    {
        if (!isRight)
        {
            DebugPanel.ClosePinEntry();
            return;
        }
        DebugPanel.Show();
        // Later right PINs change nothing here, while onPinComplete reports each one.
        onFirstOpenPromise.TryComplete(Unit._);
        _onPinComplete?.Push(Unit._);
    }
}
