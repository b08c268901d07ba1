using Nubosoft.Services.Utils;

namespace Mosswood.Players;

/// <summary>
/// All that can befall the game, at random from its host's seed: a clumsy child's fingers anywhere, the back key,
/// resizes, losses of focus, pauses and long frames.
/// </summary>
public sealed class Storm(HeadlessHost game)
{
    readonly Random _dice = new(game.Seed);
    readonly ClumsyChild _child = new(game, game.Seed) { StaysInScene = false };

    /// <summary>The scenes that it has raged in.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>Rages, from a game's beginning, and then finds its way back to the start screen.</summary>
    /// <returns>What is alive there.</returns>
    public (Census World, int BackEntities) Round(float seconds)
    {
        game.Enter(Player.All[_dice.Next(Player.All.Count)].Scene);
        for (var end = game.RealTime + seconds; game.RealTime < end;)
        {
            Visited.Add(game.Scene);
            _child.Act();
            Mishap();
        }

        _child.LetGo();
        game.World.SetFocused(true);
        game.World.Viewport.Resize(1280, 720);
        return Calm();
    }

    void Mishap()
    {
        switch (_dice.Next(400))
        {
            case < 2:
                game.PressBack();
                break;
            case < 6:
                game.World.Viewport.Resize(_dice.Next(320, 2200), _dice.Next(240, 1300));
                break;
            case < 14:
                game.World.SetFocused(_dice.Next(2) == 0);
                break;
            case < 17:
                game.World.SetPaused(true);
                game.RealTime += _dice.NextSingle();
                game.World.SetPaused(false);
                break;
            case < 19:
                game.Step(_dice.NextSingle() * 3);
                break;
        }
    }

    /// <summary>The back key alone must lead to the exit dialog, from anywhere.</summary>
    (Census, int) Calm()
    {
        var dialog = game.Find<BackWindow>().m_Panel;
        game.Run(2);
        game.WaitUntil("the exit dialog is open on the start screen", () =>
        {
            game.PressBack();
            game.Run(1.5f);
            return dialog.IsActiveSelf && game.Scene == Play.StartScreen;
        }, seconds: 15);
        game.PressBack();

        // Through the selection and back, so that each round is counted at the same moment of the start screen's life.
        game.TapUntil(Play.Selection, Screen.Size / 2);
        game.Run(1);
        game.PressBack();
        game.WaitForScene(Play.StartScreen);
        game.Run(0.2f);

        // An object keeps its adaptive tween once it has been moved by one, so the first slide of a page or a dialog
        // adds one for good. That is no growth, and is left out of the count.
        var census = game.World.TakeCensus();
        var adaptive = Scenes.FindAll<TweenAdaptive>(includeInactive: true).Count;
        return (census with { Behaviours = census.Behaviours - adaptive }, game.Find<BackManager>().Count);
    }
}
