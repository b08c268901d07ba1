using Arbelo.core.reactive;
using Arbelo.Velvo;
using Functional.Reactive;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Ui;

public static class MainMenuButtons
{
    const float HiddenDistance = 400, SlideSeconds = 1;

    /// <summary>Mounts a copy of a button, which slides in and out with a flag for as long as the services' object lives.</summary>
    /// <param name="hideDirectionY">1 hides it above its place, -1 below.</param>
    public static void SetupMainMenuUiElement(
        Transform parent, UIButton buttonTemplate, Action onClick, IRxVal<bool> showRx, float hideDirectionY,
        Transform servicesTransform)
    {
        var tracker = servicesTransform.AsDisposableTracker();
        var holder = new SceneObject($"{buttonTemplate.Name} parent (created)", parent).Add<LayoutSizePassthrough>();
        var button = buttonTemplate.Copy(holder).Stretched();

        var slide = button.Rect
            .tweenAnchoredPosition(new Vector2(0, hideDirectionY * HiddenDistance), Vector2.Zero, Eases.linear, SlideSeconds)
            .managed(tracker, TweenManager.Loop.single)
            .stopAndResetToStart();
        showRx.Subscribe(tracker, show => slide.resume(show));
        button.Apply(new UIButton.Data(onClick), tracker);
    }
}
