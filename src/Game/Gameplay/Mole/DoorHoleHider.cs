/// <summary>Lets the door's opening animation take the holes away.</summary>
public sealed class DoorHoleHider : Behaviour
{
    public DoorHoleManager m_HoleManager = null!;

    public void HideHoles()
    {
        m_HoleManager.SceneObject.SetActive(false);
        LevelSounds.PlaySound(GameSounds.Kurmis.DoorOpen, Transform);
    }
}
