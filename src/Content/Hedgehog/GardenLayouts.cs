/*
 * Lists the gardens as plain data: beds, each with a place, its leaves and its crops. GardenPlants
 * turns a bed into a plant and uses a crop's index to choose its side, so the order within a bed
 * matters. The crops are shared values, named once and used in several gardens.
 */
using static Mosswood.Content.CropKind;

namespace Mosswood.Content;

/// <summary>One plant of a layout: where it is rooted, its leaves, and the one or two things that it bears.</summary>
sealed record Bed(Spot At, Part Foliage, params Crop[] Crops);

/// <summary>The gardens of successive visits. Tall plants stand at the sides, and low ones in front.</summary>
static class GardenLayouts
{
    static readonly PlantsArt Plants = Art.Plants;
    static readonly CropsArt Crops = Art.Crops;

    /// <summary>
    /// Only berries name a sound of their own; for the rest the plant plays its common bloom sound.
    /// In every garden one flower held at -76 meets one at -42, so the two stand 34 degrees apart
    /// in the bouquet.
    /// </summary>
    static readonly Crop
        Daisy = new(Flower, Crops.Daisy, InHand: -76),
        Cornflower = new(Flower, Crops.Cornflower, InHand: -76),
        Tulip = new(Flower, Crops.Tulip, InHand: -42),
        Sunflower = new(Flower, Crops.Sunflower, InHand: -42),
        Cosmos = new(Flower, Crops.Cosmos, InHand: -42),
        Porcini = new(GoodMushroom, Crops.Porcini),
        Chanterelle = new(GoodMushroom, Crops.Chanterelle),
        Toadstool = new(BadMushroom, Crops.Toadstool),
        Inkcap = new(BadMushroom, Crops.Inkcap),
        Puff = new(Puffball, Crops.Puffball),
        Strawberry = new(Berry, Crops.Strawberry, GameSounds.Ezys.BerryBraske),
        Raspberry = new(Berry, Crops.Raspberry, GameSounds.Ezys.BerryAviete),
        Blackberry = new(Berry, Crops.Blackberry, GameSounds.Ezys.BerryGervuoge),
        Blueberry = new(Berry, Crops.Blueberry, GameSounds.Ezys.BerryMelyne);

    /// <summary>
    /// A bed takes one crop, which stands in the middle, or two, which go left and right; the
    /// placing does not allow for a third. Y also sets the depth. Moss and StrawberryPlant are
    /// treated specially when the plant is built.
    /// </summary>
    public static readonly Bed[][] All =
    [
        [
            new((-3.95f, -2.25f), Plants.FlowerLeaves, Daisy, Tulip),
            new((-2.35f, -2.83f), Plants.StrawberryPlant, Strawberry, Strawberry),
            new((1.65f, -2.9f), Plants.Moss, Porcini, Toadstool),
            new((3.85f, -2.5f), Plants.Moss, Puff, Chanterelle),
        ],
        [
            new((-4, -2.35f), Plants.RaspberryCanes, Raspberry, Raspberry),
            new((-2.2f, -2.9f), Plants.Moss, Inkcap, Puff),
            new((1.9f, -2.9f), Plants.Moss, Chanterelle, Porcini),
            new((3.95f, -2.55f), Plants.FlowerLeaves, Cornflower, Sunflower),
        ],
        [
            new((-4.05f, -2.3f), Plants.BlueberryBush, Blueberry, Blueberry),
            new((-2.3f, -2.9f), Plants.Moss, Porcini, Toadstool),
            new((0, -2.9f), Plants.Moss, Puff),
            new((2.15f, -2.9f), Plants.FlowerLeaves, Cosmos, Daisy),
            new((4, -2.5f), Plants.Brambles, Blackberry, Blackberry),
        ],
    ];
}
