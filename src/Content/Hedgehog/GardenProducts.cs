/*
 * Builds the product that replaces a crop's unripe picture. AddProduct sets up what is common,
 * then adds either the bursting of a puffball or the carrying of everything else. A carried
 * product has two pictures, one for the plant and one for after picking, and a shadow for lying on
 * the ground. The pick and drop angles of the pickable also determine the swing, the finger offset
 * and the shadow, so they must be set before those are made.
 */
namespace Mosswood.Content;

/// <summary>Makes what is harvested: things to be carried to the hedgehog, and the puffball.</summary>
static class GardenProducts
{
    const float TouchRadius = 0.62f;

    static readonly PartName Self = PartName.Self;
    static readonly Clip Beckoning = Clip.Loop(2.6f).Pulse(Self, 0.04f, rounds: 2)
        .Wiggle(Self, at: 1, degrees: 7, seconds: 0.8f, swings: 2);
    static readonly Clip Landing = Clip.Once(0.15f).Fade(Self, (0, 0), (0.15f, 1));
    static readonly Clip Bursting = Clip.Once(0.6f).Squash(Self, amount: 0.3f, seconds: 0.6f);

    /// <param name="unripe">The plant's own picture of it, which goes when the product is activated.</param>
    public static SceneObject AddProduct(this SceneObject stalk, Crop crop, SceneObject unripe, RabbitDoor rabbit)
    {
        // Stands where the unripe picture is, and slightly nearer so as to cover it.
        var product = stalk.AddChild(crop.Art.Name, at: unripe.Transform.LocalPosition.WithZ(-0.05f));
        // A flower's origin is low on its stem, so touch area and twinkles are raised to the
        // blossom.
        var middle = new Vector2(0, crop.Kind == CropKind.Flower ? 0.8f : 0);
        var collider = product.AddCircleCollider(TouchRadius, middle);

        var ripe = product.AddSprite(crop.Art, name: "OnPlant");
        // The unripe picture is hidden by the first event of "Ripen", when the ripe one is already
        // there, so the change leaves no gap.
        ripe.SceneObject.AddAnimator(new Controller()
            .State("Ripen", Clip.Once(0.6f).Squash(Self, seconds: 0.6f).Event<Animator>(0, _ => unripe.SetActive(false)))
            .State("Beckon", Clip.Still).Then("Ripen", "Beckon").Always(Beckoning));
        // A bad mushroom gets neither a task nor twinkles: it is not part of what has to be done,
        // and nothing invites the child to it.
        if (crop.Kind != CropKind.BadMushroom)
        {
            product.Add<SingleTask>();
            ripe.SceneObject.AddParticles("Twinkles", Sparkles.Twinkles(1, 1, rate: 1.6f), middle);
        }

        if (crop.Kind == CropKind.Puffball)
            product.AddBursting(ripe, collider, rabbit);
        else
            product.AddCarrying(crop, ripe.SceneObject, middle);
        return product;
    }

    static void AddBursting(this SceneObject product, SpriteRenderer whole, Collider collider, RabbitDoor rabbit)
    {
        // Starts inactive, and its squash is meant for the moment when it takes the place of the
        // whole one.
        var burst = product.AddSprite(Art.Crops.BurstPuffball, active: false);
        burst.SceneObject.AddAnimator(Bursting);
        product.Add(new ExplodingShroom
        {
            m_IMGGood = whole,
            m_IMGOpen = burst,
            m_Puff = product.AddParticles("Puff", GardenParticles.Spores(), at: (0, 0.1f, -1)),
            m_COll = collider,
            m_RabbitAnim = rabbit,
        });
    }

    static void AddCarrying(this SceneObject product, Crop crop, SceneObject onPlant, Vector2 middle)
    {
        PlantPickable pickable = crop.Kind switch
        {
            CropKind.Flower => new Pickable_Gele { m_PickAngle = crop.InHand, m_DropAngle = -80 },
            CropKind.Berry => new Pickable_Uoga { m_PickAngle = 10, m_DropAngle = -35 },
            _ => new Pickable_Grybas { m_PickAngle = -8, m_DropAngle = 64, m_BadMushroom = crop.Kind == CropKind.BadMushroom },
        };
        pickable.m_ObjToDisable = onPlant;
        pickable.m_ObjToEnable = product.AddSprite(crop.Art, name: "Picked").SceneObject;
        // The product turns from the stalk's angle to the pick angle at once, so the picture
        // starts with the difference and seems not to jump. A flower on a stalk at 22, held at
        // -76, starts 98 degrees behind.
        pickable.m_ObjToEnable.AddAnimator(Plucked(product.Transform.Parent!.Angle - pickable.m_PickAngle));

        // Its middle shows just above the fingertip.
        var heldMiddle = Vector2.Transform(middle, Matrix3x2.CreateRotation(pickable.m_PickAngle * Maths.DegreesToRadians));
        // The middle is turned by the pick angle first, because the product is held turned. For a
        // flower at -76 the point 0.8 up comes to about (0.78, 0.19), and the offset to (0.78,
        // -0.01); for a mushroom or berry it is just (0, -0.2).
        pickable.m_FingerOffset = (heldMiddle - new Vector2(0, 0.2f)).WithZ(0);
        product.Add(pickable);
        product.AddGroundShadow(pickable, crop.Kind);
    }

    /// <summary>Level with the ground as the product lies after a fall, and there only then.</summary>
    static void AddGroundShadow(this SceneObject product, PlantPickable pickable, CropKind kind)
    {
        (Spot At, float Size) place = kind switch
        {
            CropKind.Flower => ((0.62f, -0.24f, 0.01f), 1.2f),
            CropKind.Berry => ((-0.05f, -0.42f, 0.01f), 0.85f),
            _ => ((0.05f, -0.46f, 0.01f), 1.1f),
        };
        // The opposite angle cancels the turn of the fallen product: a mushroom lies at 64 and its
        // shadow's parent at -64, which leaves 0.
        var shadow = product.AddChild("Level", angle: -pickable.m_DropAngle)
            .AddSprite(Art.Crops.Shadow, place.At, place.Size, active: false).SceneObject;
        shadow.AddAnimator(Landing);
        // The follower sits on the product, since the shadow is itself switched off. It shows the
        // shadow once the picked picture is in use and the product is neither held nor locked.
        product.Add(new PictureFollower
        {
            m_Follow = () => shadow.SetActive(pickable is { m_ObjToEnable.IsActiveSelf: true, m_IsPicked: false, m_Locked: false }),
        });
    }

    /// <summary>Picking turns the product at once; its picture follows with a swing.</summary>
    static Clip Plucked(float degreesBehind) => Clip.Once(0.45f)
        .Squash(Self, amount: -0.2f, seconds: 0.45f)
        .Turn(Self, (0, MathF.IEEERemainder(degreesBehind, 360)), (0.22f, -6), (0.45f, 0));
}
