/*
 * Forwards reads and writes to the one transform it holds and caches nothing, so copies of a
 * wrapper act on the same object. A plain transform converts implicitly, and equality compares the
 * transforms held, so two wrappers made separately around one transform are equal.
 */
using Exts;

namespace Nubosoft.Services.Utils;

/// <summary>A narrow view of a transform: its pose, its place in the tree and its object's active flag.</summary>
public readonly struct TransformWrapper(Transform transform) : IEquatable<TransformWrapper>
{
    /// <summary>
    /// Null in a default wrapper, since that skips the constructor.
    /// </summary>
    public readonly Transform transform = transform;

    public static implicit operator TransformWrapper(Transform transform) => new(transform);

    public Vector3 position { get => transform.Position; set => transform.Position = value; }
    public Vector3 localPosition { get => transform.LocalPosition; set => transform.LocalPosition = value; }
    public Vector3 localScale { get => transform.LocalScale; set => transform.LocalScale = value; }
    public Quaternion rotation { get => transform.Rotation; set => transform.Rotation = value; }
    public Quaternion localRotation { get => transform.LocalRotation; set => transform.LocalRotation = value; }
    public Vector3 eulerAngles { get => transform.EulerAngles; set => transform.EulerAngles = value; }

    public Vector3 lossyScale => transform.WorldScale;
    public string name => transform.Name;
    public bool activeSelf => transform.SceneObject.IsActiveSelf;
    public string debugPath => transform.DebugPath();

    public void SetParent(Transform? parent, bool worldPositionStays = true) => transform.SetParent(parent, worldPositionStays);
    public void SetActive(bool value) => transform.SceneObject.SetActive(value);

    /// <summary>Starts moving the world position; with <paramref name="snapping"/>, through whole numbers only.</summary>
    public ValueTween TweenMove(Vector3 endValue, float duration, bool snapping = false)
    {
        // A lambda in a struct cannot capture its instance members, so both delegates capture this
        // local instead.
        var moved = transform;
        var tween = ValueTween.To(() => moved.Position, value => moved.Position = value, endValue, duration);
        tween.Snapping = snapping;
        tween.Target = moved;
        return tween;
    }

    public bool Equals(TransformWrapper other) => transform == other.transform;
    public override bool Equals(object? obj) => obj is TransformWrapper other && Equals(other);
    /// <summary>
    /// Wrappers whose transform fails Exists() share the hash 0, so a wrapper's hash stays the same
    /// only while that answer does.
    /// </summary>
    public override int GetHashCode() => transform.Exists() ? transform.GetHashCode() : 0;
}
