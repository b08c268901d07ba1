/// <summary>The start screen. The first one is loaded behind the splash, and fades that out.</summary>
public sealed class IntroState(bool initial) : GameStateBase
{
    readonly bool m_Initial = initial;
    Operation? m_Async;

    public override void Start()
    {
        m_Async = MultiSceneTest.ChangeLevel("StartScreen", m_Initial);
        ShowDock("Dock");
    }

    public override void Update()
    {
        if (m_Async is not { IsDone: true })
            return;
        SplashScreen.Instance.FadeOutSplash(null);
        m_Async = null;
    }
}
