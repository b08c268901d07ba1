using static GameSounds.Vovere;

namespace Mosswood.Content;

/// <summary>Who one of the four squirrels is.</summary>
/// <param name="X">Its place on the bough.</param>
/// <param name="Habit">What it does while it waits.</param>
/// <param name="Joy">What it does after a good mouthful.</param>
sealed record OakSquirrel(Drawing Art, float X, Part Nightcap, Clip Habit, Clip Joy, OakSquirrel.SoundKeys Keys)
{
    public const string NightcapName = "Nightcap";

    static readonly OakTreatsArt Props = Content.Art.OakTreats;

    /// <summary>From left to right: the impatient one, the greedy one, the vain one and the baby.</summary>
    public static readonly OakSquirrel[] All =
    [
        new(Content.Art.Squirrel1, -3.2f, Props.StripedCap, SquirrelManners.Fidgets, SquirrelManners.Leaps,
            new(Vov1_OpenMouth, Vov1_Eat, Vov1_Yummy, Vov1_Fuuu, Vov1_Sleep, Vov1_Spit, Vov1_Laugh)),
        new(Content.Art.Squirrel2, -0.98f, Props.SpottedCap, SquirrelManners.Hungers, SquirrelManners.DrumsTummy,
            new(Vov2_OpenMouth, Vov2_Eat, Vov2_Yummy, Vov2_Fuuu, Vov2_Sleep, Vov2_Spit, Vov2_Laugh)),
        new(Content.Art.Squirrel3, 1.02f, Props.ZigzagCap, SquirrelManners.Preens, SquirrelManners.Swoons,
            new(Vov3_OpenMouth, Vov3_Eat, Vov3_Yummy, Vov3_Fuuu, Vov3_Sleep, Vov3_Spit, Vov3_Laugh)),
        new(Content.Art.Squirrel4, 3.2f, Props.StarryCap, SquirrelManners.Bounces, SquirrelManners.Claps,
            new(Vov4_OpenMouth, Vov4_Eat, Vov4_Yummy, Vov4_Fuuu, Vov4_Sleep, Vov4_Spit, Vov4_Laugh)),
    ];

    public float MouthHeight => Art[Content.Art.Squirrel1.Food].Position.Y;

    public SceneObject AddNightcap(SceneObject rig) =>
        rig.Part(Content.Art.Squirrel1.Head).AddRig(Nightcap, at: (0, 0.97f), scale: 1.05f, angle: -6, name: NightcapName);

    public sealed record SoundKeys(
        string OpenMouth, string Eat, string Yummy, string Fuuu, string Sleep, string Spit, string Laugh);
}
