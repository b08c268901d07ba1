namespace Mosswood.Game.Tests;

/// <summary>What every mini-game's play-through checks at its end.</summary>
static class Endings
{
    /// <param name="keys">The game's class in <see cref="GameSounds"/>.</param>
    public static IEnumerable<string> Unheard(this TestHost game, Type keys) =>
        keys.GetFields().Where(key => key.Name != "Null").Select(key => (string)key.GetValue(null)!).Except(game.Heard);

    public static void AssertHomeButtonPulses(this TestHost game)
    {
        var home = game.Find<ButtonAnimatorChange>();
        Assert.Same(home.m_PulsingAnim, home.m_ButtonAnim.Controller);
    }
}
