using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Arbelo.core.async;

/// <summary>The scheduler's own component: hosts its routines, and turns the engine's hooks into streams.</summary>
public sealed class ASyncHelperBehaviour : Behaviour
{
    readonly Subject2<bool> _onPause = new();
    readonly Subject2<Unit> _onQuit = new(), _onLateUpdate = new(), _onUpdate = new();
    readonly IRxRef<bool> _hasFocus = RxRef.A(true);

    public IRxObservable2<bool> onPause => _onPause;
    public IRxObservable2<Unit> onQuit => _onQuit;
    public IRxObservable2<Unit> onLateUpdate => _onLateUpdate;
    public IRxObservable2<Unit> onUpdate => _onUpdate;
    public IRxVal<bool> hasFocus => _hasFocus;

    protected override void OnAppPaused(bool paused) => _onPause.Push(paused);

    protected override void OnAppQuit() => _onQuit.Push(Unit._);

    protected override void OnFrame() => _onUpdate.Push(Unit._);

    protected override void OnLateFrame() => _onLateUpdate.Push(Unit._);

    protected override void OnAppFocused(bool focused) => _hasFocus.value = focused;
}

/// <summary>Hosts routines on a caller's scene object, so that they end with it.</summary>
public sealed class ASyncHelperBehaviourEmpty : Behaviour;
