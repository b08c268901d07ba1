/*
 * Waits for the hint's hand, notes where its gesture starts and ends, and makes the same drag,
 * once for each task or key. The first stage is played by the game's own player class, and
 * CopyTheHand does the rest.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

/// <summary>A child who only ever copies the hand gets to the end.</summary>
public class IdleHintPlayThrough
{
    [Fact]
    public void The_hand_leads_through_the_harvest()
    {
        using var game = Play.Level("2_Hedgehog");
        HedgehogPlayer.Water(game);
        CopyTheHand(game, times: game.Find<PlantsTemplate>().m_TasksLeft);
    }

    [Fact]
    public void The_hand_leads_each_key_to_its_hole()
    {
        using var game = Play.Level("1_Mole");
        MolePlayer.WaitForMole(game);
        MolePlayer.Lead(game, until: () => MolePlayer.IsAtTheBigDoor(game));
        CopyTheHand(game, times: 4);
    }

    static void CopyTheHand(HeadlessHost game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.WaitUntil("the hand shows", () => Hand() is not null, seconds: 8);
            var hand = Hand()!;
            // Read by time alone: 0.55 s after showing, the hand is at the start, and 1.55 s later
            // at the goal. A change to the hint's pace must be followed here.
            game.Run(0.55f);
            var from = hand.Position.XY();
            game.Run(1.55f);
            var to = hand.Position.XY();
            if (i == 0)
                game.Picture("idle-hint");

            var finger = game.Press(from).SlideTo(to).Hold(0.2f);
            // The hand must go while the finger is still down.
            Assert.Null(Hand());
            finger.Release();
        }
        game.WaitForFinalPhoto(seconds: 8);
        Assert.Null(Hand());

        Transform? Hand() => game.All<Transform>().FirstOrDefault(part => part.Name == Art.HintHand.Name)?.SceneObject
            .Part(Art.HintHand.Hand).Transform;
    }
}
