namespace Mosswood.Engine;

public abstract partial class Behaviour
{
    /// <summary>The object's <see cref="UiRect"/> has a new size, be it only through its parent's.</summary>
    protected internal virtual void OnRectResized() { }

    /// <summary>Once a frame, after the late hooks: the time to call <see cref="ImmediateGui"/>.</summary>
    protected internal virtual void OnGui() { }
}
