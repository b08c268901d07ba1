/*
 * Tweens the first child to 0.8 on press and back to 1 on release, through listeners that live
 * from start to destruction.
 */
using Nubosoft.Services.Utils;

/// <summary>A button whose first child shrinks while it is held. Its object needs an <see cref="EventTrigger"/>.</summary>
public sealed class GuiScaleButton : Button
{
    const float HeldScale = 0.8f, Seconds = 0.1f;

    readonly List<(EventList Event, Action Listener)> m_Triggers = [];

    protected override void OnStart()
    {
        var trigger = Get<EventTrigger>();
        ScaleOn(trigger.Pressed, HeldScale);
        ScaleOn(trigger.Released, 1);
    }

    protected override void OnDestroyed()
    {
        // Removal takes the same delegate that was added, so the list keeps each one with its
        // event.
        m_Triggers.ForEach(added => added.Event.RemoveListener(added.Listener));
        m_Triggers.Clear();
    }

    void ScaleOn(EventList pointerEvent, float scale)
    {
        // The child is looked up at each event, so one must be there by then.
        Action listener = () => TweenAdaptive.Begin(Transform.Children[0]).New<LocalScaleTA>().Set(new(scale), Seconds).Next().Go();
        pointerEvent.AddListener(listener);
        m_Triggers.Add((pointerEvent, listener));
    }
}
