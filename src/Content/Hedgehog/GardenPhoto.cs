/*
 * Composes the closing picture from posed rigs and adds sprites of the harvested crops: flowers in
 * the hand, mushrooms on the back, berries by the basket. The harvest must hold at least one
 * berry, or the picture cannot be built.
 */
namespace Mosswood.Content;

/// <summary>The final photo: the friends at a picnic, with the very things that were harvested.</summary>
static class GardenPhoto
{
    static readonly HedgehogArt Hedgehog = Art.Hedgehog;
    static readonly RabbitArt Rabbit = Art.Rabbit;
    static readonly RainCloudArt Cloud = Art.RainCloud;

    public static void AddPicnic(this SceneObject picture, Crop[] harvest)
    {
        var picnic = picture.AddRig(Art.Picnic);
        picture.AddRig(Cloud, at: (2.15f, 1.6f), scale: 0.66f, angle: -8)
            .Showing(Cloud.EyesHappy, Cloud.MouthLaugh).Turned(Cloud.ArmR, 50);

        var hedgehog = picture.AddRig(Hedgehog, at: (-1.15f, -1.95f), scale: 0.95f)
            .Showing(Hedgehog.EyesHappy, Hedgehog.MouthLaugh).Turned(Hedgehog.Head, 6)
            .Turned(Hedgehog.ArmR, 30).Turned(Hedgehog.ArmL, 30);
        foreach (var flower in Of(CropKind.Flower))
            hedgehog.Part(Hedgehog.HandR).AddSprite(flower.Art, angle: flower.InHand - 18);
        // There are four places on the back, so a fifth good mushroom would run past the end.
        foreach (var (i, mushroom) in Of(CropKind.GoodMushroom).Index())
            hedgehog.Part(GardenCast.PlacesOnBack[i]).AddSprite(mushroom.Art, at: (-0.15f, 0.1f), scale: 0.85f, angle: 28 + i * 30);

        Crop[] berries = [.. Of(CropKind.Berry)];
        // The first berry lies on both sides and the last in the middle, so two kinds both show.
        // The outer ones tilt by 18 and -18 degrees.
        foreach (var (berry, x) in new[] { (berries[0], 0.84f), (berries[0], 1.44f), (berries[^1], 1.14f) })
            picture.AddSprite(berry.Art, at: (x, -1.66f), scale: 0.6f, angle: (1.14f - x) * 60);
        // Moved after the berries are added, so that it comes later than they do among the
        // picture's children.
        picnic.Part(Art.Picnic.Basket).Transform.SetParent(picture.Transform);

        picture.AddRig(Rabbit, at: (2.45f, -1.95f), scale: 1.1f)
            .Showing(Rabbit.EyesHappy).Turned(Rabbit.Head, 9).Turned(Rabbit.ArmR, 75)
            .Turned(Rabbit.ArmL, -50).Turned(Rabbit.EarR, -22);

        IEnumerable<Crop> Of(CropKind kind) => harvest.Where(crop => crop.Kind == kind);
    }
}
