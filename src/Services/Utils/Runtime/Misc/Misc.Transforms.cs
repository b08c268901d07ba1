using System.Diagnostics.CodeAnalysis;
using Exts;

namespace Nubosoft.Services.Utils;

public static partial class Misc
{
    /// <summary>A local pose, kept to be given back later or to another transform.</summary>
    public sealed class TransformCopy
    {
        public Vector3 m_Position;
        public Quaternion m_Rotation;
        public Vector3 m_Scale;

        public void TakeCopy(Transform t) => (m_Position, m_Rotation, m_Scale) = (t.LocalPosition, t.LocalRotation, t.LocalScale);
        public void GiveCopy(Transform t) => (t.LocalPosition, t.LocalRotation, t.LocalScale) = (m_Position, m_Rotation, m_Scale);
    }

    public static void TransformIdentity(Transform t) =>
        (t.LocalPosition, t.LocalEulerAngles, t.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>The direct children, inactive ones too; null when the parent is missing.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static Transform[]? GetChildTransforms(Transform? t) => t.Exists() ? [.. t.Children] : null;

    /// <inheritdoc cref="GetChildTransforms(Transform)"/>
    [return: NotNullIfNotNull(nameof(o))]
    public static Transform[]? GetChildTransforms(SceneObject? o) => o.Exists() ? GetChildTransforms(o.Transform) : null;

    /// <summary>Breadth first, from the parent itself on, inactive objects too.</summary>
    public static Transform? FindDeepChild(Transform aParent, string aName)
    {
        var waiting = new Queue<Transform>([aParent]);
        while (waiting.TryDequeue(out var candidate))
        {
            if (candidate.Name == aName) return candidate;
            foreach (var child in candidate.Children) waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>Depth first, from <paramref name="dest"/> itself on.</summary>
    public static Transform? FindByName(Transform? dest, string? name, bool includeInactive = false) =>
        string.IsNullOrEmpty(name) || !dest.Exists()
            ? null
            : dest.FindAllInChildren<Transform>(includeInactive).Find(candidate => candidate.Name == name);

    public static void SetGlobalScale(Transform transform, Vector3 globalScale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = globalScale / transform.WorldScale;
    }

    public static string GetPath(Transform transform) => transform.DebugPath();
}
