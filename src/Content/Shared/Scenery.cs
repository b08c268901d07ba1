namespace Mosswood.Content;

/// <summary>
/// A backdrop that moves by itself. A part's name, less its number, says how: Sway, Drift, Spin, Twinkle, Fall, or Flit
/// with Flap inside it for wings. A part named Front stands before the animals.
/// </summary>
static class Scenery
{
    const float Round = 24, Depth = 10, FrontDepth = -1;

    public static SceneObject AddScenery(this SceneObject parent, Part art)
    {
        var rig = parent.AddRig(art, at: (0, 0, Depth));
        rig.FindDescendant("Front")?.Transform.LocalPosition += Vector3.UnitZ * (FrontDepth - Depth);
        rig.AddAnimator(art.Parts.SelectMany(part => part.Parts.Prepend(part)).Index().Aggregate(Clip.Loop(Round), WithMotion));
        return rig;
    }

    static Clip WithMotion(Clip clip, (int Index, Part Part) entry)
    {
        // No two neighbours keep time with each other.
        var (part, phase, pace) = (entry.Part, entry.Index * 0.382f, entry.Index % 3);
        return part.Name.TrimEnd("0123456789".ToCharArray()) switch
        {
            "Sway" => clip.Sway(part, 3.5f, rounds: 6 + pace, phase),
            "Drift" => clip.Wave(part, Channel.X, 0.45f, rounds: 1, phase),
            "Spin" => clip.Spin(part, turns: -1),
            "Twinkle" => clip.Key(part, Channel.Alpha, time => 0.6f + 0.4f * MathF.Sin(MathF.Tau * Lap(time, 7 + pace)))
                .Bob(part, 0.04f, rounds: 4, phase),
            "Flit" => clip.Wave(part, Channel.X, 0.4f, rounds: 2 + pace, phase).Bob(part, 0.22f, rounds: 5, phase)
                .Bob(part, 0.04f, rounds: 31).Sway(part, 14, rounds: 2 + pace, phase + 0.75f),
            "Flap" => clip.Key(part, Channel.ScaleX, time => 0.78f + 0.22f * MathF.Sin(MathF.Tau * Lap(time, 62))),
            "Fall" => clip.Key(part, Channel.Y, time => 1 - 5 * Lap(time, 3))
                .Key(part, Channel.Alpha, time => MathF.Min(1, 4 * MathF.Sin(MathF.PI * Lap(time, 3))))
                .Wave(part, Channel.X, 0.3f, rounds: 8 + pace, phase).Sway(part, 35, rounds: 8 + pace, phase),
            _ => clip,
        };

        float Lap(float time, int rounds) => (time * rounds / Round + phase) % 1;
    }
}
