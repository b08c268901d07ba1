namespace Mosswood.Players;

/// <summary>
/// Knows how one mini-game is played. It looks at the scene as a child looks at the screen, and acts with one finger
/// only, so it plays on the headless host and with the mouse in the real window alike.
/// </summary>
public abstract class Player
{
    public static IReadOnlyList<Player> All { get; } =
    [
        .. typeof(Player).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Player)))
            .Select(type => (Player)Activator.CreateInstance(type)!)
            .OrderBy(player => player.Scene, StringComparer.Ordinal),
    ];

    public abstract string Scene { get; }

    public static Player Of(string scene) => All.Single(player => player.Scene == scene);

    /// <summary>Plays from whatever state the game is in until the final photo shows.</summary>
    public abstract void Finish(TestHost game);
}
