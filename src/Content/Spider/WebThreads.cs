namespace Mosswood.Content;

/// <summary>All the silk: the frame that is strung between the boughs, and the lines and pins that the spider adds.</summary>
static class WebThreads
{
    const float Depth = -0.8f, RimAt = 0.86f, HubRadius = 0.6f;
    const float SpokesBegin = 0.3f, RimBegins = 1.3f, Beat = 0.11f, Strung = 2.3f;

    static readonly PartName Self = PartName.Self;
    static readonly Vector2 Hub = SpiderDrag.Arrival.XY();

    /// <summary>Where the spokes meet the bark, clockwise. The first lies along the spider's way in.</summary>
    static readonly Vector2[] Anchors =
    [
        new(2.72f, 3.19f), new(4.68f, 1.09f), new(4.62f, -2), new(1.69f, -3.2f),
        new(-1.9f, -3.05f), new(-4.2f, -0.85f), new(-3.75f, 2.41f), new(-0.58f, 3.18f),
    ];

    public static SceneObject AddWebFrame(this SceneObject scene)
    {
        var frame = scene.AddChild("Frame", at: (0, 0, Depth));
        var stringing = Clip.Once(Strung + 0.3f).Sound(SpokesBegin, WebSounds.StringingKey)
            .Pop(Art.WebProps.Hub, at: RimBegins - 0.15f).Emit(RimBegins - 0.1f, "Glitter")
            .Event<WebPrepare>(Strung - 0.4f, web => web.WebPrepareDone());

        foreach (var (i, anchor) in Anchors.Index())
        {
            // The spokes take no pins where they crowd together, so no line comes out as a mere dot.
            frame.AddPinHold(anchor, Hub + (anchor - Hub).NormalizedOrZero() * HubRadius);
            frame.AddStrand($"Spoke{i}", anchor, Hub);
            frame.AddSprite(Art.WebProps.Knot, anchor, angle: (Hub - anchor).Degrees(), name: $"Knot{i}");
            frame.AddPinHold(Corner(i), Corner(i + 1));
            frame.AddStrand($"Rim{i}", Corner(i), Corner(i + 1));
            frame.AddSprite(Art.WebProps.Dew, Vector2.Lerp(Corner(i), Corner(i + 1), 0.35f + i % 3 * 0.15f), 0.65f, name: $"Bead{i}");
            stringing = stringing
                .Pop($"Knot{i}", SpokesBegin + (i - 1) * Beat)
                .Shoot($"Spoke{i}", SpokesBegin + i * Beat, seconds: 0.35f)
                .Shoot($"Rim{i}", RimBegins + i * Beat, seconds: Beat)
                .Pop($"Bead{i}", RimBegins + (i + 1) * Beat);
        }
        frame.AddSprite(Art.WebProps.Hub, Hub);
        frame.AddParticles("Glitter", Sparkles.Burst(reach: 0.9f, count: 10), Hub);
        frame.AddAnimator(stringing);
        return frame;

        static Vector2 Corner(int i) => Vector2.Lerp(Hub, Anchors[i % Anchors.Length], RimAt);
    }

    public static SceneObject LineTemplate()
    {
        var line = Template.New("WebLine");
        line.Tag = WebLines.CatchTag;
        line.AddSilk(default, default);
        line.AddEdgeTrigger([(0, 0), (1, 0)]);
        line.AddAnimator(Clip.Once(1.2f).Tint(Self, (0, Palette.Yellow), (0.4f, Palette.Yellow), (1.2f, Color.White)));
        return line;
    }

    /// <summary>A dewdrop that lands with a shower of stars, and glints now and then.</summary>
    public static SceneObject PinTemplate()
    {
        var (dew, glint) = (Art.WebProps.Dew, Art.Glints.Twinkle);
        var pin = Template.New("WebPin");
        pin.AddSprite(dew, at: (0, 0, -0.01f));
        pin.AddSprite(glint, at: (-0.04f, 0.04f, -0.02f), scale: 0.45f);
        pin.AddParticles("Stars", Sparkles.Burst(reach: 1.2f, count: 7, playOnEnable: true), at: (0, 0, -0.03f));
        pin.AddAnimator(new Controller()
            .State("Landing", Clip.Once(0.7f).Scale(dew, (0, 0), (0.25f, 2), (0.5f, 0.9f), (0.7f, 1)))
            .Always(Clip.Loop(5)
                .Fade(glint, (0, 0), (0.3f, 1), (0.8f, 1), (1.1f, 0)).Scale(glint, (0, 0.2f), (0.55f, 1), (1.1f, 0.2f))));
        return pin;
    }

    public static LineRenderer AddSilk(this SceneObject owner, Spot from, Spot to) => owner.Add(new LineRenderer
    {
        Points = [from, to],
        Width = 0.042f,
        Color = Palette.Paper,
        HasRoundEnds = false,
        Halo = (0.13f, Color.White.WithAlpha(0.13f)),
    });

    /// <summary>What is seen of a frame thread. Insects stick to it too, so the web catches whatever lines were woven.</summary>
    static void AddStrand(this SceneObject frame, string name, Vector2 from, Vector2 to)
    {
        var strand = frame.AddChild(name, from, angle: (to - from).Degrees());
        Spot end = (Vector2.Distance(from, to), 0);
        strand.Tag = WebLines.CatchTag;
        strand.AddSilk(default, end).IsLocal = true;
        strand.AddEdgeTrigger([default, end]);
    }

    /// <summary>The unseen stretch of a frame thread that takes the spider's pins.</summary>
    static void AddPinHold(this SceneObject frame, Spot from, Spot to)
    {
        var hold = frame.AddChild("PinHold");
        hold.Tag = WebLines.FrameTag;
        hold.Add(new LineRenderer { Points = [from, to], Enabled = false });
        hold.AddEdgeTrigger([from, to]);
    }

    static Clip Shoot(this Clip clip, PartName strand, float at, float seconds) =>
        clip.Key(strand, Channel.ScaleX, time => Maths.InverseLerp(at, at + seconds, time));
}
