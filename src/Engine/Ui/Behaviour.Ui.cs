namespace Mosswood.Engine;

public abstract partial class Behaviour
{
    /// <summary>The object's <see cref="UiRect"/> has a new size, be it only through its parent's.</summary>
    protected internal virtual void OnRectResized() { }
}
