/*
 * Repeats one choice until the final photo shows: a caught copy that is not yet locked goes to its
 * slot first, and only without one is an animal searched for and tapped.
 */
namespace Mosswood.Players;

/// <summary>Shines the light on each animal, taps it, and carries it to its shadow.</summary>
public sealed class OwlPlayer : Player
{
    const int MostMoves = 40;

    /// <summary>
    /// Reaches from -4.9 to 4.9 across and from -3.7 to 3.7 upwards.
    /// </summary>
    static readonly Rect NarrowestView = new(-4.9f, -3.7f, 9.8f, 7.4f);

    public override string Scene => "5_Owl";

    public override void Finish(TestHost game)
    {
        for (var move = 0; move < MostMoves; move++)
        {
            // Once this wait has succeeded without photo or copy, an animal must be in view, which
            // the call to Search relies on.
            game.WaitUntil("there is something to do",
                () => game.ShowsFinalPhoto || WaitingCopy(game) is not null || AnimalInView(game) is not null, seconds: 15);
            if (game.ShowsFinalPhoto)
                return;
            if (WaitingCopy(game) is { } copy)
                Carry(game, copy, copy.m_Title);
            else
                Search(game, AnimalInView(game)!);
        }
        game.WaitForFinalPhoto();
    }

    public static Owl_AnimalToCatch? AnimalInView(TestHost game) =>
        game.All<Owl_AnimalToCatch>().Find(animal => NarrowestView.Contains(animal.Transform.Position.XY()));

    /// <summary>
    /// Gives null while the menu's tween is enabled, so no copy is pressed during it.
    /// </summary>
    public static Owl_CaughtAnimal? WaitingCopy(TestHost game) =>
        game.Find<Owl_AnimalsManager>().m_MenuTween.Enabled ? null : game.All<Owl_CaughtAnimal>().Find(copy => !copy.m_Locked);

    public static Collider Slot(TestHost game, string title) => game.All<Collider>().Single(collider => collider.Name == title);

    public static void Carry(TestHost game, Owl_CaughtAnimal copy, string slot)
    {
        game.Press(copy.Transform.Position).Hold(0.1f).SlideTo(Slot(game, slot).Transform.Position).Hold(0.15f).Release();
        game.Run(0.5f);
    }

    static void Search(TestHost game, Owl_AnimalToCatch animal)
    {
        game.Drag((4, 2.5f), animal.Transform.Position, seconds: 0.8f);
        // Looked up again because the drag takes time: the tap needs a current position, and may
        // go to another animal.
        if (AnimalInView(game) is { } found)
            game.Tap(found.Transform.Position);
        game.Run(0.3f);
    }
}
