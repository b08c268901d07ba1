/*
 * Composes the bedtime picture: it adds the bedroom, lays the four squirrels in it from left to
 * right with their mouths in one line, and moves the quilt out of the room to the picture itself.
 */
namespace Mosswood.Content;

/// <summary>The final photo: all four asleep under one quilt.</summary>
static class OakPhoto
{
    const float Size = 0.92f, Mouths = -0.66f;

    static readonly Squirrel1Art Rig = Art.Squirrel1;

    static readonly Controller Snoring = Controller.Living(Clip.Loop(4).Breathe(Rig.Body).Pulse(Rig.Mouth, 0.15f));

    public static void AddBedtime(SceneObject picture)
    {
        // The room comes first, because its quilt is taken from it after the sleepers are in.
        var room = picture.AddRig(Art.OakBedroom);
        (float X, float Tilt)[] sleepers = [(-2.34f, 5), (-0.78f, -7), (0.8f, -6), (2.34f, 8)];
        foreach (var (who, (x, tilt)) in OakSquirrel.All.Zip(sleepers))
        {
            // Subtracting the scaled mouth height brings each mouth to -0.66: a mouth at 1 puts
            // the rig at -1.58, and 0.92 above that is -0.66. The left pair is mirrored below, so
            // its tilt is negated here to come out as listed.
            var rig = picture.AddRig(who.Art, at: (x, Mouths - who.MouthHeight * Size), Size)
                .Showing(Rig.EyesClosed, Rig.MouthSleep).Turned(Rig.Head, x < 0 ? -tilt : tilt).Turned(Rig.EarL, 22)
                .Turned(Rig.EarR, -22);
            who.AddNightcap(rig);
            // Keeps the tails of the outer two, at 2.34 from the middle, and hides those of the
            // inner two, at about 0.8.
            rig.Part(Rig.Tail).SetActive(MathF.Abs(x) > 1);
            rig.AddAnimator(Snoring);
            if (x < 0)
                rig.Mirrored();
        }
        room.Part(Art.OakBedroom.Quilt).Transform.SetParent(picture.Transform);
    }
}
