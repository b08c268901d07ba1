/// <summary>What the thrower can hold. Two good foods are always followed by one surprise.</summary>
public sealed class PeekerItems : Behaviour
{
    /// <summary>Five objects, each with an <see cref="ItemToDrop"/>.</summary>
    public SceneObject[] m_Items = [];

    [RunTime] public int m_CurrentItem, m_TotalCount;

    public SceneObject EnableRandomItem()
    {
        HideAllItems();
        var draw = Chance.Range(0, 100000);
        m_CurrentItem = ++m_TotalCount % 3 != 0
            ? (draw % 2 == 1 ? 2 : 0)
            : (draw % 3) switch { 1 => 3, 2 => 4, _ => 1 };
        m_Items[m_CurrentItem].SetActive(true);
        return m_Items[m_CurrentItem];
    }

    public void HideAllItems()
    {
        foreach (var item in m_Items)
            item.SetActive(false);
    }
}
