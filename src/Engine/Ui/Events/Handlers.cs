namespace Mosswood.Engine;

// A behaviour gets the UI's pointer events by implementing these. Each goes to the nearest object that handles it, from
// the graphic that was hit upwards; only entering and leaving reach all the ancestors.

public interface IEnterHandler { void OnEnter(PointerEvent pointer); }

public interface IExitHandler { void OnExit(PointerEvent pointer); }

public interface IPressHandler { void OnPress(PointerEvent pointer); }

/// <summary>Goes to the object that was pressed, wherever the pointer is, and also when a drag takes the pointer from it.</summary>
public interface IReleaseHandler { void OnRelease(PointerEvent pointer); }

/// <summary>A press and a release over the same object. A cancelled touch is released, but clicks nothing.</summary>
public interface IClickHandler { void OnClick(PointerEvent pointer); }

/// <summary>One receiver gets the whole of a drag.</summary>
public interface IDragHandler
{
    /// <summary>The pointer is down, and may start to drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler { void OnWheel(Vector2 notches); }
