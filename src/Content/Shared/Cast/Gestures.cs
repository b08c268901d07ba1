namespace Mosswood.Content;

/// <summary>The animals' greetings. Each begins at a time in a clip and ends in the rest pose; faces are left to the clip.</summary>
static class Gestures
{
    /// <summary>Takes 1.5 s.</summary>
    public static Clip MoleWaves(this Clip clip, float at) => clip
        .Hold(Art.Mole.ArmR, at, 1.5f, degrees: 20).Wiggle(Art.Mole.ArmR, at + 0.1f, degrees: 20, seconds: 1.3f)
        .Wiggle(Art.Mole.PawR, at + 0.17f, degrees: 18, seconds: 1.3f)
        .Hold(Art.Mole.Head, at, 1.5f, degrees: 7).Hold(Art.Mole.Body, at, 1.5f, degrees: 2);

    /// <summary>Takes 1.5 s.</summary>
    public static Clip HedgehogWaves(this Clip clip, float at) => clip
        .Hold(Art.Hedgehog.ArmL, at, 1.5f, degrees: -140).Wiggle(Art.Hedgehog.ArmL, at + 0.1f, degrees: 24, seconds: 1.3f)
        .Hold(Art.Hedgehog.ArmR, at, 1.5f, degrees: 30)
        .Hold(Art.Hedgehog.Head, at, 1.5f, degrees: 8).Hold(Art.Hedgehog.Body, at, 1.5f, degrees: 2);

    /// <summary>Takes 0.8 s.</summary>
    public static Clip SquirrelLeaps(this Clip clip, float at) => clip
        .Hop(Art.Squirrel1.Body, at, height: 0.55f, seconds: 0.8f)
        .Hop(Art.Squirrel1.FootL, at, height: 0.55f, seconds: 0.8f).Hop(Art.Squirrel1.FootR, at, height: 0.55f, seconds: 0.8f)
        .Hold(Art.Squirrel1.ArmL, at, 0.8f, degrees: -125).Hold(Art.Squirrel1.ArmR, at, 0.8f, degrees: 125)
        .Wiggle(Art.Squirrel1.Tail, at, degrees: 12, seconds: 0.8f, swings: 1);

    /// <summary>Takes 0.8 s.</summary>
    public static Clip OwlFlutters(this Clip clip, float at, float hop = 0.45f) => clip
        .Hop(PartName.Self, at, height: hop, seconds: 0.8f)
        .Hold(Art.Owl.WingL, at, 0.8f, degrees: -75).Wiggle(Art.Owl.WingL, at, degrees: -32, seconds: 0.8f)
        .Hold(Art.Owl.WingR, at, 0.8f, degrees: 75).Wiggle(Art.Owl.WingR, at, degrees: 32, seconds: 0.8f)
        .Wiggle(Art.Owl.Crest, at, degrees: 14, seconds: 0.8f);

    /// <summary>Takes 1.5 s.</summary>
    public static Clip SpiderWaves(this Clip clip, float at) => clip
        .Hold(Art.Spider.Leg1R, at, 1.5f, degrees: 4).Wiggle(Art.Spider.Shin1R, at, degrees: 36, seconds: 1.5f)
        .Hold(Art.Spider.Shin1R, at, 1.5f, degrees: 55).Hold(Art.Spider.Body, at, 1.5f, degrees: 6);

    /// <summary>Four pats of a foot from the start of the clip, with another part nodding along.</summary>
    public static Clip TapsFoot(this Clip clip, Part foot, Part nodding, string sound, float beat)
    {
        for (var i = 0; i < 4; i++)
        {
            var (lift, top, pat) = (0.2f + i * beat, 0.2f + (i + 0.65f) * beat, 0.2f + (i + 1) * beat);
            clip = clip.Turn(foot, (lift, 0), (top, 26), (pat, 0)).MoveY(foot, (lift, 0), (top, 0.09f), (pat, 0))
                .Turn(nodding, (lift, 0), (top, 3), (pat, 0)).Sound(pat, sound);
        }
        return clip;
    }

    /// <summary>Turns a part, keeps it so, and turns it back.</summary>
    public static Clip Hold(this Clip clip, PartName part, float at, float seconds, float degrees) =>
        clip.Turn(part, (at, 0), (at + 0.25f, degrees), (at + seconds - 0.3f, degrees), (at + seconds, 0));

    /// <summary>Changes the eyes and the mouth at one moment.</summary>
    public static Clip Face(this Clip clip, Part eyes, Part mouth, float at = 0) => clip.Show(eyes, at).Show(mouth, at);

    /// <summary>Closes the eyes in a smile and laughs for a while. All the animals' faces have these parts.</summary>
    public static Clip Laughs(this Clip clip, Drawing animal, float at, float seconds) => clip
        .Face(animal[Art.Mole.EyesHappy], animal[Art.Mole.MouthLaugh], at)
        .Face(animal[Art.Mole.EyesOpen], animal[Art.Mole.MouthSmile], at + seconds);
}
