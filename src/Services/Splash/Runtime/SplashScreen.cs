/*
 * Fades a canvas group in or out over several frames. A fade request stores its action, a
 * direction and a two-frame delay; OnFrame then moves the alpha through FadeStep, applies it with
 * SetAlpha and runs the action once the fade ends. StartSplash only sets the alpha to 1, so a fade
 * already requested carries on from there.
 */
using Nubosoft.Services.Utils;

/// <summary>Covers the screen while the first scenes load.</summary>
public class SplashScreen : InstanceBehaviour<SplashScreen>
{
    const int WaitFrames = 2;

    internal CanvasGroup _canvasGroup = null!;
    internal SceneObject _landscapeOnlyError = null!;

    /// <summary>The change of alpha per second.</summary>
    internal float _fadeSpeed = 1.5f;

    float _currentAlpha;
    int _fadeDirection, _delayFramesCount;
    Action? _engineAction;

    public void StartSplash() => SetAlpha(_currentAlpha = 1);

    public void SetAlpha(float a)
    {
        _canvasGroup.Alpha = a;
        // An alpha at or below the epsilon switches the object off, and that active flag is what
        // IsOn reads.
        _canvasGroup.SceneObject.SetActive(a > Misc.Epsilen);
    }

    public bool IsOn() => _canvasGroup.SceneObject.IsActiveSelf;

    /// <summary>Replaces a running fade and its action; the alpha goes on from where it is.</summary>
    public virtual void FadeInSplash(Action? action) =>
        (_engineAction, _fadeDirection, _delayFramesCount) = (action, 1, WaitFrames);

    /// <inheritdoc cref="FadeInSplash"/>
    public virtual void FadeOutSplash(Action? action) =>
        (_engineAction, _fadeDirection, _delayFramesCount) = (action, -1, WaitFrames);

    protected override void OnCreated()
    {
        base.OnCreated();
        _landscapeOnlyError.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!FadeStep.IsDue(_fadeDirection, ref _delayFramesCount))
            return;
        var hasEnded = FadeStep.Advance(ref _currentAlpha, _fadeDirection, _fadeSpeed);
        SetAlpha(_currentAlpha);
        if (!hasEnded)
            return;
        (_currentAlpha, _fadeDirection) = (Maths.Clamp01(_currentAlpha), 0);
        // The direction is already 0 here, so a fade that the action requests is not overwritten.
        FadeStep.RunOnce(ref _engineAction);
    }
}
