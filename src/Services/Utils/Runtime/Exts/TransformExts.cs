namespace Exts;

/// <summary>Paths, ancestry and re-parenting of transforms.</summary>
public static class TransformExts
{
    /// <summary>The names from the root down, joined by slashes.</summary>
    public static string DebugPath(this Transform transform) => transform.SceneObject.Path;

    /// <summary>Whether <paramref name="parent"/> is the child itself or any of its ancestors.</summary>
    public static bool IsParentOf(this Transform parent, Transform? child) => child.Exists() && child.IsWithin(parent);

    /// <summary>Re-parents in place, and then gives back the former local scale or rotation on request.</summary>
    public static void SetParentAdvanced(
        this Transform t, Transform? parent, bool keepLocalScale = false, bool keepLocalRotation = false)
    {
        var (scale, rotation) = (t.LocalScale, t.LocalRotation);
        t.SetParent(parent, keepWorldPose: true);
        if (keepLocalRotation) t.LocalRotation = rotation;
        if (keepLocalScale) t.LocalScale = scale;
    }
}
