using Arbelo.core.reactive;

namespace Functional.Reactive;

/// <summary>A tracker that lives as long as its scene object.</summary>
public sealed class SceneObjectDisposeTracker : Behaviour, ITracker
{
    readonly IDisposableTracker tracker = new DisposableTracker();

    public void Track(IDisposable disposable) => tracker.Track(disposable);

    public void Untrack(IDisposable a) => tracker.Untrack(a);

    protected override void OnDestroyed() => tracker.Dispose();
}

public static class SceneObjectDisposeTrackerExts
{
    const string CarrierName = "SceneObjectDisposeTrackerHack";

    /// <summary>The object's one tracker, made on first use. What it holds is disposed when the object is destroyed.</summary>
    public static ITracker AsDisposableTracker(this SceneObject sceneObject)
    {
        if (sceneObject.Find<SceneObjectDisposeTracker>() is { } own) return own;

        foreach (var child in sceneObject.Transform.Children)
            if (child.Name == CarrierName && child.Find<SceneObjectDisposeTracker>() is { } carried)
                return carried;

        if (sceneObject.IsActiveInScene) return sceneObject.Add<SceneObjectDisposeTracker>();

        // A component that has never been active gets no destruction hook, so this one is created elsewhere and moved in.
        var tracker = new SceneObject(CarrierName).Add<SceneObjectDisposeTracker>();
        tracker.Transform.SetParent(sceneObject, keepWorldPose: false);
        return tracker;
    }

    public static ITracker AsDisposableTracker(this Component component) => component.SceneObject.AsDisposableTracker();
}
