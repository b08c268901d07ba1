namespace Arbelo.Velvo;

/// <summary>The runner drops a manager as soon as <see cref="keepRunning"/> says no.</summary>
public sealed record TweenManagerLifetime(Func<bool> keepRunning)
{
    public static readonly TweenManagerLifetime unbounded = new(() => true);

    public static TweenManagerLifetime fromSceneObject(SceneObject sceneObject) => new(sceneObject.Exists);

    /// <summary>As long as the component's scene object, which may outlast the component.</summary>
    public static TweenManagerLifetime fromComponent(Component component) => fromSceneObject(component.SceneObject);

    public static implicit operator TweenManagerLifetime(SceneObject sceneObject) => fromSceneObject(sceneObject);

    public static implicit operator TweenManagerLifetime(Component component) => fromComponent(component);

    public override int GetHashCode() => keepRunning?.GetHashCode() ?? 0;
}
