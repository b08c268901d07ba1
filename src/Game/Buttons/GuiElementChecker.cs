/// <summary>Keeps a press on the UI from also acting on the scene behind it.</summary>
public sealed class GuiElementChecker : Behaviour
{
    /// <summary>Whether the pointer is over a piece of UI.</summary>
    public static bool IsPointerOverSceneObject() =>
        EventSystem.IsPointerOverGui()
        || (Input.Touches is [{ Phase: TouchPhase.Began } first, ..] && EventSystem.IsPointerOverGui(first.FingerId));
}
