/// <summary>Deals the door's holes out to their places at random.</summary>
public sealed class DoorHoleManager : Behaviour
{
    public Transform[] m_Positions = [];

    /// <summary>Templates, at least as many as there are places. Each is used once.</summary>
    public List<SceneObject> m_Holes = [];

    protected override void OnCreated()
    {
        foreach (var place in m_Positions)
        {
            var drawn = Chance.Range(0, m_Holes.Count);
            m_Holes[drawn].Copy(this, place.Position, Quaternion.Identity);
            m_Holes.RemoveAt(drawn);
        }
    }
}
