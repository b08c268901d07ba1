using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

/// <summary>Runs one full-screen fade at a time. What the fade looks like is up to its fade object.</summary>
public class Fader : InstanceBehaviour<Fader>
{
    FaderObjectBase? m_Fader;
    Option<Camera> uiCamera;

    public void Init(Camera camera) => uiCamera = Some.a(camera);

    /// <summary>Destroys the fade object in use, whose action then never runs.</summary>
    public virtual void FadeIn(FaderObjectBase fader, Action? action)
    {
        m_Fader?.Destroy();
        m_Fader = fader;
        fader.StartOut(Transform, uiCamera);
        fader.FadeIn(action);
    }

    /// <summary>Without a fade object nothing happens, and the action never runs.</summary>
    public virtual void FadeOut(Action? action) => m_Fader?.FadeOut(action);

    protected override void OnFrame() => m_Fader?.Update();
}
