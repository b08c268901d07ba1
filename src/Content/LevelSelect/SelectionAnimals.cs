/*
 * Builds the animal buttons of the level select scene, one method for each, and returns them as
 * LvlSelect for the scroll manager's list. Each places its art and animators under a new button
 * object and gives it a tap area that starts disabled. AnsweredBy links an animator to the
 * button's Chosen actions, to which LevelSelectScene later adds the stars and the sound. The scene
 * also sets m_ScrollManager afterwards, so these methods leave it alone.
 */
namespace Mosswood.Content;

/// <summary>The six level buttons. Each is put into its level, whose origin is the middle of the view.</summary>
static class SelectionAnimals
{
    /// <summary>
    /// Shared by the mole, the squirrel and the owl; the other animals give sizes of their own.
    /// </summary>
    static readonly Spot TapArea = (4, 4.6f);

    public static LvlSelect Mole(SceneObject level)
    {
        var button = level.AddChild("Mole button");
        var hole = button.AddChild("Hole", at: (0, -2.42f), scale: 1.35f);
        var mole = hole.AddRig(Art.Mole);
        mole.Part(Art.Mole.Shadow).SetActive(false);
        mole.Add(new SoundFromAnim { m_Audio = [new(GameSounds.Kurmis.Greetings), new(GameSounds.Kurmis.GoDown)] });
        hole.Add(Earth.Thrown());

        // Kept in a variable because the same animator is needed twice, as m_HeadAnim and for the
        // answer to being chosen.
        var head = mole.Part(Art.Mole.Head).AddAnimator(SelectionAnimations.MoleHead);
        return button.Add(new LvlSelect_Mole
        {
            m_BodyAnim = mole.AddAnimator(SelectionAnimations.MoleBody),
            m_HeadAnim = head,
            m_Coll = button.AddBoxTapArea(TapArea, enabled: false),
        }).AnsweredBy(head);
    }

    public static LvlSelect Hedgehog(SceneObject level)
    {
        var button = level.AddChild("Hedgehog button");
        var body = button.AddRig(Art.Hedgehog, at: (0.2f, -2.5f), scale: 1.25f).AddAnimator(SelectionAnimations.HedgehogBody);
        var area = button.AddBoxTapArea((4.8f, 4.8f), at: (0, -0.3f), enabled: false);
        return button.Add(new LvlSelect_Hedgehog { m_Anim = body, m_Coll = area }).AnsweredBy(body);
    }

    public static LvlSelect Squirrel(SceneObject level)
    {
        var button = level.AddChild("Squirrel button");
        var squirrel = button.AddRig(Art.Squirrel1, at: (-0.1f, -2.1f), scale: 1.4f);
        squirrel.Part(Art.Squirrel1.Dream).AddSprite(Art.SelectionProps.Thought, at: (-0.16f, -0.3f), scale: 0.85f);

        var body = squirrel.AddAnimator(SelectionAnimations.SquirrelBody);
        var head = squirrel.Part(Art.Squirrel1.Head).AddAnimator(SelectionAnimations.SquirrelHead);
        return button.Add(new LvlSelect_Squirrel
        {
            m_BodyAnim = body,
            m_HeadAnim = head,
            m_Coll = button.AddBoxTapArea(TapArea, at: (0.3f, 0.1f), enabled: false),
        }).AnsweredBy(body).AnsweredBy(head);
    }

    public static LvlSelect Spider(SceneObject level)
    {
        // The spider hangs from Drop above the button on a thread of the same length, which brings
        // it down to the button's middle, where the round tap area lies.
        const float Drop = SelectionAnimations.SpiderDrop;
        var button = level.AddChild("Spider button");
        var spider = button.AddDanglingSpider(from: (0, Drop), Drop, scale: 1.8f);

        var mouth = spider.Part(Art.Spider.Head).AddAnimator(SelectionAnimations.SpiderMouth);
        return button.Add(new LvlSelect_Spider
        {
            m_PosAnim = spider.AddAnimator(SelectionAnimations.SpiderPosition),
            m_MouthAnim = mouth,
            m_Coll = button.AddCircleTapArea(radius: 2.4f, enabled: false),
        }).AnsweredBy(mouth);
    }

    /// <summary>
    /// Nothing is linked through AnsweredBy here, so the owl's animator gets no Chosen trigger from
    /// this class.
    /// </summary>
    public static LvlSelect Owl(SceneObject level)
    {
        var button = level.AddChild("Owl button");
        var owl = button.AddRig(Art.Owl, at: (0.15f, -1.95f), scale: 1.35f);
        owl.Part(Art.Owl.Snore).AddSprite(Art.SelectionProps.Bubble, at: (-0.06f, 0.02f));
        return button.Add(new LvlSelect_Owl
        {
            m_Anim = owl.AddAnimator(SelectionAnimations.OwlBody),
            m_Coll = button.AddBoxTapArea(TapArea, at: (0.15f, 0.1f), enabled: false),
        });
    }

    public static LvlSelect Worms(SceneObject level, LevelScrollManager scroll)
    {
        // The component is added before its fields are filled, since the worms are made as
        // children of its object and their event components refer back to it.
        var button = level.AddChild("Worm button").Add<LvlSelect_Worm>();
        button.m_Worms = [.. new Part[] { Art.Worm1, Art.Worm2, Art.Worm3, Art.Worm4 }
            .Select(art => button.SceneObject.AddRig(art, at: (2.05f, -1.48f), scale: 1.3f, active: false))];
        button.m_BodyAnim = [.. button.m_Worms.Select(worm => worm.AddAnimator(CrawlAnimations.Body))];
        // Worm1's head is looked up in all four rigs, so they must share its part names. The four
        // arrays keep one order: the same index means the same worm.
        button.m_HeadAnim = [.. button.m_Worms.Select(worm => worm.Part(Art.Worm1.Head).AddAnimator(CrawlAnimations.Head))];
        button.m_Colliders = [.. button.m_Worms.Select(worm => worm.AddBoxTapArea((5.4f, 2.6f), at: (-1.7f, 0.9f), enabled: false))];
        foreach (var collider in button.m_Colliders)
            collider.SceneObject.Add(new Lvl_WormAnimationEvents { m_Manager = button, m_Collider = collider, m_ScrollManager = scroll });
        return button;
    }

    /// <summary>
    /// Returns the button so that calls can be chained, as the squirrel does to have both body and
    /// head answer.
    /// </summary>
    static LvlSelect AnsweredBy(this LvlSelect button, Animator animator)
    {
        button.Chosen.Add(() => animator.SetTrigger(SelectionAnimations.Chosen));
        return button;
    }
}
