using System.Collections;
using Nubosoft.Services.Utils;

/// <summary>Starts the game once the splash has been on the screen for two frames.</summary>
public sealed class PreloaderStarter : InstanceBehaviour<PreloaderStarter>
{
    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        StartRoutine(StartGame());
    }

    static IEnumerator StartGame()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        SplashScreen.Instance.StartSplash();
        StateManager.Instance.SetState(new IntroState(initial: true));
    }
}
