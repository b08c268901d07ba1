namespace Mosswood.Engine;

/// <summary>A behaviour that works on its object's rectangle. Adding it gives the object one if need be.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => Transform.UiRect!;

    internal override void AttachTo(SceneObject owner)
    {
        owner.FindOrAdd<UiRect>();
        base.AttachTo(owner);
    }
}
