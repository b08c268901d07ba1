/*
 * Builds the hedgehog's scene from its stage, characters and game objects. The order in Build
 * follows what each step hands on: the rainbow goes to the cloud, and the cloud to the hedgehog
 * and the TemplateActivator. Each set of beds becomes an inactive layout for the activator.
 */
namespace Mosswood.Content;

/// <summary>The hedgehog's garden: rain makes it grow, and the hedgehog is given the harvest.</summary>
static class HedgehogScene
{
    [Scene("2_Hedgehog")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera();
        scene.AddSounds(GardenSounds.Library);
        var homeButton = scene.AddHomeButton();

        var rainbow = scene.AddGardenStage();
        var rabbit = scene.AddRabbit();
        var cloud = scene.AddCloud(rainbow);
        scene.AddHedgehog(cloud);

        var game = scene.AddChild("Game");
        game.Add<Hedge_Starter>();
        game.Add<DragManager>();
        game.Add(new TemplateActivator
        {
            m_Cloud = cloud,
            m_Template = [.. GardenLayouts.All.Select(beds => scene.AddLayout(beds, rabbit, homeButton))],
        });
    }

    static SceneObject AddLayout(this SceneObject scene, Bed[] beds, RabbitDoor rabbit, ButtonAnimatorChange homeButton)
    {
        var layout = scene.AddChild("Layout", at: (0, 0, -1), active: false);
        // The plants are all made here, before m_Tasks searches the layout for their tasks. That
        // search must include inactive objects, since the layout itself starts switched off.
        GrowingPlant[] plants = [.. beds.Select(bed => layout.AddPlant(bed, rabbit))];
        layout.Add(new PlantsTemplate
        {
            m_Rabbit = rabbit,
            m_Plants = plants,
            m_Tasks = [.. layout.FindAllInChildren<SingleTask>(includeInactive: true)],
            m_GroundObj = layout.AddChild("Ground").Transform,
            m_FinalPhoto = scene.AddFinalPhoto(homeButton, picture => picture.AddPicnic([.. beds.SelectMany(bed => bed.Crops)])),
        }).AddHarvestHint();
        return layout;
    }
}
