namespace Nubosoft.Services.Utils;

/// <summary>What a shape follows by itself in a running game.</summary>
public enum AutoRebuildType { NoAuto, InputVertexPositionsUpdate, ColorUpdate }

/// <summary>A shape that is built from the positions of other transforms, by default its children.</summary>
public class GraphicObjectBase : AdvancedBehaviour
{
    const float LeastSquaredMove = 9.9999994e-11f;

    public AutoRebuildType[] m_AutoRebuilding = [];

    /// <summary>An input is its world position, seen from here; otherwise its own local position.</summary>
    public bool m_UseWorldPosition;

    protected Transform[] m_Transforms = [];
    protected Vector3[] m_Input = [];

    public virtual Transform[]? GetInputTransforms() => Misc.GetChildTransforms(Transform);

    /// <summary>Gathers the inputs anew; true if their number has changed.</summary>
    public bool PrepareInputCount()
    {
        m_Transforms = GetInputTransforms() ?? [];
        return Resize(ref m_Input, m_Transforms.Length);
    }

    /// <summary>Stores the positions from the first that has moved on; true if any was stored.</summary>
    public virtual bool PrepareInputChangedPositions(bool dirty)
    {
        for (var i = 0; i < m_Transforms.Length; i++)
        {
            var position = m_UseWorldPosition ? Transform.ToLocal(m_Transforms[i].Position) : m_Transforms[i].LocalPosition;
            dirty |= Vector3.DistanceSquared(position, m_Input[i]) >= LeastSquaredMove;
            if (dirty)
                m_Input[i] = position;
        }
        return dirty;
    }

    public virtual void BuildData(bool doCount, bool doV, bool doUv, bool doColor, bool doTriangles, bool doMaterial) { }

    /// <summary>Replaces an array of another length by a zeroed one, and tells whether it did.</summary>
    protected static bool Resize<T>(ref T[] array, int length)
    {
        if (array.Length == length)
            return false;
        array = new T[length];
        return true;
    }
}
