/// <summary>One layout of the garden. It counts its plants up to the harvest, and its tasks up to the final photo.</summary>
public sealed class PlantsTemplate : Behaviour
{
    const float HarvestDelay = 1, PhotoDelay = 2.5f;
    const int IdsPerPlant = 10;

    public RabbitDoor m_Rabbit = null!;
    public GrowingPlant[] m_Plants = [];
    public SingleTask[] m_Tasks = [];

    /// <summary>The parent of the products once they can be picked.</summary>
    public Transform m_GroundObj = null!;

    public SceneObject m_FinalPhoto = null!;

    [RunTime] public CloudDrag m_Cloud = null!;
    [RunTime] public int m_PlantsLeft, m_TasksLeft;

    public void SetCloud(CloudDrag cloud) => m_Cloud = cloud;

    public void ToggleMarkers(bool on)
    {
        foreach (var plant in m_Plants)
            plant.ToggleMarker(on);
    }

    public void PlantFullyGrown()
    {
        // With three plants the count goes 2, 1, 0, and only the third report passes. Each plant
        // must report just once, since a count below zero would pass too.
        if (--m_PlantsLeft > 0)
            return;
        m_Rabbit.PlantsGrown();
        m_Cloud.FlyOff();
        CallLater(EnablePlantPickables, HarvestDelay);
    }

    public void SingleTaskDone()
    {
        if (--m_TasksLeft == 0)
            CallLater(GameDone, PhotoDelay);
    }

    /// <summary>
    /// Both counts start again from the array lengths at each enabling, which discards any progress
    /// made before.
    /// </summary>
    protected override void OnEnabled()
    {
        (m_PlantsLeft, m_TasksLeft) = (m_Plants.Length, m_Tasks.Length);
        foreach (var task in m_Tasks)
            task.SetPlantsTemplate(this);
    }

    void EnablePlantPickables()
    {
        foreach (var (i, plant) in m_Plants.Index())
        {
            foreach (var (j, product) in plant.m_Pickables.Index())
            {
                product.SetActive(true);
                product.Transform.SetParent(m_GroundObj);
                // The id sets the depth on the ground: product 3 of plant 2 gets 23, and rests at
                // -5 - 23 * 0.02 = -5.46. Ids stay distinct only up to ten products per plant, as
                // an eleventh would share the id of the next plant's first.
                product.Find<PlantPickable>()?.SetChildId(i * IdsPerPlant + j);
            }
        }
    }

    void GameDone()
    {
        LevelSounds.PlaySound(GameSounds.ActionComplete, Transform);
        m_FinalPhoto.SetActive(true);
    }
}
