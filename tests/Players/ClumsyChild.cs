namespace Mosswood.Players;

/// <summary>Random taps, wild drags, several fingers, releases outside the window and long frames, from a seed.</summary>
public sealed class ClumsyChild(TestHost game, int seed)
{
    const int MostFingers = 4;

    readonly Random _dice = new(seed);
    readonly List<Finger> _fingers = [];

    /// <summary>Keeps off the home button's corner, so as to stay in the game.</summary>
    public bool StaysInScene { get; init; } = true;

    /// <summary>Ends with every finger lifted.</summary>
    public void Flail(float seconds)
    {
        for (var end = game.RealTime + seconds; game.RealTime < end;)
            Act();
        LetGo();
    }

    public void LetGo()
    {
        _fingers.ForEach(finger => finger.Lift());
        _fingers.Clear();
        game.StepFrames(3);
    }

    public void Act()
    {
        var finger = _fingers.Count > 0 ? _fingers[_dice.Next(_fingers.Count)] : null;
        switch (_dice.Next(100))
        {
            case < 25 when _fingers.Count < MostFingers:
                _fingers.Add(game.PutFinger(PlaceToPress()));
                break;
            case < 33:
                game.PutFinger(PlaceToPress()).Lift();
                break;
            case < 50:
                finger?.SlideOnScreen(Aim(), seconds: _dice.NextSingle() * 0.6f);
                break;
            case < 58:
                finger?.Place(Anywhere() * 1.6f - Screen.Size * 0.3f);
                break;
            case < 88 when finger is not null:
                finger.Lift();
                _fingers.Remove(finger);
                break;
            case < 91:
                game.Step(1f / 3);
                break;
            default:
                game.Run(_dice.NextSingle() * 0.8f);
                break;
        }
        game.StepFrames(_dice.Next(3));
    }

    Vector2 PlaceToPress()
    {
        while (true)
        {
            var place = Vector2.Clamp(Aim(), Vector2.Zero, Screen.Size);
            if (!StaysInScene || place.X > Screen.Size.Y * 0.25f || place.Y < Screen.Size.Y * 0.75f)
                return place;
        }
    }

    /// <summary>Mostly at or near something that can be touched, or the storm would hardly meet the game.</summary>
    Vector2 Aim()
    {
        var targets = game.All<Collider>().FindAll(collider => collider.Enabled);
        if (targets.Count == 0 || Camera.Main is null || _dice.Next(3) == 0)
            return Anywhere();
        var target = targets[_dice.Next(targets.Count)];
        return game.ScreenPointOf(target.Transform.ToWorld(target.Offset.WithZ(0))) + (Anywhere() - Screen.Size / 2) * 0.06f;
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());
}
