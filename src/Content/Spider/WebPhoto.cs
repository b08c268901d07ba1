/*
 * Composes the closing picture from a backdrop, the dangling spider with her cake, and one guest
 * of each kind, reusing the game's cake and sleeping bags.
 */
namespace Mosswood.Content;

/// <summary>The final photo: the spider brings the cake to her guests, who swing in their sleeping bags.</summary>
static class WebPhoto
{
    static readonly SpiderArt Spider = Art.Spider;
    static readonly WebBeeArt Bug = Art.WebBee;

    public static void Compose(SceneObject picture)
    {
        picture.AddSprite(Art.WebParty);
        picture.AddDanglingSpider(from: (0, 2.6f), drop: 1.9f, scale: 1.25f)
            .Showing(Spider.EyesHappy, Spider.MouthLaugh).Turned(Spider.Head, 4).Turned(Spider.Shin1L, -50).Turned(Spider.Shin1R, 50)
            .AddCake();

        // The two guests on the right are mirrored, and eyes alternate between open and happy.
        Guest(Art.WebBee, (-2.6f, 0.8f), 14, Bug.EyesOpen);
        Guest(Art.WebDragonfly, (2.55f, 0.8f), -14, Bug.EyesHappy).Mirrored();
        Guest(Art.WebMoth, (-2.05f, -1.1f), -14, Bug.EyesHappy);
        Guest(Art.WebLadybird, (2.1f, -1.1f), 12, Bug.EyesOpen).Mirrored();

        // Shows the laughing mouth for each guest, so callers choose just the eyes.
        SceneObject Guest(Drawing art, Spot at, float angle, Part eyes) =>
            picture.AddSleepingBag(art, at, scale: 1.05f, angle).Showing(eyes, Bug.MouthLaugh);
    }
}
