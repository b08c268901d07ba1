/// <summary>An animal in the wood. A press catches it, and sends a copy of it to the holding place.</summary>
public sealed class Owl_AnimalToCatch : Behaviour
{
    const float FlightTime = 0.25f;

    public Owl_AnimalsManager m_Manager = null!;

    /// <summary>Carries an <see cref="Owl_CaughtAnimal"/>.</summary>
    public SceneObject m_CaughtTemplate = null!;

    protected override void OnPointerPressed()
    {
        m_Manager.AnimalCaught();

        var place = Transform.Position;
        var copy = m_CaughtTemplate.Copy(m_Manager, place, Quaternion.Identity).Get<Owl_CaughtAnimal>();
        copy.SetLocked(true);
        copy.m_Manager = m_Manager;
        TweenPosition.Begin(copy.SceneObject, FlightTime, m_Manager.GetCaughtPosition(), place,
            () => copy.SetLocked(false), UITweener.Method.Linear);
    }
}
