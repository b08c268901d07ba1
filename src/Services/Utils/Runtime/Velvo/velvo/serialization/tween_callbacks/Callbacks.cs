/*
 * Callbacks that start another manager's action or switch an object or a behaviour on or off. Each
 * is valid while its target exists, which the timeline checks when it is built, leaving out those
 * that fail. They also fire on a reset, if the direction fits.
 */
namespace Arbelo.Velvo;

/// <summary>Runs an action on another timeline component.</summary>
public sealed class TweenManagerCallback : CallbackBase
{
    internal VelvoManagerV2 _manager = null!;
    internal VelvoManagerV2.Action _action = VelvoManagerV2.Action.PlayForwards;

    public override bool isValid => _manager.Exists();
    protected override bool shouldInvokeOnReset => true;

    public override EngineObject? getTarget() => _manager;

    protected override void invoke()
    {
        // Does nothing unless the game is running, so moving through a timeline in an editor does
        // not drive the other manager.
        if (App.IsRunning) _manager.run(_action);
    }
}

public sealed class EnableSceneObjectCallback : CallbackBase
{
    internal SceneObject _sceneObject = null!;
    internal bool _state;

    public EnableSceneObjectCallback() { }
    public EnableSceneObjectCallback(SceneObject sceneObject, bool state) => (_sceneObject, _state) = (sceneObject, state);

    public override bool isValid => _sceneObject.Exists();
    protected override bool shouldInvokeOnReset => true;

    public override EngineObject? getTarget() => _sceneObject;

    protected override void invoke()
    {
        // Checked again here, because the object can be destroyed after the timeline was built.
        if (isValid) _sceneObject.SetActive(_state);
    }
}

public sealed class EnableBehaviourCallback : CallbackBase
{
    internal Behaviour _behaviour = null!;
    internal bool _state;

    public override bool isValid => _behaviour.Exists();
    protected override bool shouldInvokeOnReset => true;

    public override EngineObject? getTarget() => _behaviour;

    protected override void invoke() => _behaviour.Enabled = _state;
}
