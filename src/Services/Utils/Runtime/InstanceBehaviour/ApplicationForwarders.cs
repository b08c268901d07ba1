using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Pushes true when the application gains the focus, false when it loses it.</summary>
public sealed class OnApplicationFocusForwarder : Behaviour
{
    readonly Subject<bool> _onApplicationFocusChanged = new();

    public IRxObservable<bool> onApplicationFocusChanged => _onApplicationFocusChanged;

    protected override void OnAppFocused(bool focused) => _onApplicationFocusChanged.Push(focused);
}

/// <summary>Pushes true when the application is paused, false when it resumes.</summary>
public sealed class OnApplicationPauseForwarder : Behaviour
{
    readonly Subject<bool> _onApplicationPauseChanged = new();

    public IRxObservable<bool> onApplicationPauseChanged => _onApplicationPauseChanged;

    protected override void OnAppPaused(bool paused) => _onApplicationPauseChanged.Push(paused);
}

/// <summary>Raises an event when the application quits.</summary>
public sealed class OnApplicationQuitForwarder : Behaviour
{
    public event Action? onApplicationQuit;

    protected override void OnAppQuit() => onApplicationQuit?.Invoke();
}
