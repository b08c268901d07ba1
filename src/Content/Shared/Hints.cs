namespace Mosswood.Content;

/// <summary>
/// The hand that shows a gesture. It fades in whenever its object is activated and repeats until that is deactivated;
/// its fingertip is at the object's place.
/// </summary>
static class Hints
{
    const int SortingOrder = 50;
    const float Lifted = 0.3f;

    static readonly HintHandArt Hand = Art.HintHand;

    static readonly Clip Tapping = Clip.Loop(1.3f).Press(0.45f)
        .Move(Hand.Hand, (0, Lifted, -Lifted), (0.45f, 0, 0), (0.65f, 0, 0), (1.1f, Lifted, -Lifted))
        .Scale(Hand.Hand, (0, 1.08f), (0.45f, 0.9f), (0.65f, 0.9f), (1.1f, 1.08f));

    public static SceneObject AddTapHint(this SceneObject parent, Spot at = default, bool active = false) =>
        parent.AddHint(at, Tapping, active);

    /// <summary>Presses on the first point, slides through the others, and lets go. The points are the parent's.</summary>
    public static SceneObject AddDragHint(this SceneObject parent, IReadOnlyList<Spot> path, float seconds = 1.3f, bool active = false)
    {
        const float SetsOff = 0.7f;
        var arrives = SetsOff + seconds;
        var slide = path.Select((point, i) => (SetsOff + seconds * i / (path.Count - 1), point.X - path[0].X, point.Y - path[0].Y));
        var (_, endX, endY) = slide.Last();
        var length = arrives + 1.1f;

        var dragging = Clip.Loop(length).Press(0.45f)
            .Move(Hand.Hand, [(0, Lifted, -Lifted), (0.45f, 0, 0), .. slide,
                (arrives + 0.25f, endX, endY), (length, endX + Lifted, endY - Lifted)])
            .Scale(Hand.Hand, (0, 1.08f), (0.45f, 0.9f), (arrives + 0.25f, 0.9f), (arrives + 0.6f, 1.08f))
            .Fade(Hand.Hand, (0, 0), (0.25f, 1), (arrives + 0.35f, 1), (arrives + 0.7f, 0));
        return parent.AddHint(path[0], dragging, active);
    }

    /// <summary>Lifts something, and carries it to its place in a low arc.</summary>
    public static SceneObject AddCarryHint(this SceneObject parent, Vector2 from, Vector2 to) =>
        parent.AddDragHint([from, (from + to) / 2 + new Vector2(0, 0.4f), to]);

    /// <summary>For a gesture that depends on how far the game has got: the hint is made whenever the child hesitates.</summary>
    public static void AddIdleHint(this SceneObject owner, Func<SceneObject?> makeHint) =>
        owner.Add(new IdleHint { m_MakeHint = makeHint });

    static SceneObject AddHint(this SceneObject parent, Spot at, Clip gesture, bool active)
    {
        var hint = parent.AddChild("Hint", at, active: active);
        hint.AddRig(Hand).Sorted(SortingOrder).AddAnimator(gesture);
        hint.AddAnimator(Clip.Once(0.3f).Fade(PartName.Self, (0, 0), (0.3f, 1)));
        return hint;
    }

    static Clip Press(this Clip clip, float at) => clip
        .Scale(Hand.Ripple, (0, 0.2f), (at, 0.2f), (at + 0.7f, 1.2f))
        .Fade(Hand.Ripple, (0, 0), (at, 0), (at + 0.08f, 1), (at + 0.7f, 0));
}
