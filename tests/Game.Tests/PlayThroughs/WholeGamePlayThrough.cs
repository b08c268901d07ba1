/*
 * Tests the game as one long run: every player finishes its scene in turn within a single host,
 * and then seeded storms of input are played for several rounds.
 */
namespace Mosswood.Game.Tests;

public class WholeGamePlayThrough
{
    [Fact]
    public void One_run_goes_from_the_splash_through_all_six_games()
    {
        using var game = Play.Start();
        foreach (var player in Player.All)
        {
            game.Enter(player.Scene);
            player.Finish(game);
            game.Run(2);
            game.GoHome();
        }

        Assert.Equal(Player.All.Count, game.Heard.Count(key => key == GameSounds.ActionComplete));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_storm_breaks_nothing_and_leaves_nothing_behind(int seed)
    {
        using var game = Play.Start(new() { Seed = seed });
        var storm = new Storm(game);

        var rounds = Enumerable.Range(0, 5).Select(_ => storm.Round(seconds: 60)).ToList();

        // Each round's result must equal the first one's, so anything that piles up from round to
        // round shows.
        Assert.All(rounds, round => Assert.Equal(rounds[0], round));
        Assert.True(storm.Visited.Count >= 3, $"It only reached {string.Join(", ", storm.Visited)}.");
    }
}
