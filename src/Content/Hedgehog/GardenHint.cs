/*
 * Picks the first product still lying in the plants' ground object and shows the gesture that fits
 * its type. The targets are read from the hedgehog when the hint is shown.
 */
namespace Mosswood.Content;

/// <summary>After the rain, the hand takes a product to where the hedgehog wants it, or taps the puffball.</summary>
static class GardenHint
{
    public static void AddHarvestHint(this PlantsTemplate layout) =>
        layout.SceneObject.AddIdleHint(() => Waiting(layout) is { } product ? Show(layout.SceneObject, product) : null);

    /// <summary>
    /// Taken in task order; null, when no enabled collider is left, means no hint.
    /// </summary>
    static Collider? Waiting(PlantsTemplate layout) => layout.m_Tasks
        .Where(task => task.Exists() && task.Transform.Parent == layout.m_GroundObj)
        .Select(task => task.Get<Collider>()).FirstOrDefault(collider => collider.Enabled);

    /// <summary>
    /// A puffball has no PlantPickable, so it falls through to the tap.
    /// </summary>
    static SceneObject Show(SceneObject layout, Collider product) => product.Find<PlantPickable>() switch
    {
        Pickable_Gele => layout.AddCarryHint(Middle(product), Ezys.GetFlowerPosition().Position.XY()),
        Pickable_Grybas => layout.AddCarryHint(Middle(product), Place(GardenNames.Back)),
        Pickable_Uoga => layout.AddCarryHint(Middle(product), Place(GardenNames.Mouth)),
        _ => layout.AddTapHint(Middle(product)),
    };

    static Vector2 Place(string name) => Middle(Ezys.m_CollsStand.First(place => place.Name == name));

    /// <summary>
    /// Includes the collider's offset, so a flower is pointed at by its blossom.
    /// </summary>
    static Vector2 Middle(Collider collider) => collider.Transform.ToWorld(collider.Offset.WithZ(0)).XY();
}
