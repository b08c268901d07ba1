/// <summary>Shows the next of the garden's layouts at each visit.</summary>
public sealed class TemplateActivator : Behaviour
{
    /// <summary>The layout to use next.</summary>
    public static int m_TemplateID;

    /// <summary>Each carries a <see cref="PlantsTemplate"/>.</summary>
    public SceneObject[] m_Template = [];

    public CloudDrag m_Cloud = null!;

    protected override void OnStart()
    {
        for (var i = 0; i < m_Template.Length; i++)
            m_Template[i].SetActive(i == m_TemplateID);

        var layout = m_Template[m_TemplateID].Get<PlantsTemplate>();
        m_Cloud.SetCurrentTemplate(layout);
        layout.SetCloud(m_Cloud);
        m_TemplateID = (m_TemplateID + 1) % m_Template.Length;
    }
}
