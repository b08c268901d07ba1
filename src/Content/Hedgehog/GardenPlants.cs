/*
 * Assembles a plant from its bed and writes the clip that grows it. The "Growth" parameter sets
 * the speed of that clip, so growth can advance and pause with the rain, and at GrowingTime an
 * event tells GrowingPlant that it is done. Clips find their targets by name, so the names given
 * to children in AddPlant and AddCrop must match those in Growing and Swaying. The products are
 * made along with the plant and handed to GrowingPlant.
 */
namespace Mosswood.Content;

/// <summary>Makes a bed's plant: a seedling that the rain brings up, shoot by shoot, until it bears its crops.</summary>
static class GardenPlants
{
    /// <summary>
    /// The clip runs 0.6 s beyond this, which leaves time for the last squash of the leaves.
    /// </summary>
    const float GrowingTime = 2.5f;
    const string Wanted = "Wanted";

    static readonly PlantsArt Plants = Art.Plants;
    static readonly Clip Thirsty = Clip.Loop(1.2f).Bob(Plants.Marker, 0.08f).Sway(Plants.Marker, 4, phase: 0.25f);
    /// <summary>
    /// A sign that is wanted again while it vanishes first shrinks to "Gone" and then pops up anew,
    /// as "Appear" is entered only from there.
    /// </summary>
    static readonly Controller Marker = new Controller()
        .State("Gone", Clip.Still.Scale(Plants.Marker, (0, 0)).Hide(Plants.Marker))
        .State("Appear", Clip.Once(0.35f).Pop(Plants.Marker, seconds: 0.35f))
        .State("Vanish", Clip.Once(0.3f).Vanish(Plants.Marker)).Then("Vanish", "Gone", fade: 0)
        .Go("Gone", "Appear", When.True(Wanted), fade: 0).Go("Appear", "Vanish", When.False(Wanted), fade: 0.05f)
        .Always(Thirsty);

    public static GrowingPlant AddPlant(this SceneObject layout, Bed bed, RabbitDoor rabbit)
    {
        // The lower it stands in the picture, the nearer it is.
        var plant = layout.AddChild("Plant", at: (bed.At.X, bed.At.Y, bed.At.Y / 10));
        plant.AddSprite(Plants.Bed, scale: 1.15f);
        plant.AddRig(bed.Foliage, name: "Foliage");
        plant.AddSprite(bed.Foliage == Plants.Moss ? Plants.Button : Plants.Seedling, name: "Sprout", scale: 1.1f);
        SceneObject[] products = [.. bed.Crops.Select((_, index) => plant.AddCrop(bed, index, rabbit))];

        // It rises with the plant, so as not to hide the blossoms.
        var marker = plant.AddChild("Top", at: (0, 0.75f, -0.2f)).AddMarker();
        plant.AddParticles("Splash", GardenParticles.Splash(), at: (0, 0.05f, -0.1f));
        plant.AddParticles("Stars", Sparkles.Burst(), at: (0, 1, -0.1f));

        plant.AddBoxTrigger(size: (0.9f, 3.6f), at: (0, 0.2f));
        plant.AddAnimator(new Controller().State("Grow", Growing(bed), speed: "Growth").Always(Swaying(bed)));
        return plant.Add(new GrowingPlant { m_Marker = marker, m_Pickables = products });
    }

    /// <summary>Returns the switch that the plant works; the picture follows it, and so has time to shrink away.</summary>
    static SceneObject AddMarker(this SceneObject top)
    {
        // An empty object that serves only as a flag. The picture and its animator sit on the
        // sibling, which stays active while the flag goes off, or the shrinking could not be seen.
        var toggle = top.AddChild("Wants rain");
        var holder = top.AddChild("Sign");
        holder.AddRig(Plants.Marker, scale: 0.9f);
        var animator = holder.AddAnimator(Marker);
        holder.Add(new PictureFollower { m_Follow = () => animator.SetBool(Wanted, toggle.IsActiveSelf) });
        return toggle;
    }

    /// <summary>Adds a picture of the crop for the plant to grow, and returns the product that takes its place.</summary>
    static SceneObject AddCrop(this SceneObject plant, Bed bed, int index, RabbitDoor rabbit)
    {
        var crop = bed.Crops[index];
        // One crop gives 0, the middle; two give -1 and 1, left and right.
        var side = bed.Crops.Length == 1 ? 0 : index * 2 - 1;
        // Berries hang from a root above them, hence the negative rise: on a tall plant the roots
        // are at 1.16 and 1.44, with the fruit 0.3 lower. Flowers and mushrooms stand on roots
        // near the ground. Two flowers lean 22 and -16 degrees, apart from each other and not
        // quite mirrored; a single crop stands upright.
        var height = bed.Foliage == Plants.StrawberryPlant ? 0.55f : 1;
        (Spot Root, float Lean, float Rise) pose = crop.Kind switch
        {
            CropKind.Flower => ((side * 0.1f, -0.02f), side * (index * 6 - 22), 0.34f),
            CropKind.Berry => ((side * 0.5f, height + side * 0.14f + 0.3f), side * 8, -0.3f),
            _ => ((side * 0.5f, -0.06f), side * -6, 0.55f),
        };

        var stalk = plant.AddChild(StalkName(index), pose.Root, angle: pose.Lean);
        var unripe = stalk.AddSprite(crop.Art, at: (0, pose.Rise), name: "Unripe").SceneObject;
        return stalk.AddProduct(crop, unripe, rabbit);
    }

    /// <summary>
    /// Shared by AddCrop, which names the stalk, and Growing, which animates it.
    /// </summary>
    static string StalkName(int index) => $"Stalk{index}";

    static Clip Growing(Bed bed)
    {
        // The seedling stretches, then shrinks to nothing by 1.1 s as the leaves take over, while
        // "Top" carries the marker 1.1 up.
        var clip = Clip.Once(GrowingTime + 0.6f)
            .Stretch("Sprout", (0.1f, 1.15f, 0.85f), (0.45f, 1.15f, 1.5f), (0.7f, 1.2f, 1.3f), (1.1f, 0, 0))
            .Hide("Sprout", at: 1.1f)
            .MoveY("Top", (0.3f, 0), (1.7f, 1.1f))
            .Squash("Foliage", at: GrowingTime, amount: 0.08f, seconds: 0.6f)
            .Emit(GrowingTime, "Stars").Sound(GrowingTime, GardenSounds.GrownKey)
            .Event<GrowingPlant>(GrowingTime, plant => plant.LockAnimSpeed());

        for (var at = 0.1f; at < GrowingTime; at += 0.2f)
            clip = clip.Emit(at, "Splash");
        // Shoots follow each other by 0.3 s and take 1.1 s, so the fourth is full at 2.25; a fifth
        // would end just after GrowingTime.
        foreach (var (i, shoot) in bed.Foliage.Parts.Index())
            clip = clip.Pop(shoot, at: 0.25f + i * 0.3f, seconds: 1.1f).Sound(0.25f + i * 0.3f, GardenSounds.ShootKey(i));
        foreach (var (i, crop) in bed.Crops.Index())
        {
            // The second crop starts at 1.3 s, overshoots at 2.25 and settles at 2.5, exactly
            // GrowingTime. Later starts or a third crop would still be growing when the plant is
            // declared done.
            var (stalk, start) = (StalkName(i), 1 + i * 0.3f);
            clip = clip
                .Stretch(stalk, (0, 0, 0), (start, 0, 0), (start + 0.55f, 0.45f, 0.65f), (start + 0.95f, 1.12f, 1.1f), (start + 1.2f, 1, 1))
                .Tint(stalk, (0, Color.Hex(0x9be07a)), (start + 0.4f, Color.Hex(0x9be07a)), (start + 0.9f, Color.White))
                .Sound(start + 0.7f, crop.Ripens ?? GardenSounds.BloomKey);
        }
        return clip;
    }

    /// <summary>
    /// At most three shoots sway, each a little out of step with the one before.
    /// </summary>
    static Clip Swaying(Bed bed) => bed.Foliage.Parts.Take(3).Index().Aggregate(
        Clip.Loop(4).Sway("Sprout", 5, rounds: 2).Breathe("Sprout", rounds: 2, depth: 0.04f),
        (clip, shoot) => clip.Sway(shoot.Item, 2, phase: shoot.Index * 0.2f));
}
