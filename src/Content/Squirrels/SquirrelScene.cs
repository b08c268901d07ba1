namespace Mosswood.Content;

/// <summary>The squirrels' bough: a jay brings them food until all four have eaten their fill and sleep.</summary>
static class SquirrelScene
{
    const float Bough = -2.95f, SquirrelSize = 0.92f;

    /// <summary>The jay and what it drops are before the squirrels, and behind the leaves.</summary>
    const float JayDepth = -0.5f;

    const float JayShows = 2.02f, JayHides = 6.1f;

    /// <summary>
    /// Over each squirrel it hovers this share of the way out from the middle, and comes down from nearer the middle:
    /// so at the narrowest view it keeps clear of the home button.
    /// </summary>
    const float JayReachShown = 0.85f, JayReachHidden = 0.6f;

    /// <summary>Its find shows from this height down, fully at the lower; above, the jay is still behind the leaves.</summary>
    const float FindAppears = 4.1f, FindShown = 3.1f;

    static readonly Squirrel1Art Rig = Art.Squirrel1;

    [Scene("3_Squirrel")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera();
        scene.AddSounds(OakSounds.Library);
        var homeButton = scene.AddHomeButton();
        scene.AddScenery(Art.OakBough);
        scene.AddParticles("Falling leaves", OakParticles.FallingLeaves(), at: (0, 4, 5));

        var game = scene.AddChild("Game");
        game.Add<MultiTouch_Squirrels>();
        var counter = game.Add(new SleepingCounter { m_FinalPhoto = scene.AddFinalPhoto(homeButton, OakPhoto.AddBedtime) });

        var jay = scene.AddJay();
        jay.m_Squirrels = [.. OakSquirrel.All.Select((who, place) => scene.AddSquirrel(who, place, jay, counter))];
    }

    static Peeking AddJay(this SceneObject scene)
    {
        var places = scene.AddChild("Places", at: (0, 0, JayDepth));
        var jay = scene.AddChild("Thrower", at: (0, JayHides, JayDepth));
        var rig = jay.AddRig(Art.Jay);
        var (above, below) = (Marks(JayReachHidden, _ => JayHides), Marks(JayReachShown, _ => JayShows));
        var mouths = Marks(1, who => Bough + who.MouthHeight * SquirrelSize);
        var load = rig.Part(Art.Jay.Load).Transform;
        jay.Add(new PictureFollower
        {
            m_Follow = () => load.LocalScale = Vector3.One * Maths.InverseLerp(FindAppears, FindShown, jay.Transform.Position.Y),
        });
        return jay.Add(new Peeking
        {
            m_Items = jay.Add(new PeekerItems { m_Items = rig.Part(Art.Jay.Hold).AddTreats(debris: jay) }),
            m_Positions = places.Add(new PeekPositions { m_TopPositions = above, m_BotPositions = below }),
            m_DropPositions = places.Add(new DropPositions { m_DropPositions = mouths }),
            m_Anim = rig.AddAnimator(JayAnimations.Controller),
            m_Click = jay.AddBoxTapArea(size: (3.2f, 3.7f), at: (0, -0.2f), enabled: false),
            m_Sleeping = [0, 1, 2, 3],
        });

        Transform[] Marks(float reach, Func<OakSquirrel, float> height) =>
            [.. OakSquirrel.All.Select(who => places.AddChild("Place", at: (who.X * reach, height(who))).Transform)];
    }

    static Squirrel AddSquirrel(this SceneObject scene, OakSquirrel who, int place, Peeking jay, SleepingCounter counter)
    {
        var squirrel = scene.AddChild("Squirrel", at: (who.X, Bough), scale: SquirrelSize);
        // The tails point away from the middle of the row.
        if (who.X < 0)
            squirrel.Mirrored();
        // From the bough up: a wrist on the bough below feeds no one.
        squirrel.AddBoxTapArea(size: (2.2f, 3.1f), at: (0.2f, 1.55f));

        var seat = squirrel.AddChild("Seat");
        var rig = seat.AddRig(who.Art);
        var mouth = rig.Part(Rig.Food);
        var mouthful = mouth.AddChild(SquirrelAnimations.Mouthful, at: (0, -0.1f, -0.05f), active: false,
            scale: OakTreats.InMouth / SquirrelSize);
        mouth.AddParticles(SquirrelAnimations.Crumbs, OakParticles.Crumbs(), at: (0, 0, -0.1f));
        rig.AddParticles(SquirrelAnimations.Hearts, Sparkles.Hearts(), at: (0, 3.1f, -0.1f));
        rig.Part(Rig.Dream).AddParticles(SquirrelManners.Dreams, OakParticles.Dreams(), at: (0, 0, -0.1f));
        who.AddNightcap(rig).SetActive(false);

        return squirrel.Add(new Squirrel
        {
            m_SquirrelID = place,
            m_Anim = rig.AddAnimator(SquirrelAnimations.Face(who)),
            m_BodyAnim = seat.AddAnimator(SquirrelManners.Body),
            m_FoodsInMouth = [.. OakTreats.Foods.Select(food => mouthful.AddSprite(food))],
            m_Peeker = jay,
            m_SoundOpen = new(who.Keys.OpenMouth),
            m_SoundSleep = new(who.Keys.Sleep),
            m_SleepCounter = counter,
        });
    }
}
