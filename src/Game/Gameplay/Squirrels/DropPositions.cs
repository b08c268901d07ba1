/// <summary>For each squirrel's place, where food lands.</summary>
public sealed class DropPositions : Behaviour
{
    public Transform[] m_DropPositions = [];

    public Vector3 GetDropPosition(int n) => m_DropPositions[n].Position;
}
