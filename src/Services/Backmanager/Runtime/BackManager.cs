using Nubosoft.Services.Utils;

/// <summary>Hands the back key to whoever registered last. With nobody there, it opens the exit dialog.</summary>
public sealed class BackManager : InstanceBehaviour<BackManager>
{
    List<BackEntity> m_Entities = [];

    internal int Count => m_Entities.Count;

    public BackEntity Register(BackEntity o)
    {
        m_Entities.Add(o);
        return o;
    }

    /// <returns>Always null, to be written back into the field that held the entity.</returns>
    public BackEntity? Unregister(BackEntity? o)
    {
        if (o is not null)
            m_Entities.Remove(o);
        return null;
    }

    /// <summary>Registers an action in place of the entity that its owner may still hold, which would otherwise be lost.</summary>
    public BackEntity Renew(BackEntity? held, Action action)
    {
        Unregister(held);
        return Register(new(action));
    }

    public void UnregisterAll() => m_Entities = [];

    protected override void OnFrame()
    {
        if (!Input.BackPressed)
            return;
        if (m_Entities is [.., var latest])
            latest.DoBack();
        else
            BackWindow.Instance.ShowDialog(true);
    }
}
