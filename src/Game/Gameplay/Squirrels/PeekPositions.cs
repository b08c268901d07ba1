/// <summary>For each squirrel's place, where the thrower hides and where it shows.</summary>
public sealed class PeekPositions : Behaviour
{
    public Transform[] m_TopPositions = [], m_BotPositions = [];

    public Vector3 GetTopPosition(int n) => m_TopPositions[n].Position;

    public Vector3 GetBotPosition(int n) => m_BotPositions[n].Position;
}
