namespace Mosswood.Engine;

/// <summary>Hands the pointer's press to the collider under it, and the release to that same collider.</summary>
sealed class ColliderPointer
{
    Collider? _pressed;

    public void Dispatch()
    {
        if (Input.PointerPressed && Camera.Main is { } camera)
        {
            _pressed = Physics.ColliderAt(camera.ScreenToWorld(Input.PointerPosition));
            _pressed?.Tell(static (each, _) => each.OnPointerPressed(), 0);
        }
        else if (Input.PointerReleased && _pressed is { } pressed)
        {
            _pressed = null;
            if (!pressed.IsDoomed)
                pressed.Tell(static (each, _) => each.OnPointerReleased(), 0);
        }
    }
}
