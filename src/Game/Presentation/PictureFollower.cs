/// <summary>Brings a picture in line with the game's state, after all else has moved in a frame.</summary>
public sealed class PictureFollower : Behaviour
{
    public Action m_Follow = null!;

    protected override void OnLateFrame() => m_Follow();
}
