namespace Mosswood.Engine;

/// <summary>An object's position, rotation and scale. World values are current straight after any write.</summary>
public sealed partial class Transform : Component
{
    [Authored] Vector3 _position, _eulerAngles, _scale = Vector3.One;
    [Authored] Quaternion _rotation = Quaternion.Identity;
    Matrix4x4 _toWorld;
    bool _isStale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => Checked(_position);
        set => Write(ref _position, value);
    }

    public Vector3 LocalScale
    {
        get => Checked(_scale);
        set => Write(ref _scale, value);
    }

    public Quaternion LocalRotation
    {
        get => Checked(_rotation);
        set => Turn(value, Rotations.ToEuler(value));
    }

    /// <summary>In degrees. They read back as they were written, brought into 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Checked(_eulerAngles);
        set => Turn(Rotations.FromEuler(value), Rotations.Wrap(value));
    }

    /// <summary>The local turn in the picture's plane: degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new(0, 0, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * _rotation;
        set => LocalRotation = Quaternion.Conjugate(ParentRotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ParentRotation.IsIdentity ? _eulerAngles : Rotations.ToEuler(Rotation);
        set
        {
            if (ParentRotation.IsIdentity)
                LocalEulerAngles = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => (Parent?.WorldScale ?? Vector3.One) * _scale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            ThrowIfDestroyed();
            if (_isStale)
            {
                _toWorld = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
                _toWorld.Translation = _position;
                if (ParentUnchecked is { } parent)
                    _toWorld *= parent.LocalToWorld;
                _isStale = false;
            }
            return ref _toWorld;
        }
    }

    Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Along an axis that is scaled to nothing, every point comes out as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - _position, Quaternion.Conjugate(_rotation)).DividedOrZero(_scale);
    }

    void Write(ref Vector3 target, Vector3 value)
    {
        if (Checked(target) == value)
            return;
        target = value;
        Invalidate();
    }

    void Turn(Quaternion rotation, Vector3 eulerAngles)
    {
        _eulerAngles = Checked(eulerAngles);
        if (_rotation == rotation)
            return;
        _rotation = rotation;
        Invalidate();
    }

    void Invalidate()
    {
        // Reading a child refreshes its parents first, so all below a stale transform is stale already.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }
}
