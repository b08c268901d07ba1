/// <summary>Marks a product that must be dealt with before the game ends.</summary>
public sealed class SingleTask : Behaviour
{
    [RunTime] public PlantsTemplate m_PlantsTemplate = null!;

    public void SetPlantsTemplate(PlantsTemplate template) => m_PlantsTemplate = template;

    public void SetTaskDone() => m_PlantsTemplate.SingleTaskDone();
}
