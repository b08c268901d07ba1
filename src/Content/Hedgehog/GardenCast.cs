namespace Mosswood.Content;

/// <summary>The hedgehog, the cloud and the rabbit, with what they touch and are touched by.</summary>
static class GardenCast
{
    static readonly HedgehogArt Hedgehog = Art.Hedgehog;

    public static void AddHedgehog(this SceneObject scene, CloudDrag cloud)
    {
        var hedgehog = scene.AddChild("Star", at: (-0.15f, -1.95f), scale: 0.92f);
        var rig = hedgehog.AddRig(Hedgehog);
        rig.AddParticles(HedgehogAnimations.Hearts, Sparkles.Hearts(), at: (1.3f, 2.9f, -1));
        rig.AddParticles(HedgehogAnimations.Stars, Sparkles.Burst(), at: (-1.2f, 2.2f, -1));
        rig.AddParticles(HedgehogAnimations.Dust, GardenParticles.Dust(), at: (-0.1f, 0.05f, -1));
        var animator = rig.AddAnimator(HedgehogAnimations.Controller);

        // Clear of the ground where products lie, so that a bad mushroom is refused each time it is lifted.
        var body = hedgehog.AddChild(GardenNames.Body).AddBoxTrigger(size: (2.8f, 3.1f), at: (-0.15f, 1.75f));
        body.TakesPointer = true;
        body.SceneObject.Add(new Ezys_RainAndClick { m_EzysAnim = animator });

        hedgehog.Add(new Ezys
        {
            m_EzysAnim = animator,
            m_FlowerPos = rig.Part(Hedgehog.HandR).Transform,
            m_ShroomsParent = [.. PlacesOnBack.Select(place => rig.Part(place).Transform)],
            m_EatSound = hedgehog.Add(new AudioSource { Clip = GardenSounds.Munching }),
            m_Cloud = cloud,
            m_CollRainAndClick = body,
            m_CollsAfterStand =
            [
                body,
                hedgehog.AddChild(GardenNames.Hand, at: (0.75f, 1.25f)).AddCircleTrigger(radius: 1.05f),
                hedgehog.AddChild(GardenNames.Back, at: (-0.85f, 2)).AddCircleTrigger(radius: 1.3f),
                hedgehog.AddChild(GardenNames.Mouth, at: Hedgehog.Food.Position).AddCircleTrigger(radius: 1, at: (-0.05f, 0.25f)),
            ],
        });
    }

    /// <summary>In order of use, and far enough apart for each mushroom to be seen.</summary>
    public static Part[] PlacesOnBack => [Hedgehog.Back1, Hedgehog.Back2, Hedgehog.Back3, Hedgehog.Back4];

    public static CloudDrag AddCloud(this SceneObject scene, SceneObject rainbow)
    {
        // It comes and goes on the right, clear of the house button in the top-left corner.
        var offScreen = scene.AddChild("OffScreen", at: (9.8f, 2.9f, -6)).Transform;
        var cloud = scene.AddChild("Cloud", at: offScreen.LocalPosition);
        cloud.AddParticles(CloudAnimations.Raindrops, GardenParticles.Rain(), at: (0, -0.45f, 0.1f));
        cloud.AddRig(Art.RainCloud, scale: 0.9f);
        cloud.AddDragHint([(0.75f, -0.35f), (-1.6f, -0.9f), (-3.9f, -1.6f)]);
        cloud.AddBoxTapArea(size: (3.3f, 2.2f), enabled: false);

        return cloud.Add(new CloudDrag
        {
            m_Anim = cloud.AddAnimator(CloudAnimations.Controller(rainbow)),
            // From the cloud's top to below the view, however high it is held.
            m_RainCollider = cloud.AddChild(GardenNames.CloudShadow).AddBoxTrigger(size: (1.4f, 10), at: (0, -4), enabled: false),
            m_OffScreenPosition = offScreen,
            m_DefaultPosition = scene.AddChild("Rest", at: (0.3f, 2.5f, -6)).Transform,
            // A little above the finger, so that its face stays in sight.
            m_FingerOffset = new(0, -0.35f, 0),
            m_DontLockOnDrop = true,
        });
    }

    public static RabbitDoor AddRabbit(this SceneObject scene)
    {
        var house = scene.AddRig(Art.RabbitHouse, at: (3.62f, -0.46f, 5));
        house.Part(Art.RabbitHouse.Hall).AddRig(Art.Rabbit, active: false);
        var rabbit = house.Add(new RabbitDoor { m_Anim = house.AddAnimator(RabbitAnimations.Controller) });
        house.AddBoxTapArea(size: (1.7f, 2), at: (0, 0.9f));
        house.Add(new RabbitDoorClick { m_Rabbit = rabbit });
        return rabbit;
    }
}
