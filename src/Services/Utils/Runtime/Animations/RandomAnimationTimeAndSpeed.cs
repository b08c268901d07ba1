namespace Nubosoft.Services.Utils;

/// <summary>Gives a clip a random speed and starting point at each enabling, so that a crowd does not move in step.</summary>
public class RandomAnimationTimeAndSpeed : Behaviour
{
    public string m_AnimationName = "";
    public ClipPlayer m_Animation = null!;
    public Vector2 m_RandomSpeed = Vector2.One, m_RandomOffset = new(0, 1);

    protected override void OnEnabled()
    {
        var state = m_Animation[m_AnimationName];
        state.Speed = Chance.Range(m_RandomSpeed.X, m_RandomSpeed.Y);
        state.NormalizedTime = Chance.Range(m_RandomOffset.X, m_RandomOffset.Y);
    }
}
