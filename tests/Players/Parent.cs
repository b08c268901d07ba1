using Nubosoft.Services.Utils;

namespace Mosswood.Players;

/// <summary>What a grown-up does, by touches alone.</summary>
public static class Parent
{
    extension(TestHost game)
    {
        public bool ShowsGate => game.Find<KidLock>().m_Panel.IsActiveSelf;

        public bool ShowsGrownUpsPage => GrownUps.Instance.m_Panel.SceneObject.IsActiveSelf;

        /// <summary>From the start screen: taps the icon in its corner.</summary>
        public void OpenGate() => game.TapAndSettle(GrownUpsIcon.Instance.FindInChildren<Button>(includeInactive: true)!);

        public void OpenGrownUpsPage()
        {
            game.OpenGate();
            game.SolveGate();
        }

        /// <summary>Reads the sum off the gate and works it out.</summary>
        public int GateAnswer => game.GateLabel("QuestionText").Split(' ') switch
        {
            [var a, "×", var b, "="] => int.Parse(a) * int.Parse(b),
            [var a, "+", var b, "="] => int.Parse(a) + int.Parse(b),
            var words => throw new InvalidOperationException($"\"{string.Join(' ', words)}\" is no sum."),
        };

        public string GateLabel(string name) => game.Find<KidLock>().FindDescendant(name)!.Get<UiText>().Text;

        public void TypeAtGate(int number)
        {
            foreach (var digit in $"{number}")
                game.TapUi(game.Find<KidLock>().FindDescendant($"{digit}")!);
        }

        public void SolveGate()
        {
            game.TypeAtGate(game.GateAnswer);
            game.Settle();
        }

        /// <summary>Waits until the pages, the gate and the docks have ended their slides.</summary>
        public void Settle()
        {
            game.Run(0.5f);
            game.WaitUntil("every slide has ended", () => !game.All<TweenAdaptive>().Exists(tween => tween.Enabled));
        }

        public void TapAndSettle(Node target)
        {
            game.TapUi(target);
            game.Settle();
        }

        public void BackAndSettle()
        {
            game.PressBack();
            game.Settle();
        }

        /// <summary>Drags the open page until a piece of it is well inside the view.</summary>
        public void DragIntoView(Node target)
        {
            for (var drags = 0; target.Get<UiRect>().ScreenCenter.Y / Screen.Size.Y is var y and (< 0.1f or > 0.9f); drags++)
            {
                if (drags == 20)
                    throw new InvalidOperationException($"Scrolling does not reach \"{target.SceneObject.Path}\".");
                game.DragPage(MathF.CopySign(0.7f, 0.5f - y));
            }
        }

        /// <summary>Drags upwards by a share of the view's height, and lets go at rest.</summary>
        public void DragPage(float share)
        {
            var half = new Vector2(0, share * Screen.Size.Y / 2);
            game.PressScreen(Screen.Size / 2 - half).SlideOnScreen(Screen.Size / 2 + half).Hold(0.3f).Release();
            game.Run(0.6f);
        }
    }
}
