using Nubosoft.Services.Utils;

/// <summary>Keeps the requests to hide controls. The docks of a key are hidden while at least one owner asks for it.</summary>
public sealed class GuiElementsManager : InstanceBehaviour<GuiElementsManager>
{
    readonly Dictionary<string, HashSet<string>> m_Permissions = [];

    /// <param name="permit">True adds the owner's request to hide the key; false withdraws it.</param>
    public void SetElementStatus(string key, string owner, bool permit)
    {
        if (permit)
        {
            m_Permissions.TryAdd(key, []);
            m_Permissions[key].Add(owner);
        }
        else
        {
            m_Permissions.GetValueOrDefault(key)?.Remove(owner);
        }
        Refresh();
    }

    /// <summary>Whether the key is visible.</summary>
    public bool GetVisualState(string key) => m_Permissions.GetValueOrDefault(key) is not { Count: > 0 };

    public void Refresh()
    {
        foreach (var element in Scenes.FindAll<GuiElementBase>())
            element.Refresh();
    }
}
