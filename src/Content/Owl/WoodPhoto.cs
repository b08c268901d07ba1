/*
 * Sets the party backdrop and then eight rigs into a given picture, each through the local Guest,
 * which places the rig and, unless told otherwise, gives it a laughing face. The calls chained
 * after Guest pose that one rig.
 */
namespace Mosswood.Content;

/// <summary>The final photo: the owl and all seven animals at a lantern party.</summary>
static class WoodPhoto
{
    public static void AddParty(SceneObject picture)
    {
        picture.AddSprite(Art.WoodParty);
        Guest(Art.Owl, (0, -0.88f), 0.84f).Turned(Art.Owl.WingL, -100).Turned(Art.Owl.WingR, 100).Turned(Art.Owl.Head, 5);
        Guest(Art.WoodBat, (-2.55f, 2.08f), 0.78f, angle: 174, laughs: false);
        Guest(Art.WoodButterfly, (2.62f, 0.42f), 0.72f, angle: 14, laughs: false);
        Guest(Art.WoodRaccoon, (-2, -0.9f), 0.84f).Mirrored().Turned(Art.WoodRaccoon.Head, 7).Turned(Art.WoodRaccoon.ArmR, 100);
        // With laughs false, only the mouth is changed here and the eyes are left alone.
        Guest(Art.WoodBird, (1.95f, -0.84f), 0.76f, laughs: false).Mirrored().Showing(Art.WoodBird.MouthLaugh);
        Guest(Art.WoodLizard, (-1.95f, -2.3f), 0.82f, laughs: false);
        Guest(Art.WoodMouse, (0.05f, -2.35f), 0.74f).Turned(Art.WoodMouse.ArmL, -105).Turned(Art.WoodMouse.ArmR, 105);
        Guest(Art.Grasshopper, (1.9f, -2.32f), 0.8f, laughs: false).Mirrored().Showing(Art.Grasshopper.MouthLaugh);

        SceneObject Guest(Drawing animal, Spot at, float scale, float angle = 0, bool laughs = true)
        {
            var rig = picture.AddRig(animal, at, scale, angle);
            // The owl's part names are looked up in the given animal's own drawing, so a guest
            // that laughs must have parts that answer to them.
            return laughs ? rig.Showing(animal[Art.Owl.EyesHappy], animal[Art.Owl.MouthLaugh]) : rig;
        }
    }
}
