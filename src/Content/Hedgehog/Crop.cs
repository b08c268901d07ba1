namespace Mosswood.Content;

enum CropKind { Flower, GoodMushroom, BadMushroom, Puffball, Berry }

/// <param name="Ripens">The key of the sound with which it appears on its plant, if it has one of its own.</param>
/// <param name="InHand">A flower's angle in the bouquet.</param>
sealed record Crop(CropKind Kind, Part Art, string? Ripens = null, float InHand = 0);
