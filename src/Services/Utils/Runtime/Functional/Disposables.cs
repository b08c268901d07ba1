namespace Nubosoft.Services.Functional;

/// <summary>Runs its action on every disposal.</summary>
public sealed class ActionDisposable(Action action) : IDisposable
{
    public void Dispose() => action();
}

/// <summary>Runs its action on disposal until the action has once returned.</summary>
public sealed class DisposableAction(Action action) : IDisposable
{
    bool isDisposed;

    public void Dispose()
    {
        if (isDisposed) return;
        action();
        isDisposed = true;
    }
}

/// <summary>The handle of a subscription that has nothing to undo.</summary>
public sealed class EmptyDisposable : IDisposable
{
    public static readonly EmptyDisposable instance = new();

    EmptyDisposable() { }

    public void Dispose() { }
}
