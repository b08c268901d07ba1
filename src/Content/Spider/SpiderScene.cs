/*
 * Builds the spider's level and wires its parts together. Build makes the spider first, because
 * the web frame, the insect spawner and the web's controller all hold a reference to her. The
 * spawner comes next, as the controller needs it too. AddSpider assembles her from a root that is
 * moved and tapped, a scaled rig, a climbing thread and the line she draws, and AddCake also
 * serves the final photo.
 */
namespace Mosswood.Content;

/// <summary>The spider's morning: she weaves a web, and the insects are tucked into it as her guests.</summary>
static class SpiderScene
{
    /// <summary>
    /// Templates() offers four kinds, so six guests cannot all differ in kind.
    /// </summary>
    const int Guests = 6;
    /// <summary>
    /// Scales the rig alone; the tap area and the threads hang on the unscaled root and keep their
    /// own measures.
    /// </summary>
    const float SpiderSize = 0.95f;

    static readonly SpiderArt Spider = Art.Spider;

    [Scene("4_Spider")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera();
        var music = scene.AddSounds(WebSounds.Library);
        var homeButton = scene.AddHomeButton();
        scene.AddScenery(Art.WebWood);
        scene.AddParticles("Motes", Sparkles.Motes(Palette.Glow), at: (0, 0, 9));

        var spider = scene.AddSpider();
        // WebPrepare belongs on the frame itself, since the frame's stringing clip ends with an
        // event that calls WebPrepareDone on it.
        scene.AddWebFrame().Add(new WebPrepare { m_Spider = spider });

        var game = scene.AddChild("Game");
        game.Add(new WebOverSounds { m_Notes = WebSounds.Notes });
        // Filling in m_SpiderMouth also gives the head its Face animator, which
        // SpiderAnimations.Smile looks up later.
        var spawner = scene.AddChild("Insects").Add(new InsectSpawner
        {
            m_Insects = WebInsects.Templates(),
            m_AmountToCatch = Guests,
            m_Spider = spider.SceneObject,
            m_SpiderMouth = spider.SceneObject.Part(Spider.Head).AddAnimator(SpiderAnimations.Face),
            m_ButtWeb = spider.m_ButtWeb,
            m_Music = music,
            m_FinalPhoto = scene.AddFinalPhoto(homeButton, WebPhoto.Compose),
            m_DragManager = game.Add<DragManager>(),
            m_MultiTouchDisabler = game.Add<MultiTouchDisabler>(),
            m_MultiTouch_Spider = game.Add(new MultiTouch_Spider { Enabled = false }),
        });

        // Put on the spider's line because SpiderAnimations.WakeGuests looks for it there to reach
        // the spawner.
        spider.m_SpiderLine.Add(new WebControll
        {
            m_Spider = spider,
            m_Spawner = spawner,
            m_WebLineTemplate = WebThreads.LineTemplate(),
            m_WebPinTemplate = WebThreads.PinTemplate(),
            m_WebParent = scene.AddChild("Web").Transform,
            m_Hint = spider.m_Hint,
            m_Notes = WebSounds.Notes,
        });
    }

    static SpiderDrag AddSpider(this SceneObject scene)
    {
        // Turns her so that her own upward axis points back to the entrance and her underside to
        // the arrival. Were the entrance straight above, the direction would be 90 degrees and the
        // turn 0.
        var headFirst = (SpiderDrag.Entrance - SpiderDrag.Arrival).XY().Degrees() - 90;
        var spider = scene.AddChild("Star", SpiderDrag.Entrance, angle: headFirst);
        spider.AddCircleTapArea(radius: 1.45f);

        var climbingThread = spider.AddChild("ClimbingThread", at: (0, 0.6f), angle: 90);
        // The thread's x runs along it after the quarter turn, so a scale of 0 gives it no length
        // to begin with.
        climbingThread.Transform.LocalScale = new(0, SpiderDrag.ClimbingThickness, 1);
        // Turned once more, the sprite has its x across the thread, where 1 / ClimbingThickness
        // cancels the parent's scale and keeps the drawn width. Its y lies along the thread, so
        // the parent's x scale divided by ClimbingScalePerUnit sets the length.
        climbingThread.AddSprite(Art.SpiderSilk, angle: 90).Transform.LocalScale =
            new(1 / SpiderDrag.ClimbingThickness, 1 / SpiderDrag.ClimbingScalePerUnit, 1);

        var rig = spider.AddRig(Spider, scale: SpiderSize);
        rig.AddCake(active: false);
        rig.AddParticles(SpiderAnimations.Stars, Sparkles.Burst(reach: 2.2f, count: 26), at: (0, 0, 0.05f));
        // On the head, because Hearts are emitted by the head's animator, while Stars belong to
        // the one on the root.
        rig.Part(Spider.Head).AddParticles(SpiderAnimations.Hearts, Sparkles.Hearts(), at: (0.6f, 0.7f, -1));
        spider.AddAnimator(SpiderAnimations.Body);

        // From her middle, so that a thread is crossed when the finger crosses it, whichever way she is turned.
        var thread = spider.AddChild("SpiderLine", at: (0, 0, 0.1f), active: false);
        // Both ends start at the same point, so the line has no length yet.
        thread.AddSilk(SpiderDrag.Arrival, SpiderDrag.Arrival);
        thread.AddCircleTrigger(radius: 0.06f, swept: true);

        return spider.Add(new SpiderDrag
        {
            m_MinSpeed = 3,
            m_SpeedFactor = 11,
            m_RotationSpeed = 55,
            m_SpiderLine = thread,
            m_ButtWeb = climbingThread,
            m_Hint = scene.AddDragHint(
                [(0.75f, 0.05f), (1.7f, 0.9f), (2.6f, 0), (2.1f, -1.2f), (0.5f, -1.7f), (-1.2f, -0.9f)], seconds: 2.4f),
        });
    }

    /// <summary>It hangs from the lowest feet of the spider's rig.</summary>
    public static void AddCake(this SceneObject rig, bool active = true) =>
        rig.Part(Spider.Body).AddSprite(Art.WebProps.Cake, at: (0, -1.22f), scale: 0.85f, active: active);
}
